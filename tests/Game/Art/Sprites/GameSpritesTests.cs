/*
 * Looks up the sprite names used by the game in the table of painters and fails with a list of
 * those that have none. The constructor registers the painters before each test. Two tests go
 * through fixed lists, the item catalogue with the pictures and the Icon values; the third builds
 * real scenes and gathers the names from their sprites and buttons. Missing names are collected
 * first and asserted at the end, so one run shows them all.
 */
using DeadlockDrive.Game.Art.Sprites;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Scenes.Dev;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Ui.Painting;

namespace DeadlockDrive.Tests.Game.Art.Sprites;

/// <summary>Every picture the game names has a painter, so no screen draws an empty rectangle.</summary>
public class GameSpritesTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs again for every scene name and
    /// must bear being repeated.
    /// </summary>
    public GameSpritesTests()
    {
        CommonSprites.RegisterAll();
        GameUiSprites.RegisterAll();
        MapSprites.RegisterAll();
        ItemSprites.RegisterAll();
        PictureSprites.RegisterAll();
    }

    public static TheoryData<string> GameSceneNames()
    {
        var names = new TheoryData<string> { SceneFlow.StartGame, SceneFlow.SelectGame, SceneFlow.Loading, LocksScene.Name };
        // Chapter scenes come from the chapter list, so a new chapter is tested as soon as it is
        // listed there.
        foreach (var chapter in Chapters.All) names.Add(chapter.SceneName);
        return names;
    }

    [Fact]
    public void EveryItem_OfTheCatalogue_HasAnIcon_AndEveryPictureAPainting()
    {
        var missing = DeadlockDrive.Game.Explore.ItemCatalogue.All
            .Where(i => !SpriteArt.Contains(DeadlockDrive.Game.Explore.ItemCatalogue.Atlas, i.Icon)).Select(i => i.Name).ToList();
        for (int i = 0; i < PictureSprites.Count; i++)
            if (!SpriteArt.Contains(PictureSprites.Atlas, PictureSprites.SpriteOf(i))) missing.Add(PictureSprites.SpriteOf(i));
        Assert.Empty(missing);
    }

    [Fact]
    public void EveryIcon_HasAPainterInTheIconAtlas()
    {
        var missing = Enum.GetValues<Icon>().Where(i => !SpriteArt.Contains(Theme.IconAtlas, Icons.SpriteOf(i))).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Builds the scene and reads every sprite name in it, hidden windows and button states included: the
    /// names are written all over the screens' builders, so the scenes are the list.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameSceneNames))]
    public void EverySpriteAScene_Shows_HasAPainter(string scene)
    {
        var host = new HeadlessHost();
        // Statics left by an earlier test are reset before the scenes are registered and loaded,
        // since loading depends on both.
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        host.Load(scene);
        host.Step();

        var missing = new SortedSet<string>();
        var sprites = new List<UiSprite>();
        host.Scene!.CollectAll(sprites);
        foreach (var s in sprites) Check(s.atlas, s.spriteName);
        var buttons = new List<UiButton>();
        host.Scene.CollectAll(buttons);
        // The hover, pressed and disabled pictures are just names on the button until it enters
        // that state, so the pass over the sprites above cannot see them.
        foreach (var b in buttons)
        {
            // The state names carry no atlas of their own and are looked up in the target's, so a
            // button whose target is not a UiSprite is passed over.
            if (b.tweenTarget is not UiSprite target) continue;
            foreach (var state in new[] { b.hoverSprite, b.pressedSprite, b.disabledSprite }) Check(target.atlas, state);
        }

        Assert.Empty(missing);

        void Check(string atlas, string sprite)
        {
            // An empty name means no picture is set and is not an error. The set drops repeats, so
            // a sprite used in many places is reported once.
            if (sprite.Length > 0 && !SpriteArt.Contains(atlas, sprite)) missing.Add($"{atlas}/{sprite}");
        }
    }
}

/*
 * Checks the exit at the end of a chapter: it records the chapter as finished, announces it, fades
 * to black and changes scene after ten seconds. ChapterTwoExit builds chapter 2 with an exit
 * leading to Level_3, and most tests then start NextLevel by hand and step the clock to the moment
 * of interest. Other tests cover a death during the wait, which bodies may set the exit off, and
 * the panels it takes from the HUD.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Ui;

namespace DeadlockDrive.Tests.Game.Flow;

public class TriggerNextLevelTests
{
    /// <summary>
    /// The exit is created in the configure callback, as part of building the level. Level index 1
    /// is chapter 2, so the second entry of LevelOpen is the one that changes.
    /// </summary>
    private static (HudFixture Level, TriggerNextLevel Exit) ChapterTwoExit()
    {
        TriggerNextLevel? exit = null;
        var f = new HudFixture(levelIndex: 1, configure: _ => exit = LevelExit.Create(new(0f, 0f, 50f), new(8f, 4f, 2f), "Level_3"));
        f.ChooseTaxi();
        return (f, exit!);
    }

    [Fact]
    public void Exit_StoresTheChapterBeforeAnyWait_AndChangesScene10SecondsLater()
    {
        var (f, exit) = ChapterTwoExit();
        // The record is read before a single frame is stepped, so NextLevel has to write it ahead
        // of its first wait. A player who quits during the ten seconds then keeps the chapter.
        exit.StartSequence(exit.NextLevel());
        Assert.Equal("0,1,0,0,0,0,0,", Prefs.GetString("LevelOpen"));

        f.Host.StepSeconds(9.9f);
        Assert.Equal(HudFixture.SceneName, f.Host.Scene!.Name);
        Assert.Equal(1, exit.sucessPanel!.Direction);
        // 9.9 s plus 0.2 s crosses the ten-second mark. The scene is only required to have
        // changed, as the loading screen comes first; levelName holds the real target.
        f.Host.StepSeconds(0.2f);
        Assert.NotEqual(HudFixture.SceneName, f.Host.Scene!.Name);
        Assert.Equal("Level_3", GameController.levelName);
    }

    [Fact]
    public void Exit_AnnouncesTheClearedChapter_TheMomentTheCarGetsThere()
    {
        var (f, exit) = ChapterTwoExit();
        exit.clearedClip = new DeadlockDrive.Platform.Audio.AudioClip("chime", 0.7f);
        // Taken as a baseline, so that sounds already playing do not upset the count; the chime
        // must add exactly one voice.
        int voices = DeadlockDrive.Platform.Audio.AudioSystem.PlayingVoiceCount;
        Assert.Equal(0, exit.sucessPanel!.Direction);
        exit.StartSequence(exit.NextLevel());
        f.Host.Step();
        Assert.Equal(1, exit.sucessPanel.Direction);
        Assert.Equal(voices + 1, DeadlockDrive.Platform.Audio.AudioSystem.PlayingVoiceCount);
    }

    [Fact]
    public void Exit_FadesTheScreenToBlack_OverItsLastTwoSeconds()
    {
        var (f, exit) = ChapterTwoExit();
        exit.StartSequence(exit.NextLevel());
        // The fade starts at 8 s and lasts 2 s. At 8.05 s alpha is about 0.05 / 2 = 0.025, and at
        // 9.05 s about 1.05 / 2 = 0.525.
        f.Host.StepSeconds(8.05f);
        Assert.True(exit.isEnd);
        Assert.InRange(exit.aphlaPanel!.alpha, 0f, 0.05f);
        f.Host.StepSeconds(1f);
        Assert.InRange(exit.aphlaPanel.alpha, 0.45f, 0.55f);
    }

    [Fact]
    public void Exit_LeavesTheStatusAndTheWindowAlone()
    {
        var (f, exit) = ChapterTwoExit();
        exit.StartSequence(exit.NextLevel());
        f.Host.StepSeconds(9f);
        Assert.Equal((GameStatus.Play, UIWindow.GameMain), (GameController.gameStatus, GameController.uiWindow));
    }

    [Theory]
    [InlineData(2f, "SelectGame")]
    [InlineData(6f, "Level_3")]
    public void ADeathAfterTheExit_WinsOnlyInTheFirstFiveSeconds(float deathAt, string next)
    {
        var (f, exit) = ChapterTwoExit();
        exit.StartSequence(exit.NextLevel());
        // A death at 2 s sends the player to SelectGame, while one at 6 s comes too late and
        // Level_3 stands. In both cases the chapter remains finished, because it was recorded at
        // the start.
        f.Host.StepSeconds(deathAt);
        f.Controller.PlayerDead();
        Assert.True(f.Host.StepUntil(() => f.Host.Scene?.Name == "Loading", 12f));
        Assert.Equal(next, GameController.levelName);
        Assert.Equal("0,1,0,0,0,0,0,", Prefs.GetString("LevelOpen"));
    }

    // Tag of the entering body's root, whether its shape hangs on a child object, whether the chapter is finished.
    [Theory]
    [InlineData("Player", false, true)]
    [InlineData("Player", true, true)]
    [InlineData("Zombie", false, false)]
    [InlineData("Untagged", true, false)]
    public void OnlyTheCarEntering_StartsTheExit(string tag, bool shapeOnChild, bool finished)
    {
        var (_, exit) = ChapterTwoExit();
        var body = new SceneObject("Body") { Tag = tag };
        // With the shape on a child, the tag sits only on the root above it, so the exit must
        // judge the body by its root and not by the collider's own object.
        var holder = shapeOnChild ? new SceneObject("Shape", body.Transform) : body;
        var shape = holder.AddComponent<BoxCollider>();

        exit.InvokeOnTriggerEnter(shape);

        // A body that is not the car must leave the record as the level began it, with every entry
        // 0.
        Assert.Equal(finished ? "0,1,0,0,0,0,0," : "0,0,0,0,0,0,0,", Prefs.GetString("LevelOpen"));
    }

    [Fact]
    public void TheExit_TakesTheHudsPanels_WhenTheSceneGaveItNone()
    {
        var (_, exit) = ChapterTwoExit();
        Assert.NotNull(exit.sucessPanel);
        Assert.NotNull(exit.aphlaPanel);
    }
}

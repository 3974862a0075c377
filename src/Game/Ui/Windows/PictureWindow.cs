using System.Numerics;
using DeadlockDrive.Game.Art.Sprites;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// One picture set's page: three frames that show the pictures found in their chapter (the record the chapter
/// table names), a locked look while none is, and a click on a found picture that shows it large.
/// </summary>
public static class PictureWindow
{
    public const int PerSet = LevelRig.PicturesPerChapter;

    /// <param name="letter">The set, "A" to "F"; it names the window, its title key and its close button.</param>
    /// <param name="enlarge">Shows picture (set, index) large.</param>
    public static UiTween Build(Transform parent, string letter, Action close, Action<int, int> enlarge)
    {
        int set = letter[0] - 'A';
        var w = UiKit.Window(parent, "Pic" + letter + "Window", "Gallery.Set" + letter, 980f, 480f);
        var pictures = w.Root.AddComponent<PicturesManager>();
        pictures.pictureSaveName = Chapters.PictureRecord(set);

        for (int p = 0; p < PerSet; p++)
        {
            int index = p;
            var frame = UiKit.Plate(w.Body, "Btn_Pic" + letter + p, new Vector2(-310f + p * 310f, 30f), new Vector2(290f, 220f), null, ButtonLook.Quiet);
            Icons.Draw(frame.Transform, Icon.Picture, 64f, Theme.TextDim.WithAlpha(0.6f), new Vector2(0f, 14f));
            UiKit.Text(frame.Transform, "NotFound", "Gallery.NotFound", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -58f));

            var shown = UiKit.Group(frame.Transform, "Found");
            shown.width = 290f;
            shown.height = 220f;
            var photo = UiKit.Sprite(shown.Transform, "Photo", PictureSprites.SpriteOf(set * PerSet + p), Color.White, 270f, 177f, new Vector2(0f, 14f));
            photo.atlas = PictureSprites.Atlas;
            UiKit.Text(shown.Transform, "Name", ExploreTexts.PictureKey(set, p), Theme.SmallSize, Theme.Text, new Vector2(0f, -92f));
            frame.onClick.Add(() =>
            {
                if (shown.Enabled) enlarge(set, index);
            });
            pictures.picturesSpr.Add(shown);
            pictures.picturesSaveArray.Add(Core.Records.NotFound);
        }

        var locked = UiKit.Group(w.Body, "Locked", new Vector2(0f, -120f));
        Icons.Draw(locked.Transform, Icon.Lock, 26f, Theme.Amber, new Vector2(-250f, 0f));
        UiKit.Text(locked.Transform, "Text", "Gallery.Locked", Theme.SmallSize, Theme.Amber, new Vector2(10f, 0f));
        pictures.lockGo = locked.SceneObject;

        var closeButton = UiKit.Button(w.Body, "Btn_Pic" + letter + "Close", "Common.Close", new Vector2(0f, -172f), new Vector2(220f, 56f),
            close, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, closeButton);
        return w.Tween;
    }
}

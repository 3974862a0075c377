/*
 * Builds a single reusable viewer and returns its tween with a Show delegate that closes over the
 * photo and name widgets. Picture (0, 0) only fills them until Show is called.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Sprites;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>A found picture shown large over its set's page, with its name; closing it goes back to the page.</summary>
public static class PictureLarge
{
    public sealed record Parts(UiTween Tween, Action<int, int> Show);

    public static Parts Build(Transform parent)
    {
        var w = UiKit.Window(parent, "PictureLarge", "", 820f, 620f);
        var photo = UiKit.Sprite(w.Body, "Photo", PictureSprites.SpriteOf(0), Color.White, 768f, 504f, new Vector2(0f, 40f));
        photo.atlas = PictureSprites.Atlas;
        var name = UiKit.Text(w.Body, "Name", ExploreTexts.PictureKey(0, 0), Theme.HeadingSize, Theme.Text, new Vector2(0f, -240f));
        var close = UiKit.Button(w.Body, "Btn_PictureClose", "Common.Close", new Vector2(300f, -240f), new Vector2(160f, 48f),
            () => w.Tween.PlayReverse(), ButtonLook.Primary, textSize: Theme.BodySize);
        UiKit.FocusOnShow(w.Tween, close);
        return new Parts(w.Tween, (set, index) =>
        {
            // Sprites are numbered straight through the sets: with three per set, set 2 and index
            // 1 give 2 * 3 + 1 = 7. Sprite and name are both replaced before the tween plays
            // forward, so the window opens on the new picture.
            photo.spriteName = PictureSprites.SpriteOf(set * PictureWindow.PerSet + index);
            name.SetKey(ExploreTexts.PictureKey(set, index));
            w.Tween.PlayForward();
        });
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The gallery: a tile per picture set, each opening that set's <see cref="PictureWindow"/>.</summary>
public static class GalleryWindow
{
    public const int Sets = 6;

    /// <summary>The gallery's tween and the six set pages' tweens, A to F.</summary>
    public sealed record Parts(UiTween Tween, UiTween[] Pages);

    public static Parts Build(Transform parent, UIManager_Start ui)
    {
        var w = UiKit.Window(parent, "GalleryWindow", "Gallery.Title", 900f, 560f);
        UiKit.Text(w.Body, "Body", "Gallery.Body", Theme.BodySize, Theme.TextDim, new Vector2(0f, 190f));

        Action[] show = [ui.ShowPicAWindow, ui.ShowPicBWindow, ui.ShowPicCWindow, ui.ShowPicDWindow, ui.ShowPicEWindow, ui.ShowPicFWindow];
        Action[] hide = [ui.HidePicAWindow, ui.HidePicBWindow, ui.HidePicCWindow, ui.HidePicDWindow, ui.HidePicEWindow, ui.HidePicFWindow];

        // Each page goes under the parent right after its tile, so the pages draw over the gallery.
        var pages = new UiTween[Sets];
        PictureLarge.Parts? large = null;
        void Enlarge(int set, int index) => large?.Show(set, index);
        UiButton? first = null;
        for (int i = 0; i < Sets; i++)
        {
            string letter = ((char)('A' + i)).ToString();
            var pos = new Vector2(-270f + (i % 3) * 270f, 80f - (i / 3) * 190f);
            var tile = UiKit.Plate(w.Body, "Btn_Pic" + letter, pos, new Vector2(250f, 170f), show[i]);
            var view = new SceneObject("View", tile.Transform);
            view.Transform.LocalPosition = new Vector3(0f, 18f, 0f);
            var clip = view.AddComponent<UiPanel>();
            clip.clip = true;
            clip.width = 226f;
            clip.height = 110f;
            ChapterArt.Draw(view.Transform, i).Transform.LocalScale = new Vector3(0.18f, 0.18f, 1f);
            UiKit.Text(tile.Transform, "Name", "Gallery.Set" + letter, Theme.BodySize, Theme.Text, new Vector2(0f, -62f));
            first ??= tile;
            pages[i] = PictureWindow.Build(parent, letter, hide[i], Enlarge);
        }

        // Over every page; a page going out takes its large picture with it.
        large = PictureLarge.Build(parent);
        foreach (var page in pages)
        {
            var p = page;
            p.onFinished.Add(() =>
            {
                if (p.Direction < 0 && large.Tween.Direction > 0) large.Tween.PlayReverse();
            });
        }

        UiKit.Button(w.Body, "Btn_GalleryBack", "Common.Back", new Vector2(0f, -230f), new Vector2(220f, 56f), ui.HidePictureWindow, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, first!);
        return new Parts(w.Tween, pages);
    }
}

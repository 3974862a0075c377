using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>One picture set's page: three picture frames (filled as pictures are found) and its close button.</summary>
public static class PictureWindow
{
    /// <param name="letter">The set, "A" to "F"; it names the window, its title key and its close button.</param>
    public static UiTween Build(Transform parent, string letter, Action close)
    {
        var w = UiKit.Window(parent, "Pic" + letter + "Window", "Gallery.Set" + letter, 980f, 480f);
        for (int p = 0; p < 3; p++)
        {
            var frame = UiKit.Frame(w.Body, "Picture" + p, 290f, 220f, new Vector2(-310f + p * 310f, 30f));
            Icons.Draw(frame.Transform, Icon.Picture, 64f, Theme.TextDim.WithAlpha(0.6f), new Vector2(0f, 14f));
            UiKit.Text(frame.Transform, "NotFound", "Gallery.NotFound", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -58f));
        }

        var closeButton = UiKit.Button(w.Body, "Btn_Pic" + letter + "Close", "Common.Close", new Vector2(0f, -172f), new Vector2(220f, 56f),
            close, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, closeButton);
        return w.Tween;
    }
}

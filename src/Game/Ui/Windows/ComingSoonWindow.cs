using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The card of a chapter not built yet: its title, a word that it is coming, and the way back.</summary>
public static class ComingSoonWindow
{
    /// <summary>Returns the way back, which takes the focus.</summary>
    public static UiButton Build(Transform parent, int chapter, UIManager_Main hud)
    {
        var frame = UiKit.Frame(parent, "Frame", 720f, 300f, new Vector2(0f, -40f));
        var f = frame.Transform;
        UiKit.Text(f, "Chapter", "Chapter.Title" + (chapter + 1), Theme.TitleSize, ChapterArt.Accent(chapter), new Vector2(0f, 90f));
        UiKit.Text(f, "Title", "Coming.Title", Theme.HeadingSize, Theme.Text, new Vector2(0f, 30f));
        UiKit.Text(f, "Body", "Coming.Body", Theme.BodySize, Theme.TextDim, new Vector2(0f, -16f), maxWidth: 640f);
        return UiKit.Button(f, "Btn_BackSelect", "Hud.ToSelect", new Vector2(0f, -96f), new Vector2(300f, 60f), hud.BackSelect, ButtonLook.Primary);
    }
}

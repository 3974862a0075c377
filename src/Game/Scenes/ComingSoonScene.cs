using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes;

/// <summary>A chapter not built yet: its picture, its title, a word that it is coming, and the way back.</summary>
public static class ComingSoonScene
{
    public static void Build(Scene scene, int chapter)
    {
        var root = UiKit.Root("ComingRoot");
        var t = root.Transform;
        ChapterArt.Draw(t, chapter);
        UiKit.Vignette(t, "Shade", Theme.Backdrop with { A = 0.9f });

        // An empty HUD answers the back key and offers the same way out as a level's pause window.
        var hud = root.SceneObject.AddComponent<UIManager_Main>();
        hud.hudRoot = root;

        var frame = UiKit.Frame(t, "Frame", 720f, 300f, new Vector2(0f, -40f));
        var f = frame.Transform;
        UiKit.Text(f, "Chapter", "Chapter.Title" + (chapter + 1), Theme.TitleSize, ChapterArt.Accent(chapter), new Vector2(0f, 90f));
        UiKit.Text(f, "Title", "Coming.Title", Theme.HeadingSize, Theme.Text, new Vector2(0f, 30f));
        UiKit.Text(f, "Body", "Coming.Body", Theme.BodySize, Theme.TextDim, new Vector2(0f, -16f), maxWidth: 640f);
        var back = UiKit.Button(f, "Btn_BackSelect", "Hud.ToSelect", new Vector2(0f, -96f), new Vector2(300f, 60f), hud.BackSelect, ButtonLook.Primary);
        root.SceneObject.AddComponent<InitialFocus>().button = back;
        new SceneObject("AndroidKey").AddComponent<AndroidKey>().uiManagerMain = hud;
    }
}

using System.Numerics;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The loading screen: the chapter's picture, its title, a spinner, a progress bar and the percentage.</summary>
public static class LoadingScreen
{
    /// <summary>Builds it under <paramref name="t"/> and hands <paramref name="loading"/> its pictures, titles and bar.</summary>
    public static void Build(Transform t, Loading loading)
    {
        var backgrounds = new SceneObject("Backgrounds", t);
        loading.bgTex = backgrounds;
        for (int k = 0; k < 7; k++)
        {
            var picture = ChapterArt.Draw(backgrounds.Transform, k, "Background" + (k + 1));
            picture.SetActive(false);
            loading.bgList[k] = picture;
        }

        // A dark band under the title and the bar keeps them readable on any picture.
        UiKit.Gradient(t, "Shade", 4000f, 300f, Color.Hex(0x030407, 0.92f), Color.Hex(0x030407, 0f), new Vector2(0f, 0f),
            UiAnchor.Bottom, UiAnchor.Bottom);

        var titles = new SceneObject("ChapterTitles", t);
        for (int k = 0; k < 7; k++)
            loading.chapterList[k] = UiKit.Text(titles.Transform, "Title" + (k + 1), "Chapter.Title" + (k + 1), Theme.TitleSize, Theme.Text);
        titles.SetActive(false);

        var chapter = UiKit.Literal(t, "ChapterLab", "", 48f, Theme.Text, new Vector2(80f, 170f), UiTextAlignment.Left, UiAnchor.BottomLeft);
        chapter.outline = true;
        chapter.Enabled = false;
        loading.chapterLab = chapter;

        UiKit.Text(t, "Tip", "Loading.Tip", Theme.SmallSize, Theme.TextDim, new Vector2(80f, 116f), UiTextAlignment.Left, UiAnchor.BottomLeft);
        UiKit.Sprite(t, "BarBack", Theme.Bar, Color.White, 1000f, 18f, new Vector2(80f, 70f), UiAnchor.BottomLeft, UiAnchor.Left);
        var fill = UiKit.Sprite(t, "BarFill", Theme.BarFill, Color.White, 1000f, 18f, new Vector2(80f, 70f), UiAnchor.BottomLeft, UiAnchor.Left);
        fill.fillMode = UiFillMode.Horizontal;
        fill.fillAmount = 0f;
        loading.progressBar = fill;
        loading.progress_Lab = UiKit.Literal(t, "Progress", "0%", Theme.HeadingSize, Theme.Amber, new Vector2(-80f, 70f), UiTextAlignment.Right, UiAnchor.BottomRight);

        Spinner(t);
        UiKit.Text(t, "LoadingText", "Loading.Text", Theme.BodySize, Theme.Text, new Vector2(-150f, 130f), UiTextAlignment.Right, UiAnchor.BottomRight);
    }

    // Twelve dots, brightest at the head; the whole wheel turns a step at a time.
    private static void Spinner(Transform t)
    {
        var wheel = new SceneObject("Spinner", t);
        var panel = wheel.AddComponent<UiPanel>();
        panel.width = panel.height = 60f;
        panel.anchor = UiAnchor.BottomRight;
        wheel.Transform.LocalPosition = new Vector3(-110f, 130f, 0f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            var dot = UiKit.Sprite(wheel.Transform, "Dot" + i, Theme.Circle, Theme.Amber.WithAlpha(1f - (12 - i) % 12 / 13f), 9f, 9f,
                new Vector2(MathF.Sin(a) * 22f, MathF.Cos(a) * 22f));
            dot.depth = i;
        }

        wheel.AddComponent<WaitLoading>();
    }
}

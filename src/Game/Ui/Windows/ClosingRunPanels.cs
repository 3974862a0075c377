using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>What the closing run shows on the HUD: the clock, the tip at the start, the failure and the success panels.</summary>
public sealed record ClosingRunHud(
    UiLabel Minutes, UiLabel Seconds, UiLabel Millis, UiTween Clock, UiTween Tip, UiTween Failure, UiPanel Success);

/// <summary>
/// The closing run's panels on a level's HUD. The clock drops in at the top, the tip shows over the road for the
/// three seconds before the clock runs, the failure panel is the red "time's up", and the success panel is the
/// dawn that fades over everything with the last lines of the story.
/// </summary>
public static class ClosingRunPanels
{
    public static readonly Color Dawn = Color.Hex(0xFFD9A0);

    public static ClosingRunHud Build(Transform parent)
    {
        var (minutes, seconds, millis, clock) = Clock(parent);
        var tip = Tip(parent);
        var failure = Failure(parent);
        var success = Success(parent);
        return new ClosingRunHud(minutes, seconds, millis, clock, tip, failure, success);
    }

    private static (UiLabel, UiLabel, UiLabel, UiTween) Clock(Transform parent)
    {
        var group = UiKit.Group(parent, "RunClock");
        var frame = UiKit.Frame(group.Transform, "Frame", 330f, 104f, new Vector2(0f, -20f), UiAnchor.Top);
        frame.pivot = UiAnchor.Top;
        var f = frame.Transform;
        UiKit.Text(f, "Label", "Run.Clock", Theme.SmallSize, Theme.TextDim, new Vector2(0f, 30f));
        const float digits = 54f;
        var minutes = UiKit.Literal(f, "Minutes", "01", digits, Theme.Amber, new Vector2(-88f, -12f));
        UiKit.Literal(f, "Colon", ":", digits, Theme.Amber, new Vector2(-44f, -10f));
        var seconds = UiKit.Literal(f, "Seconds", "30", digits, Theme.Amber, new Vector2(0f, -12f));
        UiKit.Literal(f, "Dot", ".", 34f, Theme.TextDim, new Vector2(40f, -20f));
        var millis = UiKit.Literal(f, "Millis", "999", 34f, Theme.TextDim, new Vector2(88f, -18f));
        foreach (var l in new[] { minutes, seconds }) l.outline = true;

        var tween = group.SceneObject.AddComponent<UiTween>();
        tween.tweenAlpha = true;
        tween.fromAlpha = 0f;
        tween.toAlpha = 1f;
        tween.tweenPosition = true;
        tween.fromPosition = new Vector3(0f, 120f, 0f);
        tween.toPosition = Vector3.Zero;
        tween.duration = 0.4f;
        tween.deactivateWhenHidden = true;
        group.SceneObject.SetActive(false);
        return (minutes, seconds, millis, tween);
    }

    private static UiTween Tip(Transform parent)
    {
        var group = UiKit.Group(parent, "RunTip");
        UiKit.Sprite(group.Transform, "Band", Theme.Solid, Color.Hex(0x05070C, 0.78f), 4000f, 190f, new Vector2(0f, 120f));
        UiKit.Sprite(group.Transform, "EdgeTop", Theme.Solid, Theme.Amber, 4000f, 3f, new Vector2(0f, 215f));
        UiKit.Sprite(group.Transform, "EdgeBottom", Theme.Solid, Theme.Amber, 4000f, 3f, new Vector2(0f, 25f));
        UiKit.Text(group.Transform, "Title", "Run.TipTitle", 50f, Theme.Amber, new Vector2(0f, 150f)).outline = true;
        UiKit.Text(group.Transform, "Body", "Run.TipBody", Theme.BodySize, Theme.Text, new Vector2(0f, 78f), maxWidth: 900f);
        var tween = UiKit.Fade(group.SceneObject, 0f, 1f, 0.4f);
        tween.deactivateWhenHidden = true;
        group.SceneObject.SetActive(false);
        return tween;
    }

    private static UiTween Failure(Transform parent)
    {
        var group = UiKit.Group(parent, "RunFailed");
        var shade = UiKit.Sprite(group.Transform, "Shade", Theme.Solid, Color.Hex(0x160204, 0.6f), 4000f, 3000f);
        UiTouchArea.Ensure(shade.SceneObject);
        UiKit.Vignette(group.Transform, "Edges", Color.Hex(0x9A0A10));
        UiKit.Sprite(group.Transform, "Band", Theme.Solid, Color.Hex(0x000000, 0.6f), 4000f, 200f);
        UiKit.Text(group.Transform, "Title", "Run.FailTitle", 64f, Theme.Danger, new Vector2(0f, 36f)).outline = true;
        UiKit.Text(group.Transform, "Body", "Run.FailBody", Theme.BodySize, Theme.Text, new Vector2(0f, -42f), maxWidth: 900f);
        var tween = UiKit.Fade(group.SceneObject, 0f, 1f, 0.6f);
        tween.deactivateWhenHidden = true;
        group.SceneObject.SetActive(false);
        return tween;
    }

    // Faded in by the run itself (alpha from 0 to 1), so it stands active and invisible until then, over everything.
    private static UiPanel Success(Transform parent)
    {
        var panel = UiKit.Group(parent, "RunSuccess");
        panel.depth = 120;
        var t = panel.Transform;
        UiKit.Gradient(t, "Sky", 4000f, 3000f, Dawn, Color.Hex(0x3A4C78));
        UiKit.Vignette(t, "Shade", Color.Hex(0x1A1020, 0.55f));
        UiKit.Sprite(t, "Sun", Theme.Circle, Color.Hex(0xFFF1C8), 300f, 300f, new Vector2(0f, -250f));
        UiKit.Text(t, "Title", "Run.WinTitle", 72f, Color.Hex(0xFFF4DE), new Vector2(0f, 200f)).outline = true;
        UiKit.Sprite(t, "Rule", Theme.Solid, Theme.Amber, 520f, 3f, new Vector2(0f, 148f));
        UiKit.Text(t, "Story", "Run.WinStory", Theme.BodySize, Theme.Text, new Vector2(0f, 40f), maxWidth: 860f).outline = true;
        panel.alpha = 0f;
        return panel;
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Turns the transforms of a UI tree into frames. Nothing is cached: a frame is rebuilt from the root each
/// time it is asked for, so whatever the game moved this frame is where it is drawn and hit.
/// </summary>
internal static class UiLayout
{
    /// <summary>Below this alpha a widget counts as invisible: it neither draws nor takes touches.</summary>
    public const float MinVisibleAlpha = 0.001f;

    public static UiFrame RootFrame(UiRoot root) => new()
    {
        Matrix = Matrix3x2.Identity,
        DrawMatrix = Matrix3x2.Identity,
        Rect = root.Rect,
        Alpha = 1f,
        ChildAlpha = 1f,
    };

    /// <summary>The frame of <paramref name="t"/>, walking up to its root; default with a null root if none.</summary>
    public static UiFrame FrameOf(Transform t, out UiRoot? root)
    {
        var own = t.SceneObject.GetComponent<UiRoot>();
        if (own is not null)
        {
            root = own;
            return RootFrame(own);
        }

        if (t.Parent is null)
        {
            root = null;
            return new UiFrame { Matrix = Matrix3x2.Identity, DrawMatrix = Matrix3x2.Identity, Alpha = 1f, ChildAlpha = 1f };
        }

        var parent = FrameOf(t.Parent, out root);
        return root is null ? parent : Child(parent, t, root, t.SceneObject.GetComponent<UiWidget>());
    }

    /// <summary>The frame of <paramref name="t"/> given its parent's.</summary>
    public static UiFrame Child(in UiFrame parent, Transform t, UiRoot root, UiWidget? widget)
    {
        var anchorPoint = widget is null ? parent.Rect.Center : parent.Rect.PointYUp(widget.anchor);
        var lp = t.LocalPosition;
        var offset = anchorPoint + new Vector2(lp.X, lp.Y);
        var ls = t.LocalScale;
        var scale = new Vector2(ls.X, ls.Y);
        var q = t.LocalRotation;
        float angle = q.Z == 0f ? 0f : 2f * MathF.Atan2(q.Z, q.W);
        var turnAndPlace = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(offset);
        float look = widget?.lookScale ?? 1f;

        var f = new UiFrame
        {
            Matrix = Matrix3x2.CreateScale(scale) * turnAndPlace * parent.Matrix,
            DrawMatrix = Matrix3x2.CreateScale(scale * look) * turnAndPlace * parent.DrawMatrix,
            Alpha = parent.ChildAlpha,
            Hidden = parent.Hidden,
            // Only while it plays backwards: a tween that came back in backwards (the driving HUD after a hint) is home.
            Leaving = parent.Leaving || t.SceneObject.GetComponent<UiTween>() is { IsPlaying: true, Direction: < 0 },
            HasClip = parent.HasClip,
            Clip = parent.Clip,
        };

        bool empty = widget is null || (widget.InheritsRectWhenEmpty && widget.width <= 0f && widget.height <= 0f);
        if (empty)
        {
            float sx = scale.X == 0f ? 1f : scale.X, sy = scale.Y == 0f ? 1f : scale.Y;
            var pr = parent.Rect;
            f.Rect = new UiRect((pr.X - offset.X) / sx, (pr.Y - offset.Y) / sy, pr.Width / sx, pr.Height / sy);
        }
        else
        {
            f.Rect = widget!.LocalRect();
        }

        f.ChildAlpha = f.Alpha * (widget?.alpha ?? 1f);
        if (widget is UiPanel panel)
        {
            if (!panel.Enabled) f.Hidden = true;
            if (panel.clip)
            {
                var r = f.PixelBounds(f.Rect, root);
                f.Clip = f.HasClip ? f.Clip.Intersect(r) : r;
                f.HasClip = true;
            }
        }

        return f;
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Base of everything under a <see cref="UiRoot"/> that has a rectangle. Layout lives on the object's
/// <see cref="Transform"/>, in virtual units:
/// <list type="bullet">
/// <item>x grows to the right and <b>y grows upwards</b> (0, 100) is above (0, 0);</item>
/// <item>the origin of <c>LocalPosition</c> is the <see cref="anchor"/> point of the parent's rectangle
/// (the parent widget's, or the root's for a top-level widget, or, through plain objects without a widget,
/// the nearest rectangle above);</item>
/// <item>the <see cref="pivot"/> point of this widget's own rectangle sits on that origin;</item>
/// <item>LocalScale x/y scales the widget and its children; LocalEulerAngles z turns them anticlockwise.</item>
/// </list>
/// Children are drawn after their parent, siblings in <see cref="depth"/> order (then hierarchy order), so
/// the last one drawn is on top and takes the touch.
/// </summary>
public abstract class UiWidget : Component
{
    public float width = 100f;

    public float height = 100f;

    public UiAnchor pivot = UiAnchor.Center;

    public UiAnchor anchor = UiAnchor.Center;

    /// <summary>Draw order among siblings: higher draws later, on top.</summary>
    public int depth;

    /// <summary>Tint; its alpha is <see cref="alpha"/>.</summary>
    public Color color = Color.White;

    /// <summary>Extra scale from a button's press punch; kept off the transform so tweens keep theirs.</summary>
    internal float lookScale = 1f;

    /// <summary>The alpha of <see cref="color"/>; it also multiplies every widget below this one.</summary>
    public float alpha
    {
        get => color.A;
        set => color = color with { A = value };
    }

    /// <summary>Size as a vector (virtual units).</summary>
    public Vector2 Size
    {
        get => new(width, height);
        set { width = value.X; height = value.Y; }
    }

    /// <summary>Alpha after every ancestor widget and panel has multiplied it in.</summary>
    public float FinalAlpha => UiLayout.FrameOf(Transform, out _).Alpha * alpha;

    /// <summary>Active, enabled and not faded out (nor inside a disabled panel).</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            var f = UiLayout.FrameOf(Transform, out var root);
            return root is not null && !f.Hidden && f.Alpha * alpha > UiLayout.MinVisibleAlpha;
        }
    }

    /// <summary>The root this widget is drawn by, if any.</summary>
    public UiRoot? Root
    {
        get
        {
            UiLayout.FrameOf(Transform, out var root);
            return root;
        }
    }

    /// <summary>
    /// Bounds in the root's virtual units, screen-like: origin at the root's top-left corner, y down. At 16:9
    /// the root is 1280 x 720, so a widget in the top-left corner starts near (0, 0).
    /// </summary>
    public UiRect ScreenRect
    {
        get
        {
            var f = UiLayout.FrameOf(Transform, out var root);
            if (root is null) return default;
            // The root always fills the window, so screen-like virtual units are pixels over the scale.
            var px = f.PixelBounds(f.Rect, root);
            float inv = root.PixelSizeAdjustment;
            return new UiRect(px.X * inv, px.Y * inv, px.Width * inv, px.Height * inv);
        }
    }

    /// <summary>Bounds in window pixels (origin top left, y down).</summary>
    public UiRect PixelRect
    {
        get
        {
            var f = UiLayout.FrameOf(Transform, out var root);
            return root is null ? default : f.PixelBounds(f.Rect, root);
        }
    }

    /// <summary>Whether the two widgets' rectangles overlap on screen (rings touching goals, pieces over cells).</summary>
    public bool Overlaps(UiWidget other) => PixelRect.Overlaps(other.PixelRect);

    /// <summary>Which kind of draw item this widget produces; panels produce none.</summary>
    internal virtual UiDrawKind DrawKind => UiDrawKind.None;

    /// <summary>A size of zero lets the widget take its parent's rectangle (panels, groups).</summary>
    internal virtual bool InheritsRectWhenEmpty => false;

    /// <summary>The rectangle around the origin in local units, from size and pivot.</summary>
    internal UiRect LocalRect()
    {
        var (fx, fy) = UiAnchors.Fraction(pivot);
        return new UiRect(-fx * width, -fy * height, width, height);
    }

    /// <summary>Call after re-parenting a widget by hand; layout is recomputed every frame, so this only
    /// drops a stale press or hover that pointed at the old place.</summary>
    public void ParentHasChanged() => UiRoot.ForgetStale();
}

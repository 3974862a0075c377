using System.Numerics;

namespace DeadlockDrive.Platform.Ui;

/// <summary>Where one object of a UI tree stands: local-to-root matrix (virtual units, y up, origin at the
/// root's centre), its own rectangle in local units, the alpha it passes down, and the clip it draws inside.</summary>
internal struct UiFrame
{
    /// <summary>Where layout puts it: what hit tests, rectangles and conversions use.</summary>
    public Matrix3x2 Matrix;
    /// <summary>Where it is drawn: the layout plus a pressed button's punch, which must not move touch targets.</summary>
    public Matrix3x2 DrawMatrix;
    public UiRect Rect;
    /// <summary>Product of the alphas of every widget above (not this one's own).</summary>
    public float Alpha;
    /// <summary>This object's own alpha times <see cref="Alpha"/>: what its children receive.</summary>
    public float ChildAlpha;
    /// <summary>Inside a disabled panel.</summary>
    public bool Hidden;
    /// <summary>Inside a window whose tween plays backwards (going away, or gone): drawn as the tween has it, takes no touches.</summary>
    public bool Leaving;
    public bool HasClip;
    /// <summary>Clip rectangle in window pixels.</summary>
    public UiRect Clip;

    public readonly UiRect PixelBounds(UiRect local, UiRoot root) => Bounds(local, root, Matrix);

    public readonly UiRect DrawBounds(UiRect local, UiRoot root) => Bounds(local, root, DrawMatrix);

    private static UiRect Bounds(UiRect local, UiRoot root, in Matrix3x2 m)
    {
        var a = root.VirtualToScreen(Vector2.Transform(new Vector2(local.X, local.Y), m));
        var b = root.VirtualToScreen(Vector2.Transform(new Vector2(local.XMax, local.Y), m));
        var c = root.VirtualToScreen(Vector2.Transform(new Vector2(local.X, local.YMax), m));
        var d = root.VirtualToScreen(Vector2.Transform(new Vector2(local.XMax, local.YMax), m));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return UiRect.FromMinMax(min, max);
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// The hit target of an object. Its <c>Enabled</c> flag decides whether the object takes touches at all.
/// By default it covers the widget on the same object; with a size of its own (or on a plain object
/// without a widget, where it covers the nearest rectangle above: a full-screen blocker) it covers that.
/// A touch area on a widget that is disabled or faded out takes no touches.
/// </summary>
public sealed class UiTouchArea : Component
{
    /// <summary>Own size in virtual units; 0 follows the widget.</summary>
    public float width;

    public float height;

    /// <summary>Offset of the own rectangle's centre from the object's origin.</summary>
    public Vector2 center;

    /// <summary>Events go to this object instead (a scroll bar's thumb hands them to the bar).</summary>
    internal SceneObject? forwardTo;

    /// <summary>The object whose components hear this area's events.</summary>
    internal SceneObject Receiver => forwardTo is not null && SceneObject.Exists(forwardTo) ? forwardTo : SceneObject;

    /// <summary>The widget on the same object, if any.</summary>
    public UiWidget? Widget => SceneObject.GetComponent<UiWidget>();

    /// <summary>Gets the touch area of an object, adding one if it has none.</summary>
    public static UiTouchArea Ensure(SceneObject obj) => obj.GetComponent<UiTouchArea>() ?? obj.AddComponent<UiTouchArea>();

    /// <summary>The rectangle this area covers in its object's local units, given the object's frame rect.</summary>
    internal UiRect LocalRect(UiRect frameRect)
    {
        if (width > 0f || height > 0f) return new UiRect(center.X - width * 0.5f, center.Y - height * 0.5f, width, height);
        return center == Vector2.Zero ? frameRect : frameRect with { X = frameRect.X + center.X, Y = frameRect.Y + center.Y };
    }

    /// <summary>Window-pixel bounds (for dumps and scripted clicks).</summary>
    public UiRect PixelRect
    {
        get
        {
            var f = UiLayout.FrameOf(Transform, out var root);
            return root is null ? default : f.PixelBounds(LocalRect(f.Rect), root);
        }
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// One widget to draw, in window pixels. For raylib-style drawing: destination rectangle
/// (<see cref="Position"/>, <see cref="Size"/>), origin <see cref="Origin"/>, rotation <see cref="Rotation"/>.
/// Read the widget itself (cast by <see cref="Kind"/>) for sprite names, text and fill.
/// </summary>
public readonly struct UiDrawItem
{
    public UiDrawKind Kind { get; init; }

    public UiWidget Widget { get; init; }

    /// <summary>Window pixels of the widget's pivot point.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Drawn size in pixels (after every scale).</summary>
    public Vector2 Size { get; init; }

    /// <summary>The pivot measured from the unrotated rectangle's top-left corner, in pixels.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get; init; }

    /// <summary>Axis-aligned bounds in pixels (the rectangle itself when not rotated).</summary>
    public UiRect Bounds { get; init; }

    /// <summary>The widget's colour with its final alpha.</summary>
    public Color Color { get; init; }

    /// <summary>Pixels per virtual unit here (root scale times every LocalScale.y): font size × this = pixels.</summary>
    public float Scale { get; init; }

    public bool HasClip { get; init; }

    /// <summary>Clip rectangle in pixels, when <see cref="HasClip"/>.</summary>
    public UiRect Clip { get; init; }

    /// <summary>The still branch this widget belongs to, if any (items of one layer come one after another).</summary>
    public UiStaticLayer? Layer { get; init; }
}

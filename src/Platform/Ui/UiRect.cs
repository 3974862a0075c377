using System.Numerics;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// An axis-aligned rectangle. In virtual units (y up) <see cref="Y"/> is the bottom edge; in window pixels
/// (y down) it is the top edge. Either way X/Y is the smaller corner.
/// </summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public Vector2 Size => new(Width, Height);

    public static UiRect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>Edges count as inside, so a zero-size rectangle still holds its own point.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    /// <summary>Shares at least an edge with <paramref name="other"/>.</summary>
    public bool Overlaps(UiRect other) => X <= other.XMax && other.X <= XMax && Y <= other.YMax && other.Y <= YMax;

    public UiRect Intersect(UiRect other)
    {
        float x0 = MathF.Max(X, other.X), y0 = MathF.Max(Y, other.Y);
        float x1 = MathF.Min(XMax, other.XMax), y1 = MathF.Min(YMax, other.YMax);
        return new UiRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>The point of this rectangle named by <paramref name="anchor"/>, reading y as up.</summary>
    public Vector2 PointYUp(UiAnchor anchor)
    {
        var (fx, fy) = UiAnchors.Fraction(anchor);
        return new Vector2(X + Width * fx, Y + Height * fy);
    }

    public override string ToString() => $"({X:0.#}, {Y:0.#}, {Width:0.#} x {Height:0.#})";
}

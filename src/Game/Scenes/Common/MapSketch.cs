using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Ui.Windows;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes.Common;

/// <summary>
/// The drawing of a level on its map, made from the level's own layout: the ground, the roads, the blocks of
/// buildings, parks, water and named landmarks, in world coordinates (x east, z north). Later pieces draw
/// over earlier ones, so a chapter draws the ground first and the landmarks last.
/// </summary>
public sealed class MapSketch
{
    /// <summary>The side of the square of world, centred on the origin, that a map covers unless the plan says otherwise.</summary>
    public const float DefaultExtent = 640f;

    public static readonly Color GroundColor = Color.Hex(0x1C2430);
    public static readonly Color RoadColor = Color.Hex(0x5F6B7E);
    public static readonly Color BlockColor = Color.Hex(0x2F3B4F);
    public static readonly Color ParkColor = Color.Hex(0x2C5238);
    public static readonly Color WaterColor = Color.Hex(0x1E4E7C);
    public static readonly Color WallColor = Color.Hex(0x8A94A6);

    private readonly Transform drawing;
    private readonly float unitsPerMetre;
    private int count;

    public MapSketch(Transform drawing, float extent)
    {
        this.drawing = drawing;
        unitsPerMetre = MapView.StartSize / extent;
    }

    /// <summary>The playable ground, between two corners.</summary>
    public void Ground(Vector2 min, Vector2 max) => Rect(min, max, GroundColor);

    public void Block(Vector2 min, Vector2 max) => Rect(min, max, BlockColor);

    public void Park(Vector2 min, Vector2 max) => Rect(min, max, ParkColor);

    public void Water(Vector2 min, Vector2 max) => Rect(min, max, WaterColor);

    /// <summary>A road of <paramref name="width"/> metres from one point to another.</summary>
    public void Road(Vector2 from, Vector2 to, float width) => Line(from, to, width, RoadColor);

    /// <summary>A wall, fence or gate line.</summary>
    public void Wall(Vector2 from, Vector2 to, float width = 2f) => Line(from, to, width, WallColor);

    /// <summary>A rectangle in any colour.</summary>
    public void Rect(Vector2 min, Vector2 max, Color color)
    {
        var centre = (min + max) / 2f;
        var size = Vector2.Abs(max - min) * unitsPerMetre;
        UiKit.Sprite(drawing, Next("Rect"), Theme.Solid, color, size.X, size.Y, centre * unitsPerMetre, depth: count);
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var d = to - from;
        var s = UiKit.Sprite(drawing, Next("Line"), Theme.Solid, color, d.Length() * unitsPerMetre + width * unitsPerMetre, width * unitsPerMetre,
            (from + to) / 2f * unitsPerMetre, depth: count);
        s.Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.Y, d.X) * EulerMath.Rad2Deg);
    }

    /// <summary>A named place: its name, in the map's type, at a world point.</summary>
    public void Landmark(Vector2 at, string key)
    {
        var label = UiKit.Text(drawing, Next("Landmark"), key, Theme.SmallSize, Theme.Text.WithAlpha(0.85f), at * unitsPerMetre);
        label.outline = true;
        label.depth = 5000 + count;
    }

    private string Next(string kind) => kind + count++;
}

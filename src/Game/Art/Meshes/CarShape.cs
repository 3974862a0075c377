using System.Numerics;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// A car's looks and the measurements its physics follows. The car's origin is on the road under the
/// middle of the body; +Z is forward. <see cref="Extras"/> are glowing parts with their own colour
/// (a taxi sign, the two halves of a light bar), each as its own mesh so a prefab can switch them.
/// </summary>
public sealed record CarShape(
    string Name,
    Mesh Body,
    Mesh Headlights,
    Mesh Taillights,
    IReadOnlyList<(Mesh Mesh, Color Color)> Extras,
    Vector3 Size,
    float WheelRadius,
    float WheelWidth,
    float WheelBase,
    float Track,
    float BodyBottom)
{
    public Mesh Wheel => CarMeshes.Wheel(WheelRadius, WheelWidth);

    /// <summary>The wheel centres at rest: front left, front right, rear left, rear right.</summary>
    public Vector3[] WheelPositions =>
    [
        new(-Track / 2, WheelRadius, WheelBase / 2), new(Track / 2, WheelRadius, WheelBase / 2),
        new(-Track / 2, WheelRadius, -WheelBase / 2), new(Track / 2, WheelRadius, -WheelBase / 2),
    ];
}

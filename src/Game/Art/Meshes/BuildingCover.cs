namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>
/// How high each side of a building is hidden, in the building's own frame (front +Z, back -Z, right +X,
/// left -X): by a neighbour standing close in front of it, or wholly when it looks out over the boundary.
/// Floors below the height carry no windows, since nobody sees them; infinity leaves a side plain.
/// </summary>
public readonly record struct BuildingCover(float Front, float Back, float Right, float Left)
{
    public static readonly BuildingCover None = default;

    public float this[int side] => side switch { 0 => Front, 1 => Back, 2 => Right, _ => Left };

    /// <summary>A short tag for mesh names.</summary>
    public string Key => $"{Tag(Front)}_{Tag(Back)}_{Tag(Right)}_{Tag(Left)}";

    private static string Tag(float h) => float.IsPositiveInfinity(h) ? "x" : ((int)h).ToString(System.Globalization.CultureInfo.InvariantCulture);
}

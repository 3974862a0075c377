namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>The sides of a pavement slab that run along a street: a kerb edge and a paved walk (north is +Z, east +X).</summary>
[Flags]
public enum Walks
{
    None = 0,
    North = 1,
    South = 2,
    East = 4,
    West = 8,
    All = North | South | East | West,
}

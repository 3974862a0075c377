using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>A sign's dark backing board and its glowing tubes, with the board's size (x wide, y tall).</summary>
public sealed record NeonSign(Mesh Board, Mesh Tubes, System.Numerics.Vector2 Size);

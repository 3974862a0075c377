using System.Numerics;
using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Art.Meshes;

/// <summary>One building design: its walls and dark glass, its lit windows (drawn glowing), and its footprint and height.</summary>
public sealed record BuildingShape(string Name, Mesh Body, Mesh Windows, Vector3 Size);

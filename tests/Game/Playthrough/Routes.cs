using System.Numerics;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>The ways through each chapter, as a careful driver takes them: waypoints on the ground (x, z).</summary>
public static class Routes
{
    /// <summary>
    /// Chapter 1: up Grand Avenue, west at the third crossing before the barricade, up West Street through its
    /// zombies, back east along the last avenue and north into the tunnel.
    /// </summary>
    public static readonly Vector2[] Level1ToExit =
    [
        new(3, 140), new(-2, 150), new(-64, 150), new(-73, 160), new(-73, 220), new(-64, 230), new(-4, 230), new(3, 240), new(3, 276),
    ];
}

using System.Numerics;

namespace DeadlockDrive.Game.Scenes.Level1;

/// <summary>
/// The street plan of downtown: three north–south streets (West Street, Grand Avenue in the middle,
/// East Street) crossed by four avenues, six blocks between them, a ring of buildings around it all.
/// The player starts at the south end of Grand Avenue, finds it barricaded past the third crossing, detours
/// through the zombie-held side streets and leaves through the tunnel at its north end.
/// </summary>
public static class Level1Layout
{
    public const int Pitch = 76;
    public const int RoadWidth = 12;
    public const int BlockSize = Pitch - RoadWidth;

    /// <summary>Centre lines of the north–south streets (x) and of the cross avenues (z).</summary>
    public static readonly int[] StreetsX = [-76, 0, 76];
    public static readonly int[] AvenuesZ = [0, 76, 152, 228];

    /// <summary>Outer edge of the playable ground: the boundary wall stands here.</summary>
    public const float WestEdge = -108, EastEdge = 108, SouthEdge = -52, NorthEdge = 284;

    /// <summary>Where the chosen car is put down, facing north up Grand Avenue.</summary>
    public static readonly Vector3 Start = new(3f, 0.25f, -34f);

    /// <summary>Grand Avenue is clear from the start up to here; the barricade stands just beyond.</summary>
    public const float MainStreetClearUntilZ = 186f;

    public const float BarricadeZ = 196f;

    /// <summary>The tunnel under the north gatehouse and the exit inside it.</summary>
    public const float TunnelStartZ = 258f, TunnelEndZ = 282f, TunnelCeiling = 2.6f;

    public static readonly Vector3 Exit = new(0f, 0f, 272f);

    /// <summary>The middle of the block between streets i, i+1 and avenues j, j+1.</summary>
    public static Vector3 BlockCenter(int i, int j) =>
        new((StreetsX[i] + StreetsX[i + 1]) / 2f, 0f, (AvenuesZ[j] + AvenuesZ[j + 1]) / 2f);
}

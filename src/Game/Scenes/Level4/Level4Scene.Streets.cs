using System.Numerics;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level4.Level4Layout;

namespace DeadlockDrive.Game.Scenes.Level4;

// The boulevard, the ring and the middle avenue; walks along them, the lawns between left to the frost.
public static partial class Level4Scene
{
    private static readonly StreetGrid grid = new StreetGrid(RoadWidth)
        .Street(Boulevard, SouthEdge, BoulevardEnd).Street(RingWest, RingSouth, RingNorth).Street(RingEast, RingSouth, RingNorth)
        .Avenue(RingSouth, RingWest, RingEast).Avenue(Middle, RingWest, RingEast).Avenue(RingNorth, RingWest, RingEast);

    private const float Walk = 4f;

    private static void Streets(Transform campus) => grid.Build(campus);

    /// <summary>Four-metre walks round each quarter and along the outside of the ring and the boulevard; the forecourt before the laboratory.</summary>
    private static void Walks(Transform campus)
    {
        var walks = new SceneObject("Walks", campus).Transform;
        float h = HalfRoad;
        foreach (var (x0, x1) in new[] { (RingWest + h, Boulevard - h), (Boulevard + h, RingEast - h) })
            foreach (var (z0, z1) in new[] { (RingSouth + h, Middle - h), (Middle + h, RingNorth - h) })
                Round(walks, x0, x1, z0, z1);

        float ow = RingWest - h, oe = RingEast + h, os = RingSouth - h, on = RingNorth + h;
        grid.Pave(walks, ow - Walk, ow, os - Walk, on + Walk, piece: 44);
        grid.Pave(walks, oe, oe + Walk, os - Walk, on + Walk, piece: 44);
        grid.Pave(walks, ow, Boulevard - h, os - Walk, os, piece: 44);
        grid.Pave(walks, Boulevard + h, oe, os - Walk, os, piece: 44);
        grid.Pave(walks, ow, Boulevard - h, on, on + Walk, piece: 44);
        grid.Pave(walks, Boulevard + h, oe, on, on + Walk, piece: 44);
        grid.Pave(walks, Boulevard - h - Walk, Boulevard - h, WallSouth, os - Walk, piece: 44);
        grid.Pave(walks, Boulevard + h, Boulevard + h + Walk, WallSouth, os - Walk, piece: 44);
        // The forecourt: either side of the boulevard's end and across it up to the laboratory's steps.
        grid.Pave(walks, -30, Boulevard - h, on + Walk, LabDoor.Z - 1, piece: 24);
        grid.Pave(walks, Boulevard + h, 30, on + Walk, LabDoor.Z - 1, piece: 24);
        grid.Pave(walks, Boulevard - h, Boulevard + h, BoulevardEnd, LabDoor.Z - 1, piece: 24);
    }

    /// <summary>A walk round the inside of a quarter, along its four roads.</summary>
    private static void Round(Transform parent, float x0, float x1, float z0, float z1)
    {
        grid.Pave(parent, x0, x1, z0, z0 + Walk, piece: 44);
        grid.Pave(parent, x0, x1, z1 - Walk, z1, piece: 44);
        grid.Pave(parent, x0, x0 + Walk, z0 + Walk, z1 - Walk, piece: 44);
        grid.Pave(parent, x1 - Walk, x1, z0 + Walk, z1 - Walk, piece: 44);
    }
}

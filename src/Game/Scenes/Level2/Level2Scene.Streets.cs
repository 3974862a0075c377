using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

// The streets, the pavements between them and the lamps along them.
public static partial class Level2Scene
{
    private const float Kerb = RoadMeshes.KerbHeight;

    private static readonly StreetGrid grid = new StreetGrid(RoadWidth)
        .Street(WestMall, SouthAvenue, SquareNorth).Street(EastMall, SouthAvenue, SquareNorth)
        .Street(SquareWest, SquareSouth, SquareNorth).Street(SquareEast, SquareSouth, SquareNorth)
        .Street(Processional, SouthEdge, SquareSouth)
        .Avenue(SouthAvenue, WestMall, EastMall).Avenue(SquareSouth, WestMall, EastMall).Avenue(SquareNorth, WestMall, EastMall);

    private static void Streets(Transform city) => grid.Build(city);

    /// <summary>Every block between the roads, the strips beyond the malls and the forecourt under City Hall.</summary>
    private static void Pavements(Transform city)
    {
        var walks = new SceneObject("Pavements", city).Transform;
        float w = WestMall - HalfRoad, e = EastMall + HalfRoad;
        // South of South Avenue, either side of the Processional.
        grid.Pave(walks, w, Processional - HalfRoad, SouthEdge, SouthAvenue - HalfRoad);
        grid.Pave(walks, Processional + HalfRoad, e, SouthEdge, SouthAvenue - HalfRoad);
        // The courthouse and the museum blocks.
        grid.Pave(walks, WestMall + HalfRoad, Processional - HalfRoad, SouthAvenue + HalfRoad, SquareSouth - HalfRoad);
        grid.Pave(walks, Processional + HalfRoad, EastMall - HalfRoad, SouthAvenue + HalfRoad, SquareSouth - HalfRoad);
        // The library and the garden blocks either side of the square.
        grid.Pave(walks, WestMall + HalfRoad, SquareWest - HalfRoad, SquareSouth + HalfRoad, SquareNorth - HalfRoad);
        grid.Pave(walks, SquareEast + HalfRoad, EastMall - HalfRoad, SquareSouth + HalfRoad, SquareNorth - HalfRoad);
        // North of the square: City Hall's forecourt and the offices either side.
        grid.Pave(walks, w, e, SquareNorth + HalfRoad, NorthEdge, piece: 40);
        // The strips beyond the malls, where the ring of offices stands.
        grid.Pave(walks, WestEdge, w, SouthEdge, NorthEdge, piece: 40);
        grid.Pave(walks, e, EastEdge, SouthEdge, NorthEdge, piece: 40);
    }

    /// <summary>Sodium lamps down the Processional and the malls, just coming on; the square has its globes.</summary>
    private static void StreetLamps(Transform city)
    {
        var lamps = new SceneObject("StreetLamps", city).Transform;
        float kerb = HalfRoad + 0.6f;
        int n = 0;
        for (float z = SouthEdge + 16; z < SquareSouth - 12; z += 34, n++)
        {
            float side = n % 2 == 0 ? 1 : -1;
            City.Lamp(lamps, new Vector3(Processional + side * kerb, Kerb, z), side > 0 ? -90 : 90);
        }

        foreach (var x in new[] { WestMall, EastMall })
        {
            n = 0;
            for (float z = SouthAvenue + 30; z < SquareNorth - 10; z += 44, n++)
            {
                float side = n % 2 == 0 ? 1 : -1;
                City.Lamp(lamps, new Vector3(x + side * kerb, Kerb, z), side > 0 ? -90 : 90, lit: n != 2);
            }
        }

        foreach (var x in new[] { -75f, 75f })
        {
            City.Lamp(lamps, new Vector3(x, Kerb, SouthAvenue + kerb), 180);
            City.Lamp(lamps, new Vector3(x, Kerb, SquareSouth - kerb), 0, lit: x < 0);
        }
    }
}

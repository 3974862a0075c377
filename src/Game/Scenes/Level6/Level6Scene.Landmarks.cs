using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level6.Level6Layout;

namespace DeadlockDrive.Game.Scenes.Level6;

// What the map is read by: the gate with its clock tower, the fountain, the Ferris wheel, the glasshouse, the
// depot, the stage and its benches; and the hedge that closes the park with the city standing round it.
public static partial class Level6Scene
{
    private static void Landmarks(Transform park)
    {
        var marks = new SceneObject("Landmarks", park).Transform;
        Park.ClockTower(marks, ClockTower);
        foreach (float x in new[] { -6.5f, 6.5f }) Park.Pillar(marks, new Vector3(x, 0, GateZ));
        City.Neon(marks, new Vector3(0, 4.4f, GateZ - 0.5f), 180f, "PARK", ParkPalette.Lantern, glow: true);
        City.Wall(marks, "GateBeam", new Vector3(0, 3.2f, GateZ), new Vector3(14f, 0.5f, 0.8f), ParkPalette.Iron);

        // The fountain in the plaza's middle.
        City.Wall(marks, "Fountain", Plaza, new Vector3(9, 0.7f, 9), ParkPalette.Stone);
        City.Wall(marks, "FountainColumn", Plaza + new Vector3(0, 0.7f, 0), new Vector3(1.6f, 2.4f, 1.6f), ParkPalette.StoneDark);
        City.Wall(marks, "FountainBowl", Plaza + new Vector3(0, 3.1f, 0), new Vector3(3.4f, 0.4f, 3.4f), ParkPalette.Stone);

        Park.FerrisWheel(marks, Wheel, 60f);
        Park.Glasshouse(marks, Glasshouse, 0f);
        Harbour.Shed(marks, "Depot", Depot, 0f, 24, 14, 6, 6);
        Park.Stage(marks, Stage, StageYaw);

        // Benches before the stage, in rows facing it.
        var toStage = Vector3.Normalize(Stage - Plaza);
        var across = new Vector3(toStage.Z, 0, -toStage.X);
        float faceYaw = MathF.Atan2(toStage.X, toStage.Z) * Platform.Scene.EulerMath.Rad2Deg;
        for (int row = 0; row < 3; row++)
            for (int k = -2; k <= 2; k++)
                City.Bench(marks, Stage - toStage * (16 + row * 4) + across * (k * 3.4f), faceYaw + 180f);
    }

    /// <summary>The hedge round the park with stone pillars in it, and the city's blocks standing beyond.</summary>
    private static void Boundary(Transform park)
    {
        var edge = new SceneObject("Boundary", park).Transform;
        const int piece = 12;
        for (float x = WestEdge; x < EastEdge; x += piece)
        {
            bool gate = MathF.Abs(x + piece / 2f) < 8f;
            if (!gate) Park.Hedge(edge, new Vector3(x + piece / 2f, 0, SouthEdge), piece);
            Park.Hedge(edge, new Vector3(x + piece / 2f, 0, NorthEdge), piece);
            Park.Pillar(edge, new Vector3(x, 0, NorthEdge));
            if (!gate) Park.Pillar(edge, new Vector3(x, 0, SouthEdge));
        }

        for (float z = SouthEdge; z < NorthEdge; z += piece)
        {
            Park.Hedge(edge, new Vector3(WestEdge, 0, z + piece / 2f), piece, 90f);
            Park.Hedge(edge, new Vector3(EastEdge, 0, z + piece / 2f), piece, 90f);
            Park.Pillar(edge, new Vector3(WestEdge, 0, z));
            Park.Pillar(edge, new Vector3(EastEdge, 0, z));
        }

        // The walls behind the hedge keep the car in where it is low.
        var wall = NightPalette.ConcreteDark;
        City.Wall(edge, "Boundary_W", new Vector3(WestEdge - 3, 0, (SouthEdge + NorthEdge) / 2), new Vector3(2, 4, NorthEdge - SouthEdge + 8), wall);
        City.Wall(edge, "Boundary_E", new Vector3(EastEdge + 3, 0, (SouthEdge + NorthEdge) / 2), new Vector3(2, 4, NorthEdge - SouthEdge + 8), wall);
        City.Wall(edge, "Boundary_N", new Vector3(0, 0, NorthEdge + 3), new Vector3(EastEdge - WestEdge + 8, 4, 2), wall);
        City.Wall(edge, "Boundary_S", new Vector3(0, 0, SouthEdge - 3), new Vector3(EastEdge - WestEdge + 8, 4, 2), wall);

        var skyline = new Skyline();
        int k = 0;
        for (float z = SouthEdge + 8; z < NorthEdge; z += 30, k++)
        {
            skyline.Add(edge, new Vector3(WestEdge - 20, 0, z), (k * 3 + 2) % 6, k % 4 * 90f);
            skyline.Add(edge, new Vector3(EastEdge + 20, 0, z), (k * 5 + 1) % 6, (k + 1) % 4 * 90f);
        }

        for (float x = WestEdge + 10; x < EastEdge; x += 30, k++)
        {
            skyline.Add(edge, new Vector3(x, 0, NorthEdge + 20), (k * 3 + 4) % 6, k % 4 * 90f);
            if (MathF.Abs(x) > 24) skyline.Add(edge, new Vector3(x, 0, SouthEdge - 20), (k * 5 + 3) % 6, (k + 2) % 4 * 90f);
        }

        skyline.Build(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, NorthEdge));
    }
}

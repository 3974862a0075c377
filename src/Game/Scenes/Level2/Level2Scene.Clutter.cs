using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

// The evacuation that never finished: abandoned cars, a police cordon before the square, and what flies.
public static partial class Level2Scene
{
    private static void Wrecks(Transform city)
    {
        var wrecks = new SceneObject("Wrecks", city).Transform;
        City.Wreck(wrecks, new Vector3(-4.2f, 0, -128), 4);
        City.Wreck(wrecks, new Vector3(-3.8f, 0, -78), -8, roll: 2);
        City.Wreck(wrecks, new Vector3(-30, 0, SouthAvenue - 2.5f), 95, van: true);
        City.Wreck(wrecks, new Vector3(WestMall - 3, 0, 20), 170, roll: 80);
        City.Wreck(wrecks, new Vector3(EastMall + 3, 0, -40), 10);
        City.Wreck(wrecks, new Vector3(-80, 0, SquareNorth + 3), 88, van: true);
        City.Wreck(wrecks, new Vector3(SquareEast + 3.5f, 0, 70), 185, roll: 5);

        // The cordon where the Processional meets the square: barriers across the west half, a van turned across.
        var cordon = new SceneObject("Cordon", city).Transform;
        for (int b = 0; b < 2; b++) City.Barrier(cordon, new Vector3(-4.5f + b * 3, 0, SquareSouth - 9), 0);
        City.Barricade(cordon, new Vector3(-4.5f, 0, SquareSouth - 13), 12);
        City.Wreck(cordon, new Vector3(-20, 0, SquareSouth + 2), 100, van: true);
    }

    private static void Clutter(Transform props)
    {
        // Bins and crates down the Processional's kerbs.
        float kerb = HalfRoad + 1.4f;
        int n = 0;
        for (float z = -150; z < SquareSouth - 10; z += 17, n++)
        {
            if (MathF.Abs(z - SouthAvenue) < 10) continue;
            Props.OnGround(n % 3 == 0 ? Props.Crate() : Props.Bin(), new Vector3(n % 2 == 0 ? kerb : -kerb, Kerb, z), n * 29, props);
        }

        // Cones round the cordon, barrels by the courthouse and the museum.
        foreach (var (x, z) in new[] { (-1.5f, -20f), (-2.2f, -24f), (-1f, -28f), (-1.8f, -31f) })
            Props.OnGround(Props.Cone(), new Vector3(x, 0, z), 0, props);
        foreach (var at in new[] { Courthouse, Museum })
        {
            foreach (var (dx, dz) in new[] { (-10f, 31f), (-9f, 32f), (11f, 30f) })
                Props.OnGround(dx > 0 ? Props.BarrelBlue() : Props.Barrel(), at + new Vector3(dx, Kerb, dz), dz * 11, props);
        }

        // Fences and crates where the square's south side was being dressed for a ceremony.
        for (int k = 0; k < 4; k++) Props.OnGround(Props.Fence(), new Vector3(16 + k * 2.6f, Kerb, SquareMin.Y + 3), 0, props);
        foreach (var (x, z) in new[] { (30f, 4f), (31.2f, 5.2f), (-30f, 78f), (-28.8f, 77f) })
            Props.OnGround(Props.Crate(), new Vector3(x, Kerb, z), x * 3, props);
        foreach (var z in new[] { -60f, 0f, 60f })
        {
            Props.OnGround(Props.Barrel(), new Vector3(WestMall + 4.5f, 0, z + 8), z, props);
            Props.OnGround(Props.Bin(), new Vector3(EastMall - 7.4f, Kerb, z - 6), z, props);
        }
    }
}

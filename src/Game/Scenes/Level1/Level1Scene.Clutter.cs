using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level1.Level1Layout;

namespace DeadlockDrive.Game.Scenes.Level1;

// What blocks the way, what was left behind, and what flies when the car hits it.
public static partial class Level1Scene
{
    /// <summary>Grand Avenue closed past the third crossing: barriers kerb to kerb and over both pavements, a van and a car piled behind.</summary>
    private static void Barricade(Transform city, Transform props)
    {
        var block = new SceneObject("Barricade", city).Transform;
        float z = BarricadeZ;
        for (int b = 0; b < 4; b++) City.Barrier(block, new Vector3(-4.5f + b * 3, 0, z), 0);
        foreach (float side in new[] { -1f, 1f })
        {
            City.Barrier(block, new Vector3(side * 7.5f, Kerb, z), 0);
            City.Barrier(block, new Vector3(side * 10.5f, Kerb, z), 0);
            City.Barricade(block, new Vector3(side * 3f, 0, z - 4), side * 8f);
        }

        City.Wreck(block, new Vector3(2.5f, 0, z + 4), 70, van: true);
        City.Wreck(block, new Vector3(-3f, 0, z + 5), 125, roll: 14);
        foreach (var (x, dz) in new[] { (-5f, -2f), (-4.2f, -2.5f), (4.6f, -2.2f), (0f, -1.6f) })
            Props.OnGround(Props.Barrel(), new Vector3(x, 0, z + dz), x * 20, props);
    }

    /// <summary>Burnt-out cars where the panic left them, all clear of the lane the start faces.</summary>
    private static void Wrecks(Transform city)
    {
        var wrecks = new SceneObject("Wrecks", city).Transform;
        City.Wreck(wrecks, new Vector3(-4.4f, 0, 34), 8);
        City.Wreck(wrecks, new Vector3(-4.6f, 0, 128), -6, roll: 3);
        City.Wreck(wrecks, new Vector3(StreetsX[0] + 2, 0, 120), 35, roll: 88);
        City.Wreck(wrecks, new Vector3(StreetsX[2] - 3, 0, 160), 160, van: true);
        City.Wreck(wrecks, new Vector3(StreetsX[0] - 3.5f, 0, 200), -10);
        City.Wreck(wrecks, new Vector3(40, 0, AvenuesZ[3] + 3), 95);
        City.Wreck(wrecks, new Vector3(-52, 0, AvenuesZ[1] - 2.5f), 80, pitch: -3);
    }

    /// <summary>
    /// The things the car knocks flying: roadworks with fences and cones, bins on the kerbs, crates and
    /// barrels by the shops and the plaza.
    /// </summary>
    private static void Clutter(Transform props)
    {
        // Roadworks in the northbound-left lane short of the first crossing.
        for (int k = 0; k < 4; k++)
        {
            Props.OnGround(Props.Fence(), new Vector3(-4f, 0, 52 + k * 2.6f), 90, props);
            Props.OnGround(Props.Cone(), new Vector3(-1.6f, 0, 44 + k * 2.2f), 0, props);
        }

        Props.OnGround(Props.Fence(), new Vector3(-2.7f, 0, 63f), 0, props);
        Props.OnGround(Props.Crate(), new Vector3(-4.2f, 0, 58f), 15, props);

        // Bins and crates along the kerbs of Grand Avenue.
        float kerb = RoadWidth / 2f + 1.4f;
        int n = 0;
        for (float z = 12; z < AvenuesZ[^1]; z += 19, n++)
        {
            if (z % Pitch < 10 || z % Pitch > Pitch - 10) continue;
            float x = n % 2 == 0 ? kerb : -kerb;
            Props.OnGround(n % 3 == 0 ? Props.Crate() : Props.Bin(), new Vector3(x, Kerb, z), n * 33, props);
        }

        // Cones round the wrecks, barrels in the plaza and by the side streets.
        foreach (var (x, z) in new[] { (-2.4f, 30f), (-2.6f, 37f), (StreetsX[2] - 1f, 156f), (StreetsX[2] + 1.5f, 165f) })
            Props.OnGround(Props.Cone(), new Vector3(x, 0, z), 0, props);
        var plaza = BlockCenter(0, 1) + new Vector3(14, Kerb, 0);
        foreach (var (dx, dz) in new[] { (-4f, -14f), (-3f, -15f), (6f, 16f), (7f, 15f), (8f, -12f) })
            Props.OnGround(dx > 0 ? Props.BarrelBlue() : Props.Barrel(), plaza + new Vector3(dx, 0, dz), dz * 10, props);
        foreach (var z in new[] { 60f, 100f, 140f, 180f, 210f })
        {
            Props.OnGround(Props.Barrel(), new Vector3(StreetsX[0] + 4.5f, 0, z), z, props);
            Props.OnGround(Props.Bin(), new Vector3(StreetsX[2] - 7.4f, Kerb, z + 6), z, props);
            Props.OnGround(Props.Crate(), new Vector3(StreetsX[2] + 4.6f, 0, z - 8), z, props);
        }
    }
}

/*
 * Dresses the campus with wrecks, small props and floodlight masts at fixed coordinates, so each
 * build gives the same layout. Wrecks and masts hang under new groups beneath the campus
 * transform, while crates, barrels, cones and fences go to the separate props transform the caller
 * passes in.
 */
using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level4.Level4Layout;

namespace DeadlockDrive.Game.Scenes.Level4;

// Cars abandoned on the ring, the army's crates and barrels, cones round the checkpoints; the floodlights.
public static partial class Level4Scene
{
    private static void Clutter(Transform campus, Transform props)
    {
        var wrecks = new SceneObject("Wrecks", campus).Transform;
        // Each wreck sits 2.8 to 3.6 off its road's centre line, within HalfRoad (6), so it stays
        // to one side; the next one's z is -80 + 3.2 = -76.8.
        City.Wreck(wrecks, new Vector3(-3.6f, 0, -60), 174);
        City.Wreck(wrecks, new Vector3(-80, 0, RingSouth + 3.2f), 82, van: true);
        City.Wreck(wrecks, new Vector3(RingEast - 3, 0, 30), 4, roll: 12);
        City.Wreck(wrecks, new Vector3(40, 0, Middle - 3), 265);
        City.Wreck(wrecks, new Vector3(RingWest + 3.4f, 0, -30), 186, van: true);
        City.Wreck(wrecks, new Vector3(-70, 0, RingNorth - 2.8f), 95, roll: 70);

        // Deriving the third argument from x varies neighbours without randomness: -30 and -29
        // give -270 and -261.
        foreach (var (x, z) in new[] { (-30f, -102f), (-29f, -101f), (-54f, -100f), (-20f, -114f), (36f, -96f), (-6f, 100f), (12f, 104f) })
            Props.OnGround(Props.Crate(), new Vector3(x, 0, z), x * 9, props);
        foreach (var (x, z) in new[] { (-50f, -96f), (-49f, -95f), (70f, 44f), (71f, 45f), (88f, -30f), (-88f, 70f), (20f, 106f) })
            Props.OnGround(Props.BarrelBlue(), new Vector3(x, 0, z), z * 5, props);
        // Two cones stand south of CheckpointGate (z -118), three south of CheckpointInner (z 96).
        foreach (var (x, z) in new[] { (-2f, -122f), (-1f, -126f), (-2.5f, 92f), (-1.5f, 89f), (-1f, 86f) })
            Props.OnGround(Props.Cone(), new Vector3(x, 0, z), 0, props);
        // A 2.6 step puts the pieces at x -38, -35.4 and -32.8.
        for (int k = 0; k < 3; k++) Props.OnGround(Props.Fence(), new Vector3(-38 + k * 2.6f, 0, -92), 0, props);
    }

    /// <summary>Floodlight masts over the gate, the tents, the yards and the laboratory's forecourt.</summary>
    private static void Lights(Transform campus)
    {
        var masts = new SceneObject("Floodlights", campus).Transform;
        foreach (var (x, z, yaw) in new[] { (-11f, -124f, 90f), (-60f, -96f, 0f), (11f, -90f, -90f), (88f, -56f, -90f), (-88f, -72f, 0f), (-8f, 76f, 90f), (-24f, 100f, 0f), (24f, 100f, 0f) })
            Campus.FloodMast(masts, new Vector3(x, 0, z), yaw);
    }
}

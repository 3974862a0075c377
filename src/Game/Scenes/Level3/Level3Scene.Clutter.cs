using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level3.Level3Layout;

namespace DeadlockDrive.Game.Scenes.Level3;

// Cars left on the road and in the store's lot, hay and crates by the barns, what flies when the car hits it.
public static partial class Level3Scene
{
    private static void Clutter(Transform land, Transform props)
    {
        var wrecks = new SceneObject("Wrecks", land).Transform;
        City.Wreck(wrecks, new Vector3(CountyRoad - 2.4f, 0, -96 + 30), 176);
        City.Wreck(wrecks, new Vector3(CountyRoad + 2.8f, 0, 20), 12, roll: 6);
        City.Wreck(wrecks, new Vector3(-86, 0, -30), 80, van: true);
        City.Wreck(wrecks, new Vector3(-84, 0, -10), 100);
        City.Wreck(wrecks, new Vector3(CountyRoad - 2.2f, 0, 96), 190, van: true);
        City.Wreck(wrecks, new Vector3(OrchardTrack + 1.5f, 0, -40), 8, roll: 20);

        // Hay bales round Hollow Farm and Miller's Yard, a stack by the feed store.
        foreach (var (x, z, yaw) in new[] { (64f, -70f, 0f), (66f, -69f, 20f), (78f, -60f, 90f), (92f, -14f, 10f), (100f, 4f, 70f),
                     (110f, 26f, 0f), (136f, 48f, 90f), (-90f, 2f, 0f), (-88.5f, 2.2f, 15f), (-32f, 106f, 40f), (40f, 60f, 0f), (44f, 86f, 90f) })
            Props.OnGround(Props.HayBale(), new Vector3(x, 0, z), yaw, props);
        foreach (var (x, z) in new[] { (48f, -46f), (49f, -47.2f), (-94f, -38f), (-93f, -36.8f), (80f, 126f), (62f, 104f) })
            Props.OnGround(Props.Crate(), new Vector3(x, 0, z), x * 5, props);
        foreach (var (x, z) in new[] { (68f, -24f), (69f, -25f), (-92f, -4f), (92f, 122f), (93f, 123.2f), (-100f, 64f) })
            Props.OnGround(Props.Barrel(), new Vector3(x, 0, z), z * 7, props);
        // Road works at the north end of the County Road.
        for (int k = 0; k < 3; k++) Props.OnGround(Props.Cone(), new Vector3(CountyRoad + 1.5f, 0, 130 + k * 3), 0, props);
    }
}

using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level5.Level5Layout;

namespace DeadlockDrive.Game.Scenes.Level5;

// The buildings: the two sheds, Warehouse 9 with its racking, the harbour office and the gate, the fence round it
// all with the dark warehouses of the next docks behind it, and the floodlight masts.
public static partial class Level5Scene
{
    private static void Sheds(Transform harbour)
    {
        var sheds = new SceneObject("Sheds", harbour).Transform;
        Harbour.Shed(sheds, "Shed_1", new Vector3(80, 0, 12), 0f, 44, 22, 8, 8);
        Harbour.Shed(sheds, "Shed_2", new Vector3(106, 0, 56), 0f, 40, 24, 8, 8);
    }

    /// <summary>Warehouse 9: its door opening faces the forecourt; racking rows either side of the aisle to the back wall.</summary>
    private static void Warehouse(Transform harbour)
    {
        var warehouse = Harbour.Shed(harbour, "Warehouse_9", WarehouseCenter, 0f, (int)(WarehouseX1 - WarehouseX0), (int)(WarehouseZ1 - WarehouseZ0),
            WarehouseHeight, WarehouseDoor).Transform;
        foreach (float x in new[] { 60f, 80f, 100f })
        {
            Harbour.Rack(warehouse, new Vector3(x, 0, WarehouseCenter.Z - 9));
            Harbour.Rack(warehouse, new Vector3(x, 0, WarehouseCenter.Z + 9));
        }

        // The great white number over the door, readable from the quay road.
        City.Wall(warehouse, "Number_9", new Vector3(WarehouseX0 - 0.3f, WarehouseHeight - 3.4f, WarehouseCenter.Z), new Vector3(0.2f, 2.6f, 1.6f),
            HarbourPalette.CraneWhite);
    }

    /// <summary>The harbour office by the gate, the booth and the barrier arms up, the trucks that never left.</summary>
    private static void Office(Transform harbour)
    {
        var office = new SceneObject("Office", harbour).Transform;
        City.Building(office, new Vector3(-34, 0, 38), 6, 180f);
        City.Building(office, new Vector3(-34, 0, 64), 7, 90f);
        Harbour.Booth(office, new Vector3(-10, 0, GateZ), 0f);
        Harbour.Booth(office, new Vector3(10, 0, GateZ), 180f);
        // The barrier arms stand up as the last truck out left them.
        City.Wall(office, "BarrierArm_W", new Vector3(-8.2f, 0, GateZ - 2f), new Vector3(0.25f, 5f, 0.25f), NightPalette.HazardRed);
        City.Wall(office, "BarrierArm_E", new Vector3(8.2f, 0, GateZ + 2f), new Vector3(0.25f, 5f, 0.25f), NightPalette.HazardRed);
        City.Wreck(office, new Vector3(-18, 0, 8), 80, van: true);
        City.Wreck(office, new Vector3(-46, 0, 6), 95, van: true);
        City.Wreck(office, new Vector3(-24, 0, -12), 10);
    }

    private static void Floodlights(Transform harbour)
    {
        var lights = new SceneObject("Floodlights", harbour).Transform;
        Vector3[] masts =
        [
            new(9, 0, 20), new(-9, 0, 62), new(9, 0, 124), new(-9, 0, 172),
            new(-50, 0, YardAvenueZ - 7.5f), new(50, 0, YardAvenueZ + 7.5f), new(122, 0, YardAvenueZ - 7.5f),
            new(-132, 0, 207.5f), new(-84, 0, 207.5f), new(-20, 0, 207.5f), new(58, 0, 207.5f), new(118, 0, 207.5f),
            new(WestLaneX - 7.5f, 0, 150), new(22, 0, 126), new(22, 0, 164), new(-92, 0, 30), new(48, 0, 40),
        ];
        foreach (var m in masts) Harbour.FloodMast(lights, m);
    }

    /// <summary>The fence round the harbour, and behind it the dark warehouses of the next docks.</summary>
    private static void Boundary(Transform harbour)
    {
        var fence = new SceneObject("Fence", harbour).Transform;
        float spanZ = QuayZ - SouthEdge, midZ = (QuayZ + SouthEdge) / 2;
        var wall = NightPalette.ConcreteDark;
        City.Wall(fence, "Boundary_W", new Vector3(WestEdge - 1, 0, midZ), new Vector3(2, 4, spanZ), wall);
        City.Wall(fence, "Boundary_E", new Vector3(EastEdge + 1, 0, midZ), new Vector3(2, 4, spanZ), wall);
        City.Wall(fence, "Boundary_S", new Vector3(0, 0, SouthEdge - 1), new Vector3(EastEdge - WestEdge + 4, 4, 2), wall);

        var skyline = new Skyline();
        int k = 0;
        for (float z = SouthEdge + 10; z < QuayZ; z += 34, k++)
        {
            skyline.Add(fence, new Vector3(WestEdge - 16, 0, z), k % 2 == 0 ? 7 : 2, k % 4 * 90f);
            skyline.Add(fence, new Vector3(EastEdge + 16, 0, z), k % 3 == 0 ? 2 : 7, (k + 1) % 4 * 90f);
        }

        for (float x = WestEdge + 14; x < EastEdge; x += 36, k++)
            if (MathF.Abs(x) > 20) skyline.Add(fence, new Vector3(x, 0, SouthEdge - 16), k % 2 == 0 ? 7 : 0, k % 4 * 90f);
        skyline.Build(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, QuayZ));
    }

    /// <summary>Barrels and crates by the sheds and on the quay, cones at the gate: the things the car knocks flying.</summary>
    private static void Clutter(Transform harbour, Transform props)
    {
        foreach (var (x, z) in new[] { (-3f, -14f), (3f, -12f), (-2f, 4f) })
            Props.OnGround(Props.Cone(), new Vector3(x, 0, z), 0, props);
        foreach (var (x, z) in new[] { (56f, 4f), (57f, 5.5f), (58f, 3.5f), (84f, 40f), (85.5f, 41f), (30f, 150f), (31f, 152f), (-40f, 214f), (-41f, 215.5f), (20f, 226f) })
            Props.OnGround(Props.Barrel(), new Vector3(x, 0, z), x * 13, props);
        foreach (var (x, z) in new[] { (58f, 30f), (59f, 31.4f), (-70f, 228f), (-72f, 228.5f), (36f, 132f), (120f, 212f) })
            Props.OnGround(Props.Crate(), new Vector3(x, 0, z), z * 7, props);
        foreach (var (x, z) in new[] { (-20f, 96.5f), (40f, 83.5f), (-60f, 193.5f) })
            Props.OnGround(Props.Fence(), new Vector3(x, 0, z), 0, props);
        City.Wreck(harbour, new Vector3(-4.5f, 0, 140), 4, van: true);
        City.Wreck(harbour, new Vector3(-120, 0, YardAvenueZ + 3), 96, roll: 6);
        City.Wreck(harbour, new Vector3(130, 0, QuayRoadZ - 3), 80);
    }
}

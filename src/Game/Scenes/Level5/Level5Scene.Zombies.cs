using System.Numerics;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Prefabs.ZombieAreas;
using static DeadlockDrive.Game.Scenes.Level5.Level5Layout;

namespace DeadlockDrive.Game.Scenes.Level5;

// The zombies' ground. From this chapter on every kind walks together: shamblers, runners, bloaters and the eaters
// at their feeding spots.
public static partial class Level5Scene
{
    private static void EnemyAreas(Transform parent)
    {
        // Dock Road past the gate: a loose crowd walking the road.
        var gate = new Vector3(DockRoadX, 0, 44);
        ZombieAreas.Place(parent, "Area_DockRoad", gate, new Vector3(30, 8, 56), new Vector3(40, 10, 70),
            [(N, gate + new Vector3(-4, 0, -14)), (N, gate + new Vector3(4, 0, -4)), (N, gate + new Vector3(-3, 0, 8)), (F, gate + new Vector3(4, 0, 18)),
             (N, gate + new Vector3(-8, 0, 22)), (X, gate + new Vector3(3, 0, 28))],
            [gate + new Vector3(0, 0, -20), gate + new Vector3(0, 0, 24)], pingPong: true);

        // The office: eaters over a body by the trucks, shamblers round them.
        var office = new Vector3(-28, 0, 10);
        ZombieAreas.Place(parent, "Area_Office", office, new Vector3(40, 8, 34), new Vector3(48, 10, 42),
            [(E, office + new Vector3(4, 0, -4)), (E, office + new Vector3(8, 0, -8)), (N, office + new Vector3(-8, 0, 6)), (N, office + new Vector3(-12, 0, -8)),
             (F, office + new Vector3(14, 0, 8))],
            [office + new Vector3(-14, 0, 0), office + new Vector3(10, 0, 0)], pingPong: true, eatAt: office + new Vector3(6, 0, -6));

        // The container maze: runners in the lanes, shamblers behind every corner.
        var maze = new Vector3(-84, 0, 148);
        ZombieAreas.Place(parent, "Area_Maze", maze, new Vector3(120, 8, 88), new Vector3(130, 10, 96),
            [(F, new(-124, 0, 116)), (F, new(-60, 0, 132)), (N, new(-100, 0, 124)), (N, new(-100, 0, 170)), (N, new(-40, 0, 180)),
             (F, new(-130, 0, 180)), (N, new(-76, 0, 164)), (X, new(-20, 0, 148)), (N, new(-124, 0, 148))],
            [new(-100, 0, 110), new(-100, 0, 186), new(-30, 0, 186), new(-30, 0, 110)], pingPong: false);

        // The quay: bloaters among the cranes' legs, the rest along the edge.
        var quay = new Vector3(-40, 0, 216);
        ZombieAreas.Place(parent, "Area_Quay", quay, new Vector3(130, 8, 34), new Vector3(140, 10, 44),
            [(X, new(-96, 0, 214)), (X, new(-48, 0, 218)), (X, new(6, 0, 214)), (N, new(-110, 0, 224)), (N, new(-70, 0, 226)),
             (N, new(-24, 0, 222)), (F, new(10, 0, 226)), (N, new(20, 0, 212))],
            [new(-100, 0, 216), new(20, 0, 216)], pingPong: true);

        // The forecourt of Warehouse 9: a bloater and a few shamblers walking its west side. No eaters here: the bomb's
        // spot holds the car still for a while, and a feeding crowd beside it would finish any car.
        var forecourt = new Vector3(24, 0, WarehouseCenter.Z);
        ZombieAreas.Place(parent, "Area_Forecourt", forecourt, new Vector3(34, 8, 60), new Vector3(42, 10, 70),
            [(N, forecourt + new Vector3(-6, 0, 20)), (N, forecourt + new Vector3(-4, 0, -16)), (X, forecourt + new Vector3(-8, 0, 14)),
             (N, forecourt + new Vector3(-10, 0, -6)), (F, forecourt + new Vector3(-8, 0, 0))],
            [forecourt + new Vector3(-8, 0, -24), forecourt + new Vector3(-8, 0, 24)], pingPong: true);

        // Inside the warehouse, between the racks.
        var inside = WarehouseCenter;
        ZombieAreas.Place(parent, "Area_Warehouse", inside, new Vector3(86, 8, 46), new Vector3(88, 10, 48),
            [(N, new(60, 0, 145)), (N, new(90, 0, 128)), (N, new(110, 0, 160)), (F, new(96, 0, 145)), (F, new(70, 0, 162)), (N, new(118, 0, 138))],
            [new(54, 0, 145), new(120, 0, 145)], pingPong: true);

        // The sheds: bloaters among the barrels.
        var sheds = new Vector3(86, 0, 36);
        ZombieAreas.Place(parent, "Area_Sheds", sheds, new Vector3(70, 8, 60), new Vector3(76, 10, 66),
            [(X, new(60, 0, 36)), (X, new(96, 0, 56)), (N, new(76, 0, 12)), (N, new(110, 0, 34)), (N, new(64, 0, 58))],
            [new(58, 0, 30), new(120, 0, 30), new(120, 0, 42), new(58, 0, 42)], pingPong: false);
    }
}

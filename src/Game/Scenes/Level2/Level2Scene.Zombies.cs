using System.Numerics;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Prefabs.ZombieAreas;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

// The zombies' places: exploders join the shamblers and the runners, thickest under City Hall.
public static partial class Level2Scene
{
    private static void EnemyAreas(Transform parent)
    {
        float k = Kerb;

        // Halfway up the Processional: a loose crowd round the abandoned cars, one bloater among them.
        var proc = new Vector3(Processional, 0, -64);
        Place(parent, "Area_Processional", proc, new Vector2(24, 50), 6,
            [(N, proc + new Vector3(-4, 0, -16)), (N, proc + new Vector3(8.5f, k, -6)), (N, proc + new Vector3(-8.5f, k, 6)), (N, proc + new Vector3(4, 0, 14)),
             (X, proc + new Vector3(-3, 0, -2))],
            [proc + new Vector3(-3, 0, -20), proc + new Vector3(3, 0, -20), proc + new Vector3(3, 0, 20), proc + new Vector3(-3, 0, 20)], pingPong: false);

        // The fountains: the biggest crowd of the square's south half, two bloaters by the water.
        var fountains = new Vector3(0, 0, 16);
        Place(parent, "Area_Fountains", fountains, new Vector2(88, 30), 6,
            [(N, new(-22, k, 6)), (N, new(22, k, 6)), (N, new(-12, k, 24)), (N, new(12, k, 24)), (F, new(-32, k, 14)),
             (X, new(-4, k, 4)), (X, new(6, k, 26))],
            [new(-30, k, 16), new(0, k, 8), new(30, k, 16)], pingPong: true);

        // Runners weaving between the west colonnade's columns.
        var colonnade = new Vector3(-36, 0, 54);
        Place(parent, "Area_Colonnade", colonnade, new Vector2(20, 40), 6,
            [(F, colonnade + new Vector3(3, k, -16)), (F, colonnade + new Vector3(-3, k, 0)), (N, colonnade + new Vector3(3, k, 8)),
             (N, colonnade + new Vector3(-3, k, -8)), (N, colonnade + new Vector3(3, k, 16))],
            [colonnade + new Vector3(4, k, -18), colonnade + new Vector3(4, k, 18)], pingPong: true);

        // The courthouse and museum forecourts along South Square road.
        foreach (var (name, at, bloaters) in new[] { ("Area_Courthouse", Courthouse, 1), ("Area_Museum", Museum, 2) })
        {
            var yard = new Vector3(at.X, 0, -24);
            var kinds = bloaters == 1 ? new[] { N, N, F, N, X } : new[] { N, N, X, X, N };
            Vector3[] spots = [new(-12, k, 0), new(10, k, 2), new(0, k, 4), new(14, k, -4), new(-4, k, -3)];
            Place(parent, name, yard, new Vector2(44, 16), 6, kinds.Select((kind, i) => (kind, yard + spots[i])).ToArray(),
                [yard + new Vector3(-14, k, 2), yard + new Vector3(14, k, 2)], pingPong: true);
        }

        // Before the library, on the square's west side.
        var library = new Vector3(SquareWest - 3, 0, 40);
        Place(parent, "Area_Library", library, new Vector2(20, 40), 6,
            [(N, library + new Vector3(-5, k, -12)), (F, library + new Vector3(-5, k, 12)), (N, library + new Vector3(1, 0, 0)), (N, library + new Vector3(6, 0, -10))],
            [library + new Vector3(0, 0, -16), library + new Vector3(0, 0, 16)], pingPong: true);

        // The forecourt under City Hall's steps: the densest crowd of the chapter, three bloaters in it.
        var hall = new Vector3(0, 0, 96);
        Place(parent, "Area_CityHall", hall, new Vector2(96, 20), 8,
            [(N, new(-30, 0, 88)), (N, new(30, 0, 92)), (N, new(-12, k, 99)), (N, new(12, k, 99)), (F, new(-40, 0, 92)), (F, new(40, 0, 88)),
             (X, new(-6, k, 101)), (X, new(6, k, 101)), (X, new(0, 0, 88)), (N, new(20, k, 100)), (N, new(-20, k, 100))],
            [new(-20, 0, 92), new(20, 0, 92), new(20, k, 100), new(-20, k, 100)], pingPong: false);

        // Inside the memorial garden, behind its gate.
        var garden = new Vector3((GardenMin.X + GardenMax.X) / 2, 0, (GardenMin.Y + GardenMax.Y) / 2);
        Place(parent, "Area_Garden", garden, GardenMax - GardenMin, 2,
            [(N, garden + new Vector3(-10, k, -20)), (N, garden + new Vector3(10, k, 10)), (X, garden + new Vector3(0, k, 22)), (N, garden + new Vector3(-8, k, 0))],
            [garden + new Vector3(-10, k, -30), garden + new Vector3(-10, k, 30)], pingPong: true);

        // Stragglers along South Avenue, west of the Processional.
        var south = new Vector3(-60, 0, SouthAvenue);
        Place(parent, "Area_SouthAvenue", south, new Vector2(80, 16), 6,
            [(N, south + new Vector3(-20, 0, 2)), (N, south + new Vector3(20, 0, -2)), (F, south + new Vector3(0, 0, 0)), (F, south + new Vector3(-30, 0, -2))],
            [south + new Vector3(-30, 0, 0), south + new Vector3(30, 0, 0)], pingPong: true);
    }
}

using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

// The great square: its paving, the obelisk, the fountains, the rider, the colonnades, and City Hall over it.
public static partial class Level2Scene
{
    private static void Square(Transform city)
    {
        var square = new SceneObject("Square", city).Transform;
        var size = SquareMax - SquareMin;
        Civic.Paving(square, SquareCenter, (int)size.X, (int)size.Y);
        var ground = new Vector3(0, Kerb, 0);

        Civic.Obelisk(square, Obelisk + ground);
        foreach (var f in Fountains) Civic.Fountain(square, f + ground);
        Civic.Statue(square, Statue + ground, 180);
        foreach (var c in Colonnades) Civic.Colonnade(square, c + ground, 11, 90);

        // Flower beds round the obelisk and globes at its corners and along the square's south edge.
        foreach (var (dx, dz, yaw) in new[] { (-9f, 0f, 90f), (9f, 0f, 90f), (0f, -9f, 0f), (0f, 9f, 0f) })
            Civic.Planter(square, Obelisk + ground + new Vector3(dx, 0, dz), yaw);
        foreach (var (dx, dz) in new[] { (-8f, -8f), (8f, -8f), (-8f, 8f), (8f, 8f) })
            Civic.GlobeLamp(square, Obelisk + ground + new Vector3(dx, 0, dz), lit: dz < 0 || dx < 0);
        foreach (float x in new[] { -30f, -10f, 10f, 30f })
            Civic.GlobeLamp(square, new Vector3(x, Kerb, SquareMin.Y + 1.5f), lit: MathF.Abs(x) < 20);

        // Benches facing the fountains, hedges framing the view up to City Hall.
        foreach (var f in Fountains)
        {
            City.Bench(square, f + ground + new Vector3(0, 0, -10), 0);
            City.Bench(square, f + ground + new Vector3(0, 0, 10), 180);
        }

        foreach (float s in new[] { -1f, 1f })
        {
            Civic.Hedge(square, new Vector3(s * 24, Kerb, SquareMax.Y - 2), new Vector3(26, 1.2f, 1.6f));
            City.Tree(square, new Vector3(s * 12, Kerb, SquareMax.Y - 6), tall: true);
            City.Tree(square, new Vector3(s * 40, Kerb, SquareMax.Y - 6), tall: false);
            City.Tree(square, new Vector3(s * 40, Kerb, SquareMin.Y + 6), tall: true);
        }
    }

    /// <summary>City Hall over its forecourt: flagpoles either side of the steps, lamps on the kerb.</summary>
    private static void CityHallFront(Transform city)
    {
        var hall = new SceneObject("CityHall", city).Transform;
        Civic.Hall(hall, CityHall + new Vector3(0, Kerb, 0), CivicMeshes.CityHall, 180);
        foreach (float s in new[] { -1f, 1f })
        {
            Civic.Flagpole(hall, new Vector3(s * 14, Kerb, CityHallSteps - 3), 0);
            Civic.Flagpole(hall, new Vector3(s * 22, Kerb, CityHallSteps - 3), 0);
            Civic.GlobeLamp(hall, new Vector3(s * 8, Kerb, SquareNorth + HalfRoad + 1.2f));
            Civic.Hedge(hall, new Vector3(s * 48, Kerb, CityHallSteps - 2), new Vector3(14, 1.2f, 1.6f));
        }
    }
}

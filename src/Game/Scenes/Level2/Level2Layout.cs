using System.Numerics;

namespace DeadlockDrive.Game.Scenes.Level2;

/// <summary>
/// The civic quarter: the Processional runs north from the start between offices, the courthouse and the
/// museum, to the great square with its obelisk, two fountains, the rider's statue and two colonnades; a
/// ring of roads goes round the square, and City Hall closes it to the north, its dome over every roof. The
/// library stands west of the square, the memorial garden east, both behind fire lanes; the West and East
/// Malls close the grid.
/// </summary>
public static class Level2Layout
{
    public const int RoadWidth = 12;
    public const float HalfRoad = RoadWidth / 2f;

    /// <summary>West Mall, the square's west side, the Processional, the square's east side, East Mall (x).</summary>
    public const float WestMall = -110, SquareWest = -50, Processional = 0, SquareEast = 50, EastMall = 110;

    /// <summary>South Avenue, the square's south side and its north side before City Hall (z).</summary>
    public const float SouthAvenue = -110, SquareSouth = -10, SquareNorth = 90;

    public const float WestEdge = -150, EastEdge = 150, SouthEdge = -160, NorthEdge = 158;

    /// <summary>Where the chosen car is put down, facing north up the Processional.</summary>
    public static readonly Vector3 Start = new(3f, 0.25f, -146f);

    /// <summary>The paved square inside the ring of roads (x, z).</summary>
    public static readonly Vector2 SquareMin = new(SquareWest + HalfRoad, SquareSouth + HalfRoad), SquareMax = new(SquareEast - HalfRoad, SquareNorth - HalfRoad);

    public static Vector3 SquareCenter => new((SquareMin.X + SquareMax.X) / 2, 0, (SquareMin.Y + SquareMax.Y) / 2);

    /// <summary>The obelisk in the middle of the square, the fountains south of it, the rider to the north.</summary>
    public static Vector3 Obelisk => SquareCenter;

    public static readonly Vector3[] Fountains = [new(-22, 0, 16), new(22, 0, 16)];

    public static readonly Vector3 Statue = new(0, 0, 68);

    /// <summary>The colonnades down the square's west and east sides (their middles), each of eleven columns along z.</summary>
    public static readonly Vector3[] Colonnades = [new(-36, 0, 42), new(36, 0, 42)];

    /// <summary>City Hall's body middle; it faces south over the square, its steps end at <see cref="CityHallSteps"/>.</summary>
    public static readonly Vector3 CityHall = new(0, 0, 131);

    public const float CityHallSteps = 104f;

    /// <summary>The forecourt under City Hall's steps where its lock spot waits (the chapter's end).</summary>
    public static readonly Vector3 CityHallForecourt = new(0, 0, 100);

    /// <summary>The courthouse and the museum face north over South Square road; the library faces east over the square.</summary>
    public static readonly Vector3 Courthouse = new(-60, 0, -56), Museum = new(62, 0, -56), Library = new(-84, 0, 40);

    /// <summary>The memorial garden east of the square, walled, with its gate on the square's east side.</summary>
    public static readonly Vector2 GardenMin = new(SquareEast + HalfRoad + 4, SquareSouth + HalfRoad + 6), GardenMax = new(EastMall - HalfRoad - 4, SquareNorth - HalfRoad - 6);

    public static readonly Vector3 GardenGate = new(SquareEast + HalfRoad + 4, 0, 40);

    /// <summary>The library's fire lane to the north of it, closed by a gate off the square's west side.</summary>
    public static readonly Vector3 FireLaneGate = new(SquareWest - HalfRoad - 4, 0, 72);

    /// <summary>The cenotaph at the east end of the garden's walk.</summary>
    public static readonly Vector3 Cenotaph = new(94, 0, 40);

    /// <summary>The hydrant cabinets that work the two gates, on the pavement beside each, facing the road.</summary>
    public static readonly Vector3 GardenCabinet = new(SquareEast + HalfRoad + 2.4f, 0, 46.5f), FireLaneCabinet = new(SquareWest - HalfRoad - 2.4f, 0, 65.5f);

    /// <summary>The lock spots in front of the cabinets, in the road's lane on their side (the other lane drives past).</summary>
    public static readonly Vector3 GardenSpot = new(SquareEast + 3, 0, 44), FireLaneSpot = new(SquareWest - 3, 0, 68);

    /// <summary>City Hall's box on its plinth under the steps, facing the square.</summary>
    public static readonly Vector3 CityHallBox = new(0, 0, 101.5f);

    /// <summary>The fire engine left on South Avenue, its wrench dropped beside it.</summary>
    public static readonly Vector3 FireEngine = new(78, 0, SouthAvenue - 2.5f), WrenchAt = new(70, 0, SouthAvenue + 2);

    public static readonly Vector3 EyeBallAt = new(88, 0, 44);
    public static readonly Vector3 Diary2At = new(0, 0, 8), Diary3At = new(-72, 0, 71);
    public static readonly Vector3 Picture0At = new(58, 0, SquareSouth - 5), Picture1At = new(SquareEast - 5, 0, 30), Picture2At = new(-92, 0, SouthAvenue + 2);
}

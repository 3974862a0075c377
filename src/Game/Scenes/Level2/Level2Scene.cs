using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level2.Level2Layout;

namespace DeadlockDrive.Game.Scenes.Level2;

/// <summary>
/// Chapter 2, city hall at dusk. Read top to bottom it is the place: the sky, the ground and the streets, the
/// square with its monuments, fountains and colonnades, City Hall, the civic buildings and the offices round
/// them, the clutter, the zombies' streets, then the rig every chapter stands on, and what the player finds and
/// opens there, City Hall's box last: its opening is the way out.
/// </summary>
public static partial class Level2Scene
{
    public const string Name = "Level_2";

    public static IEnumerable<float> Build(Scene scene)
    {
        Sky(scene);
        var city = new SceneObject("City").Transform;
        City.Ground(city, new Vector2(EastEdge - WestEdge + 60, NorthEdge - SouthEdge + 60),
            new Vector3((EastEdge + WestEdge) / 2, 0, (NorthEdge + SouthEdge) / 2), DuskPalette.Ground);
        yield return 0.05f;

        Streets(city);
        Pavements(city);
        yield return 0.2f;

        Square(city);
        CityHallFront(city);
        yield return 0.35f;

        var skyline = new Skyline();
        CivicBuildings(city);
        OfficeBlocks(city, skyline);
        Ring(city, skyline);
        skyline.Build(new Vector2(WestEdge, SouthEdge), new Vector2(EastEdge, NorthEdge));
        yield return 0.55f;

        Garden(city);
        FireLane(city);
        StreetLamps(city);
        yield return 0.65f;

        var props = new SceneObject("Props").Transform;
        Wrecks(city);
        Clutter(props);
        // The low sun casts no shadows: they cost the software renderer a third of the frame.
        Pieces.NoShadows(city);
        yield return 0.75f;

        EnemyAreas(new SceneObject("EnemyAreas").Transform);
        yield return 0.85f;

        var level = Play();
        yield return 0.9f;

        Explore(city, level);
        yield return 1f;
    }

    /// <summary>A violet sky going orange in the west, the sun low over the West Mall, rose haze down the avenues.</summary>
    private static void Sky(Scene scene)
    {
        var env = scene.Environment;
        env.SkyColor = DuskPalette.Sky;
        env.HorizonColor = DuskPalette.Horizon;
        env.FogColor = DuskPalette.Fog;
        env.FogStart = 50f;
        env.FogEnd = 230f;
        // The sun sits low in the west: facades facing it glow, the rest stand in lilac shade.
        env.SunDirection = Vector3.Normalize(new Vector3(0.85f, -0.32f, 0.3f));
        env.SunColor = DuskPalette.Sun;
        env.SunIntensity = 0.95f;
        env.AmbientColor = DuskPalette.Ambient;
        env.Shadows = false;
    }
}

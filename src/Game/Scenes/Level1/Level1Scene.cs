using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level1.Level1Layout;

namespace DeadlockDrive.Game.Scenes.Level1;

/// <summary>
/// Chapter 1, downtown at night. Read top to bottom it is the place: the sky, the ground, the streets,
/// the blocks and their buildings, the furniture and the clutter on the pavements, the zombies' streets,
/// then what makes it a level: the cars, the cameras, the controller and the HUD, and the way out.
/// Each step yields the share of the build done, which the loading screen shows.
/// </summary>
public static partial class Level1Scene
{
    public const string Name = "Level_1";

    public static IEnumerable<float> Build(Scene scene)
    {
        Sky(scene);
        var city = new SceneObject("City").Transform;
        Ground(city);
        yield return 0.05f;

        Streets(city);
        yield return 0.15f;

        Pavements(city);
        yield return 0.25f;

        var skyline = new Skyline();
        Blocks(city, skyline);
        Ring(city, skyline);
        yield return 0.4f;

        skyline.Build(new System.Numerics.Vector2(WestEdge, SouthEdge), new System.Numerics.Vector2(EastEdge, NorthEdge));
        yield return 0.5f;

        Gatehouse(city);
        StreetLamps(city);
        Signs(city);
        yield return 0.6f;

        var clutter = new SceneObject("Props").Transform;
        Barricade(city, clutter);
        Wrecks(city);
        Clutter(clutter);
        NoMoonShadows(city);
        yield return 0.7f;

        var zombies = new SceneObject("EnemyAreas").Transform;
        EnemyAreas(zombies);
        yield return 0.8f;

        var level = Play();
        Explore(city, level);
        yield return 0.9f;

        Exit(level);
        yield return 1f;
    }

    /// <summary>
    /// The moon casts no shadows here (see <see cref="Sky"/>), so no piece needs to be told apart as a caster:
    /// with one flag the renderer merges all of a cell's pieces of a material into a single draw.
    /// </summary>
    private static void NoMoonShadows(Transform city)
    {
        foreach (var r in city.SceneObject.GetComponentsInChildren<DeadlockDrive.Platform.Rendering.MeshRenderer>(includeInactive: true))
            r.castShadows = false;
    }

    /// <summary>A blue night over wet streets: low fog, a cool moon, faint ambient.</summary>
    private static void Sky(Scene scene)
    {
        var env = scene.Environment;
        env.SkyColor = NightPalette.Sky;
        env.HorizonColor = NightPalette.Horizon;
        env.FogColor = NightPalette.Fog;
        env.FogStart = 30f;
        env.FogEnd = 210f;
        env.SunDirection = System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(0.35f, -0.8f, 0.45f));
        env.SunColor = NightPalette.Moon;
        env.SunIntensity = 0.45f;
        env.AmbientColor = NightPalette.Ambient;
        // NOTE: moon shadows cost about 11 ms a frame on the software renderer (32 fps against 49 without);
        // at night the lamps carry the look, so the frame rate wins.
        env.Shadows = false;
    }
}

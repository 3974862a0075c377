using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes.Level6;

/// <summary>
/// Chapter 6, the city park under a hard moon. Read top to bottom it is the place: the air, the lawns and the paths,
/// the ponds, the landmarks (the clock tower and gate, the fountain, the Ferris wheel, the glasshouse, the depot, the
/// stage), the hedge round it all with the city beyond, the trees and lanterns, the zombies' ground, then the level
/// rig, the control box and what the player finds.
/// </summary>
public static partial class Level6Scene
{
    public const string Name = "Level_6";

    public static IEnumerable<float> Build(Scene scene)
    {
        Sky(scene);
        var park = new SceneObject("Park").Transform;
        Ground(park);
        Paths(park);
        yield return 0.15f;

        Ponds(park);
        Landmarks(park);
        yield return 0.35f;

        Boundary(park);
        yield return 0.5f;

        Trees(park);
        Lanterns(park);
        yield return 0.62f;

        var props = new SceneObject("Props").Transform;
        Clutter(park, props);
        Prefabs.Pieces.NoShadows(park);
        yield return 0.7f;

        var zombies = new SceneObject("EnemyAreas").Transform;
        EnemyAreas(zombies);
        yield return 0.85f;

        var level = Play();
        Explore(level);
        yield return 1f;
    }

    /// <summary>A clear cold night: a high white moon, blue-green mist lying on the lawns.</summary>
    private static void Sky(Scene scene)
    {
        var env = scene.Environment;
        env.SkyColor = ParkPalette.Sky;
        env.HorizonColor = ParkPalette.Horizon;
        env.FogColor = ParkPalette.Fog;
        env.FogStart = 24f;
        env.FogEnd = 185f;
        env.SunDirection = System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(0.3f, -0.85f, -0.4f));
        env.SunColor = ParkPalette.Moon;
        env.SunIntensity = 0.6f;
        env.AmbientColor = ParkPalette.Ambient;
        // The moon would cast the trees' shadows, at a third of the frame: the lanterns and the mist carry the look.
        env.Shadows = false;
    }
}

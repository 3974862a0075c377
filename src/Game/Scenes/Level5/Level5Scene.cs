using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes.Level5;

/// <summary>
/// Chapter 5, the harbour at night in a sea fog. Read top to bottom it is the place: the air, the apron and the
/// roads, the quay with its cranes, the ship and the lighthouse, the container yards, the sheds and Warehouse 9,
/// the floodlights and the fence, what lies about, the zombies' ground, then the level rig, the locks and what the player finds.
/// Each step yields the share of the build done, which the loading screen shows.
/// </summary>
public static partial class Level5Scene
{
    public const string Name = "Level_5";

    public static IEnumerable<float> Build(Scene scene)
    {
        Sky(scene);
        var harbour = new SceneObject("Harbour").Transform;
        Ground(harbour);
        Roads(harbour);
        yield return 0.15f;

        Quay(harbour);
        yield return 0.3f;

        Yards(harbour);
        yield return 0.45f;

        Sheds(harbour);
        Warehouse(harbour);
        Office(harbour);
        yield return 0.55f;

        Floodlights(harbour);
        Boundary(harbour);
        yield return 0.65f;

        var props = new SceneObject("Props").Transform;
        Clutter(harbour, props);
        Prefabs.Pieces.NoShadows(harbour);
        yield return 0.72f;

        var zombies = new SceneObject("EnemyAreas").Transform;
        EnemyAreas(zombies);
        yield return 0.85f;

        var level = Play();
        Explore(harbour, level);
        yield return 1f;
    }

    /// <summary>Night in a sea fog the floodlights turn amber: a rust sky low over the water, a weak cold moon.</summary>
    private static void Sky(Scene scene)
    {
        var env = scene.Environment;
        env.SkyColor = HarbourPalette.Sky;
        env.HorizonColor = HarbourPalette.Horizon;
        env.FogColor = HarbourPalette.Fog;
        env.FogStart = 18f;
        env.FogEnd = 175f;
        env.SunDirection = System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(-0.5f, -0.7f, -0.5f));
        env.SunColor = HarbourPalette.Moon;
        env.SunIntensity = 0.32f;
        env.AmbientColor = HarbourPalette.Ambient;
        // As downtown: the floodlights carry the look, and sun shadows cost a third of the frame.
        env.Shadows = false;
    }
}

using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level3.Level3Layout;

namespace DeadlockDrive.Game.Scenes.Level3;

/// <summary>
/// Chapter 3, the farms in fog. Read top to bottom it is the place: the sky and the loose ground, the lane and
/// the dirt tracks, the fields, the farmsteads with their barns, silos and fences, the feed store, the water
/// tower and the windmill, the pond, the clutter, the zombies' places, then the rig and what the player finds and opens, the pump
/// house last: its pipes are the way out.
/// </summary>
public static partial class Level3Scene
{
    public const string Name = "Level_3";

    public static IEnumerable<float> Build(Scene scene)
    {
        Sky(scene);
        var land = new SceneObject("Farmland").Transform;
        City.Ground(land, new Vector2(EastEdge - WestEdge + 60, NorthEdge - SouthEdge + 60),
            new Vector3((EastEdge + WestEdge) / 2, 0, (NorthEdge + SouthEdge) / 2), FarmPalette.Ground, Farm.LooseGrip);
        yield return 0.05f;

        Roads(land);
        Fields(land);
        yield return 0.25f;

        HollowFarm(land);
        MillersYard(land);
        yield return 0.45f;

        Pens(land);
        Roadside(land);
        PondSide(land);
        Boundary(land);
        yield return 0.6f;

        var props = new SceneObject("Props").Transform;
        Clutter(land, props);
        // The fog hides the sun: nothing casts a shadow, so each cell draws its pieces of a material at once.
        Pieces.NoShadows(land);
        yield return 0.7f;

        EnemyAreas(new SceneObject("EnemyAreas").Transform);
        yield return 0.85f;

        Explore(Play());
        yield return 1f;
    }

    /// <summary>A grey-green morning fog that closes in at a hundred metres; soft light from everywhere at once.</summary>
    private static void Sky(Scene scene)
    {
        var env = scene.Environment;
        env.SkyColor = FarmPalette.Sky;
        env.HorizonColor = FarmPalette.Fog;
        env.FogColor = FarmPalette.Fog;
        env.FogStart = 12f;
        env.FogEnd = 115f;
        env.SunDirection = Vector3.Normalize(new Vector3(-0.3f, -0.9f, 0.25f));
        env.SunColor = FarmPalette.Sun;
        env.SunIntensity = 0.55f;
        env.AmbientColor = FarmPalette.Ambient;
        env.Shadows = false;
    }
}

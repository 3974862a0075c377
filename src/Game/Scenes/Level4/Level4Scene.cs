using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level4.Level4Layout;

namespace DeadlockDrive.Game.Scenes.Level4;

/// <summary>
/// Chapter 4, the laboratory campus in cold white light. Read top to bottom it is the place: the sky and the
/// frosted ground, the roads and walks, the perimeter wall and the checkpoints, the four quarters and their
/// buildings, the high-security zone and the main laboratory, the corners, the clutter, the zombies, then the
/// rig and what the player finds and opens, the laboratory's door last: it is the way out.
/// </summary>
public static partial class Level4Scene
{
    public const string Name = "Level_4";

    public static IEnumerable<float> Build(Scene scene)
    {
        Sky(scene);
        var campus = new SceneObject("Campus").Transform;
        City.Ground(campus, new Vector2(EastEdge - WestEdge + 60, NorthEdge - SouthEdge + 60),
            new Vector3((EastEdge + WestEdge) / 2, 0, (NorthEdge + SouthEdge) / 2), LabPalette.Ground);
        yield return 0.05f;

        Streets(campus);
        Walks(campus);
        yield return 0.2f;

        Perimeter(campus);
        Checkpoints(campus);
        yield return 0.3f;

        Quarters(campus);
        SecureZone(campus);
        Corners(campus);
        yield return 0.55f;

        var props = new SceneObject("Props").Transform;
        Clutter(campus, props);
        Lights(campus);
        // The low winter sun is left without shadows: the software renderer pays a third of the frame for them.
        Pieces.NoShadows(campus);
        yield return 0.7f;

        EnemyAreas(new SceneObject("EnemyAreas").Transform);
        yield return 0.85f;

        Explore(Play());
        yield return 1f;
    }

    /// <summary>A clear frozen morning: pale blue overhead, white haze at the rim, hard white light from the south-east.</summary>
    private static void Sky(Scene scene)
    {
        var env = scene.Environment;
        env.SkyColor = LabPalette.Sky;
        env.HorizonColor = LabPalette.Horizon;
        env.FogColor = LabPalette.Fog;
        env.FogStart = 60f;
        env.FogEnd = 235f;
        env.SunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.5f, 0.7f));
        env.SunColor = LabPalette.Sun;
        env.SunIntensity = 0.95f;
        env.AmbientColor = LabPalette.Ambient;
        env.Shadows = false;
    }
}

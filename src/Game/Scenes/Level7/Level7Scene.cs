using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes.Level7;

/// <summary>
/// Chapter 7, the edge of town and the bridge out at dawn. Read top to bottom it is the place: the air, the verges and
/// Route 9 with its side roads, the houses, the gas station, the motel and the water tower, the checkpoint at the
/// river, the river and the bridge, the far bank, the zombies' ground (the thickest on the bridge), then the level
/// rig, the card reader and the dial gate, and the closing run.
/// </summary>
public static partial class Level7Scene
{
    public const string Name = "Level_7";

    public static IEnumerable<float> Build(Scene scene)
    {
        Sky(scene);
        var outskirts = new SceneObject("Outskirts").Transform;
        Ground(outskirts);
        Roads(outskirts);
        yield return 0.12f;

        Houses(outskirts);
        Landmarks(outskirts);
        yield return 0.3f;

        Checkpoint(outskirts);
        River(outskirts);
        yield return 0.45f;

        var bridge = new SceneObject("BridgeOut").Transform;
        Bridge(bridge);
        FarBank(bridge);
        yield return 0.6f;

        var props = new SceneObject("Props").Transform;
        Clutter(outskirts, props);
        Prefabs.Pieces.NoShadows(outskirts);
        Prefabs.Pieces.NoShadows(bridge);
        yield return 0.68f;

        var zombies = new SceneObject("EnemyAreas").Transform;
        EnemyAreas(zombies);
        RunCrowds(zombies);
        yield return 0.85f;

        var level = Play();
        var gate = Explore(level);
        yield return 0.93f;

        ClosingRun(level, gate);
        yield return 1f;
    }

    /// <summary>Dawn: a low gold sun from the east, a peach horizon and a pink haze over the river that lets the towers show.</summary>
    private static void Sky(Scene scene)
    {
        var env = scene.Environment;
        env.SkyColor = DawnPalette.Sky;
        env.HorizonColor = DawnPalette.Horizon;
        env.FogColor = DawnPalette.Fog;
        env.FogStart = 50f;
        env.FogEnd = 300f;
        env.SunDirection = System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(-0.8f, -0.3f, 0.25f));
        env.SunColor = DawnPalette.Sun;
        env.SunIntensity = 1f;
        env.AmbientColor = DawnPalette.Ambient;
        // Long dawn shadows would cost a third of the frame on the bridge, where the frame rate matters most.
        env.Shadows = false;
    }
}

using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using static DeadlockDrive.Game.Scenes.Level1.Level1Layout;

namespace DeadlockDrive.Game.Scenes.Level1;

// What makes the place a level: the start, the cars, the cameras, the controller, the HUD and the exit.
public static partial class Level1Scene
{
    /// <summary>Pitch of the follow camera, degrees: high enough to see the road ahead over the car.</summary>
    public const float CameraPitch = 14f;

    public const float FollowDistance = 6.5f, FollowHeight = 1.9f;

    private static GameController Play()
    {
        var start = new SceneObject("StartPoint");
        start.Transform.Position = Start;

        var controllerGo = new SceneObject("GameController");
        var controller = controllerGo.AddComponent<GameController>();
        controller.levelIndex = 0;
        controller.origonTrs = start;
        controller.deadAdoClip = AudioSystem.Clips.Get("crash");

        // The four cars wait, switched off, until one is chosen; their health and death reach the controller.
        var cars = new SceneObject("Cars").Transform;
        SceneObject[] built = [Cars.Taxi(), Cars.Police(), Cars.Sport(), Cars.Truck()];
        for (int i = 0; i < built.Length; i++)
        {
            var car = built[i];
            car.Transform.SetParent(cars, keepWorld: false);
            car.Transform.Position = Start;
            var health = car.GetComponent<CarHealth>()!;
            health.carHealthSignal = new SignalSender(false, new ReceiverItem(controllerGo, nameof(GameController.SetHealth)));
            health.deadSignal = new SignalSender(true, new ReceiverItem(controllerGo, nameof(GameController.PlayerDead)));
            foreach (var volume in car.GetComponentsInChildren<CarHitVolume>(includeInactive: true))
                volume.hitClip = AudioSystem.Clips.Get("splat");
            car.SetActive(false);
            controller.car[i] = car;
        }

        controller.cameraMain = DrivingCamera();
        controller.animationCamera = AnimationCamera();

        // Parents the later chapters' pick-ups and lock spots hang under; empty in this first street plan.
        controller.useKeyParent = new SceneObject("UseKeys");
        controller.pickKeyParent = new SceneObject("PickKeys");
        controller.miniMap = new SceneObject("MiniMap").AddComponent<MiniMap>();

        // A pool for the splashes every hit and kill throws.
        var pool = new SceneObject("Spawner").AddComponent<Spawner>();
        pool.caches =
        [
            new ObjectCache(Prefabs.Zombies.BloodSpray, 8), new ObjectCache(Prefabs.Zombies.BloodSplash, 8),
            new ObjectCache(Prefabs.Zombies.HurtVapor, 8), new ObjectCache(Prefabs.Zombies.HurtSplash, 8),
        ];
        return controller;
    }

    /// <summary>
    /// The driving camera: behind the start, looking up Grand Avenue. The follow camera waits disabled until a
    /// car is chosen; its view test sees walls, not the car, props or zombies.
    /// </summary>
    private static Camera DrivingCamera()
    {
        var o = new SceneObject("MainCamera") { Tag = Tags.MainCamera };
        float pitch = CameraPitch * EulerMath.Deg2Rad;
        o.Transform.Position = Start + new Vector3(0, FollowHeight + FollowDistance * MathF.Sin(pitch), -FollowDistance * MathF.Cos(pitch));
        o.Transform.EulerAngles = new Vector3(CameraPitch, 0, 0);
        var camera = o.AddComponent<Camera>();
        camera.depth = -1;
        camera.fieldOfView = 62f;
        // The fog is complete by 210 m: nothing past it is worth drawing.
        camera.farClip = 230f;
        o.AddComponent<CameraShake>();
        var follow = o.AddComponent<SmoothCamera>();
        // Far and high enough to see the truck's roof and the road beyond it.
        follow.distance = FollowDistance;
        follow.targetHeight = FollowHeight;
        follow.collisionLayers = Layers.All & ~Layers.Mask(Cars.Layer, Props.Layer, Prefabs.Zombies.Layer, Layers.IgnoreRaycast);
        follow.Enabled = false;
        return camera;
    }

    /// <summary>The camera the lock screens and hints look through; parked high over the start until needed.</summary>
    private static Camera AnimationCamera()
    {
        var o = new SceneObject("AnimationCamera");
        o.Transform.Position = new Vector3(30, 40, -40);
        o.Transform.EulerAngles = new Vector3(30, -20, 0);
        var camera = o.AddComponent<Camera>();
        camera.depth = -5;
        camera.fieldOfView = 55f;
        camera.farClip = 400f;
        return camera;
    }

    /// <summary>The level's HUD: car selection, health bar, pause, shop and the rest, wired to the controller.</summary>
    private static void Hud(GameController controller)
    {
        LevelHud.Build(controller);
        if (controller.shopManager is { } shop)
        {
            shop.pickKeyParent = controller.pickKeyParent;
            shop.useKeyParent = controller.useKeyParent;
        }
    }

    /// <summary>
    /// Inside the tunnel: reaching it finishes the chapter and leads on to the city hall square. Its cleared
    /// banner and closing fade are the HUD's.
    /// </summary>
    private static void Exit() =>
        LevelExit.Create(Level1Layout.Exit + new Vector3(0, 2f, 0), new Vector3(RoadWidth, 4f, 2f), "Level_2");
}

using System.Numerics;
using DeadlockDrive.Game.Art.Sounds;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Scenes.Common;

/// <summary>
/// What every chapter has, built by one call: the start, the level controller, the four waiting cars, the
/// driving and animation cameras, the HUD and the shop, the groups a level places its lock spots, pick-ups,
/// diaries and pictures into, the mini-map and the splash pool. A chapter builder makes its place, then
/// calls <see cref="Build"/>, places its things into the groups and puts its way out with <see cref="Exit"/>.
/// </summary>
public sealed class LevelRig
{
    /// <summary>Pitch of the follow camera, degrees: high enough to see the road ahead over the car.</summary>
    public const float CameraPitch = 14f;

    public const float FollowDistance = 6.5f, FollowHeight = 1.9f;

    public LevelPlan Plan { get; }
    public Chapter Chapter { get; }
    public GameController Controller { get; }
    public SceneObject Start { get; }
    public IReadOnlyList<SceneObject> Cars { get; }
    public Camera MainCamera { get; }
    public Camera AnimationCamera { get; }
    public UIManager_Main Hud { get; }
    public ShopManager Shop { get; }
    public MiniMap Map { get; }
    public Spawner Pool { get; }

    /// <summary>The tool bar (eight slots on the tool window's items page).</summary>
    public ItemToolController Tool { get; }

    /// <summary>The diary reader; every level knows all ten diaries.</summary>
    public DiaryManager DiaryBook { get; }

    /// <summary>The chapter's picture manager, or null for a chapter without pictures.</summary>
    public PicturePickManager? PictureBook { get; }

    /// <summary>The drawing of the level on its map: a chapter sketches its roads, blocks and landmarks here.</summary>
    public MapSketch Sketch { get; }

    /// <summary>
    /// Where the zones of diaries found in other chapters wait: an inactive object outside the diary parent, so
    /// activating them shows nothing and the hint never visits them.
    /// </summary>
    public Transform ParkedDiaries { get; }

    /// <summary>Where the lock screens' camera points stand: outside the spots' parent, which a finished chapter switches off.</summary>
    public Transform LockCameras { get; } = new SceneObject("LockCameras").Transform;

    /// <summary>Lock spots (and a dial lock where the chapter has one); the controller's <c>useKeyParent</c>.</summary>
    public Transform LockSpots { get; }

    /// <summary>Item pick-ups; the controller's <c>pickKeyParent</c>.</summary>
    public Transform PickUps { get; }

    /// <summary>This chapter's diary zones.</summary>
    public Transform Diaries { get; }

    /// <summary>This chapter's picture zones.</summary>
    public Transform Pictures { get; }

    private LevelRig(LevelPlan plan, GameController controller, SceneObject start, SceneObject[] cars, Camera main, Camera animation,
        Transform lockSpots, Transform pickUps, Transform diaries, Transform pictures, MiniMap map, Spawner pool, Transform parked,
        PicturePickManager? pictureBook)
    {
        Plan = plan;
        Chapter = Chapters.Get(plan.ChapterIndex);
        Controller = controller;
        Start = start;
        Cars = cars;
        MainCamera = main;
        AnimationCamera = animation;
        LockSpots = lockSpots;
        PickUps = pickUps;
        Diaries = diaries;
        Pictures = pictures;
        Map = map;
        Pool = pool;
        Hud = controller.uiManager!;
        Shop = controller.shopManager!;
        Tool = controller.itemToolControl!;
        DiaryBook = Hud.diaryManager!;
        PictureBook = pictureBook;
        ParkedDiaries = parked;
        Sketch = new MapSketch(map.Transform.Find("Drawing")!, plan.MapExtent);
    }

    public static LevelRig Build(LevelPlan plan)
    {
        var start = new SceneObject("StartPoint");
        start.Transform.Position = plan.Start;
        start.Transform.EulerAngles = new Vector3(0f, plan.StartHeading, 0f);

        var controllerGo = new SceneObject("GameController");
        var controller = controllerGo.AddComponent<GameController>();
        controller.levelIndex = plan.ChapterIndex;
        controller.origonTrs = start;
        controller.deadAdoClip = AudioSystem.Clips.Get("crash");
        MusicPlayer.Place(MusicLoops.ForChapter(plan.ChapterIndex));

        var cars = WaitingCars(controller, plan);
        var main = DrivingCamera(plan);
        var animation = AnimationCameraAt(plan.AnimationCameraPark);
        controller.cameraMain = main;
        controller.animationCamera = animation;

        var lockSpots = new SceneObject("UseKeys");
        var pickUps = new SceneObject("PickKeys");
        var diaries = new SceneObject("Diaries");
        var pictures = new SceneObject("Pictures");
        controller.useKeyParent = lockSpots;
        controller.pickKeyParent = pickUps;
        var pool = SplashPool();

        LevelHud.Build(controller, plan.MapExtent);
        var map = controller.miniMap!;
        foreach (var car in cars)
        {
            var marker = car.AddComponent<MiniMapItem>();
            marker.mapItem = MapItem.Player;
            marker.miniMap = map;
        }

        var parked = Prefabs.Pickups.ParkDiaries(controller, map);
        var pictureBook = PictureManager(plan.ChapterIndex);
        var shop = controller.shopManager!;
        shop.pickKeyParent = pickUps;
        shop.useKeyParent = lockSpots;
        shop.diaryParent = diaries;
        shop.pictureParent = pictures;

        return new LevelRig(plan, controller, start, cars, main, animation, lockSpots.Transform, pickUps.Transform, diaries.Transform,
            pictures.Transform, map, pool, parked, pictureBook);
    }

    /// <summary>Pictures per chapter record.</summary>
    public const int PicturesPerChapter = 3;

    // The chapter's pictures, kept in the record the chapter table names; none where it names none.
    private static PicturePickManager? PictureManager(int chapterIndex)
    {
        var record = Chapters.Get(chapterIndex).PictureRecord;
        if (record.Length == 0) return null;
        var manager = new SceneObject("PicturePickManager").AddComponent<PicturePickManager>();
        manager.pictureSaveName = record;
        for (int i = 0; i < PicturesPerChapter; i++)
        {
            manager.picturesGo.Add(null);
            manager.picturesSaveArray.Add(Core.Records.NotFound);
        }

        return manager;
    }

    /// <summary>
    /// The chapter's way out: reaching the volume finishes the chapter and leads to the scene the chapter
    /// table names. Its cleared banner and closing fade are the HUD's.
    /// </summary>
    public TriggerNextLevel Exit(Vector3 position, Vector3 size) => LevelExit.Create(position, size, Chapter.NextScene);

    // The four cars wait, switched off, until one is chosen; their health and death reach the controller.
    private static SceneObject[] WaitingCars(GameController controller, LevelPlan plan)
    {
        var parent = new SceneObject("Cars").Transform;
        SceneObject[] built = [Prefabs.Cars.Taxi(), Prefabs.Cars.Police(), Prefabs.Cars.Sport(), Prefabs.Cars.Truck()];
        for (int i = 0; i < built.Length; i++)
        {
            var car = built[i];
            car.Transform.SetParent(parent, keepWorld: false);
            car.Transform.Position = plan.Start;
            var health = car.GetComponent<CarHealth>()!;
            health.carHealthSignal = new SignalSender(false, new ReceiverItem(controller.SceneObject, nameof(GameController.SetHealth)));
            health.deadSignal = new SignalSender(true, new ReceiverItem(controller.SceneObject, nameof(GameController.PlayerDead)));
            foreach (var volume in car.GetComponentsInChildren<CarHitVolume>(includeInactive: true))
                volume.hitClip = AudioSystem.Clips.Get("splat");
            car.SetActive(false);
            controller.car[i] = car;
        }

        return built;
    }

    /// <summary>
    /// The driving camera: behind the start, looking the way the car will face. The follow camera waits
    /// disabled until a car is chosen; its view test sees walls, not the car, props or zombies.
    /// </summary>
    private static Camera DrivingCamera(LevelPlan plan)
    {
        var o = new SceneObject("MainCamera") { Tag = Tags.MainCamera };
        float pitch = CameraPitch * EulerMath.Deg2Rad;
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, plan.StartHeading * EulerMath.Deg2Rad);
        var behind = new Vector3(0, FollowHeight + FollowDistance * MathF.Sin(pitch), -FollowDistance * MathF.Cos(pitch));
        o.Transform.Position = plan.Start + Vector3.Transform(behind, heading);
        o.Transform.EulerAngles = new Vector3(CameraPitch, plan.StartHeading, 0);
        var camera = o.AddComponent<Camera>();
        camera.depth = -1;
        camera.fieldOfView = 62f;
        // Past the chapter's fog nothing is worth drawing.
        camera.farClip = plan.FarClip;
        o.AddComponent<CameraShake>();
        var follow = o.AddComponent<SmoothCamera>();
        // Far and high enough to see the truck's roof and the road beyond it.
        follow.distance = FollowDistance;
        follow.targetHeight = FollowHeight;
        follow.collisionLayers = Layers.All & ~Layers.Mask(Prefabs.Cars.Layer, Props.Layer, Prefabs.Zombies.Layer, Layers.IgnoreRaycast);
        follow.Enabled = false;
        return camera;
    }

    /// <summary>The camera the lock screens and hints look through; parked until needed.</summary>
    private static Camera AnimationCameraAt(Vector3 park)
    {
        var o = new SceneObject("AnimationCamera");
        o.Transform.Position = park;
        o.Transform.EulerAngles = new Vector3(30, -20, 0);
        var camera = o.AddComponent<Camera>();
        camera.depth = -5;
        camera.fieldOfView = 55f;
        camera.farClip = 400f;
        return camera;
    }

    // A pool for the splashes every hit and kill throws.
    private static Spawner SplashPool()
    {
        var pool = new SceneObject("Spawner").AddComponent<Spawner>();
        pool.caches =
        [
            new ObjectCache(Prefabs.Zombies.BloodSpray, 8), new ObjectCache(Prefabs.Zombies.BloodSplash, 8),
            new ObjectCache(Prefabs.Zombies.HurtVapor, 8), new ObjectCache(Prefabs.Zombies.HurtSplash, 8),
        ];
        return pool;
    }
}

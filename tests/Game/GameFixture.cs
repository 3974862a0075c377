using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Game;

/// <summary>
/// A fresh process with a minimal level: a controller with four inactive cars, a start point, the driving
/// and animation cameras, a HUD with its health bar and tweens, the three driving controls and a mini-map.
/// Statics of the game are reset and the store is in memory. Scene fields are set through the constructor's
/// callback: it runs inside the scene build, before any Awake.
/// </summary>
public sealed class GameFixture
{
    public const string SceneName = "FixtureLevel";

    public readonly HeadlessHost Host;
    public GameController Controller = null!;
    public readonly SceneObject[] Cars = new SceneObject[4];
    public readonly CarHealth[] Healths = new CarHealth[4];
    public SceneObject Start = null!;
    public SmoothCamera Follow = null!;
    public Camera MainCamera = null!;
    public Camera AnimationCamera = null!;
    public UIManager_Main Hud = null!;
    public UiSprite HealthBar = null!;
    public UiTween SelectCarTween = null!;
    public UiTween DeadTween = null!;
    public CarInput Steer = null!, Accel = null!, Back = null!;
    public UiScrollBar SteerBar = null!;
    public MiniMap MiniMap = null!;

    /// <param name="configure">Runs inside the build, after the level exists and before any Awake.</param>
    /// <param name="stored">Records to store before the level is built (key, text).</param>
    public GameFixture(Action<GameFixture>? configure = null, params (string Key, string Text)[] stored)
    {
        Host = new HeadlessHost();
        ResetStatics();
        foreach (var (key, text) in stored) Prefs.SetString(key, text);
        SceneManager.Register(SceneName, _ =>
        {
            Build();
            configure?.Invoke(this);
        });
        Host.Load(SceneName);
    }

    /// <summary>The game's process-wide state as a fresh start has it, with an empty in-memory store.</summary>
    public static void ResetStatics()
    {
        Prefs.Store = new MemoryPrefsStore();
        GameController.instance = null;
        GameController.gameStatus = GameStatus.Start;
        GameController.uiWindow = UIWindow.SelectCar;
        GameController.isCarControlTouch = false;
        GameController.levelName = "";
        TutorialState.isFirstLoad = TutorialState.Done;
        ShopManager.gold = 500;
        ShopManager.lifeCount = 0;
    }

    public SceneObject Car(int index) => Cars[index];

    /// <summary>A flat ground slab so cars and props have something to stand on.</summary>
    public static SceneObject Ground(float size = 200f)
    {
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(size, 1f, size);
        return ground;
    }

    /// <summary>A car root tagged "Player" with a body, vehicle physics, input, health and its two hit volumes.</summary>
    public static SceneObject MakeCar(string name)
    {
        var car = new SceneObject(name) { Tag = "Player" };
        var body = car.AddComponent<Rigidbody>();
        body.mass = 1200f;
        car.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.2f, 4.2f);
        var vehicle = car.AddComponent<VehiclePhysics>();
        foreach (var (x, z, front) in new[] { (-0.8f, 1.4f, true), (0.8f, 1.4f, true), (-0.8f, -1.4f, false), (0.8f, -1.4f, false) })
        {
            vehicle.wheels.Add(new WheelSetup
            {
                localPosition = new Vector3(x, -0.3f, z), radius = 0.35f, steers = front, drives = !front, handbrake = !front,
            });
        }

        car.AddComponent<VehicleStandardInput>();
        car.AddComponent<CarHealth>();
        car.AddComponent<CarShake>();

        // The hit volumes are grandchildren of the car.
        var hits = new SceneObject("Hits", car.Transform);
        HitVolume<CarHitFront>("HitFront", hits, 2.4f);
        HitVolume<CarHitBack>("HitBack", hits, -2.4f);
        return car;
    }

    private static void HitVolume<T>(string name, SceneObject parent, float z) where T : ScriptComponent, new()
    {
        var volume = new SceneObject(name, parent.Transform);
        volume.Transform.LocalPosition = new Vector3(0f, 0f, z);
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(1.8f, 1.2f, 0.8f);
        volume.AddComponent<T>();
    }

    private void Build()
    {
        Ground();
        Start = new SceneObject("StartPoint");
        Start.Transform.Position = new Vector3(3f, 0.6f, -4f);
        Start.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        string[] names = ["Taxi", "Police", "Sport", "Truck"];
        for (var i = 0; i < 4; i++)
        {
            Cars[i] = MakeCar(names[i]);
            Cars[i].Transform.Position = new Vector3(20f * (i + 1), 0.6f, 30f);
            Cars[i].SetActive(false);
            Healths[i] = Cars[i].GetComponent<CarHealth>()!;
        }

        var cameraObj = new SceneObject("MainCamera") { Tag = Tags.MainCamera };
        cameraObj.Transform.EulerAngles = new Vector3(20f, 0f, 0f);
        MainCamera = cameraObj.AddComponent<Camera>();
        Follow = cameraObj.AddComponent<SmoothCamera>();
        Follow.Enabled = false;
        AnimationCamera = new SceneObject("AnimationCamera").AddComponent<Camera>();

        var ui = new SceneObject("UI Root");
        ui.AddComponent<UiRoot>();
        Hud = new SceneObject("UIManager", ui.Transform).AddComponent<UIManager_Main>();
        HealthBar = new SceneObject("Health", ui.Transform).AddComponent<UiSprite>();
        SelectCarTween = new SceneObject("SelectCar", ui.Transform).AddComponent<UiTween>();
        DeadTween = new SceneObject("Dead", ui.Transform).AddComponent<UiTween>();
        Hud.healthSpr = HealthBar;
        Hud.selectCarTweener = SelectCarTween;
        Hud.deadTweener = DeadTween;

        Accel = Control(ui, CarInput.AccelName).AddComponent<CarInput>();
        Back = Control(ui, CarInput.BackName).AddComponent<CarInput>();
        var steerObj = Control(ui, CarInput.SteerName, button: false);
        SteerBar = steerObj.AddComponent<UiScrollBar>();
        SteerBar.value = 0.5f;
        Steer = steerObj.AddComponent<CarInput>();

        MiniMap = new SceneObject("MiniMap", ui.Transform).AddComponent<MiniMap>();

        var controllerObj = new SceneObject("GameController");
        Controller = controllerObj.AddComponent<GameController>();
        Controller.car = Cars;
        Controller.origonTrs = Start;
        Controller.cameraMain = MainCamera;
        Controller.animationCamera = AnimationCamera;
        Controller.uiManager = Hud;
        Controller.steerInput = Steer;
        Controller.accelInput = Accel;
        Controller.backInput = Back;
        Controller.miniMap = MiniMap;
    }

    private static SceneObject Control(SceneObject ui, string name, bool button = true)
    {
        var obj = new SceneObject(name, ui.Transform);
        obj.AddComponent<UiSprite>();
        if (button) obj.AddComponent<UiButton>();
        return obj;
    }
}

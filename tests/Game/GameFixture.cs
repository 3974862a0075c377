using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Scenes.Common;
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
/// A fresh process with a minimal level on flat ground: the level rig every chapter stands on (controller,
/// four waiting cars, start point, cameras, HUD, shop, mini-map). Statics of the game are reset and the
/// store is in memory. Scene fields are set through the constructor's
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
    public LevelRig Rig = null!;

    /// <param name="configure">Runs inside the build, after the level exists and before any Awake.</param>
    /// <param name="stored">Records to store before the level is built (key, text).</param>
    public GameFixture(Action<GameFixture>? configure = null, params (string Key, string Text)[] stored)
    {
        Host = new HeadlessHost();
        ResetStatics();
        // A player who has seen chapter 1's first-run tutorial, so the HUD is not held by it.
        Records.FirstLoadMain.Write(1);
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
        GameState.Reset();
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
        var rig = LevelRig.Build(new LevelPlan(ChapterIndex: 0, Start: new Vector3(3f, 0.6f, -4f), StartHeading: 90f));
        Rig = rig;
        Controller = rig.Controller;
        Start = rig.Start;
        for (var i = 0; i < 4; i++)
        {
            Cars[i] = rig.Cars[i];
            Healths[i] = Cars[i].GetComponent<CarHealth>()!;
        }

        MainCamera = rig.MainCamera;
        Follow = MainCamera.GetComponent<SmoothCamera>()!;
        AnimationCamera = rig.AnimationCamera;
        Hud = rig.Hud;
        HealthBar = Hud.healthSpr!;
        SelectCarTween = Hud.selectCarTweener!;
        DeadTween = Hud.deadTweener!;
        Steer = Controller.steerInput!;
        Accel = Controller.accelInput!;
        Back = Controller.backInput!;
        SteerBar = Steer.GetComponent<UiScrollBar>()!;
        MiniMap = rig.Map;
    }

}

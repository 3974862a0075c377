using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Ui;

/// <summary>
/// A fresh process with a small level built the way the chapters build theirs: a controller with a taxi and
/// three other cars, the real HUD from <see cref="LevelHud.Build"/>, and every game scene registered (the
/// flow's loads go somewhere real). The level is the scene "HudLevel".
/// </summary>
public sealed class HudFixture
{
    public const string SceneName = "HudLevel";

    public readonly HeadlessHost Host;
    public GameController Controller = null!;
    public UIManager_Main Hud = null!;
    public readonly SceneObject[] Cars = new SceneObject[4];

    /// <param name="tutorial">Chapter 1's first-run tutorial runs (a fresh store); otherwise it is marked done.</param>
    public HudFixture(int levelIndex = 0, Action<HudFixture>? configure = null, bool tutorial = false)
    {
        Host = new HeadlessHost();
        GameFixture.ResetStatics();
        if (!tutorial) Records.FirstLoadMain.Write(1);
        GameScenes.RegisterAll();
        SceneManager.Register(SceneName, _ =>
        {
            Build(levelIndex);
            configure?.Invoke(this);
        });
        Host.Load(SceneName);
        Host.Step();
    }

    public CarHealth Health => Controller.carHealth!;

    /// <summary>Chooses the taxi and lets the frame run, as a click on its button does.</summary>
    public HudFixture ChooseTaxi()
    {
        Controller.SelectTaxi();
        Host.Step();
        return Host.Scene?.Name == SceneName ? this : throw new InvalidOperationException("the level was left");
    }

    public float Drag => Controller.player!.GetComponent<Rigidbody>()!.drag;

    private void Build(int levelIndex)
    {
        GameFixture.Ground();
        var start = new SceneObject("StartPoint");
        start.Transform.Position = new Vector3(0f, 0.6f, 0f);
        string[] names = ["Taxi", "Police", "Sport", "Truck"];
        for (int i = 0; i < 4; i++)
        {
            Cars[i] = GameFixture.MakeCar(names[i]);
            Cars[i].Transform.Position = new Vector3(10f * (i + 1), 0.6f, 20f);
            Cars[i].SetActive(false);
        }

        var go = new SceneObject("GameController");
        Controller = go.AddComponent<GameController>();
        Controller.levelIndex = levelIndex;
        Controller.car = Cars;
        Controller.origonTrs = start;
        Hud = LevelHud.Build(Controller);
    }
}

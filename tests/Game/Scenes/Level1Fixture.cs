using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Scenes;

/// <summary>The real Level_1, built headless in a fresh process with an empty store.</summary>
public sealed class Level1Fixture
{
    public readonly HeadlessHost Host = new();
    public readonly Scene Scene;
    public readonly GameController Controller;

    public Level1Fixture()
    {
        GameFixture.ResetStatics();
        SceneManager.Register(Level1Scene.Name, Level1Scene.Build);
        Scene = Host.Load(Level1Scene.Name);
        Host.Step();
        Controller = GameController.instance ?? throw new InvalidOperationException("Level_1 has no controller.");
    }

    /// <summary>Chooses car <paramref name="index"/> (0 taxi .. 3 truck) as its button would, and lets it settle on its wheels.</summary>
    public SceneObject Choose(int index)
    {
        Action[] select = [Controller.SelectTaxi, Controller.SelectPolice, Controller.SelectSport, Controller.SelectTruck];
        select[index]();
        Host.StepSeconds(0.5f);
        return Controller.player!;
    }
}

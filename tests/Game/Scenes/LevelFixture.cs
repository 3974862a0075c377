using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Scenes;

/// <summary>
/// A real chapter, built headless in a fresh process with an empty store (or the records given), as a player who
/// has been through chapter 1's first-run tutorial; pass <see cref="FreshStore"/> for one who has not.
/// </summary>
public class LevelFixture
{
    /// <summary>No integer records: chapter 1 runs its first-run tutorial.</summary>
    public static readonly (string Key, int Value)[] FreshStore = [];

    /// <summary>Chapter 1's tutorial seen (the default).</summary>
    public static readonly (string Key, int Value)[] SeenTutorial = [("FirstLoadMain", 1)];

    public readonly HeadlessHost Host;
    public readonly Scene Scene;
    public readonly GameController Controller;

    public LevelFixture(string sceneName, params (string Key, string Text)[] stored)
        : this(sceneName, SeenTutorial, stored)
    {
    }

    /// <param name="numbers">Integer records to store first (the tutorial flags, the control mode).</param>
    public LevelFixture(string sceneName, (string Key, int Value)[] numbers, params (string Key, string Text)[] stored)
    {
        Host = new HeadlessHost();
        GameFixture.ResetStatics();
        foreach (var (key, value) in numbers) DeadlockDrive.Platform.Prefs.Prefs.SetInt(key, value);
        foreach (var (key, text) in stored) DeadlockDrive.Platform.Prefs.Prefs.SetString(key, text);
        GameScenes.RegisterAll();
        Scene = Host.Load(sceneName);
        Host.Step();
        Controller = GameController.instance ?? throw new InvalidOperationException($"{sceneName} has no controller.");
    }

    private LevelFixture(HeadlessHost host)
    {
        Host = host;
        Scene = host.Scene ?? throw new InvalidOperationException("No scene is running.");
        Controller = GameController.instance ?? throw new InvalidOperationException($"{Scene.Name} has no controller.");
    }

    /// <summary>
    /// The chapter the game went on to by itself: waits on <paramref name="host"/> (same process, same store) until
    /// <paramref name="sceneName"/> runs, then stands for it.
    /// </summary>
    public static LevelFixture WhenLoaded(HeadlessHost host, string sceneName)
    {
        if (!host.StepUntil(() => host.Scene?.Name == sceneName && GameController.instance is not null, 30f))
            throw new InvalidOperationException($"{sceneName} never loaded; the host runs {host.Scene?.Name}.");
        host.Step();
        return new LevelFixture(host);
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

using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Bench;

/// <summary>
/// The whole of Level_1 headless, the taxi on full throttle and full right lock circling the first crossing
/// of Grand Avenue, where its area's zombies spawn and chase it; the taxi cannot die, so the run stays put.
/// </summary>
public sealed class Level1Bench : IBenchmark
{
    public string Name => "level1";

    public string Description => "Level_1 with the taxi driven in circles among the first crossing's zombies";

    public void Run(BenchReport report)
    {
        Physics.ResetSettings();
        Prefs.Store = new MemoryPrefsStore();
        var host = new HeadlessHost();
        SceneManager.Register(Level1Scene.Name, Level1Scene.Build);
        var build = System.Diagnostics.Stopwatch.StartNew();
        var scene = host.Load(Level1Scene.Name);
        report.Line($"build: {build.Elapsed.TotalMilliseconds:F0} ms, {scene.FindAll<Component>().Count} components");
        host.Step();

        var controller = GameController.instance!;
        controller.SelectTaxi();
        var taxi = controller.player!;
        taxi.GetComponent<CarHealth>()!.invincible = true;
        taxi.Transform.Position = new Vector3(3f, 0.3f, 70f);
        host.Press(Key.W);
        host.Press(Key.D);

        var stats = FrameStats.Measure(host, warmupFrames: 600, frames: 3600);
        int zombies = scene.FindAll<EnemyArea>().Sum(a => a.zombie.Count);
        report.Stats("circling, 60 s", stats);
        report.Line($"taxi at {taxi.Transform.Position.X:F0}, {taxi.Transform.Position.Z:F0}; {zombies} zombies alive in the areas");
    }
}

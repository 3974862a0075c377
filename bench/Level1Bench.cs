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

    public string Description => "Level_1: the taxi's first entry into the first crossing's area, then driven in circles among its zombies";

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
        FirstEntry(report, host, scene, taxi);

        taxi.Transform.Position = new Vector3(3f, 0.3f, 70f);
        host.Press(Key.D);

        var stats = FrameStats.Measure(host, warmupFrames: 600, frames: 3600);
        int zombies = scene.FindAll<EnemyArea>().Sum(a => a.zombie.Count);
        report.Stats("circling, 60 s", stats);
        report.Line($"taxi at {taxi.Transform.Position.X:F0}, {taxi.Transform.Position.Z:F0}; {zombies} zombies alive in the areas");
    }

    /// <summary>
    /// Drives up Grand Avenue into the first crossing's area, the first zombies of the run (their code is cold,
    /// as in the game): the frame the set appears in and the ten after it.
    /// </summary>
    private static void FirstEntry(BenchReport report, HeadlessHost host, Scene scene, SceneObject taxi)
    {
        var area = scene.FindAll<EnemyArea>().Single(a => a.Name == "Area_Avenue");
        taxi.Transform.Position = new Vector3(3f, 0.3f, 40f);
        host.Step(30);
        host.Press(Key.W);
        int frame = 0, entered = -1;
        double entryMs = 0, worstAfter = 0;
        long entryBytes = 0;
        while (frame < 600 && (entered < 0 || frame <= entered + 10))
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            host.Step(1);
            double ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (entered < 0 && area.zombie.Count > 0)
            {
                entered = frame;
                entryMs = ms;
                entryBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            }
            else if (entered >= 0)
            {
                worstAfter = Math.Max(worstAfter, ms);
            }

            frame++;
        }

        report.Line($"first entry of {area.Name} ({area.zombie.Count} zombies): entry frame {entryMs:F2} ms, {entryBytes / 1024} KB allocated; worst of the 10 after {worstAfter:F2} ms");
    }
}

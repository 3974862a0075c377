using System.Diagnostics;
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Bench;

/// <summary>
/// The first sight of zombies against a later one, in one process: the taxi is put in the middle of Level_1's
/// first crossing (its set of zombies appears), then, after a while, in East Street's. Each entry is timed from the
/// frame the set appears over the ten after it: code running for the first time shows as the first being dearer.
/// Run it in a fresh process: what it measures is the first time. FIRSTSIGHT_COLD=1 leaves the code warm-up out;
/// FIRSTSIGHT_FRAMES=1 prints each frame with the methods compiled meanwhile (on any thread, tier-ups included).
/// </summary>
public sealed class FirstSightBench : IBenchmark
{
    public string Name => "firstsight";

    public string Description => "Level_1: the first area entry of the run against a later one (code run for the first time)";

    public void Run(BenchReport report)
    {
        Physics.ResetSettings();
        Prefs.Store = new MemoryPrefsStore();
        var host = new HeadlessHost();
        SceneManager.Register(Level1Scene.Name, Level1Scene.Build);
        var clock = Stopwatch.StartNew();
        // As the game does at start-up; the menus and the loading screen give it seconds before any zombie.
        bool cold = Environment.GetEnvironmentVariable("FIRSTSIGHT_COLD") == "1";
        var warm = cold ? null : CodeWarmUp.Start(GameCode.Assemblies);
        var scene = host.Load(Level1Scene.Name);
        host.Step();
        report.Line($"build and first frame: {clock.Elapsed.TotalMilliseconds:F0} ms");
        var controller = GameController.instance!;
        controller.SelectTaxi();
        var taxi = controller.player!;
        taxi.GetComponent<CarHealth>()!.invincible = true;
        host.Step(120);
        if (warm is not null)
        {
            var waited = Stopwatch.StartNew();
            int methods = warm.Result;
            report.Line($"code warm-up: {methods} methods, done {clock.Elapsed.TotalMilliseconds:F0} ms after the start (waited {waited.Elapsed.TotalMilliseconds:F0} ms for it)");
        }
        else
        {
            report.Line("code warm-up: off (FIRSTSIGHT_COLD=1)");
        }

        var first = Entry(host, scene, taxi, "Area_Avenue");
        taxi.Transform.Position = new Vector3(3f, 0.3f, 30f);
        host.Step(300);
        var later = Entry(host, scene, taxi, "Area_EastStreet");
        report.Line($"first entry (Area_Avenue):    {first}");
        report.Line($"later entry (Area_EastStreet): {later}");
        report.Line($"ratio first / later: entry frame {first.EntryMs / later.EntryMs:F2}, worst frame {first.WorstMs / later.WorstMs:F2}, " +
            $"the 11 frames {first.TotalMs / later.TotalMs:F2}");
    }

    private static Timing Entry(HeadlessHost host, Scene scene, SceneObject taxi, string name)
    {
        var area = scene.FindAll<EnemyArea>().Single(a => a.Name == name);
        taxi.Transform.Position = area.Transform.Position + new Vector3(0f, 0.3f, 0f);
        var times = new List<double>();
        using var jit = Environment.GetEnvironmentVariable("FIRSTSIGHT_FRAMES") == "1" ? new JitWatch() : null;
        long bytes = 0;
        for (int frame = 0; frame < 120 && times.Count < 11; frame++)
        {
            long b = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Step(1);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (jit is not null && (times.Count > 0 || area.zombie.Count > 0)) Console.WriteLine($"  frame {times.Count}: {ms:F1} ms, jitted: {jit.Take()}");
            if (times.Count > 0 || area.zombie.Count > 0)
            {
                times.Add(ms);
                bytes += GC.GetAllocatedBytesForCurrentThread() - b;
            }
        }

        if (Environment.GetEnvironmentVariable("FIRSTSIGHT_FRAMES") == "1") Console.WriteLine("  frames: " + string.Join(" ", times.Select(t => t.ToString("F1"))));
        return new Timing(area.zombie.Count, times[0], times.Max(), times.Sum(), bytes);
    }

    private sealed class JitWatch : System.Diagnostics.Tracing.EventListener
    {
        private readonly List<string> names = new();

        public string Take()
        {
            lock (names)
            {
                var s = $"{names.Count}: " + string.Join(", ", names.Take(12));
                names.Clear();
                return s;
            }
        }

        protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x10);
        }

        protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
        {
            if (e.EventName != "MethodJittingStarted_V1" || e.Payload is null) return;
            string ns = e.Payload[e.PayloadNames!.IndexOf("MethodNamespace")]?.ToString() ?? "";
            string n = e.Payload[e.PayloadNames!.IndexOf("MethodName")]?.ToString() ?? "";
            lock (names) names.Add(ns.Split('.').Last() + "." + n);
        }
    }

    private readonly record struct Timing(int Zombies, double EntryMs, double WorstMs, double TotalMs, long Bytes)
    {
        public override string ToString() =>
            $"{Zombies} zombies, entry frame {EntryMs:F2} ms, worst of it and the 10 after {WorstMs:F2} ms, all 11 {TotalMs:F2} ms, {Bytes / 1024} KB";
    }
}

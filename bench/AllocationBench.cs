/*
 * Measures the cost of a headless frame in three situations run in sequence on one host: the start
 * menu, Level_1 with the taxi standing, and the taxi circling with W and D held. The order counts,
 * since the circling run carries on with the scene, controller and taxi that the standing run set
 * up. An optional event listener spans the run and adds its tally of sampled types after the three
 * figures.
 */
using System.Diagnostics.Tracing;
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Scenes.Level1;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Bench;

/// <summary>
/// Bytes the engine's frame allocates in steady state, headless: the start menu, Level_1 standing and driving
/// among the first crossing's zombies. With ALLOC_TYPES=1 it also names the types sampled by the runtime
/// (one sample per ~100 KB allocated), which is how the remaining allocations are found.
/// </summary>
public sealed class AllocationBench : IBenchmark
{
    public string Name => "alloc";

    public string Description => "bytes allocated per headless frame: start menu, Level_1 standing and circling among zombies";

    public void Run(BenchReport report)
    {
        // Created before the first load, so its samples cover scene loading and warm-up as well as
        // the measured frames.
        using var sampler = Environment.GetEnvironmentVariable("ALLOC_TYPES") == "1" ? new AllocationSampler() : null;
        Physics.ResetSettings();
        Prefs.Store = new MemoryPrefsStore();
        var host = new HeadlessHost();
        GameScenes.RegisterAll();

        host.Load(SceneFlow.StartGame);
        report.Stats("start menu", FrameStats.Measure(host, warmupFrames: 300, frames: 3000));

        var scene = host.Load(Level1Scene.Name);
        host.Step();
        var controller = GameController.instance!;
        controller.SelectTaxi();
        var taxi = controller.player!;
        // The taxi has to last through the 600 + 3600 frames among the zombies.
        taxi.GetComponent<CarHealth>()!.invincible = true;
        report.Stats("Level_1, taxi standing", FrameStats.Measure(host, warmupFrames: 300, frames: 3000));

        taxi.Transform.Position = new Vector3(3f, 0.3f, 70f);
        host.Press(Key.W);
        host.Press(Key.D);
        report.Stats("Level_1, circling among zombies", FrameStats.Measure(host, warmupFrames: 600, frames: 3600));
        host.Release(Key.W);
        host.Release(Key.D);
        sampler?.Report(report);
    }

    /// <summary>Counts the runtime's allocation samples by type name.</summary>
    private sealed class AllocationSampler : EventListener
    {
        private readonly Dictionary<string, int> counts = new();
        /// <summary>
        /// The base constructor can already enable the source and let events in. Field initialisers
        /// have run by then, so counts exists, but this stays false until the constructor body and
        /// such events are dropped.
        /// </summary>
        private bool ready;

        public AllocationSampler() => ready = true;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (!ready || e.EventName != "GCAllocationTick_V4" || e.Payload is null) return;
            int i = e.PayloadNames!.IndexOf("TypeName");
            string type = i >= 0 ? e.Payload[i]?.ToString() ?? "?" : "?";
            // Events can arrive on different threads, so the tally and the final report share this
            // lock.
            lock (counts) counts[type] = counts.GetValueOrDefault(type) + 1;
        }

        public void Report(BenchReport report)
        {
            lock (counts)
            {
                // The figure is a number of samples, not of objects or bytes.
                foreach (var (type, n) in counts.OrderByDescending(p => p.Value).Take(25)) report.Line($"  sampled {n,4} x {type}");
            }
        }
    }
}

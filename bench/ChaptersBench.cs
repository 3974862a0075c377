using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Bench;

/// <summary>
/// Every built chapter headless, side by side in one run: how long its build takes, and the frame with the
/// taxi (which cannot die) circling on full throttle and full lock in the chapter's densest enemy area, its
/// zombies spawned and chasing. Each figure is also given as a ratio to Level_1's of the same run.
/// </summary>
public sealed class ChaptersBench : IBenchmark
{
    public string Name => "chapters";

    public string Description => "Every built chapter: build time and the headless frame circling in its densest area, against Level_1";

    /// <summary>Where each chapter is measured: its densest area and an open spot in it to circle on.</summary>
    private static readonly Dictionary<string, (string Area, Vector3 At)> places = new()
    {
        ["Level_1"] = ("Area_Avenue", new Vector3(3f, 0.3f, 70f)),
        ["Level_2"] = ("Area_CityHall", new Vector3(3f, 0.3f, 90f)),
        ["Level_3"] = ("Area_Pond", new Vector3(80f, 0.3f, 120f)),
        ["Level_4"] = ("Area_LabFront", new Vector3(3f, 0.45f, 100f)),
        ["Level_5"] = ("Area_Maze", new Vector3(-100f, 0.3f, 146f)),
        ["Level_6"] = ("Area_Plaza", new Vector3(0f, 0.3f, 100f)),
        ["Level_7"] = ("Area_Motel", new Vector3(3f, 0.3f, 145f)),
    };

    private const int Builds = 3, FrameRounds = 2;

    private const string ColdFlag = "--cold-build";

    public void Run(BenchReport report)
    {
        Physics.ResetSettings();
        Prefs.Store = new MemoryPrefsStore();
        GameScenes.RegisterAll();
        var args = Environment.GetCommandLineArgs();
        int cold = Array.IndexOf(args, ColdFlag);
        if (cold >= 0 && cold + 1 < args.Length)
        {
            // A child run: one build in a fresh process, as the player's first entry into the chapter.
            Console.WriteLine($"COLD {Build(args[cold + 1]).Ms:F1}");
            Environment.Exit(0);
        }

        var chapters = Chapters.All.Where(c => c.IsBuilt && places.ContainsKey(c.SceneName)).Select(c => c.SceneName).ToList();

        // First builds each in a process of its own (the code and every mesh still to make), then rebuilds in this
        // one, interleaved, once every chapter has been built (meshes cached, as on a second entry).
        var first = new Dictionary<string, List<double>>();
        foreach (var name in chapters) first[name] = new List<double>();
        for (int round = 0; round < Builds; round++)
            foreach (var name in chapters) first[name].Add(ColdBuild(name));
        foreach (var name in chapters) Build(name);
        var builds = chapters.ToDictionary(n => n, _ => new List<double>());
        for (int round = 0; round < Builds; round++)
            foreach (var name in chapters) builds[name].Add(Build(name).Ms);

        // The frames in rounds, chapters interleaved; each chapter keeps its least disturbed round (lowest median),
        // since other work on a shared machine only ever adds time.
        var best = new Dictionary<string, (FrameStats Frame, int Zombies, int Components)>();
        for (int round = 0; round < FrameRounds; round++)
        {
            foreach (var name in chapters)
            {
                var (host, scene, _) = Build(name);
                int components = scene.FindAll<Component>().Count;
                var (frame, zombies) = Circle(host, scene, places[name]);
                if (!best.TryGetValue(name, out var b) || frame.MedianMs < b.Frame.MedianMs) best[name] = (frame, zombies, components);
            }
        }

        var results = new List<(string Name, double BuildMs, FrameStats Frame)>();
        foreach (var name in chapters)
        {
            var (frame, zombies, components) = best[name];
            double build = Median(first[name]), again = Median(builds[name]);
            results.Add((name, build, frame));
            report.Line($"{name}: build {build:F0} ms in a fresh process, {again:F0} ms again (medians of {Builds}), {components} components");
            report.Stats($"{name}: circling in {places[name].Area}, 60 s, best of {FrameRounds} rounds", frame);
            report.Line($"{name}: {zombies} zombies alive in the areas at the end");
        }

        var one = results.FirstOrDefault(r => r.Name == "Level_1");
        if (one.Name is null) return;
        report.Line("");
        report.Line("against Level_1 (fresh build, frame median, frame p99, main-thread CPU median):");
        foreach (var r in results)
            report.Line($"  {r.Name}: {r.BuildMs / one.BuildMs:F2} / {r.Frame.MedianMs / one.Frame.MedianMs:F2} / {r.Frame.P99Ms / one.Frame.P99Ms:F2} / {r.Frame.CpuMedianMs / one.Frame.CpuMedianMs:F2}");
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>Runs this benchmark again in a child process that only builds <paramref name="name"/> once.</summary>
    private static double ColdBuild(string name)
    {
        var self = System.Reflection.Assembly.GetEntryAssembly()!.Location;
        var exe = Environment.ProcessPath!;
        var info = new System.Diagnostics.ProcessStartInfo(exe) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(exe) == "dotnet") info.ArgumentList.Add(self);
        foreach (var a in new[] { "chapters", ColdFlag, name }) info.ArgumentList.Add(a);
        using var child = System.Diagnostics.Process.Start(info)!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var line = output.Split('\n').LastOrDefault(l => l.StartsWith("COLD ", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The cold build of {name} printed no time:\n{output}");
        return double.Parse(line[5..], System.Globalization.CultureInfo.InvariantCulture);
    }

    private static (HeadlessHost Host, Scene Scene, double Ms) Build(string name)
    {
        GameState.Reset();
        Prefs.Store = new MemoryPrefsStore();
        var host = new HeadlessHost();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var scene = host.Load(name);
        double ms = watch.Elapsed.TotalMilliseconds;
        host.Step();
        return (host, scene, ms);
    }

    private static (FrameStats Frame, int Zombies) Circle(HeadlessHost host, Scene scene, (string Area, Vector3 At) place)
    {
        var controller = GameController.instance!;
        controller.SelectTaxi();
        var taxi = controller.player!;
        taxi.GetComponent<CarHealth>()!.invincible = true;
        host.Step(30);
        taxi.Transform.Position = place.At;
        host.Press(Key.W);
        host.Press(Key.D);
        var area = scene.FindAll<EnemyArea>().Single(a => a.Name == place.Area);
        var stats = FrameStats.Measure(host, warmupFrames: 600, frames: 3600);
        host.Release(Key.W);
        host.Release(Key.D);
        if (area.zombie.Count == 0) throw new InvalidOperationException($"{place.Area} never spawned: the taxi is not in it.");
        return (stats, scene.FindAll<EnemyArea>().Sum(a => a.zombie.Count));
    }
}

/*
 * Checks direct and stepwise scene loading through SceneManager. Stepwise builders yield progress
 * figures while the host is stepped, and the old scene stays active until the load is done.
 * Counter components show which side is alive: the static instances field counts awakenings across
 * scenes, while updates counts the frames one component has lived through.
 */
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Tests.Platform;

public class SceneLoadTests
{
    private sealed class Counter : ScriptComponent
    {
        /// <summary>
        /// Static, so it outlasts scenes and tests; a test that reads it sets it to zero first.
        /// </summary>
        public static int instances;
        public int updates;

        protected override void Awake() => instances++;

        protected override void Update() => updates++;
    }

    private readonly HeadlessHost host = new();

    /// <summary>
    /// An iterator: each advance builds one object and then reports one figure, so no part exists
    /// until the loader asks for it.
    /// </summary>
    private static IEnumerable<float> Steps(Scene scene, params float[] progress)
    {
        foreach (var p in progress)
        {
            new SceneObject($"Part {p}").AddComponent<Counter>();
            yield return p;
        }
    }

    [Theory]
    [InlineData(new[] { 0.1f, 0.4f, 0.4f, 0.8f, 1f })]
    [InlineData(new[] { 0.7f, 0.2f, 0.9f })] // a builder that reports a lower figure later
    [InlineData(new float[0])]
    public void AsyncLoad_ProgressRisesToOne_NeverFalls_WhileTheOldSceneKeepsPlaying(float[] reported)
    {
        var name = "Stepped" + string.Join("_", reported);
        SceneManager.Register(name, s => Steps(s, reported));
        host.CreateEmptyScene("Old");
        var old = new SceneObject("Old thing").AddComponent<Counter>();
        // Reset after the old scene's Counter has woken, so that one is not counted among the
        // loaded parts.
        Counter.instances = 0;

        var load = SceneManager.LoadSceneAsync(name);
        var seen = new List<float> { load.Progress };
        // The cap of 100 readings turns a load that never finishes into a failed assert instead of
        // an endless loop.
        while (!load.IsDone && seen.Count < 100)
        {
            host.Step();
            seen.Add(load.Progress);
            if (!load.IsDone) Assert.Equal("Old", SceneManager.ActiveScene!.Name);
        }

        Assert.True(load.IsDone);
        Assert.Equal(1f, seen[^1]);
        // With reports of 0.7, 0.2 and 0.9, the 0.2 must not pull Progress back down.
        for (int i = 1; i < seen.Count; i++) Assert.True(seen[i] >= seen[i - 1], $"progress fell: {string.Join(", ", seen)}");
        // Progress of 1 is kept for the finished load, even though the first case's builder
        // reports 1 itself.
        Assert.All(seen.Take(seen.Count - 1), p => Assert.True(p < 1f));
        // Asks for at least one old-scene frame per report: five reports need five updates, an
        // empty list none.
        Assert.True(old.updates >= reported.Length, "the old scene stood still during the load");
        Assert.Equal(name, SceneManager.ActiveScene!.Name);
        Assert.True(old.IsDestroyed);
        Assert.Equal(reported.Length, Counter.instances);
    }

    [Fact]
    public void ObjectsBuiltByAnAsyncLoad_WakeOnlyWhenTheirSceneTakesOver_EvenFromABuilderThatIsNotAnIterator()
    {
        SceneManager.Register("Slow", s => Steps(s, 0.3f, 0.6f));
        SceneManager.Register("NotAnIterator", s =>
        {
            // No yield here, so the whole body runs when the builder is called, before any figure
            // is read from the returned list.
            new SceneObject("Eager").AddComponent<Counter>();
            return [1f];
        });
        host.CreateEmptyScene("Old");
        Counter.instances = 0;

        var load = SceneManager.LoadSceneAsync("Slow");
        host.Step(2);
        // Parts built during the load must not have woken yet; both wake together at the switch.
        Assert.Equal(0, Counter.instances);
        host.StepUntil(() => load.IsDone, 1f);
        Assert.Equal(2, Counter.instances);

        var eager = SceneManager.LoadSceneAsync("NotAnIterator");
        host.StepUntil(() => eager.IsDone, 1f);
        Assert.NotNull(SceneObject.Find("Eager"));
    }

    [Fact]
    public void UnregisteredScene_LogsOneWarning_AndTheCurrentSceneRunsOn()
    {
        host.CreateEmptyScene("Here");
        var counter = new SceneObject("Thing").AddComponent<Counter>();
        using var log = new LogCapture();

        SceneManager.LoadScene("Level_99");
        host.Step();
        var load = SceneManager.LoadSceneAsync("Level_99");
        host.Step(3);

        // One warning for each of the two requests; the frames stepped afterwards add none.
        Assert.Equal(2, log.Warnings.Count);
        Assert.All(log.Warnings, w => Assert.Contains("Level_99", w));
        Assert.Equal("Here", SceneManager.ActiveScene!.Name);
        Assert.False(load.IsDone);
        Assert.False(counter.IsDestroyed);
        // One frame after the first request and three after the second: 1 + 3 = 4, so no frame was
        // lost.
        Assert.Equal(4, counter.updates);
    }

    [Fact]
    public void LoadScene_SwitchesAtTheEndOfTheFrame_AndStaticsSurvive()
    {
        SceneManager.Register("Next", _ => new SceneObject("New thing"));
        host.CreateEmptyScene("First");
        StaticHolder.gold = 501;
        var keeper = new SceneObject("Old thing");

        SceneManager.LoadScene("Next");
        // LoadScene only files the request; the old scene and its objects stay usable until the
        // Step.
        Assert.Equal("First", SceneManager.ActiveScene!.Name);
        Assert.True(SceneObject.Exists(keeper));
        host.Step();

        Assert.Equal("Next", SceneManager.ActiveScene!.Name);
        Assert.False(SceneObject.Exists(keeper));
        Assert.NotNull(SceneObject.Find("New thing"));
        Assert.Equal(501, StaticHolder.gold);
    }

    private static class StaticHolder
    {
        public static int gold;
    }
}

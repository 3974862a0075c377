/*
 * Steps a ScriptRunner by hand, one Tick per frame with a chosen duration, against a fake host
 * that records what the script asks for. Start parses the script and pairs the runner with a new
 * host; a test then fills in widgets, objects or the scene name, ticks, and looks at the held
 * keys, the applied input state, the screenshots or the exit. Steps that need no time run on
 * within the same tick, so only waiting steps cost ticks. The final test uses the real headless
 * host instead and counts key presses from inside a component.
 */
using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Scripting;
using EngineInput = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Tests.Platform.Scripting;

public class ScriptRunnerTests
{
    /// <summary>
    /// Plays the game's part: tests change its scene, widgets and objects between ticks, and the
    /// runner sees the change at its next lookup.
    /// </summary>
    private sealed class FakeHost : IScriptHost
    {
        public string? ActiveSceneName { get; set; } = "StartGame";

        public Dictionary<string, Vector2> Widgets { get; } = new();

        public List<string> Shots { get; } = new();

        public (int Code, string? Reason)? Exited { get; private set; }

        public Dictionary<string, Vector3> Objects { get; } = new();

        public bool TryFindWidget(string name, out Vector2 centre) => Widgets.TryGetValue(name, out centre);

        public bool TryFindObject(string nameOrTag, out Vector3 position) => Objects.TryGetValue(nameOrTag, out position);

        public void Screenshot(string path) => Shots.Add(path);

        /// <summary>
        /// Keeps the first exit only, so a later call cannot hide the reason the script stopped.
        /// Exited stays null while the script runs.
        /// </summary>
        public void Exit(int code, string? reason) => Exited ??= (code, reason);
    }

    /// <summary>
    /// Lookups happen while ticking, not while parsing, so a test can add widgets and objects to
    /// the returned host before the first tick.
    /// </summary>
    private static (ScriptRunner Runner, FakeHost Host) Start(string script)
    {
        var host = new FakeHost();
        return (new ScriptRunner(ScriptParser.Parse(script), host), host);
    }

    [Fact]
    public void Tap_HoldsTheKeyForExactlyOneFrame()
    {
        var (runner, _) = Start("tap Space");
        var held = new List<bool>();
        for (int i = 0; i < 3; i++)
        {
            // The first tick presses the key and stops at the tap's one-frame wait; the second
            // ends the wait and releases, so the key is seen held once.
            runner.Tick(1 / 60f);
            held.Add(runner.HeldKeys.Contains(Key.Space));
        }

        Assert.Equal([true, false, false], held);
    }

    [Fact]
    public void Click_PressesAtTheWidgetCentre_ThenReleasesThere()
    {
        var (runner, host) = Start("click Play");
        host.Widgets["Play"] = new Vector2(300, 200);
        var state = new InputState();
        runner.Tick(1 / 60f);
        // Apply copies the runner's current pointer and buttons into the state, so it has to
        // follow the tick whose result is wanted.
        runner.Apply(state);
        Assert.Equal((new Vector2(300, 200), true), (state.PointerPosition, state.PointerButtons[0]));
        runner.Tick(1 / 60f);
        runner.Apply(state);
        Assert.False(state.PointerButtons[0]);
        Assert.True(runner.Finished);
    }

    [Fact]
    public void Waits_CountSecondsOfRealTime_OrFrames()
    {
        var (runner, host) = Start("wait 0.5s\nscreenshot a.png\nwait 3f\nscreenshot b.png");
        int ticks = 0;
        while (host.Shots.Count < 1) { runner.Tick(0.1f); ticks++; }
        Assert.Equal(6, ticks); // the wait starts on the first tick and is over 0.5 s later
        ticks = 0;
        // The ticks are still 0.1 s long, but a wait in frames counts ticks and ignores their
        // length.
        while (host.Shots.Count < 2) { runner.Tick(0.1f); ticks++; }
        Assert.Equal(3, ticks); // starts in the tick that ended the screenshot step
    }

    [Theory]
    [InlineData("expect-scene SelectGame", "script line 1: expected scene 'SelectGame', active is 'StartGame'")]
    [InlineData("wait-scene Level_1 1s", "script line 1: scene 'Level_1' was not reached in time (active: 'StartGame')")]
    [InlineData("\nclick Missing", "script line 2: no clickable widget named 'Missing'")]
    public void AFailedExpectation_ExitsWithCode3_AndSaysWhy(string script, string reason)
    {
        var (runner, host) = Start(script);
        // Up to 120 ticks of 1/60 s make 2 seconds, enough for the 1 second limit of wait-scene to
        // run out. The loop stops at the first exit.
        for (int i = 0; i < 120 && host.Exited is null; i++) runner.Tick(1 / 60f);
        Assert.Equal((ScriptRunner.ExitExpectationFailed, reason), host.Exited);
    }

    [Fact]
    public void WaitScene_GoesOnAsSoonAsTheSceneIsActive()
    {
        var (runner, host) = Start("wait-scene Level_1 20s\nquit");
        // Five ticks use about 0.08 of the 20 seconds, so the runner must still be waiting.
        for (int i = 0; i < 5; i++) runner.Tick(1 / 60f);
        Assert.Null(host.Exited);
        host.ActiveSceneName = "Level_1";
        // The same tick notices the scene and goes on to quit, which exits with code 0 and no
        // reason.
        runner.Tick(1 / 60f);
        Assert.Equal((0, (string?)null), host.Exited);
    }
    [Theory]
    [InlineData(12f, null)]
    [InlineData(3f, "moved 3.0 m, expected at least 10.0 m")]
    public void ExpectMoved_ComparesTheDistanceSinceTheMark(float travelled, string? failure)
    {
        var (runner, host) = Start("mark Player\nwait 1f\nexpect-moved Player 10");
        host.Objects["Player"] = Vector3.Zero;
        // The first tick records the mark at the origin and begins the one-frame wait, so the
        // object has to move after it. The second tick ends the wait and compares: 12 m passes, 3
        // m falls short of 10.
        runner.Tick(1 / 60f);
        host.Objects["Player"] = new Vector3(0, 0, travelled);
        runner.Tick(1 / 60f);
        runner.Tick(1 / 60f);

        // The runner counts as finished in both rows, so only the host's exit tells success from
        // failure.
        Assert.True(runner.Finished);
        if (failure is null) Assert.Null(host.Exited);
        else Assert.Contains(failure, host.Exited!.Value.Reason);
    }
    [Fact]
    public void WaitObject_GoesOnOnceTheObjectAppears_AndFailsWhenItNeverDoes()
    {
        var (runner, host) = Start("wait-object DeadScreen 1s\nquit");
        runner.Tick(0.5f);
        Assert.Null(host.Exited);
        host.Objects["DeadScreen"] = Vector3.Zero;
        runner.Tick(0.1f);
        Assert.Equal(0, host.Exited!.Value.Code);

        (runner, host) = Start("wait-object DeadScreen 1s\nquit");
        // A new runner and host are needed because the first pair has already exited. Five ticks
        // of 0.5 s go well past the 1 second limit.
        for (int i = 0; i < 5; i++) runner.Tick(0.5f);
        Assert.Equal(ScriptRunner.ExitExpectationFailed, host.Exited!.Value.Code);
    }

    /// <summary>
    /// Downs grows on the frame the key goes down, HeldFrames on every frame it is held, so
    /// together they tell two short presses from one long one.
    /// </summary>
    private sealed class SpaceCounter : ScriptComponent
    {
        public int Downs;
        public int HeldFrames;

        protected override void Update()
        {
            if (EngineInput.GetKeyDown(Key.Space)) Downs++;
            if (EngineInput.GetKey(Key.Space)) HeldFrames++;
        }
    }

    [Fact]
    public void AKeyTappedTwice_OnTheHeadlessHost_IsPressedTwice_AndHeldOneFrameEach()
    {
        var host = new HeadlessHost();
        host.CreateEmptyScene();
        var counter = new SceneObject("Counter").AddComponent<SpaceCounter>();
        host.Step();

        // The three-frame waits let the key be seen up between the taps, without which the second
        // would not count as a new press.
        var run = HeadlessScript.Run(host, ScriptParser.Parse("tap Space\nwait 3f\ntap Space\nwait 3f"));

        Assert.True(run.Passed, run.Failure);
        Assert.Equal((2, 2), (counter.Downs, counter.HeldFrames));
    }
}

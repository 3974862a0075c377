/*
 * Steps the engine without a window, handing each frame the same time step however long it really
 * took. Run sets the device, touch mode and screen size before it loads the scene, then loops
 * until the engine asks to quit, an exit code is set or the target frame is reached. The script
 * runner gets this object as its host, so a call to Exit ends the loop through the shared exitCode
 * field.
 */
using System.Diagnostics;
using System.Numerics;
using DeadlockDrive.Desktop.Cli;
using DeadlockDrive.Desktop.Ui;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Scripting;
using DeadlockDrive.Platform.Ui;
using EngineInput = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Desktop.Hosting;

/// <summary>No window: the frame loop at a fixed 1/60 s as fast as it goes, for bots, scripts and benchmarks.</summary>
internal sealed class HeadlessRunner : IScriptHost
{
    private readonly LaunchOptions options;
    private readonly ScriptRunner? script;
    private int? exitCode;

    public HeadlessRunner(LaunchOptions options, IReadOnlyList<ScriptStep>? steps)
    {
        this.options = options;
        if (steps is not null) script = new ScriptRunner(steps, this);
    }

    public string? ActiveSceneName => SceneManager.ActiveScene?.Name;

    public int Run()
    {
        const float dt = 1f / 60f;
        // Nothing outside the process: a click on a web link is recorded, not handed to a browser.
        Engine.Device = new HeadlessDevice();
        EngineInput.TouchMode = options.Touch;
        UiRoot.ScreenSize = new Vector2(options.Width, options.Height);
        SceneManager.LoadSceneImmediately(options.Scene);
        if (options.ScreenshotPath is not null) Log.Info("No window: --screenshot is ignored.");
        var stats = new FrameStats();
        // A benchmark adds 30 unsampled warm-up frames and overrides Frames: BenchFrames = 100
        // runs 130 frames and samples 31 to 130. A target of 0 sets no limit.
        int target = options.BenchFrames > 0 ? options.BenchFrames + 30 : options.Frames;
        if (target == 0 && script is null) Log.Info("Headless with neither --frames nor --script: running until stopped.");
        var sw = new Stopwatch();
        for (int frame = 1; !Engine.QuitRequested && exitCode is null; frame++)
        {
            sw.Restart();
            if (script is not null)
            {
                // Goes before Engine.Frame so that the step sees this frame's scripted input; its
                // time counts in the benchmark sample.
                script.Tick(dt);
                script.Apply(EngineInput.State);
            }

            Engine.Frame(dt);
            if (frame == 1 && options.DumpUi) UiDumpWriter.Write(Console.Out);
            if (options.BenchFrames > 0 && frame > 30) stats.Add(sw.Elapsed.TotalMilliseconds);
            if (target > 0 && frame >= target) break;
        }

        if (options.BenchFrames > 0) Console.WriteLine(stats.Summary($"headless frame '{options.Scene}'"));
        return exitCode ?? ExitCodes.Ok;
    }

    public bool TryFindWidget(string name, out Vector2 centre) => SceneLookup.TryFindWidget(name, out centre);

    public bool TryFindObject(string nameOrTag, out Vector3 position) => SceneLookup.TryFindObject(nameOrTag, out position);

    public void Screenshot(string path) => Log.Info($"No window: screenshot {path} skipped.");

    public void Exit(int code, string? reason)
    {
        if (reason is not null) Console.Error.WriteLine(reason);
        // The first code wins; later calls still print their reason. The loop tests it only
        // between frames, so the current frame is completed.
        exitCode ??= code;
    }
}

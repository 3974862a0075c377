using System.Diagnostics;
using System.Numerics;
using DeadlockDrive.Desktop.Audio;
using DeadlockDrive.Desktop.Cli;
using DeadlockDrive.Desktop.Input;
using DeadlockDrive.Desktop.Rendering;
using DeadlockDrive.Desktop.Ui;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Scripting;
using DeadlockDrive.Platform.Ui;
using Raylib_cs;
using EngineInput = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Desktop.Hosting;

/// <summary>
/// The windowed program: one iteration polls the devices, runs the script, steps the engine with the real
/// frame time, draws the scene and the interface, and handles the window keys (F2, F3, F11, Alt+Enter, F12).
/// </summary>
internal sealed class WindowHost : IScriptHost
{
    private readonly LaunchOptions options;
    private readonly ScriptRunner? script;
    private readonly RawInput raw = new();
    private readonly InputMapper mapper = new();
    private readonly RaylibInputReader reader = new();
    private readonly FrameStats stats = new();
    private readonly FrameStats viewDraws = new();
    private readonly FrameStats viewTriangles = new();
    private FramePhases? phases;
    private AutoQuality? quality;
    private string? benchScene;
    private SceneRenderer? renderer;
    private readonly ScaledSceneTarget sceneTarget = new();
    private int scaleChoice = 100;
    private InterfaceRenderer? ui;
    private string? pendingScreenshot;
    private int? exitCode;
    private bool showFps;
    private bool? focused;

    public WindowHost(LaunchOptions options, IReadOnlyList<ScriptStep>? steps)
    {
        this.options = options;
        if (steps is not null) script = new ScriptRunner(steps, this);
    }

    public string? ActiveSceneName => SceneManager.ActiveScene?.Name;

    public int Run()
    {
        var flags = ConfigFlags.ResizableWindow;
        // The benchmark measures the frame itself, not the wait for the display.
        if (options.BenchFrames == 0) flags |= ConfigFlags.VSyncHint;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, "Deadlock Drive");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("No window could be opened (is a display available?).");
            return ExitCodes.Failure;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        MouseButtonEvents.Install();
        Raylib.SetWindowMinSize(640, 360);
        if (options.FpsCap > 0) Raylib.SetTargetFPS(options.FpsCap);
        DisplaySettings.RequestFullscreen += ApplyFullscreen;
        // The command line asks for this run and after; otherwise the saved choice holds.
        if (options.Fullscreen) DisplaySettings.SetFullscreen(true);
        else ApplyFullscreen(DisplaySettings.Fullscreen);

        Engine.Device = new DesktopDevice();
        EngineInput.TouchMode = options.Touch;
        mapper.TouchMode = options.Touch;
        using var audio = DesktopAudio.Start();
        renderer = new SceneRenderer(shadows: !options.NoShadows) { PlainReference = options.Bench3dPlain };
        if (options.BenchFrames > 0) renderer.Phases = phases = new FramePhases { Sync = !options.BenchNoSync };
        // The benchmark measures the settings it was given: a fixed scale, 100 % for automatic.
        SetRenderScale(options.RenderScale ?? DisplaySettings.RenderScale);
        DisplaySettings.RenderScaleChanged += SetRenderScale;
        ui = new InterfaceRenderer(Path.Combine(AppContext.BaseDirectory, "assets", "fonts")) { PlainLayers = options.BenchUiPlain };
        foreach (var (name, texture) in ui.Textures) renderer.Pipeline.Textures[name] = texture;
        SceneManager.SceneActivated += renderer.SceneActivated;
        try
        {
            SceneManager.LoadSceneImmediately(options.Scene);
            Loop();
        }
        finally
        {
            DisplaySettings.RenderScaleChanged -= SetRenderScale;
            SceneManager.SceneActivated -= renderer.SceneActivated;
            sceneTarget.Dispose();
            DisplaySettings.RequestFullscreen -= ApplyFullscreen;
            Prefs.Flush();
            if (Prefs.Store is FilePrefsStore { HasUnsavedChanges: true } unsaved) ShowUnsavedOnQuit(unsaved);
            ui.Dispose();
            renderer.Dispose();
            audio?.Dispose();
            Raylib.CloseWindow();
        }

        if (options.BenchFrames > 0)
        {
            Console.WriteLine(stats.Summary($"render {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} '{options.Scene}'"));
            Console.WriteLine(phases!.Summary());
            Console.WriteLine("  " + benchScene);
            if (viewDraws.Count > 0)
                Console.WriteLine($"  view budget (lit pass): draws median {viewDraws.Percentile(50):F0}, max {viewDraws.Percentile(100):F0}; " +
                    $"triangles median {viewTriangles.Percentile(50):F0}, max {viewTriangles.Percentile(100):F0}");
        }

        return exitCode ?? ExitCodes.Ok;
    }

    public bool TryFindWidget(string name, out Vector2 centre) => SceneLookup.TryFindWidget(name, out centre);

    public bool TryFindObject(string nameOrTag, out Vector3 position) => SceneLookup.TryFindObject(nameOrTag, out position);

    public void Screenshot(string path) => pendingScreenshot = path;

    public void Exit(int code, string? reason)
    {
        if (reason is not null) Console.Error.WriteLine(reason);
        exitCode ??= code;
    }

    private void Loop()
    {
        int frames = 0;
        int target = options.BenchFrames > 0 ? options.BenchFrames + 30 : options.Frames;
        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalMilliseconds;
        while (!Raylib.WindowShouldClose() && !Engine.QuitRequested && exitCode is null)
        {
            float dt = frames == 0 ? 1f / 60f : Raylib.GetFrameTime();
            phases?.BeginFrame();
            HandleWindowKeys();
            TrackFocus();

            UiRoot.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            reader.Poll(raw);
            mapper.Map(raw, EngineInput.State, dt);
            if (script is not null)
            {
                script.Tick(dt);
                script.Apply(EngineInput.State);
            }

            Engine.Frame(dt);
            phases?.Mark(FramePhases.Update);
            frames++;
            // The frame a script quits on (or fails on) is the last one too: the requested screenshot shows it.
            bool lastFrame = target > 0 && frames >= target || exitCode is not null || Engine.QuitRequested;

            Raylib.BeginDrawing();
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            if (SceneManager.ActiveScene is { } scene) DrawScene(scene, w, h);
            else Raylib.ClearBackground(Raylib_cs.Color.Black);
            ui!.Draw();
            if (showFps) DrawFps();
            DrawNotices(Notices.Current(DateTime.UtcNow));
            Rlgl.DrawRenderBatchActive();
            phases?.Mark(FramePhases.Ui);
            if (pendingScreenshot is not null)
            {
                Screenshots.Save(pendingScreenshot);
                pendingScreenshot = null;
            }

            if (lastFrame && options.ScreenshotPath is not null && Screenshots.Save(options.ScreenshotPath) is { } why)
                Exit(ExitCodes.ScreenshotFailed, $"DeadlockDrive: screenshot {options.ScreenshotPath} could not be written: {why}");
            double busy = clock.Elapsed.TotalMilliseconds - last;
            Raylib.EndDrawing();
            phases?.Mark(FramePhases.Swap);

            if (frames == 1 && options.DumpUi) UiDumpWriter.Write(Console.Out);
            double now = clock.Elapsed.TotalMilliseconds;
            // Only a 3D view says anything about the 3D settings.
            if (quality is not null && renderer!.DrewView && quality.Observe(now - last, busy))
            {
                renderer.SunShadows = quality.Shadows;
                Log.Info($"Frames take {quality.MedianMs:F1} ms against {quality.BudgetMs:F1} ms: the 3D scene at {quality.ScalePercent} %, " +
                    $"sun shadows {(quality.Shadows ? "on" : "off")}.");
            }

            // The first frames warm the caches and the JIT; they are not what a player sees for long.
            if (options.BenchFrames > 0 && frames > 30)
            {
                stats.Add(now - last);
                phases!.EndFrame();
                if (renderer!.DrewView)
                {
                    viewDraws.Add(renderer.ViewDraws);
                    viewTriangles.Add(renderer.ViewTriangles);
                }
            }

            last = now;
            if (lastFrame)
            {
                if (phases is not null) benchScene = renderer!.Describe() + $", interface layers painted {ui!.LayerRepaints} times";
                break;
            }

        }
    }

    /// <summary>The scene straight to the screen, or into a smaller picture scaled up to it.</summary>
    private void DrawScene(Scene scene, int w, int h)
    {
        int percent = scaleChoice == 0 ? quality?.ScalePercent ?? 100 : scaleChoice;
        if (sceneTarget.For(w, h, percent) is { } target)
        {
            renderer!.Draw(scene, target.Texture.Width, target.Texture.Height, target);
            sceneTarget.Present(w, h);
            phases?.Mark(FramePhases.Scene);
        }
        else
        {
            renderer!.Draw(scene, w, h);
        }
    }

    /// <summary>
    /// A fixed scale, or 0 for the automatic one. Outside benchmarks the automatic quality watches the frames: in the
    /// automatic scale it moves shadows and scale, in a fixed one only the shadows.
    /// </summary>
    private void SetRenderScale(int percent)
    {
        bool bench = options.BenchFrames > 0;
        scaleChoice = bench && percent == 0 ? 100 : percent;
        renderer!.SunShadows = true;
        quality = bench ? null : new AutoQuality(FrameBudgetMs(), renderer.SunShadows, automaticScale: scaleChoice == 0);
    }

    /// <summary>One frame of the display the window is on (60 Hz when it does not say), or of the frame cap if lower.</summary>
    private double FrameBudgetMs()
    {
        int hz = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        if (hz <= 0) hz = 60;
        if (options.FpsCap > 0) hz = Math.Min(hz, options.FpsCap);
        return 1000.0 / hz;
    }

    private void HandleWindowKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))) DisplaySettings.ToggleFullscreen();
        if (Raylib.IsKeyPressed(KeyboardKey.F2)) showFps = !showFps;
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) renderer!.ShowColliders = !renderer.ShowColliders;
        if (Raylib.IsKeyPressed(KeyboardKey.F12)) pendingScreenshot = DataPaths.NewScreenshotPath();
    }

    /// <summary>Losing focus pauses the game like a phone sent to the background; a window never focused does not.</summary>
    private void TrackFocus()
    {
        bool now = Raylib.IsWindowFocused();
        if (focused is null)
        {
            if (now) focused = true;
            return;
        }

        if (now == focused) return;
        focused = now;
        Engine.ApplicationPause(!now);
    }

    /// <summary>Platform failures the player must know about, in a band across the top until they expire.</summary>
    private static void DrawNotices(IReadOnlyList<string> notices)
    {
        if (notices.Count == 0) return;
        const int size = 20, pad = 12;
        int width = Raylib.GetScreenWidth();
        var lines = new List<string>();
        foreach (var n in notices) Wrap(n, width - 2 * pad, size, lines);
        Raylib.DrawRectangle(0, 0, width, lines.Count * (size + 6) + 2 * pad, new Raylib_cs.Color(40, 8, 8, 225));
        for (int i = 0; i < lines.Count; i++) Raylib.DrawText(lines[i], pad, pad + i * (size + 6), size, new Raylib_cs.Color(255, 220, 150, 255));
    }

    /// <summary>The last write failed even on quit: the player is told before the window closes (any key ends it).</summary>
    private static void ShowUnsavedOnQuit(FilePrefsStore store)
    {
        var message = $"Progress could not be saved to {store.FilePath}: {store.LastWriteError}. The changes since the last save are lost.";
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            DrawNotices([message]);
            Raylib.EndDrawing();
            if (clock.Elapsed > TimeSpan.FromSeconds(0.5) && Raylib.GetKeyPressed() != 0) break;
        }
    }

    private static void Wrap(string text, int width, int size, List<string> lines)
    {
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var next = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Raylib.MeasureText(next, size) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = next;
            }
        }

        if (line.Length > 0) lines.Add(line);
    }

    /// <summary>Brings the window to the wanted state; asking for the state it is in changes nothing.</summary>
    private static void ApplyFullscreen(bool on)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != on) Raylib.ToggleBorderlessWindowed();
    }

    private void DrawFps()
    {
        string text = $"{Raylib.GetFPS()} fps  {Raylib.GetFrameTime() * 1000f:F1} ms  {renderer!.DrawCalls} draws";
        Raylib.DrawRectangle(8, 8, 260, 26, new Raylib_cs.Color(10, 14, 22, 190));
        Raylib.DrawText(text, 16, 13, 16, new Raylib_cs.Color(255, 190, 80, 255));
    }
}

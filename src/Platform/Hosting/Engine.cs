using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Platform.Hosting;

/// <summary>
/// The frame loop, shared by the headless host and the desktop window. One frame:
/// input → Start for components new since the last frame → fixed steps (FixedUpdate, physics, trigger and
/// collision reports) → Start for components new in the fixed steps → Update → timed sequences → LateUpdate
/// → end of frame (destroys, scene switch). Drawing follows outside.
/// </summary>
public static class Engine
{
    private static double fixedAccumulator;

    /// <summary>Set by <see cref="Quit"/>; the host leaves its loop at the end of the frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>What kind of device this is (the rules branch on it) and what it can do outside the game.</summary>
    public static IDevice Device { get; set; } = new HeadlessDevice();

    public static void Quit() => QuitRequested = true;

    /// <summary>Runs one frame covering <paramref name="realDelta"/> seconds of real time.</summary>
    public static void Frame(float realDelta)
    {
        Time.UnscaledDeltaTime = realDelta;
        Time.UnscaledTime += realDelta;
        float dt = Math.Min(realDelta, Time.MaxDeltaTime) * Time.TimeScale;
        Time.FrameCount++;

        InputFacade.BeginFrame(realDelta);
        SceneManager.StepAsync();

        var scene = SceneManager.ActiveScene;
        float frameStart = Time.GameTime;
        if (scene is not null)
        {
            // Components new since the last frame start before the first physics step can report to them:
            // a trigger that already holds a body at load must see its enter with Start's set-up done.
            scene.RunStarts();
            fixedAccumulator += dt;
            float fixedDt = Time.FixedDeltaTime;
            // Bound the catch-up so a long frame cannot spiral.
            int maxSteps = (int)MathF.Ceiling(Time.MaxDeltaTime / fixedDt) + 1;
            int steps = 0;
            while (fixedAccumulator >= fixedDt - 1e-6 && steps < maxSteps)
            {
                fixedAccumulator -= fixedDt;
                steps++;
                Time.DeltaTime = fixedDt;
                Time.GameTime = frameStart + steps * fixedDt;
                scene.RunFixedUpdate();
                if (scene.HasPhysics) scene.Physics.Step(fixedDt);
                if (!ReferenceEquals(SceneManager.ActiveScene, scene)) break;
            }

            if (steps == maxSteps) fixedAccumulator = 0;
        }

        Time.GameTime = frameStart + dt;
        Time.DeltaTime = dt;
        if (scene is not null)
        {
            scene.RunStarts();
            scene.RunUpdate();
            scene.Sequences.Step();
            scene.RunLateUpdate();
            scene.FlushDestroys();
        }

        SceneManager.ApplyPending();
        AudioSystem.EndFrame();
        InputFacade.EndFrame();
    }

    /// <summary>Tells every component the application was paused or resumed.</summary>
    public static void ApplicationPause(bool paused) => SceneManager.ActiveScene?.BroadcastApplicationPause(paused);

    /// <summary>Back to a fresh process: no scene, clocks at zero, input released. Registrations stay.</summary>
    public static void Reset()
    {
        SceneManager.Reset();
        Time.Reset();
        InputFacade.Reset();
        AudioSystem.Reset();
        Ui.UiStatics.Reset();
        Physics.Physics.ResetSettings();
        fixedAccumulator = 0;
        QuitRequested = false;
    }
}

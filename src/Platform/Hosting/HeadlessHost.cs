using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Hosting;

/// <summary>
/// Runs the frame loop with a fixed delta and no window: build a scene, step frames or seconds or until a
/// condition, and feed input. Creating a host resets the engine to a fresh process.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(float frameDelta = 1f / 60f)
    {
        FrameDelta = frameDelta;
        Engine.Reset();
        Engine.Device = Device;
    }

    public float FrameDelta { get; set; }

    public HeadlessDevice Device { get; } = new();

    /// <summary>The raw device state the next frames read; change it between steps.</summary>
    public InputState Input => DeadlockDrive.Platform.Input.Input.State;

    public Scene.Scene? Scene => SceneManager.ActiveScene;

    public Scene.Scene CreateEmptyScene(string name = "Test") => SceneManager.CreateEmpty(name);

    public Scene.Scene Load(string sceneName) => SceneManager.LoadSceneImmediately(sceneName);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Frame(FrameDelta);
    }

    public void StepSeconds(float seconds)
    {
        int frames = (int)MathF.Round(seconds / FrameDelta);
        Step(Math.Max(frames, 1));
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        float end = Time.UnscaledTime + maxSeconds;
        while (!condition())
        {
            if (Time.UnscaledTime >= end) return false;
            Engine.Frame(FrameDelta);
        }

        return true;
    }

    /// <summary>Holds a key for the next frames (until released).</summary>
    public void Press(Key key) => Input.SetKey(key, true);

    public void Release(Key key) => Input.SetKey(key, false);

    /// <summary>Presses for exactly one frame.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Step();
        Release(key);
    }
}

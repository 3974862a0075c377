using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Scripting;

/// <summary>
/// Plays a script on the headless host, one frame of its fixed delta per tick, as the program's windowed
/// run would: widgets and objects are found the same way, screenshots are noted but not taken. The run ends
/// when the script is done, fails, quits, the game quits, or the time limit passes.
/// </summary>
public sealed class HeadlessScript : IScriptHost
{
    private readonly HeadlessHost host;

    private HeadlessScript(HeadlessHost host) => this.host = host;

    /// <summary>The exit code a failed expectation or the quit step asked for; null if neither happened.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Why the script failed ("script line N: ..."), or why the run was cut short.</summary>
    public string? Failure { get; private set; }

    public bool Passed => Failure is null && ExitCode is null or 0;

    /// <summary>Screenshot paths the script asked for, in order.</summary>
    public List<string> Screenshots { get; } = new();

    public string? ActiveSceneName => SceneManager.ActiveScene?.Name;

    /// <summary>Runs <paramref name="steps"/> from the host's current state until the script ends.</summary>
    public static HeadlessScript Run(HeadlessHost host, IReadOnlyList<ScriptStep> steps, float maxSeconds = 600f)
    {
        var run = new HeadlessScript(host);
        var runner = new ScriptRunner(steps, run);
        int frames = (int)MathF.Ceiling(maxSeconds / host.FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            runner.Tick(host.FrameDelta);
            if (run.ExitCode is not null || Engine.QuitRequested) return run;
            runner.Apply(host.Input);
            host.Step();
            if (runner.Finished || run.ExitCode is not null || Engine.QuitRequested) return run;
        }

        run.Failure = $"script still running after {maxSeconds:0} s";
        return run;
    }

    public bool TryFindWidget(string name, out Vector2 centre) => SceneLookup.TryFindWidget(name, out centre);

    public bool TryFindObject(string nameOrTag, out Vector3 position) => SceneLookup.TryFindObject(nameOrTag, out position);

    public void Screenshot(string path) => Screenshots.Add(path);

    public void Exit(int code, string? reason)
    {
        ExitCode ??= code;
        Failure ??= reason;
    }
}

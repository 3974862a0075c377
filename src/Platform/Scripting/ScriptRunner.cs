/*
 * Plays the parsed steps against an IScriptHost, with index marking the step in progress. Tick
 * runs steps back to back until a wait is still pending, and collects key and pointer changes in
 * fields; Apply then writes those to the InputState. Each frame therefore needs Tick, then Apply,
 * then the engine's own step. A failed step or a quit reports through host.Exit and moves index
 * past the end, so no later step runs.
 */
using System.Numerics;
using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Platform.Scripting;

/// <summary>
/// Plays script steps, one frame at a time, as an overlay on the real input: keys it holds stay held and,
/// once it has moved the pointer, the pointer is its own. Call <see cref="Tick"/> before each engine frame.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>
    /// Passed to the host for any step that fails, including a missing widget or a wait that ran
    /// out; quit passes 0.
    /// </summary>
    public const int ExitExpectationFailed = 3;

    private readonly IReadOnlyList<ScriptStep> steps;
    private readonly IScriptHost host;
    private readonly HashSet<Key> held = new();
    /// <summary>
    /// Keys released since the last Apply, which writes each as up once and then forgets it.
    /// </summary>
    private readonly HashSet<Key> letGo = new();
    /// <summary>
    /// Positions by the exact text used in the mark step; marking the same text again replaces the
    /// earlier position.
    /// </summary>
    private readonly Dictionary<string, Vector3> marks = new(StringComparer.Ordinal);
    private int index;
    /// <summary>
    /// Counts seconds or frames, depending on the unit of the current step.
    /// </summary>
    private float waited;
    private bool waiting;

    public ScriptRunner(IReadOnlyList<ScriptStep> steps, IScriptHost host)
    {
        this.steps = steps;
        this.host = host;
    }

    /// <summary>
    /// Needs &gt;= rather than ==: Fail and Quit set index to the count, and Tick's call to Next
    /// can then add one more.
    /// </summary>
    public bool Finished => index >= steps.Count;

    /// <summary>Pointer position the script set, in window pixels; null until a step moves it.</summary>
    public Vector2? Pointer { get; private set; }

    public bool PointerDown { get; private set; }

    public IReadOnlyCollection<Key> HeldKeys => held;

    /// <summary>Runs every step due this frame; <paramref name="dt"/> is the real time since the last tick.</summary>
    public void Tick(float dt)
    {
        while (index < steps.Count)
        {
            var s = steps[index];
            if (s.Op is ScriptOp.Wait or ScriptOp.WaitScene or ScriptOp.WaitObject)
            {
                // The tick that reaches a wait counts as zero. For "wait 2f" waited reads 0, 1, 2
                // on successive ticks, and the third goes straight on to the following step.
                if (!waiting)
                {
                    waiting = true;
                    waited = 0;
                }
                else
                {
                    waited += s.InFrames ? 1 : dt;
                }

                // Tested before the limit, so a target that shows up on the last tick still
                // counts, and a limit of zero still gets one check.
                if (s.Op == ScriptOp.WaitScene && host.ActiveSceneName == s.Text
                    || s.Op == ScriptOp.WaitObject && host.TryFindObject(s.Text, out _))
                {
                    Next();
                    continue;
                }

                if (waited < s.Amount) return;
                if (s.Op == ScriptOp.WaitScene)
                {
                    Fail(s, $"scene '{s.Text}' was not reached in time (active: '{host.ActiveSceneName ?? "none"}')");
                    return;
                }

                if (s.Op == ScriptOp.WaitObject)
                {
                    Fail(s, $"no active object or tag '{s.Text}' appeared in time");
                    return;
                }

                Next();
                continue;
            }

            Run(s);
            Next();
        }
    }

    /// <summary>Writes the script's keys and pointer over the state the devices produced.</summary>
    public void Apply(InputState state)
    {
        // A host with no devices (headless) never clears a key by itself: the script lets go of its own.
        foreach (var k in letGo) state.SetKey(k, false);
        letGo.Clear();
        // Written after the releases, so a key released and pressed again within one tick ends up
        // down.
        foreach (var k in held) state.SetKey(k, true);
        // Until a step sets the pointer, position and button stay as the devices left them.
        if (Pointer is { } p)
        {
            state.PointerPosition = p;
            state.PointerButtons[0] = PointerDown;
        }
    }

    private void Next()
    {
        index++;
        // Makes the next wait start again from zero instead of inheriting this one's count.
        waiting = false;
    }

    private void Run(ScriptStep s)
    {
        switch (s.Op)
        {
            case ScriptOp.Press:
                held.Add(s.Key);
                break;
            case ScriptOp.Release:
                // A key the script was not holding is left alone, so a stray release does not
                // override the devices.
                if (held.Remove(s.Key)) letGo.Add(s.Key);
                break;
            case ScriptOp.Pointer:
                Pointer = new Vector2(s.X, s.Y);
                break;
            case ScriptOp.PointerBy:
                // With no earlier pointer step, the move counts from the window's (0, 0), not from
                // the real pointer.
                Pointer = (Pointer ?? Vector2.Zero) + new Vector2(s.X, s.Y);
                break;
            case ScriptOp.PointerUp:
                PointerDown = false;
                break;
            case ScriptOp.PressWidget:
            case ScriptOp.ReleaseWidget:
                if (!host.TryFindWidget(s.Text, out var centre))
                {
                    Fail(s, $"no clickable widget named '{s.Text}'");
                    return;
                }

                Pointer = centre;
                PointerDown = s.Op == ScriptOp.PressWidget;
                break;
            case ScriptOp.Screenshot:
                host.Screenshot(s.Text);
                break;
            case ScriptOp.ExpectScene:
                if (host.ActiveSceneName != s.Text)
                    Fail(s, $"expected scene '{s.Text}', active is '{host.ActiveSceneName ?? "none"}'");
                break;
            case ScriptOp.Mark:
                if (!host.TryFindObject(s.Text, out var at))
                {
                    Fail(s, $"no object or tag '{s.Text}' to mark");
                    return;
                }

                marks[s.Text] = at;
                break;
            case ScriptOp.ExpectMoved:
                if (!marks.TryGetValue(s.Text, out var from))
                {
                    Fail(s, $"'{s.Text}' was never marked");
                    return;
                }

                if (!host.TryFindObject(s.Text, out var now))
                {
                    Fail(s, $"no object or tag '{s.Text}' any more");
                    return;
                }

                // Straight-line distance from the mark, not path length: from (0, 0, 0) to (3, 0,
                // 4) is 5 m, and an object that returns to its mark has moved 0.
                float moved = Vector3.Distance(from, now);
                if (moved < s.Amount) Fail(s, $"'{s.Text}' moved {moved:0.0} m, expected at least {s.Amount:0.0} m");
                break;
            case ScriptOp.Place:
                if (!SceneLookup.TryPlace(s.Text, new Vector3(s.X, s.Y, s.Z), s.Yaw)) Fail(s, $"no object or tag '{s.Text}' to place");
                break;
            case ScriptOp.Quit:
                host.Exit(0, null);
                index = steps.Count;
                break;
        }
    }

    private void Fail(ScriptStep s, string reason)
    {
        // Exit only records the request with the host, so index must also be moved to stop Tick's
        // loop.
        host.Exit(ExitExpectationFailed, $"script line {s.Line}: {reason}");
        index = steps.Count;
    }
}

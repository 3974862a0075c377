using System.Text;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Timing;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>
/// Which input the player is using (the last one touched: keyboard and mouse, a pad, or the touch path), and the
/// keys bound to an action on it, read from the binding table so a rebinding shows at once.
/// </summary>
public static class ActiveInput
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static int observedFrame = -1;

    public static InputKind Current { get; private set; } = InputKind.Keyboard;

    /// <summary>Looks at this frame's input once (later calls in the same frame do nothing).</summary>
    public static void Observe()
    {
        if (observedFrame == Time.FrameCount) return;
        observedFrame = Time.FrameCount;
        if (InputFacade.TouchMode)
        {
            Current = InputKind.Touch;
            return;
        }

        var s = InputFacade.State;
        bool pad = Controls.ApplyDeadZone(s.LeftStick.Length()) > 0f || s.LeftTrigger > 0.3f || s.RightTrigger > 0.3f;
        bool keyboard = InputFacade.GetPointerDown(0);
        foreach (var k in AllKeys)
        {
            if (k == Key.None || !InputFacade.GetKeyDown(k)) continue;
            if (IsPadKey(k)) pad = true;
            else keyboard = true;
        }

        if (pad) Current = InputKind.Pad;
        else if (keyboard) Current = InputKind.Keyboard;
    }

    /// <summary>Back to the keyboard (a fresh process, tests).</summary>
    public static void Reset()
    {
        Current = InputKind.Keyboard;
        observedFrame = -1;
    }

    public static bool IsPadKey(Key k) => k >= Key.PadA;

    /// <summary>
    /// The keys of <paramref name="name"/> on the input in use, joined by " / ": an action, an axis end
    /// ("Vertical+") or a whole axis (both ends). Empty on the touch path, where the player taps the buttons.
    /// </summary>
    public static string KeysOf(string name) => KeysOf(name, Current);

    public static string KeysOf(string name, InputKind kind)
    {
        if (kind == InputKind.Touch) return "";
        bool pad = kind == InputKind.Pad;
        var sb = new StringBuilder();
        if (Controls.Actions.TryGetValue(name, out var keys)) Append(sb, keys, pad);
        else if (name.Length > 1 && name[^1] is '+' or '-' && Controls.Axes.TryGetValue(name[..^1], out var end))
            AppendEnd(sb, name, name[^1] == '+' ? end.Positive : end.Negative, pad);
        else if (Controls.Axes.TryGetValue(name, out var axis))
        {
            AppendEnd(sb, name + "-", axis.Negative, pad);
            AppendEnd(sb, name + "+", axis.Positive, pad);
        }

        return sb.ToString();
    }

    // A pad works some axis ends through its sticks and triggers, which the table declares beside the keys.
    private static void AppendEnd(StringBuilder sb, string end, Key[] keys, bool pad)
    {
        if (pad && GameControls.PadAxisEnds.TryGetValue(end, out var analogue))
        {
            if (sb.ToString().Contains(analogue, StringComparison.Ordinal)) return;
            if (sb.Length > 0) sb.Append(" / ");
            sb.Append(analogue);
            return;
        }

        Append(sb, keys, pad);
    }

    private static void Append(StringBuilder sb, Key[] keys, bool pad)
    {
        foreach (var k in keys)
        {
            if (IsPadKey(k) != pad) continue;
            if (sb.Length > 0) sb.Append(" / ");
            sb.Append(KeyName(k));
        }
    }

    /// <summary>How a key or pad button is written on screen (one naming for every prompt).</summary>
    public static string KeyName(Key k) => Prompts.NameOf(k);
}

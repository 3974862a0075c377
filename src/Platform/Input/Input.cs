using System.Numerics;

namespace DeadlockDrive.Platform.Input;

/// <summary>
/// What the game reads: named axes (smoothed towards the raw value the way players expect), keys and
/// actions held, pressed this frame or released this frame, the pointer and the accelerometer.
/// The backend writes <see cref="State"/>; the loop turns it into per-frame edges.
/// </summary>
public static class Input
{
    private static readonly Dictionary<string, float> smoothed = new(StringComparer.Ordinal);
    private static bool[] now = new bool[Enum.GetValues<Key>().Length];
    private static bool[] before = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] pointerNow = new bool[3];
    private static readonly bool[] pointerBefore = new bool[3];

    /// <summary>How fast a smoothed axis moves towards its target, in units per second.</summary>
    public const float AxisSensitivity = 3f;

    /// <summary>How fast a released axis falls back to 0, in units per second.</summary>
    public const float AxisGravity = 3f;

    public static InputState State { get; private set; } = new();

    /// <summary>True while the pad was the last device used (a button, a stick or a trigger); a key or the pointer sets it back.</summary>
    public static bool UsingPad { get; private set; }

    /// <summary>When true the game shows its on-screen touch controls and reads tilt (the phone path).</summary>
    public static bool TouchMode { get; set; }

    public static Vector2 PointerPosition => State.PointerPosition;

    public static Vector3 Acceleration => State.Acceleration;

    public static float PointerWheel => State.PointerWheel;

    public static string TypedText => State.TypedText;

    public static float GetAxis(string name) => smoothed.TryGetValue(name, out var v) ? v : GetAxisRaw(name);

    public static float GetAxisRaw(string name) => Controls.RawAxis(name, State);

    public static bool GetKey(Key key) => now[(int)key];

    public static bool GetKeyDown(Key key) => now[(int)key] && !before[(int)key];

    public static bool GetKeyUp(Key key) => !now[(int)key] && before[(int)key];

    public static bool GetAction(string action) => Any(action, static k => GetKey(k));

    public static bool GetActionDown(string action) => Any(action, static k => GetKeyDown(k));

    public static bool GetActionUp(string action) => Any(action, static k => GetKeyUp(k));

    public static bool GetPointer(int button = 0) => pointerNow[button];

    public static bool GetPointerDown(int button = 0) => pointerNow[button] && !pointerBefore[button];

    public static bool GetPointerUp(int button = 0) => !pointerNow[button] && pointerBefore[button];

    internal static void BeginFrame(float realDelta)
    {
        (before, now) = (now, before);
        State.CopyHeldTo(now);
        Array.Copy(pointerNow, pointerBefore, 3);
        Array.Copy(State.PointerButtons, pointerNow, 3);
        if (State.Pending.Count > 0) TakeQueuedEdges();
        foreach (var axis in Controls.Axes.Keys) Smooth(axis, realDelta);
        TrackDevice();
    }

    private static void TrackDevice()
    {
        for (int i = 1; i < now.Length; i++)
        {
            if (!now[i] || before[i]) continue;
            UsingPad = i >= (int)Key.PadA;
            return;
        }

        var s = State;
        if (MathF.Abs(s.LeftStick.X) > 0.5f || MathF.Abs(s.LeftStick.Y) > 0.5f || s.RightTrigger > 0.5f || s.LeftTrigger > 0.5f) UsingPad = true;
        else if (pointerNow[0] && !pointerBefore[0]) UsingPad = false;
    }

    /// <summary>
    /// Queued events win over the held state: a key pressed and let go between two frames reads down for one
    /// frame and up the next. One edge per key a frame; later events of that key stay queued.
    /// </summary>
    private static void TakeQueuedEdges()
    {
        var pending = State.Pending;
        int keys = now.Length;
        Span<bool> changed = stackalloc bool[keys + 3];
        Span<bool> blocked = stackalloc bool[keys + 3];
        Span<bool> state = stackalloc bool[keys + 3];
        for (int i = 0; i < keys; i++) state[i] = before[i];
        for (int i = 0; i < 3; i++) state[keys + i] = pointerBefore[i];
        int kept = 0;
        for (int i = 0; i < pending.Count; i++)
        {
            var (slot, down) = pending[i];
            if (blocked[slot] || (changed[slot] && state[slot] != down))
            {
                blocked[slot] = true;
                pending[kept++] = (slot, down);
                continue;
            }

            if (state[slot] != down) changed[slot] = true;
            state[slot] = down;
        }

        pending.RemoveRange(kept, pending.Count - kept);
        for (int slot = 0; slot < keys + 3; slot++)
        {
            // A key that saw an edge this frame reads as its events left it, whatever the device holds now.
            if (!changed[slot]) continue;
            if (slot < keys) now[slot] = state[slot];
            else pointerNow[slot - keys] = state[slot];
        }
    }

    internal static void EndFrame()
    {
        State.PointerWheel = 0;
        State.TypedText = "";
    }

    internal static void Reset()
    {
        State = new InputState();
        Array.Clear(now);
        Array.Clear(before);
        Array.Clear(pointerNow);
        Array.Clear(pointerBefore);
        smoothed.Clear();
        TouchMode = false;
        UsingPad = false;
    }

    /// <summary>Moves the smoothed axis towards raw; snaps through zero when reversing, like a stick let go.</summary>
    internal static float SmoothStep(float current, float target, float dt)
    {
        if (target != 0f && MathF.Sign(target) != MathF.Sign(current) && current != 0f) current = 0f;
        float rate = target == 0f ? AxisGravity : AxisSensitivity;
        float step = rate * dt;
        if (MathF.Abs(target - current) <= step) return target;
        return current + MathF.Sign(target - current) * step;
    }

    private static void Smooth(string axis, float dt)
    {
        float raw = GetAxisRaw(axis);
        smoothed.TryGetValue(axis, out var cur);
        smoothed[axis] = SmoothStep(cur, raw, dt);
    }

    private static bool Any(string action, Func<Key, bool> test)
    {
        if (!Controls.Actions.TryGetValue(action, out var keys)) return false;
        foreach (var k in keys)
        {
            if (test(k)) return true;
        }

        return false;
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Input;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Input;

/// <summary>
/// Gives raw Raylib keys, mouse and pad a meaning in the engine's terms: keys and pad buttons as
/// <see cref="Key"/>s, the mouse as the pointer, sticks with y up, triggers 0..1, and in touch mode the tilt
/// the phone would report. The stick dead zone is applied by <see cref="Controls"/> when axes are read.
/// </summary>
public sealed class InputMapper
{
    /// <summary>Raylib keyboard codes for every keyboard <see cref="Key"/>.</summary>
    public static readonly IReadOnlyDictionary<KeyboardKey, Key> KeyboardKeys = BuildKeyboard();

    public static readonly IReadOnlyDictionary<GamepadButton, Key> PadKeys = new Dictionary<GamepadButton, Key>
    {
        [GamepadButton.RightFaceDown] = Key.PadA,
        [GamepadButton.RightFaceRight] = Key.PadB,
        [GamepadButton.RightFaceLeft] = Key.PadX,
        [GamepadButton.RightFaceUp] = Key.PadY,
        [GamepadButton.MiddleRight] = Key.PadStart,
        [GamepadButton.MiddleLeft] = Key.PadBack,
        [GamepadButton.LeftTrigger1] = Key.PadLeftBumper,
        [GamepadButton.RightTrigger1] = Key.PadRightBumper,
        [GamepadButton.LeftFaceUp] = Key.PadDpadUp,
        [GamepadButton.LeftFaceDown] = Key.PadDpadDown,
        [GamepadButton.LeftFaceLeft] = Key.PadDpadLeft,
        [GamepadButton.LeftFaceRight] = Key.PadDpadRight,
    };

    private readonly TiltEmulator tilt = new();

    /// <summary>When set, tilt is emulated from Left/Right, A/D or the stick.</summary>
    public bool TouchMode { get; set; }

    public float TiltX => tilt.X;

    /// <summary>Fills <paramref name="state"/> from <paramref name="raw"/>; <paramref name="dt"/> drives the tilt ramp.</summary>
    public void Map(RawInput raw, InputState state, float dt)
    {
        // Several codes can share a key (both Enter keys): clear them all, then mark what is held.
        foreach (var key in KeyboardKeys.Values) state.SetKey(key, false);
        foreach (var code in raw.Keys)
        {
            if (KeyboardKeys.TryGetValue(code, out var key)) state.SetKey(key, true);
        }

        foreach (var (button, key) in PadKeys) state.SetKey(key, raw.PadConnected && raw.PadButtons.Contains(button));

        foreach (var (code, down) in raw.KeyEvents)
        {
            if (KeyboardKeys.TryGetValue(code, out var key)) state.QueueKey(key, down);
        }

        foreach (var (button, down) in raw.MouseEvents) state.QueuePointer(button, down);

        state.PointerPosition = raw.Mouse;
        for (int i = 0; i < 3; i++) state.PointerButtons[i] = raw.MouseButtons[i];
        state.PointerWheel += raw.Wheel;
        state.TypedText += raw.TypedText;

        if (raw.PadConnected)
        {
            state.LeftStick = FlipY(raw.PadLeftStick);
            state.RightStick = FlipY(raw.PadRightStick);
            state.LeftTrigger = TriggerToUnit(raw.PadLeftTrigger);
            state.RightTrigger = TriggerToUnit(raw.PadRightTrigger);
        }
        else
        {
            state.LeftStick = state.RightStick = Vector2.Zero;
            state.LeftTrigger = state.RightTrigger = 0;
        }

        if (TouchMode)
        {
            tilt.Update(TiltTarget(raw, state), dt);
            state.Acceleration = TiltEmulator.Gravity(tilt.X);
        }
    }

    /// <summary>Raylib triggers rest at -1 and reach 1 when pulled; the engine wants 0..1.</summary>
    public static float TriggerToUnit(float raw) => Math.Clamp((raw + 1f) * 0.5f, 0f, 1f);

    private static Vector2 FlipY(Vector2 v) => new(v.X, -v.Y);

    private static float TiltTarget(RawInput raw, InputState state)
    {
        bool left = raw.Keys.Contains(KeyboardKey.Left) || raw.Keys.Contains(KeyboardKey.A);
        bool right = raw.Keys.Contains(KeyboardKey.Right) || raw.Keys.Contains(KeyboardKey.D);
        float keys = (right ? 1f : 0f) - (left ? 1f : 0f);
        float stick = Controls.ApplyDeadZone(state.LeftStick.X);
        return Math.Clamp(keys != 0 ? keys : stick, -1f, 1f) * TiltEmulator.FullTilt;
    }

    private static Dictionary<KeyboardKey, Key> BuildKeyboard()
    {
        var map = new Dictionary<KeyboardKey, Key>();
        for (var k = Key.A; k <= Key.Z; k++) map[KeyboardKey.A + (k - Key.A)] = k;
        for (var k = Key.Digit0; k <= Key.Digit9; k++) map[KeyboardKey.Zero + (k - Key.Digit0)] = k;
        for (var k = Key.F1; k <= Key.F12; k++) map[KeyboardKey.F1 + (k - Key.F1)] = k;
        map[KeyboardKey.Space] = Key.Space;
        map[KeyboardKey.Enter] = Key.Return;
        map[KeyboardKey.KpEnter] = Key.Return;
        map[KeyboardKey.Escape] = Key.Escape;
        map[KeyboardKey.Backspace] = Key.Backspace;
        map[KeyboardKey.Tab] = Key.Tab;
        map[KeyboardKey.Left] = Key.Left;
        map[KeyboardKey.Right] = Key.Right;
        map[KeyboardKey.Up] = Key.Up;
        map[KeyboardKey.Down] = Key.Down;
        map[KeyboardKey.LeftShift] = Key.LeftShift;
        map[KeyboardKey.RightShift] = Key.RightShift;
        map[KeyboardKey.LeftControl] = Key.LeftControl;
        map[KeyboardKey.RightControl] = Key.RightControl;
        map[KeyboardKey.LeftAlt] = Key.LeftAlt;
        map[KeyboardKey.RightAlt] = Key.RightAlt;
        return map;
    }
}

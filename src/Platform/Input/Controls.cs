namespace DeadlockDrive.Platform.Input;

/// <summary>
/// Every binding in one place: named actions to keys and pad buttons, and the named axes to their keys
/// and sticks. Game code asks for actions and axes by name; change the bindings here.
/// </summary>
public static class Controls
{
    public const string Accelerate = "Accelerate";
    public const string Reverse = "Reverse";
    public const string Handbrake = "Handbrake";
    public const string Back = "Back";
    public const string Pause = "Pause";
    public const string Submit = "Submit";
    public const string NavigateUp = "NavigateUp";
    public const string NavigateDown = "NavigateDown";
    public const string NavigateLeft = "NavigateLeft";
    public const string NavigateRight = "NavigateRight";
    public const string Map = "Map";
    public const string Tools = "Tools";
    public const string UseLife = "UseLife";

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Jump = "Jump";

    /// <summary>Below this magnitude a stick reads as centred.</summary>
    public static float DeadZone { get; set; } = 0.18f;

    public static Dictionary<string, Key[]> Actions { get; } = new(StringComparer.Ordinal)
    {
        [Accelerate] = [Key.W, Key.Up],
        [Reverse] = [Key.S, Key.Down],
        [Handbrake] = [Key.Space, Key.PadA],
        [Back] = [Key.Escape, Key.PadB],
        [Pause] = [Key.P, Key.PadStart],
        [Submit] = [Key.Return, Key.PadA],
        [NavigateUp] = [Key.Up, Key.PadDpadUp],
        [NavigateDown] = [Key.Down, Key.PadDpadDown],
        [NavigateLeft] = [Key.Left, Key.PadDpadLeft],
        [NavigateRight] = [Key.Right, Key.PadDpadRight],
        [Map] = [Key.M, Key.PadY],
        [Tools] = [Key.Tab, Key.PadX],
        [UseLife] = [Key.L, Key.PadRightBumper],
    };

    /// <summary>Keys that push an axis to -1 and to +1.</summary>
    public static Dictionary<string, (Key[] Negative, Key[] Positive)> AxisKeys { get; } = new(StringComparer.Ordinal)
    {
        [Horizontal] = ([Key.A, Key.Left], [Key.D, Key.Right]),
        [Vertical] = ([Key.S, Key.Down], [Key.W, Key.Up]),
        [Jump] = ([], [Key.Space, Key.PadA]),
    };

    /// <summary>
    /// Raw axis value from keys and pad: Horizontal takes the left stick's x; Vertical takes the right trigger
    /// as throttle and the left trigger as brake/reverse (already 0..1); Jump is the handbrake.
    /// </summary>
    public static float RawAxis(string axis, InputState s)
    {
        float v = 0f;
        if (AxisKeys.TryGetValue(axis, out var keys))
        {
            foreach (var k in keys.Negative) if (s.IsHeld(k)) { v -= 1f; break; }
            foreach (var k in keys.Positive) if (s.IsHeld(k)) { v += 1f; break; }
        }

        switch (axis)
        {
            case Horizontal:
                v += ApplyDeadZone(s.LeftStick.X);
                break;
            case Vertical:
                v += ApplyDeadZone(s.RightTrigger) - ApplyDeadZone(s.LeftTrigger);
                if (MathF.Abs(s.LeftStick.Y) > 0.5f && v == 0f) v += ApplyDeadZone(s.LeftStick.Y);
                break;
        }

        return Math.Clamp(v, -1f, 1f);
    }

    /// <summary>Removes the dead zone and rescales the rest to 0..1, keeping the sign.</summary>
    public static float ApplyDeadZone(float value)
    {
        float a = MathF.Abs(value);
        if (a <= DeadZone) return 0f;
        return MathF.Sign(value) * Math.Min(1f, (a - DeadZone) / (1f - DeadZone));
    }
}

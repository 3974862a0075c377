namespace DeadlockDrive.Platform.Input;

/// <summary>
/// The binding mechanism: named actions to keys and pad buttons, named axes to keys and the pad. The engine
/// binds only what its interface toolkit needs (submit, back, navigation); the game declares the rest at
/// start. Code asks for actions and axes by name.
/// </summary>
public static class Controls
{
    public const string Back = "Back";
    public const string Submit = "Submit";
    public const string NavigateUp = "NavigateUp";
    public const string NavigateDown = "NavigateDown";
    public const string NavigateLeft = "NavigateLeft";
    public const string NavigateRight = "NavigateRight";

    /// <summary>Below this magnitude a stick reads as centred.</summary>
    public static float DeadZone { get; set; } = 0.18f;

    public static Dictionary<string, Key[]> Actions { get; } = new(StringComparer.Ordinal)
    {
        [Back] = [Key.Escape, Key.PadB],
        [Submit] = [Key.Return, Key.PadA],
        [NavigateUp] = [Key.Up, Key.PadDpadUp],
        [NavigateDown] = [Key.Down, Key.PadDpadDown],
        [NavigateLeft] = [Key.Left, Key.PadDpadLeft],
        [NavigateRight] = [Key.Right, Key.PadDpadRight],
    };

    /// <summary>Every bound axis; each is also smoothed for <see cref="Input.GetAxis"/>.</summary>
    public static Dictionary<string, AxisBinding> Axes { get; } = new(StringComparer.Ordinal);

    /// <summary>Binds (or rebinds) an action to its keys; the first key is the one scripts press for it.</summary>
    public static void BindAction(string action, params Key[] keys) => Actions[action] = keys;

    public static void BindAxis(string axis, AxisBinding binding) => Axes[axis] = binding;

    /// <summary>Raw axis value from its keys and pad, -1..1; an unbound axis reads 0.</summary>
    public static float RawAxis(string axis, InputState s)
    {
        if (!Axes.TryGetValue(axis, out var binding)) return 0f;
        float v = 0f;
        foreach (var k in binding.Negative) if (s.IsHeld(k)) { v -= 1f; break; }
        foreach (var k in binding.Positive) if (s.IsHeld(k)) { v += 1f; break; }
        if (binding.Pad is not null) v = binding.Pad(s, v);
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

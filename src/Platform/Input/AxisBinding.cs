namespace DeadlockDrive.Platform.Input;

/// <summary>
/// What drives a named axis: keys that push it to -1 and to +1, and optionally the pad, which is handed the
/// keys' value and returns the axis value (so it can add a stick or decide to stay out of the way).
/// </summary>
public sealed record AxisBinding(Key[] Negative, Key[] Positive, Func<InputState, float, float>? Pad = null);

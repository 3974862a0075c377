using DeadlockDrive.Platform.Input;

namespace DeadlockDrive.Game.Core;

/// <summary>
/// The game's bindings, declared at start: driving axes and the HUD's actions. Change a binding here; scripts
/// and the bot name the actions (press Map, tap UseLife) and get the first key bound to them.
/// </summary>
public static class GameControls
{
    public const string Accelerate = "Accelerate";
    public const string Reverse = "Reverse";
    public const string Handbrake = "Handbrake";
    public const string Pause = "Pause";
    public const string Map = "Map";
    public const string Tools = "Tools";
    public const string UseLife = "UseLife";

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Jump = "Jump";

    /// <summary>
    /// What the pad works the axis ends with where its function, not a button, drives them (the stick steers, the
    /// triggers are the pedal): named here beside the bindings so tips showing the pad's controls read them.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> PadAxisEnds = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Horizontal + "-"] = "LS",
        [Horizontal + "+"] = "LS",
        [Vertical + "+"] = "RT",
        [Vertical + "-"] = "LT",
    };

    /// <summary>Declares every binding (again is harmless).</summary>
    public static void Bind()
    {
        Controls.BindAction(Accelerate, Key.W, Key.Up);
        Controls.BindAction(Reverse, Key.S, Key.Down);
        Controls.BindAction(Handbrake, Key.Space, Key.PadA);
        Controls.BindAction(Pause, Key.P, Key.PadStart);
        Controls.BindAction(Map, Key.M, Key.PadY);
        Controls.BindAction(Tools, Key.Tab, Key.PadX);
        Controls.BindAction(UseLife, Key.L, Key.PadRightBumper);

        // Steering takes the left stick; the pedal takes the right trigger as throttle and the left as brake or
        // reverse, and the stick's y only when pushed well over and nothing else is pressed; Jump is the handbrake.
        Controls.BindAxis(Horizontal, new([Key.A, Key.Left], [Key.D, Key.Right], (s, v) => v + Controls.ApplyDeadZone(s.LeftStick.X)));
        Controls.BindAxis(Vertical, new([Key.S, Key.Down], [Key.W, Key.Up], Pedal));
        Controls.BindAxis(Jump, new([], [Key.Space, Key.PadA]));
    }

    private static float Pedal(InputState s, float keys)
    {
        float v = keys + Controls.ApplyDeadZone(s.RightTrigger) - Controls.ApplyDeadZone(s.LeftTrigger);
        if (MathF.Abs(s.LeftStick.Y) > 0.5f && v == 0f) v += Controls.ApplyDeadZone(s.LeftStick.Y);
        return v;
    }
}

using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Game.Core;

/// <summary>
/// The game's bindings, declared at start: one table of actions, each with a keyboard key and a pad button
/// the player may change in Settings (saved under our own keys), and the driving axes built from it. The
/// arrow keys stay on the pedals and steering besides, and the sticks and triggers drive as always. Scripts
/// and the bot name the actions (press Map, tap UseLife) and get the first key bound to them.
/// </summary>
public static class GameControls
{
    public const string Accelerate = "Accelerate";
    public const string Reverse = "Reverse";
    public const string SteerLeft = "SteerLeft";
    public const string SteerRight = "SteerRight";
    public const string Handbrake = "Handbrake";
    public const string ResetCar = "ResetCar";
    public const string Pause = "Pause";
    public const string Map = "Map";
    public const string Tools = "Tools";
    public const string UseLife = "UseLife";
    public const string MapZoomIn = "MapZoomIn";
    public const string MapZoomOut = "MapZoomOut";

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

    /// <summary>Saved bindings: this prefix, then "Key." or "Pad." and the action.</summary>
    public const string PrefsPrefix = "Settings.Bind.";

    /// <summary>One rebindable action: its name, the text key of its name in Settings, its two defaults.</summary>
    public sealed record Binding(string Action, string TextKey, Key DefaultKey, Key DefaultPad);

    /// <summary>Every action the player can rebind, in the order Settings lists them.</summary>
    public static readonly Binding[] Table =
    [
        new(Accelerate, "Controls.Accelerate", Key.W, Key.PadDpadUp),
        new(Reverse, "Controls.Reverse", Key.S, Key.PadDpadDown),
        new(SteerLeft, "Controls.SteerLeft", Key.A, Key.PadDpadLeft),
        new(SteerRight, "Controls.SteerRight", Key.D, Key.PadDpadRight),
        new(Handbrake, "Controls.Handbrake", Key.Space, Key.PadA),
        new(ResetCar, "Controls.ResetCar", Key.R, Key.PadBack),
        new(Pause, "Controls.Pause", Key.P, Key.PadStart),
        new(Map, "Controls.Map", Key.M, Key.PadY),
        new(Tools, "Controls.Tools", Key.Tab, Key.PadX),
        new(UseLife, "Controls.UseLife", Key.L, Key.PadRightBumper),
    ];

    /// <summary>Keys a player may not take for an action: they belong to the menus and the window.</summary>
    public static bool IsReserved(Key key) =>
        key is Key.Escape or Key.Return or Key.PadB or Key.F2 or Key.F3 or Key.F11 or Key.F12 or Key.None;

    private static readonly Dictionary<string, Key> keys = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Key> pads = new(StringComparer.Ordinal);

    /// <summary>Raised after any binding changed, so prompts on screen can redraw.</summary>
    public static int Version { get; private set; }

    /// <summary>The keyboard key (pad = false) or pad button (pad = true) of an action now.</summary>
    public static Key KeyOf(string action, bool pad) =>
        (pad ? pads : keys).TryGetValue(action, out var k) ? k : Key.None;

    /// <summary>Declares every binding from the defaults (again is harmless).</summary>
    public static void Bind()
    {
        keys.Clear();
        pads.Clear();
        foreach (var b in Table)
        {
            keys[b.Action] = b.DefaultKey;
            pads[b.Action] = b.DefaultPad;
        }

        Apply();
    }

    /// <summary>Takes the saved bindings over the defaults; a saved name that is no key, or a reserved one, is passed over.</summary>
    public static void LoadSaved()
    {
        foreach (var b in Table)
        {
            if (Saved(b.Action, pad: false) is { } k) keys[b.Action] = k;
            if (Saved(b.Action, pad: true) is { } p) pads[b.Action] = p;
        }

        Apply();
    }

    /// <summary>
    /// Puts <paramref name="key"/> on <paramref name="action"/> and saves it. An action of the same device that
    /// held the key takes the old one in exchange; its name is returned so the screen can say so.
    /// </summary>
    public static string? Rebind(string action, bool pad, Key key)
    {
        if (IsReserved(key) || IsPadKey(key) != pad) return null;
        var map = pad ? pads : keys;
        var old = KeyOf(action, pad);
        string? swapped = null;
        foreach (var b in Table)
        {
            if (b.Action != action && map[b.Action] == key)
            {
                map[b.Action] = old;
                Save(b.Action, pad, old);
                swapped = b.Action;
            }
        }

        map[action] = key;
        Save(action, pad, key);
        Apply();
        return swapped;
    }

    /// <summary>Every action back on its default keys; the saved bindings are removed.</summary>
    public static void ResetToDefaults()
    {
        foreach (var b in Table)
        {
            Prefs.DeleteKey(PrefsPrefix + "Key." + b.Action);
            Prefs.DeleteKey(PrefsPrefix + "Pad." + b.Action);
        }

        Prefs.Save();
        Bind();
    }

    public static bool IsPadKey(Key key) => key >= Key.PadA;

    private static Key? Saved(string action, bool pad)
    {
        var text = Prefs.GetString(PrefsPrefix + (pad ? "Pad." : "Key.") + action);
        if (text.Length == 0 || !Enum.TryParse<Key>(text, ignoreCase: false, out var key) || !Enum.IsDefined(key)) return null;
        return IsReserved(key) || IsPadKey(key) != pad ? null : key;
    }

    private static void Save(string action, bool pad, Key key)
    {
        Prefs.SetString(PrefsPrefix + (pad ? "Pad." : "Key.") + action, key.ToString());
        Prefs.Save();
    }

    private static void Apply()
    {
        foreach (var b in Table) Controls.BindAction(b.Action, keys[b.Action], pads[b.Action]);
        // The map zooms while these are held (P also pauses when the map is closed); not rebindable.
        Controls.BindAction(MapZoomIn, Key.P);
        Controls.BindAction(MapZoomOut, Key.O);

        // Steering takes the left stick; the pedal takes the right trigger as throttle and the left as brake or
        // reverse, and the stick's y only when pushed well over and nothing else is pressed; Jump is the handbrake.
        Controls.BindAxis(Horizontal, new([keys[SteerLeft], Key.Left, pads[SteerLeft]], [keys[SteerRight], Key.Right, pads[SteerRight]],
            (s, v) => v + Controls.ApplyDeadZone(s.LeftStick.X)));
        Controls.BindAxis(Vertical, new([keys[Reverse], Key.Down, pads[Reverse]], [keys[Accelerate], Key.Up, pads[Accelerate]], Pedal));
        Controls.BindAxis(Jump, new([], [keys[Handbrake], pads[Handbrake]]));
        Version++;
    }

    private static float Pedal(InputState s, float keys)
    {
        float v = keys + Controls.ApplyDeadZone(s.RightTrigger) - Controls.ApplyDeadZone(s.LeftTrigger);
        if (MathF.Abs(s.LeftStick.Y) > 0.5f && v == 0f) v += Controls.ApplyDeadZone(s.LeftStick.Y);
        return v;
    }
}

using System.Text;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Input;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Prompts drawn from the binding table: a text with "{Action}" marks gets the key or pad button bound to
/// each, for the device in use (the pad once it was touched last, else the keyboard).
/// </summary>
public static class Prompts
{
    public static bool Pad => InputFacade.UsingPad;

    /// <summary>The name a player reads for a key or pad button.</summary>
    public static string NameOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => key.ToString(),
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Key.F1 and <= Key.F12 => key.ToString(),
        Key.Space => "Space",
        Key.Return => "Enter",
        Key.Escape => "Esc",
        Key.Backspace => "Backspace",
        Key.Tab => "Tab",
        Key.Left => "Left",
        Key.Right => "Right",
        Key.Up => "Up",
        Key.Down => "Down",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.PadA => "A",
        Key.PadB => "B",
        Key.PadX => "X",
        Key.PadY => "Y",
        Key.PadStart => "Start",
        Key.PadBack => "Back",
        Key.PadLeftBumper => "LB",
        Key.PadRightBumper => "RB",
        Key.PadDpadUp => "D-pad Up",
        Key.PadDpadDown => "D-pad Down",
        Key.PadDpadLeft => "D-pad Left",
        Key.PadDpadRight => "D-pad Right",
        Key.None => "?",
        >= Key.PadA => key.ToString()[3..],
        _ => key.ToString(),
    };

    /// <summary>The key of <paramref name="action"/> on the device in use.</summary>
    public static string KeyName(string action) => NameOf(GameControls.KeyOf(action, Pad));

    /// <summary>Replaces every "{Action}" in <paramref name="template"/> with that action's key; unknown marks stay.</summary>
    public static string Fill(string template)
    {
        if (template.IndexOf('{') < 0) return template;
        var sb = new StringBuilder(template.Length + 16);
        int i = 0;
        while (i < template.Length)
        {
            int open = template.IndexOf('{', i);
            int close = open < 0 ? -1 : template.IndexOf('}', open + 1);
            if (close < 0)
            {
                sb.Append(template, i, template.Length - i);
                break;
            }

            sb.Append(template, i, open - i);
            string name = template.Substring(open + 1, close - open - 1);
            if (GameControls.KeyOf(name, false) != Key.None) sb.Append(KeyName(name));
            else sb.Append(template, open, close - open + 1);
            i = close + 1;
        }

        return sb.ToString();
    }
}

/*
 * Takes one frame's snapshot of the keyboard, mouse and gamepad 0 into a RawInput that the caller
 * keeps between frames. Poll reads the keys held last time out of that same object, so the same
 * instance must be passed on each call for taps of a held key to be recognised. Held keys and pad
 * buttons are looked up only for the codes in InputMapper's two tables.
 */
using System.Text;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Input;

/// <summary>Polls the window's keyboard, mouse and first gamepad into a <see cref="RawInput"/>. No meaning here.</summary>
internal sealed class RaylibInputReader
{
    private readonly StringBuilder typed = new();
    private readonly HashSet<KeyboardKey> heldBefore = new();

    public void Poll(RawInput raw)
    {
        heldBefore.Clear();
        // Must run before raw.Keys is cleared, since that set still holds the previous poll's
        // keys.
        heldBefore.UnionWith(raw.Keys);
        raw.Keys.Clear();
        foreach (var code in InputMapper.KeyboardKeys.Keys)
        {
            if (Raylib.IsKeyDown(code)) raw.Keys.Add(code);
        }

        // The window queues every press; a key already up again, or held before and still held, was tapped
        // between two polls, and both its edges are handed on.
        raw.KeyEvents.Clear();
        // Each call takes one press off Raylib's queue, and Null means it is empty. A key newly
        // down and still held adds no event, as raw.Keys already shows it.
        for (var code = (KeyboardKey)Raylib.GetKeyPressed(); code != KeyboardKey.Null; code = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (!raw.Keys.Contains(code))
            {
                raw.KeyEvents.Add((code, true));
                raw.KeyEvents.Add((code, false));
            }
            else if (heldBefore.Contains(code))
            {
                // The release comes first because the key was down at the last poll, and the pair
                // ends with it down, as it is now.
                raw.KeyEvents.Add((code, false));
                raw.KeyEvents.Add((code, true));
            }
        }

        raw.MouseEvents.Clear();
        MouseButtonEvents.Drain(raw.MouseEvents);

        raw.Mouse = Raylib.GetMousePosition();
        raw.MouseButtons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
        raw.MouseButtons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
        raw.MouseButtons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
        raw.Wheel = Raylib.GetMouseWheelMove();

        typed.Clear();
        // Raylib gives Unicode code points, and one above U+FFFF becomes two chars.
        for (int c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        raw.TypedText = typed.ToString();

        raw.PadButtons.Clear();
        raw.PadConnected = Raylib.IsGamepadAvailable(0);
        // Sticks and triggers keep their old values here; InputMapper.Map zeroes its own when
        // PadConnected is false.
        if (!raw.PadConnected) return;
        foreach (var b in InputMapper.PadKeys.Keys)
        {
            if (Raylib.IsGamepadButtonDown(0, b)) raw.PadButtons.Add(b);
        }

        raw.PadLeftStick = new(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        raw.PadRightStick = new(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY));
        raw.PadLeftTrigger = Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftTrigger);
        raw.PadRightTrigger = Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger);
    }
}

using System.Numerics;
using Raylib_cs;

namespace DeadlockDrive.Desktop.Input;

/// <summary>What the window library reported this frame, before any meaning is given to it.</summary>
public sealed class RawInput
{
    /// <summary>Keyboard keys held, by Raylib key code.</summary>
    public HashSet<KeyboardKey> Keys { get; } = new();

    /// <summary>Key presses and releases since the last poll, in order; a tap held for less than a frame shows here only.</summary>
    public List<(KeyboardKey Key, bool Down)> KeyEvents { get; } = new();

    /// <summary>Mouse button presses and releases since the last poll, in order (0 left, 1 right, 2 middle).</summary>
    public List<(int Button, bool Down)> MouseEvents { get; } = new();

    public Vector2 Mouse { get; set; }

    /// <summary>Left, right, middle.</summary>
    public bool[] MouseButtons { get; } = new bool[3];

    public float Wheel { get; set; }

    public bool PadConnected { get; set; }

    /// <summary>Pad buttons held.</summary>
    public HashSet<GamepadButton> PadButtons { get; } = new();

    /// <summary>Left stick as Raylib gives it: x right, y down, -1..1.</summary>
    public Vector2 PadLeftStick { get; set; }

    public Vector2 PadRightStick { get; set; }

    /// <summary>Triggers as Raylib gives them: -1 released .. 1 fully pulled.</summary>
    public float PadLeftTrigger { get; set; } = -1f;

    public float PadRightTrigger { get; set; } = -1f;

    public string TypedText { get; set; } = "";

    public void Clear()
    {
        Keys.Clear();
        KeyEvents.Clear();
        MouseEvents.Clear();
        PadButtons.Clear();
        Array.Clear(MouseButtons);
        Wheel = 0;
        PadConnected = false;
        PadLeftStick = PadRightStick = Vector2.Zero;
        PadLeftTrigger = PadRightTrigger = -1f;
        TypedText = "";
    }
}

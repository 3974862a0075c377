using System.Numerics;

namespace DeadlockDrive.Platform.Input;

/// <summary>
/// The raw device state for one frame, filled by a backend (the window, a script, a test): keys and pad
/// buttons held, pad sticks and triggers, the pointer and the accelerometer.
/// </summary>
public sealed class InputState
{
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];

    /// <summary>Pointer position in window pixels, origin top left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Pointer buttons (0 left / touch, 1 right, 2 middle).</summary>
    public bool[] PointerButtons { get; } = new bool[3];

    /// <summary>Wheel movement this frame.</summary>
    public float PointerWheel { get; set; }

    /// <summary>Left stick, x right, y up, each -1..1, before the dead zone.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>Right stick, x right, y up.</summary>
    public Vector2 RightStick { get; set; }

    /// <summary>Triggers 0..1.</summary>
    public float LeftTrigger { get; set; }

    public float RightTrigger { get; set; }

    /// <summary>Device acceleration in g (x to the right of the screen, y up it, z out of it).</summary>
    public Vector3 Acceleration { get; set; } = new(0, 0, -1);

    /// <summary>Characters typed this frame (text fields).</summary>
    public string TypedText { get; set; } = "";

    /// <summary>Press and release events in the order the device gave them, not yet handed to a frame.</summary>
    internal List<(int Slot, bool Down)> Pending { get; } = new();

    public bool IsHeld(Key key) => held[(int)key];

    /// <summary>
    /// Queues a press or release as the window reported it. A press and release that fall between two frames
    /// still reach the game: each frame takes at most one edge per key or button, the rest wait their turn.
    /// </summary>
    public void QueueKey(Key key, bool down) => Pending.Add(((int)key, down));

    /// <summary>Queues a pointer button press or release (0 left / touch, 1 right, 2 middle).</summary>
    public void QueuePointer(int button, bool down) => Pending.Add((held.Length + button, down));

    public void SetKey(Key key, bool down) => held[(int)key] = down;

    public void ReleaseAll()
    {
        Array.Clear(held);
        Array.Clear(PointerButtons);
        LeftStick = RightStick = Vector2.Zero;
        LeftTrigger = RightTrigger = 0;
        PointerWheel = 0;
        TypedText = "";
        Pending.Clear();
    }

    internal void CopyHeldTo(bool[] target) => Array.Copy(held, target, held.Length);

    internal int KeyCount => held.Length;
}

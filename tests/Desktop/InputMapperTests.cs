/*
 * Checks how raw keyboard, pad, mouse and touch-mode input becomes the engine's input state. Each
 * test fills a RawInput by hand, runs it through an InputMapper and reads the resulting
 * InputState, directly or through the game's named axes. No window or real device is involved.
 * Most tests need one mapping step; the tilt test keeps one mapper and state over many.
 */
using System.Numerics;
using DeadlockDrive.Desktop.Input;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Input;
using Raylib_cs;

namespace DeadlockDrive.Tests.Desktop;

public class InputMapperTests
{
    /// <summary>
    /// Each call starts from a new state and, unless one is passed in, a new mapper, so nothing
    /// held in one call leaks into the next.
    /// </summary>
    private static InputState Map(RawInput raw, InputMapper? mapper = null, float dt = 1 / 60f)
    {
        var state = new InputState();
        (mapper ?? new InputMapper()).Map(raw, state, dt);
        return state;
    }

    [Theory]
    [InlineData(KeyboardKey.W, Key.W)]
    [InlineData(KeyboardKey.Enter, Key.Return)]
    [InlineData(KeyboardKey.KpEnter, Key.Return)]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.Five, Key.Digit5)]
    [InlineData(KeyboardKey.F12, Key.F12)]
    [InlineData(KeyboardKey.RightControl, Key.RightControl)]
    public void KeyboardKeys_BecomeEngineKeys(KeyboardKey raylib, Key engine)
    {
        var raw = new RawInput();
        raw.Keys.Add(raylib);
        var state = Map(raw);
        Assert.True(state.IsHeld(engine));
        // Exactly one engine key may be held, which catches a key that is mapped to two.
        Assert.Single(Enum.GetValues<Key>(), k => state.IsHeld(k));
    }

    [Theory]
    [InlineData(GamepadButton.RightFaceDown, Key.PadA)]
    [InlineData(GamepadButton.RightFaceRight, Key.PadB)]
    [InlineData(GamepadButton.MiddleRight, Key.PadStart)]
    [InlineData(GamepadButton.MiddleLeft, Key.PadBack)]
    [InlineData(GamepadButton.RightTrigger1, Key.PadRightBumper)]
    [InlineData(GamepadButton.LeftFaceLeft, Key.PadDpadLeft)]
    public void PadButtons_BecomePadKeys_OnlyWhileAPadIsConnected(GamepadButton button, Key key)
    {
        var raw = new RawInput { PadConnected = true };
        raw.PadButtons.Add(button);
        Assert.True(Map(raw).IsHeld(key));
        // The button stays in the set; only the connection flag changes, so the flag alone must
        // silence it.
        raw.PadConnected = false;
        Assert.False(Map(raw).IsHeld(key));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.2f, 1f)]
    public void Triggers_AreRescaledFromMinusOneToOne_IntoZeroToOne(float raylib, float engine) =>
        Assert.Equal(engine, InputMapper.TriggerToUnit(raylib), 4);

    [Fact]
    public void Pad_DrivesTheAxes_StickUpIsPositive_AndTheDeadZoneHolds()
    {
        var raw = new RawInput { PadConnected = true, PadLeftStick = new Vector2(0.1f, -0.8f), PadRightTrigger = 1f, PadLeftTrigger = -1f };
        var state = Map(raw);
        // The raw stick's Y is negative when pushed up, so -0.8 becomes 0.8; the small X of 0.1 is
        // kept here and only dropped when the axis is read.
        Assert.Equal(new Vector2(0.1f, 0.8f), state.LeftStick);
        Assert.Equal(0f, Controls.RawAxis(GameControls.Horizontal, state)); // inside the dead zone
        Assert.Equal(1f, Controls.RawAxis(GameControls.Vertical, state)); // full throttle
        raw.PadLeftStick = new Vector2(-1f, 0f);
        // Raw triggers rest at -1, not 0, so swapping the two values releases the right one and
        // fully presses the left.
        raw.PadRightTrigger = -1f;
        raw.PadLeftTrigger = 1f;
        state = Map(raw);
        Assert.Equal(-1f, Controls.RawAxis(GameControls.Horizontal, state));
        Assert.Equal(-1f, Controls.RawAxis(GameControls.Vertical, state));
    }

    [Fact]
    public void MouseAndWheel_BecomeThePointer()
    {
        var raw = new RawInput { Mouse = new Vector2(100, 50), Wheel = 2 };
        raw.MouseButtons[0] = true;
        var state = Map(raw);
        Assert.Equal((new Vector2(100, 50), true, false, 2f), (state.PointerPosition, state.PointerButtons[0], state.PointerButtons[1], state.PointerWheel));
    }

    [Fact]
    public void TouchMode_TiltRampsSmoothlyToAbout07g_AndBackWhenReleased()
    {
        // The tilt builds up from call to call, so this mapper and the state below must be reused
        // for the whole test.
        var mapper = new InputMapper { TouchMode = true };
        var raw = new RawInput();
        raw.Keys.Add(KeyboardKey.Right);
        var xs = new List<float>();
        var state = new InputState();
        // Thirty steps of 1/60 s give the ramp half a second to reach full tilt.
        for (int i = 0; i < 30; i++)
        {
            mapper.Map(raw, state, 1 / 60f);
            xs.Add(state.Acceleration.X);
        }

        Assert.True(xs[0] > 0f && xs[0] < 0.1f, "starts gently");
        // Sorting leaves the list unchanged only if no step is smaller than the one before it.
        Assert.Equal(xs.Order().ToList(), xs); // never jumps back
        Assert.Equal(TiltEmulator.FullTilt, xs[^1], 4);
        // Sideways tilt must be taken out of the other axes, or the vector would grow longer than
        // one g.
        Assert.Equal(1f, state.Acceleration.Length(), 3); // still one g in all

        raw.Keys.Clear();
        for (int i = 0; i < 30; i++) mapper.Map(raw, state, 1 / 60f);
        Assert.Equal(0f, state.Acceleration.X, 4);

        raw.Keys.Add(KeyboardKey.A);
        // A tilts left, opposite to the Right arrow, and the ramp starts again from level.
        for (int i = 0; i < 30; i++) mapper.Map(raw, state, 1 / 60f);
        Assert.Equal(-TiltEmulator.FullTilt, state.Acceleration.X, 4);
    }

    [Fact]
    public void WithoutTouchMode_TheAccelerometerIsLeftAlone()
    {
        var raw = new RawInput();
        raw.Keys.Add(KeyboardKey.Right);
        // A held arrow key changes nothing here: gravity stays wholly on negative Z.
        Assert.Equal(new Vector3(0, 0, -1), Map(raw).Acceleration);
    }

    [Fact]
    public void EventsBetweenPolls_AreQueued_InTheirOrder()
    {
        var raw = new RawInput();
        raw.KeyEvents.Add((KeyboardKey.Enter, true));
        raw.KeyEvents.Add((KeyboardKey.Enter, false));
        raw.MouseEvents.Add((0, true));
        raw.MouseEvents.Add((0, false));
        var state = Map(raw);
        // Press and release both came between polls, so the key is not held now and only the queue
        // shows the tap.
        Assert.False(state.IsHeld(Key.Return));
        Assert.Equal([((int)Key.Return, true), ((int)Key.Return, false)], state.Pending.Take(2));
        // The key events come first, then the two mouse events, making four.
        Assert.Equal(4, state.Pending.Count);
    }
}

/*
 * Drives a HeadlessHost frame by frame and reads the outcome through the static input facade: key
 * edges, a smoothed axis and pointer clicks. xUnit builds a new instance of the class for each
 * test, so the constructor binds the test axis and opens an empty scene every time. Input is fed
 * to the host first and checked after a Step, because an edge belongs to the frame that picks it
 * up.
 */
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Tests.Platform;

public class InputTests
{
    private readonly HeadlessHost host = new();

    /// <summary>An axis bound here, as a game binds its own: keys either way, the left stick across.</summary>
    private const string Steer = "TestSteer";

    public InputTests()
    {
        // The first key list pulls the axis to -1 and the second pushes it to +1; the function
        // then adds the stick, after its dead zone, to the value v from the keys.
        Controls.BindAxis(Steer, new([Key.A, Key.Left], [Key.D, Key.Right], (s, v) => v + Controls.ApplyDeadZone(s.LeftStick.X)));
        host.CreateEmptyScene();
    }

    [Fact]
    public void KeyEdges_LastOneFrame_AndActionsReadTheirBoundKeys()
    {
        host.Press(Key.Escape);
        host.Step();
        Assert.True(InputFacade.GetKeyDown(Key.Escape) && InputFacade.GetActionDown(Controls.Back));
        host.Step();
        Assert.False(InputFacade.GetKeyDown(Key.Escape));
        Assert.True(InputFacade.GetKey(Key.Escape) && InputFacade.GetAction(Controls.Back));
        host.Release(Key.Escape);
        host.Step();
        Assert.True(InputFacade.GetKeyUp(Key.Escape) && InputFacade.GetActionUp(Controls.Back));
        host.Step();
        Assert.False(InputFacade.GetKeyUp(Key.Escape) || InputFacade.GetKey(Key.Escape));
    }

    [Fact]
    public void SmoothedAxis_MovesTowardsTheRawValue_AndSnapsThroughZeroWhenReversed()
    {
        host.Press(Key.D);
        host.Step(6); // 0.1 s
        Assert.Equal(1f, InputFacade.GetAxisRaw(Steer));
        // Six frames of 1/60 s make 0.1 s, so 0.3 means a climb of 3 per second; full deflection
        // takes about 0.33 s.
        Assert.Equal(0.3f, InputFacade.GetAxis(Steer), 2);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, InputFacade.GetAxis(Steer));

        host.Release(Key.D);
        host.Press(Key.A);
        host.Step();
        // Smoothing alone would still read 0.95 here. Reversing drops the value to zero first, and
        // one frame's move of 3/60 = 0.05 then fits the range.
        Assert.InRange(InputFacade.GetAxis(Steer), -0.06f, 0f);

        host.Release(Key.A);
        host.Input.LeftStick = new System.Numerics.Vector2(0.1f, 0f); // inside the dead zone
        host.StepSeconds(1f);
        Assert.Equal(0f, InputFacade.GetAxis(Steer));
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFrames_GiveBothEdges_OnTwoFrames()
    {
        host.Input.QueueKey(Key.P, true);
        host.Input.QueueKey(Key.P, false);
        host.Step();
        Assert.True(InputFacade.GetKeyDown(Key.P));
        host.Step();
        Assert.True(InputFacade.GetKeyUp(Key.P));
        host.Step();
        Assert.False(InputFacade.GetKey(Key.P) || InputFacade.GetKeyUp(Key.P));

        // Let go and pressed again between frames while held: the release and the new press both count.
        host.Press(Key.Space);
        host.Step();
        host.Input.QueueKey(Key.Space, false);
        host.Input.QueueKey(Key.Space, true);
        host.Step();
        Assert.True(InputFacade.GetKeyUp(Key.Space));
        host.Step();
        Assert.True(InputFacade.GetKeyDown(Key.Space));
    }

    [Fact]
    public void FiveFastTaps_AreFiveClicks()
    {
        var ui = new DeadlockDrive.Tests.Platform.Ui.UiFixture();
        var button = ui.Button("Btn_Fast");
        int clicks = 0;
        button.onClick.Add(() => clicks++);
        ui.MoveTo(DeadlockDrive.Tests.Platform.Ui.UiFixture.Centre);
        for (int i = 0; i < 5; i++)
        {
            ui.Host.Input.QueuePointer(0, true);
            ui.Host.Input.QueuePointer(0, false);
            ui.Host.Step();
        }

        // Each click needs a frame down and a frame up; the queue hands them out in turn.
        ui.Host.Step(6);
        // Five clicks queue ten edges; at one edge per frame, the 5 + 6 frames stepped are enough,
        // with one to spare.
        Assert.Equal(5, clicks);
    }
}

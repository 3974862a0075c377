/*
 * Tests the enter, stay and exit reports between trigger volumes and bodies, and which changes end
 * a pair without an exit. Most tests place a box trigger and a ball, attach a recorder and compare
 * its whole log, so a missing, doubled or misplaced report fails. Timing is counted in single
 * steps: a step that finds a new overlap reports Enter, and each later step that still finds it
 * reports Stay. Zone bundles the usual pair with a recorder on either side.
 */
using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform.Physics;

public class TriggerTests
{
    /// <summary>
    /// Far from the 2 m volume at the origin, which reaches only 1 m out, so the ball starts and
    /// ends clear of it.
    /// </summary>
    private static readonly Vector3 Outside = new(10f, 0f, 0f);

    private sealed class Zone
    {
        public Zone(PhysicsFixture f, bool disabledRecorders = false)
        {
            Trigger = f.StaticBox("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
            TriggerLog = Trigger.AddComponent<ContactRecorder>();
            Body = f.Ball("Ball", Outside, gravity: false);
            BodyLog = Body.SceneObject.AddComponent<ContactRecorder>();
            if (disabledRecorders)
            {
                // Switched off only after being attached; disabled components are still expected
                // to get the reports.
                TriggerLog.Enabled = false;
                BodyLog.Enabled = false;
            }
        }

        public SceneObject Trigger { get; }
        public ContactRecorder TriggerLog { get; }
        public Rigidbody Body { get; }
        public ContactRecorder BodyLog { get; }

        public void MoveBody(PhysicsFixture f, Vector3 to)
        {
            Body.Transform.Position = to;
            // The new position becomes a report only when the physics runs, so each move is
            // followed by exactly one step.
            f.Host.Step(1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Trigger_ReportsEnterStayExit_OnceEach_ToBothSides_EvenToDisabledComponents(bool disabled)
    {
        var f = new PhysicsFixture();
        var z = new Zone(f, disabled);
        f.Host.Step(1);

        // Going in gives Enter, the extra step gives Stay, and going out gives Exit without
        // another Stay. The last step must add nothing.
        z.MoveBody(f, Vector3.Zero);
        f.Host.Step(1);
        z.MoveBody(f, Outside);
        f.Host.Step(1);

        Assert.Equal(["Enter:Ball", "Stay:Ball", "Exit:Ball"], z.TriggerLog.Log);
        Assert.Equal(["Enter:Zone", "Stay:Zone", "Exit:Zone"], z.BodyLog.Log);
    }

    /// <summary>
    /// Logs Start together with Enter, so that their order can be compared in one list.
    /// </summary>
    private sealed class StartThenEnter : ScriptComponent
    {
        public readonly List<string> Log = new();

        protected override void Start() => Log.Add("Start");

        protected override void OnTriggerEnter(Collider other) => Log.Add("Enter:" + other.Name);
    }

    [Fact]
    public void ATriggerThatHoldsABodyAtLoad_HasStartedBeforeItsFirstEnter()
    {
        var f = new PhysicsFixture();
        var zone = f.StaticBox("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true).AddComponent<StartThenEnter>();
        // The ball overlaps the zone before the first step, so Start and the first Enter fall into
        // the same step and their order matters.
        f.Ball("Ball", Vector3.Zero, gravity: false);

        f.Host.Step(1);

        Assert.Equal(["Start", "Enter:Ball"], zone.Log);
    }

    [Fact]
    public void Trigger_HasNoCollisionResponse()
    {
        var f = new PhysicsFixture();
        f.Ground();
        f.StaticBox("Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), trigger: true);
        var ball = f.Ball("Ball", new Vector3(0f, 4f, 0f));

        f.Host.StepSeconds(2f);

        // The zone reaches up to y = 2. If it were solid, the ball would stop with its centre at
        // 2.5 instead of reaching the ground.
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void BodyAsleepInsideATrigger_StaysInside()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var zone = f.StaticBox("Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), trigger: true);
        var log = zone.AddComponent<ContactRecorder>();
        var ball = f.Ball("Ball", new Vector3(0f, 0.5f, 0f));

        f.Host.StepSeconds(4f);
        Assert.True(ball.IsSleeping);
        // Drops the Enter and the stays from settling, so the log holds just the three steps of a
        // sleeping body: one Stay each, with no Exit.
        log.Log.Clear();
        f.Host.Step(3);

        Assert.Equal(["Stay:Ball", "Stay:Ball", "Stay:Ball"], log.Log);
    }

    // A destroy happens at the end of the frame, so that frame's stay still arrives.
    public static TheoryData<string, string[]> SwitchOffCases => new()
    {
        { "deactivate body", [] },
        { "deactivate trigger", [] },
        { "disable collider", [] },
        { "destroy body", ["Stay:Ball"] },
    };

    /// <summary>
    /// Uses the trigger's log only. The pair is first brought to the staying state and the log
    /// cleared, so what follows comes from the switching off alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(SwitchOffCases))]
    public void SwitchingOffEitherSide_EndsThePairWithoutExit_AndComingBackEntersAgain(string how, string[] reportsAfter)
    {
        var f = new PhysicsFixture();
        var z = new Zone(f);
        z.MoveBody(f, Vector3.Zero);
        f.Host.Step(1);
        z.TriggerLog.Log.Clear();

        // Each arm switches off at once and yields the action that undoes it. The last arm stands
        // for "disable collider" but would also catch an unknown name, so a new case needs its own
        // arm.
        Action back = how switch
        {
            "deactivate body" => Off(() => z.Body.SceneObject.SetActive(false), () => z.Body.SceneObject.SetActive(true)),
            "deactivate trigger" => Off(() => z.Trigger.SetActive(false), () => z.Trigger.SetActive(true)),
            "destroy body" => Off(() => SceneObject.Destroy(z.Body.SceneObject), () => { }),
            _ => Off(() => z.Trigger.GetComponent<BoxCollider>()!.Enabled = false,
                () => z.Trigger.GetComponent<BoxCollider>()!.Enabled = true),
        };
        // Three steps rather than one, so that a late Exit or a further Stay would show up too.
        f.Host.Step(3);
        Assert.Equal(reportsAfter, z.TriggerLog.Log);

        // A destroyed object cannot be brought back, so there is no second Enter to check.
        if (how == "destroy body") return;
        z.TriggerLog.Log.Clear();
        back();
        f.Host.Step(1);
        Assert.Equal(["Enter:Ball"], z.TriggerLog.Log);
    }

    /// <summary>
    /// Runs the first action right away and hands back the second unrun, which lets the switch
    /// above both act and choose the way back in one expression.
    /// </summary>
    private static Action Off(Action off, Action on)
    {
        off();
        return on;
    }

    [Fact]
    public void TriggerUnderAMovingBody_FollowsIt_AndReportsWhatItReaches()
    {
        var f = new PhysicsFixture();
        var wall = f.StaticBox("Wall", new Vector3(10f, 0f, 0f), new Vector3(1f, 4f, 4f));
        var car = new SceneObject("Car");
        var rb = car.AddComponent<Rigidbody>();
        rb.useGravity = false;
        car.AddComponent<BoxCollider>().size = new Vector3(1f, 1f, 1f);
        // Puts Nose two levels below Car, so its collider has to find the Rigidbody past a parent
        // that has none.
        var nose = new SceneObject("Nose", new SceneObject("Body", car.Transform).Transform);
        nose.Transform.LocalPosition = new Vector3(1.5f, 0f, 0f);
        var noseBox = nose.AddComponent<BoxCollider>();
        noseBox.isTrigger = true;
        var noseLog = nose.AddComponent<ContactRecorder>();
        var wallLog = wall.AddComponent<ContactRecorder>();
        f.Host.Step(1);
        Assert.Same(rb, noseBox.attachedRigidbody);

        rb.velocity = new Vector3(6f, 0f, 0f);
        // At 6 m/s the wall is reached well within the 3 s limit. The car's own front would touch
        // the wall's face at 9.5 when its centre is at X = 9.
        f.Host.StepUntil(() => noseLog.Log.Count > 0, 3f);

        Assert.Equal("Enter:Wall", noseLog.Log[0]);
        Assert.Equal("Enter:Nose", wallLog.Log[0]);
        // The car's own box has not reached the wall yet: only the nose is in.
        Assert.True(car.Transform.Position.X < 9f);
    }

    // A 20 m square volume; turned 45 degrees its bounds reach 14.1 m along the axes, past the volume itself.
    [Theory]
    [InlineData(0f, 9f, 9f, true)]
    [InlineData(45f, 9f, 9f, false)]
    [InlineData(45f, 0f, 9f, true)]
    [InlineData(30f, 13f, 0f, false)]
    public void BodyWellInsideABigVolumesBounds_IsInside_OnlyWhereTheVolumeReally_Is(float yaw, float x, float z, bool inside)
    {
        // Turned by 45 degrees, (9, 9) lies 12.7 m out along one of the box's own axes, past its
        // half size of 10, while (0, 9) lies 6.4 m out on both. At 30 degrees, X = 13 is still
        // within the bounds (13.7) but 11.3 m out along the box's own axis. The ball's radius of
        // 0.5 does not close either gap.
        var f = new PhysicsFixture();
        var zone = f.StaticBox("Zone", Vector3.Zero, new Vector3(20f, 2f, 20f), trigger: true);
        zone.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var log = zone.AddComponent<ContactRecorder>();
        f.Ball("Ball", new Vector3(x, 0f, z), gravity: false);

        f.Host.Step(2);

        Assert.Equal(inside ? ["Enter:Ball", "Stay:Ball"] : [], log.Log);
    }
}

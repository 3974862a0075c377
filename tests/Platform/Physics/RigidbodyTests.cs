/*
 * Tests how bodies fall, slow down, take pushes, collide, sleep and leave the world. Each test
 * builds its own PhysicsFixture, sets up a body, steps the host for a number of frames or seconds
 * and compares the outcome with a range worked out from simple mechanics. The ranges leave room
 * for the error of stepping at 1/60 s. On the fixture's ground, a ball of radius 0.5 rests with
 * its centre at y = 0.5.
 */
using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using PhysicsApi = DeadlockDrive.Platform.Physics.Physics;

namespace DeadlockDrive.Tests.Platform.Physics;

public class RigidbodyTests
{
    [Fact]
    public void Body_FallsOntoBox_AndComesToRest_OnItsTop()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball("Ball", new Vector3(0f, 5f, 0f), radius: 0.5f);

        // The 4.5 m drop takes a little under 1 s, so about 2 s remain for the ball to settle.
        f.Host.StepSeconds(3f);

        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
        Assert.True(ball.velocity.Length() < 0.05f, $"still moving at {ball.velocity}");
    }

    [Fact]
    public void Drag200_StopsAMovingBody_WithinAFewFrames()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball("Ball", new Vector3(0f, 0.5f, 0f));
        ball.velocity = new Vector3(20f, 0f, 0f);
        // Shows that the ball still runs fast without drag, so the stop below is owed to the drag
        // and not to friction with the ground.
        f.Host.Step(2);
        Assert.True(ball.velocity.X > 15f);

        ball.drag = 200f;
        f.Host.Step(4);

        Assert.True(ball.velocity.Length() < 0.1f, $"still moving at {ball.velocity}");
    }

    [Fact]
    public void LightDrag_BarelySlowsABody()
    {
        var f = new PhysicsFixture();
        var ball = f.Ball("Ball", Vector3.Zero, gravity: false);
        ball.drag = 0.3f;
        ball.velocity = new Vector3(20f, 0f, 0f);

        f.Host.StepSeconds(1f);

        // A plain decay of 0.3 per second would leave 20 * e^-0.3, about 14.8 m/s, and fail here.
        // Small drag values must act far more weakly than that, while 200 still has to stop a body
        // within four steps.
        Assert.InRange(ball.velocity.X, 19.5f, 20f);
    }

    [Fact]
    public void MovingTheTransform_TeleportsADynamicBody()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball("Ball", new Vector3(0f, 0.5f, 0f));
        f.Host.Step(10);

        ball.Transform.Position = new Vector3(30f, 3f, 0f);
        // One step of gravity lowers the ball by only a few millimetres, so Y stays close to 3. A
        // body that ignored the new transform would still be near X = 0.
        f.Host.Step(1);

        Assert.InRange(ball.Transform.Position.X, 29.9f, 30.1f);
        Assert.InRange(ball.Transform.Position.Y, 2.8f, 3f);
        f.Host.StepSeconds(2f);
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
    }

    /// <summary>
    /// With mass 2, an impulse of 2 gives 2 / 2 = 1 m/s, while a velocity change of 2 ignores mass
    /// and gives 2. A force of 120 gives 120 / 2 / 60 = 1, and an acceleration of 60 gives 60 / 60
    /// = 1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 1f)]
    [InlineData(ForceMode.VelocityChange, 2f, 2f)]
    [InlineData(ForceMode.Force, 120f, 1f)]
    [InlineData(ForceMode.Acceleration, 60f, 1f)]
    public void AddForce_ChangesVelocity_ByMode(ForceMode mode, float amount, float expectedSpeed)
    {
        var f = new PhysicsFixture();
        var ball = f.Ball("Ball", Vector3.Zero, mass: 2f, gravity: false);
        ball.angularDrag = 0f;

        ball.AddForce(new Vector3(amount, 0f, 0f), mode);
        f.Host.Step(1);

        // A continuous force acts over one fixed step (1/60 s).
        Assert.InRange(ball.velocity.X, expectedSpeed * 0.98f, expectedSpeed * 1.02f);
    }

    /// <summary>
    /// The radius is 5. At distance 6 even the near side of the ball, at 5.5, is out of reach.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(3f, 0f, true)]
    [InlineData(6f, 0f, false)]
    public void ExplosionForce_PushesAwayAndUp_InsideItsRadiusOnly(float distance, float upwards, bool pushed)
    {
        var f = new PhysicsFixture();
        // The ball is level with the blast and has no gravity. Any rise therefore comes from the
        // upwards argument, and a ball out of reach must keep a velocity of exactly zero.
        var ball = f.Ball("Ball", new Vector3(distance, 0f, 0f), gravity: false);

        ball.AddExplosionForce(600f, Vector3.Zero, 5f, upwards + 1f);
        f.Host.Step(1);

        if (pushed)
        {
            Assert.True(ball.velocity.X > 0.1f, $"not pushed away: {ball.velocity}");
            Assert.True(ball.velocity.Y > 0.01f, $"not lifted: {ball.velocity}");
        }
        else
        {
            Assert.Equal(Vector3.Zero, ball.velocity);
        }
    }

    [Fact]
    public void KinematicBody_FollowsItsTransform_AndPushesDynamicBodies()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball("Ball", new Vector3(2f, 0.5f, 0f));
        var pusher = new SceneObject("Pusher");
        pusher.Transform.Position = new Vector3(0f, 0.5f, 0f);
        pusher.AddComponent<BoxCollider>();
        var rb = pusher.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        f.Host.Step(5);

        for (int i = 0; i < 60; i++)
        {
            // Each target is based on the current transform, so the moves add up only if every
            // step carries the last one out. 60 steps of 0.05 make the 3 m checked below.
            rb.MovePosition(pusher.Transform.Position + new Vector3(0.05f, 0f, 0f));
            f.Host.Step(1);
        }

        Assert.InRange(pusher.Transform.Position.X, 2.95f, 3.05f);
        // The ball began at X = 2, so passing 3.4 means it was driven ahead of the pusher, whose
        // centre ends near 3.
        Assert.True(ball.Transform.Position.X > 3.4f, $"ball not pushed: {ball.Transform.Position}");
    }

    [Fact]
    public void IgnoredLayers_PassThroughEachOther()
    {
        var f = new PhysicsFixture();
        f.Ground(layer: 9);
        var ball = f.Ball("Ball", new Vector3(0f, 2f, 0f), layer: 8);
        PhysicsApi.IgnoreLayerCollision(8, 9);

        f.Host.StepSeconds(1.5f);

        // Free fall for 1.5 s covers about 11 m. A ball held by the ground would stay at 0.5, so
        // -2 separates the two outcomes clearly.
        Assert.True(ball.Transform.Position.Y < -2f, $"ball held at {ball.Transform.Position}");
    }

    [Fact]
    public void CollisionEnter_ReachesBothSides_WithThePreImpactRelativeVelocity()
    {
        var f = new PhysicsFixture();
        var ground = f.Ground();
        var groundLog = ground.AddComponent<ContactRecorder>();
        var ball = f.Ball("Ball", new Vector3(0f, 5.5f, 0f));
        var ballLog = ball.SceneObject.AddComponent<ContactRecorder>();

        f.Host.StepSeconds(2f);

        // One entry on each side also shows that a lasting contact is not reported again and that
        // the ball does not bounce into a second one.
        Assert.Equal(["Collision:Ground"], ballLog.Log);
        Assert.Equal(["Collision:Ball"], groundLog.Log);
        // Dropped 5 m: about sqrt(2 g h) = 9.9 m/s at the touch.
        var seenByBall = ballLog.Collisions[0];
        // The relative velocity is the other object's minus the receiver's own. The ball sees 0 -
        // (-9.9) = +9.9 and the ground sees -9.9, so the signs are opposite.
        Assert.InRange(seenByBall.relativeVelocity.Y, 9f, 10.5f);
        Assert.InRange(groundLog.Collisions[0].relativeVelocity.Y, -10.5f, -9f);
        Assert.NotEmpty(seenByBall.contacts);
        Assert.InRange(seenByBall.contacts[0].Y, -0.2f, 0.2f);
    }

    [Fact]
    public void KinematicProp_ReportsNoCollisionWithStaticGround_ButDoesWhenABodyRunsIntoIt()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var prop = new SceneObject("Prop");
        prop.Transform.Position = new Vector3(0f, 0.5f, 0f);
        prop.AddComponent<BoxCollider>();
        prop.AddComponent<Rigidbody>().isKinematic = true;
        var log = prop.AddComponent<ContactRecorder>();
        // The prop touches the ground from the start, so these 30 steps would show a report
        // between a kinematic body and a static one.
        f.Host.Step(30);
        Assert.Empty(log.Log);

        var ball = f.Ball("Ball", new Vector3(-5f, 0.5f, 0f), gravity: false);
        ball.velocity = new Vector3(8f, 0f, 0f);
        // The ball's centre has 4 m to go, from -5 to about -1, which takes 0.5 s at 8 m/s. The
        // contact then lies on the prop's face near X = -0.5.
        f.Host.StepSeconds(1f);

        Assert.Equal(["Collision:Ball"], log.Log);
        Assert.InRange(log.Collisions[0].relativeVelocity.X, 7.5f, 8.5f);
        Assert.InRange(log.Collisions[0].contacts[0].X, -0.6f, -0.4f);
    }

    [Fact]
    public void DeactivatedBody_LeavesTheWorld_AndComesBackWhereItsTransformIs()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball("Ball", new Vector3(0f, 0.5f, 5f));
        f.Host.Step(5);
        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, out _));

        ball.SceneObject.SetActive(false);
        f.Host.Step(5);
        Assert.False(PhysicsApi.Raycast(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, out _));

        // Moves the object while it is out of the world; on activation the body must start from
        // this place, not from where it was switched off.
        ball.Transform.Position = new Vector3(0f, 3f, 8f);
        ball.SceneObject.SetActive(true);
        f.Host.StepSeconds(2f);
        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, out var hit));
        Assert.Same(ball, hit.rigidbody);
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
        Assert.InRange(ball.Transform.Position.Z, 7.9f, 8.1f);
    }

    [Theory]
    [InlineData(ForceMode.Force)]
    [InlineData(ForceMode.Impulse)]
    public void Push_WakesASleepingBody_AndMovesIt(ForceMode mode)
    {
        var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball("Ball", new Vector3(0f, 0.5f, 0f));
        f.Host.StepSeconds(3f);
        Assert.True(ball.IsSleeping);

        // Both amounts give the same push, since 600 acting over one 1/60 s step equals an impulse
        // of 10. The blast sits at X = -1, so the ball is driven towards +X.
        ball.AddExplosionForce(mode == ForceMode.Force ? 600f : 10f, new Vector3(-1f, 0f, 0f), 4f, 0f, mode);
        f.Host.StepSeconds(0.5f);

        Assert.True(ball.Transform.Position.X > 0.5f, $"still at {ball.Transform.Position}");
    }

    [Fact]
    public void ABodyHeldAsleepInTheAirByAHeavyDrag_FallsOnceTheDragIsLifted()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball("Ball", new Vector3(0f, 2f, 0f));
        ball.drag = 200f; // the level's hold while paused
        f.Host.StepSeconds(3f);
        // Guards the test itself: if the ball were still awake, the fall below would prove nothing
        // about waking.
        Assert.True(ball.IsSleeping, "the held ball never fell asleep: the case is not shown");
        Assert.True(ball.Transform.Position.Y > 1f);

        // Nothing else touches the ball, so setting the drag has to wake it. If it slept on, it
        // would stay hanging in the air.
        ball.drag = 0.3f;
        f.Host.StepSeconds(2f);

        Assert.InRange(ball.Transform.Position.Y, 0.4f, 0.6f);
    }
}

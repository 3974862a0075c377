/*
 * Checks the zombie motor in two ways: its static heading calculation alone, and a spawned body
 * driven by physics with its AI switched off.
 */
using System.Numerics;
using ZombiePrefabs = DeadlockDrive.Game.Prefabs.Zombies;
using DeadlockDrive.Game.Zombies;

namespace DeadlockDrive.Tests.Game.Zombies;

public class MotorTests
{
    [Theory]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(-1f, 0f, 0f, -90f)]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, -1f, 180f)]
    [InlineData(1f, 5f, 1f, 45f)]
    public void Heading_IsTheSignedHorizontalAngle_PositiveToTheRight(float x, float y, float z, float degrees)
    {
        // Height is ignored: (1, 5, 1) counts as (1, 0, 1), halfway between forward and right,
        // hence 45 degrees.
        Assert.Equal(degrees, FreeMovementMotor.SignedYawDegrees(Vector3.UnitZ, new Vector3(x, y, z)), 3);
    }

    [Fact]
    public void Body_ReachesTheWantedVelocity_AndTurnsToFaceIt()
    {
        var f = new ZombieFixture();
        var ai = f.Spawn(ZombiePrefabs.NormalZombie, Vector3.Zero);
        f.Host.Step();
        // Take the brain out of the loop and drive the motor by hand.
        ai.Enabled = false;
        var motor = ai.freeMovementMotor!;
        motor.walkingSpeed = 1.5f;
        motor.movementDirection = Vector3.UnitX;
        // With no facing given, the body must turn towards its movement, which the last assert
        // checks against +X.
        motor.facingDirection = Vector3.Zero;

        f.Host.StepSeconds(1.5f);

        var body = ai.GetComponent<DeadlockDrive.Platform.Physics.Rigidbody>()!;
        Assert.InRange(body.velocity.X, 1.3f, 1.6f);
        Assert.InRange(MathF.Abs(body.velocity.Z), 0f, 0.1f);
        Assert.True(Vector3.Dot(ai.Transform.Forward, Vector3.UnitX) > 0.99f);
    }
}

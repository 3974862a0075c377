/*
 * Exercises a street prop that stays fixed until something knocks it. The constructor stands a
 * kinematic crate on the ground, and Knock hands it a made-up collision at a chosen speed; the
 * last test rams it with a real body instead. The first contact settles its fate: a hard one
 * frees, lifts and later removes it, a soft one leaves it fixed for good.
 */
using System.Numerics;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Driving;

public class CollateralDamageTests
{
    private readonly HeadlessHost host = new();
    private readonly CollateralDamage prop;
    private readonly Rigidbody body;
    private readonly Collider car;

    public CollateralDamageTests()
    {
        host.CreateEmptyScene();
        GameFixture.Ground();
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0f, 0.5f, 0f);
        crate.AddComponent<BoxCollider>();
        body = crate.AddComponent<Rigidbody>();
        body.isKinematic = true;
        prop = crate.AddComponent<CollateralDamage>();
        car = new SceneObject("Car").AddComponent<BoxCollider>();
        host.Step();
    }

    /// <summary>
    /// The contact lies on the crate's -X face and the speed points along +X, so the expected push
    /// of 200 also points along +X.
    /// </summary>
    private void Knock(float speed) => prop.InvokeOnCollisionEnter(new Collision
    {
        collider = car,
        relativeVelocity = new Vector3(speed, 0f, 0f),
        contacts = [new Vector3(-0.5f, 0.4f, 0f)],
    });

    [Fact]
    public void AHardFirstKnock_FreesThePropToTumble_AndRemovesItFiveSecondsLater()
    {
        Knock(10f);

        Assert.True(prop.isCol);
        Assert.False(body.isKinematic);
        // Lifted from 0.5 to 1. This and the force are read before any step, since gravity would
        // move the freed crate.
        Assert.Equal(1f, prop.Transform.Position.Y, 3);
        Assert.Equal(new Vector3(200f, 0f, 0f), body.ForceAccum);

        // 4.9 s and then 0.2 s more bracket the removal at five seconds.
        host.StepSeconds(4.9f);
        Assert.False(prop.SceneObject.IsDestroyed);
        host.StepSeconds(0.2f);
        Assert.True(prop.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(5f)]
    public void APropBrushedFirst_StaysFixed_EvenWhenRammedLater(float brush)
    {
        Knock(brush);
        // This speed frees an untouched prop, but the brush has already set isCol. A brush at
        // exactly 5 still counts as soft.
        Knock(10f);
        // Longer than the five-second removal delay, so a removal wrongly started would show.
        host.StepSeconds(6f);

        Assert.True(prop.isCol);
        Assert.True(body.isKinematic);
        Assert.Equal(0.5f, prop.Transform.Position.Y, 3);
        Assert.False(prop.SceneObject.IsDestroyed);
    }

    [Fact]
    public void ACarDrivenIntoTheProp_KnocksItFree()
    {
        var ram = new SceneObject("Ram");
        ram.Transform.Position = new Vector3(-4f, 0.5f, 0f);
        ram.AddComponent<BoxCollider>();
        var ramBody = ram.AddComponent<Rigidbody>();
        ramBody.mass = 1000f;
        // Without gravity the ram keeps its height and meets the crate squarely. The 3 m between
        // their faces takes about 0.3 s at 10 m/s, well within the 2 s limit.
        ramBody.useGravity = false;
        host.Step();
        ramBody.velocity = new Vector3(10f, 0f, 0f);

        Assert.True(host.StepUntil(() => prop.isCol, 2f));
        Assert.False(body.isKinematic);
    }
}

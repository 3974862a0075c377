/*
 * Tests the trigger volumes at the front and back of the car, which push it when it meets a zombie
 * and kill the zombie under certain speeds and pedal demands. Scene sets up the taxi and a distant
 * zombie, and the tests call the trigger entry points themselves, so no real overlap is needed.
 * Drive fixes speed and pedals just before a report, and Push reads the force gathered on the body
 * before a physics step can use it.
 */
using System.Numerics;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Driving;

public class CarHitVolumeTests
{
    /// <summary>The taxi chosen and started, a zombie away from it, and the trigger reports fed by hand.</summary>
    private sealed class Scene
    {
        public readonly GameFixture Level = new();
        public readonly CarHitFront Front;
        public readonly CarHitBack Back;
        public readonly VehicleStandardInput Input;
        public readonly Rigidbody Body;
        public readonly AIHealth Zombie;
        public readonly Collider ZombieBody;

        /// <summary>
        /// The tag is a parameter so that a test can offer a body that has AIHealth but not the tag
        /// the volumes look for.
        /// </summary>
        public Scene(string tag = "Zombie")
        {
            Level.Controller.SelectTaxi();
            var car = Level.Cars[0];
            Front = car.GetComponentInChildren<CarHitFront>()!;
            Back = car.GetComponentInChildren<CarHitBack>()!;
            Front.hitClip = Back.hitClip = new AudioClip("hit", 0.4f);
            Input = car.GetComponent<VehicleStandardInput>()!;
            Body = car.GetComponent<Rigidbody>()!;

            var zombie = new SceneObject("Zombie") { Tag = tag };
            // Far from the car, so that physics does not add trigger reports of its own to those
            // the tests send.
            zombie.Transform.Position = new Vector3(-50f, 1f, -50f);
            ZombieBody = zombie.AddComponent<CapsuleCollider>();
            Zombie = zombie.AddComponent<AIHealth>();
            // Runs one frame once everything is in place, so that the components have started
            // before the first report.
            Level.Host.Step();
        }

        /// <summary>The car at this forward speed with these pedal demands, as the next report finds it.</summary>
        public void Drive(float speed, float forward = 0f, float reverse = 0f)
        {
            // The velocity lies along the car's own heading, so a negative speed means rolling
            // backwards. Send the report without stepping in between, or physics may change the
            // speed first.
            Body.velocity = Body.Transform.Forward * speed;
            Input.forwardInput = forward;
            Input.reverseInput = reverse;
        }

        /// <summary>The push this frame, along the car's heading.</summary>
        public float Push => Vector3.Dot(Body.ForceAccum, Body.Transform.Forward);
    }

    [Fact]
    public void Volumes_FindTheirCarOnTheGrandparent()
    {
        var s = new Scene();
        // Compares references: the level holds more than one car, and an input belonging to
        // another one must not pass.
        Assert.Same(s.Input, s.Front.carInput);
        Assert.Same(s.Input, s.Back.carInput);
    }

    // Speed, the push against the car on entry (newtons along its heading).
    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(4.9f, 0f)]
    [InlineData(8f, -9000f * 8f)]
    [InlineData(11f, -(15000f - 150f * 55f) * 11f)]
    [InlineData(12f, 0f)]
    public void FrontEntry_PushesBackOnlyAtMediumSpeed_AndNeverKills(float speed, float push)
    {
        var s = new Scene();
        s.Drive(speed);

        s.Front.InvokeOnTriggerEnter(s.ZombieBody);

        // At speed 8 the push is -9000 x 8 = -72000 N, and at 11 it is -(15000 - 8250) x 11 =
        // -74250 N. At 4.9 and at 12 there is none. Comparing to whole newtons absorbs float
        // rounding.
        Assert.Equal(push, s.Push, 0);
        // Holds even at speed 8, where staying in the front volume does kill.
        Assert.False(s.Zombie.isDead);
    }

    [Fact]
    public void BackEntry_PushesForwards_AndKillsAbove5()
    {
        var s = new Scene();
        s.Drive(8f);
        // Counted beforehand because the audio system is static; only the difference belongs to
        // this hit.
        var voices = AudioSystem.PlayingVoiceCount;

        s.Back.InvokeOnTriggerEnter(s.ZombieBody);

        Assert.Equal(9000f * 8f, s.Push, 0);
        Assert.True(s.Zombie.isDead);
        Assert.Equal(voices + 1, AudioSystem.PlayingVoiceCount);
    }

    // Speed, accelerator demand, killed while the zombie stays in front.
    [Theory]
    [InlineData(8f, 0f, true)]
    [InlineData(2f, 0f, false)]
    [InlineData(0f, 1f, true)]
    [InlineData(0f, 0.2f, false)]
    [InlineData(4.9f, 0f, false)]
    public void FrontStay_KillsWhenFastOrPushingTheAccelerator(float speed, float forward, bool killed)
    {
        var s = new Scene();
        s.Drive(speed, forward: forward);

        // Either condition is enough: speed 8 kills with no pedal, and full accelerator kills at a
        // standstill. Speed 4.9 or a demand of 0.2 alone does not.
        s.Front.InvokeOnTriggerStay(s.ZombieBody);

        Assert.Equal(killed, s.Zombie.isDead);
    }

    [Fact]
    public void EveryKill_JoltsTheCamera_AndItsSplatIsHeardInFullFromBehindTheCar()
    {
        var s = new Scene();
        var backend = new HeadlessAudioBackend();
        AudioSystem.Backend = backend;
        // Turned off so that the position set below is used instead of the camera's.
        AudioSystem.ListenerFollowsCamera = false;
        // Four up and ten back puts the listener about 10.8 m away (the root of 116), and the
        // splat must still be louder than 0.9 there.
        AudioSystem.ListenerPosition = s.Front.Transform.Position + new Vector3(0f, 4f, -10f);
        s.Drive(8f);

        s.Front.InvokeOnTriggerStay(s.ZombieBody);

        Assert.True(s.Zombie.isDead);
        Assert.True(DeadlockDrive.Platform.Effects.CameraShake.Instance?.IsShaking, "the kill did not jolt the camera");
        // Also proves that one kill starts exactly one voice.
        var splat = Assert.Single(backend.Voices.Values);
        Assert.True(splat.Volume > 0.9f, $"the splat is heard at {splat.Volume:F2} from the follow camera");
        // The setting is static, so it is put back for the tests that follow.
        AudioSystem.ListenerFollowsCamera = true;
    }

    // Reverse demand (1 from the HUD button, 0.5 a half-pressed key), killed while the zombie stays behind.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.8f, false)]
    public void BackStay_KillsOnlyWithTheReversePedalHeldDown(float reverse, bool killed)
    {
        var s = new Scene();
        // The car rolls back at only 2, so the pedal decides. A demand of 0.8 is still too little,
        // and 1 is enough.
        s.Drive(-2f, reverse: reverse);

        s.Back.InvokeOnTriggerStay(s.ZombieBody);

        Assert.Equal(killed, s.Zombie.isDead);
    }

    [Fact]
    public void ADeadZombie_IsSkipped_AndNoSoundPlays()
    {
        var s = new Scene();
        s.Zombie.isDead = true;
        // An odd value, so that any damage or reset applied to the dead zombie would show.
        s.Zombie.health = 40f;
        // This speed with both pedals down would kill a living zombie, so only the isDead flag can
        // hold the volumes back.
        s.Drive(8f, forward: 1f, reverse: 1f);
        var voices = AudioSystem.PlayingVoiceCount;

        s.Front.InvokeOnTriggerStay(s.ZombieBody);
        s.Back.InvokeOnTriggerEnter(s.ZombieBody);
        s.Back.InvokeOnTriggerStay(s.ZombieBody);

        Assert.Equal(40f, s.Zombie.health);
        Assert.Equal(voices, AudioSystem.PlayingVoiceCount);
    }

    [Fact]
    public void BodiesNotTaggedZombie_AreIgnored()
    {
        // The zombie is alive and has its AIHealth; only the tag differs, so the tag alone must
        // make the volumes ignore it.
        var s = new Scene(tag: "ZombieDead");
        s.Drive(8f, forward: 1f, reverse: 1f);

        s.Front.InvokeOnTriggerEnter(s.ZombieBody);
        s.Front.InvokeOnTriggerStay(s.ZombieBody);
        s.Back.InvokeOnTriggerStay(s.ZombieBody);

        Assert.Equal(0f, s.Push);
        Assert.False(s.Zombie.isDead);
    }
}

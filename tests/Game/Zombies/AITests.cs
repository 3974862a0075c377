/*
 * Checks how zombies choose their states, attack, patrol, see the car and animate, by running them
 * frame by frame in a ZombieFixture. A test spawns a zombie prefab, places the car with HoldCar or
 * steps the host, and reads the AI's public fields, its motor, its clips or the car's health.
 * HoldCar both fixes the car's position and speed and advances frames, so it is what lets the AI
 * react. Times are measured in game time and compared with clip lengths or frame lengths, not with
 * fixed numbers, wherever clips may change.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Prefabs;
using ZombiePrefabs = DeadlockDrive.Game.Prefabs.Zombies;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Zombies;

public class AITests
{
    /// <summary>
    /// What the zombie faces in one row of States. The test turns each value into a car position, a
    /// speed and, where needed, a wall, a smaller find volume or a pause.
    /// </summary>
    public enum Situation { Paused, Far, InReach, InReachFast, InReachReversing, BehindWall, OutsideFindVolume }

    // The car stands beside the zombie (not in front of or behind it, where its hit volumes would kill).
    private static readonly Vector3 Beside = new(1.5f, 0.05f, 0f);
    private static readonly Vector3 Far = new(0f, 0.05f, 8f);

    /// <summary>
    /// Each row gives the expected animationName and whether the motor has a direction to move in.
    /// Speed decides within reach: at 12 forward the zombie goes on chasing, while at -12 or
    /// standing still it attacks.
    /// </summary>
    public static TheoryData<Situation, string, bool> States => new()
    {
        { Situation.Paused, "Pause", false },
        { Situation.Far, "FindPlayer", true },
        { Situation.InReach, "Attack", false },
        { Situation.InReachFast, "FindPlayer", true },
        { Situation.InReachReversing, "Attack", false },
        { Situation.BehindWall, "Par", true },
        { Situation.OutsideFindVolume, "Par", true },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void StateMachine_ChoosesTheStateFromWhatTheZombieSees(Situation situation, string expected, bool moving)
    {
        var f = new ZombieFixture();
        var ai = f.Spawn(ZombiePrefabs.NormalZombie, Vector3.Zero);
        var car = situation is Situation.Far or Situation.BehindWall or Situation.OutsideFindVolume ? Far : Beside;
        float speed = situation switch { Situation.InReachFast => 12f, Situation.InReachReversing => -12f, _ => 0f };
        if (situation == Situation.BehindWall) ZombieFixture.Wall(new Vector3(0, 1.5f, 4), new Vector3(6, 3, 0.4f));
        // The volume is cut to 4 in depth while the car stands 8 away, so the zombie loses it
        // although nothing blocks the view.
        if (situation == Situation.OutsideFindVolume) f.FindVolume.size = new Vector3(4, 6, 4);
        f.HoldCar(car, speed, frames: 3);
        // The pause comes after three running frames, so the zombie already has a state that the
        // pause must override.
        if (situation == Situation.Paused) GameController.gameStatus = GameStatus.Pause;

        f.HoldCar(car, speed);

        Assert.Equal(expected, ai.animationName);
        Assert.Equal(moving, ai.motor!.movementDirection != Vector3.Zero);
        if (expected == "FindPlayer")
        {
            var d = f.Car.Transform.Position - ai.Transform.Position;
            // Height is dropped before comparing, since the car's origin sits slightly above the
            // ground and the chase runs along the ground.
            var toCar = Vector3.Normalize(d with { Y = 0 });
            Assert.True(Vector3.Distance(toCar, ai.motor.movementDirection) < 0.05f);
        }
    }

    [Fact]
    public void ARunner_RunsAtDoubleSpeed_AndItsClipsPlayAtDoubleSpeed()
    {
        var f = new ZombieFixture();
        var ai = f.Spawn(ZombiePrefabs.FastZombie, Vector3.Zero);
        f.HoldCar(Far, frames: 2);

        Assert.Equal(3.2f, ai.freeMovementMotor!.walkingSpeed);
        Assert.All(ai.GetComponent<DeadlockDrive.Platform.Animation.Animation>()!.States, s => Assert.Equal(2f, s.speed));
    }

    [Theory]
    [InlineData(ZombieStyle.Normal, 0.5f)]
    [InlineData(ZombieStyle.Fast, 0.25f)]
    public void Hits_LandOneCadenceAfterFiring_AndRepeatEveryCadence(ZombieStyle style, float attackLengths)
    {
        var f = new ZombieFixture();
        var ai = f.Spawn(style == ZombieStyle.Fast ? ZombiePrefabs.FastZombie : ZombiePrefabs.NormalZombie, Vector3.Zero);

        float? firingAt = null;
        var hits = new List<float>();
        float health = f.CarHealth.health;
        // Stops after two hits, or at 10 seconds of game time so that a zombie that never hits
        // cannot hang the test. In that case the indexing below throws and the test fails.
        while (hits.Count < 2 && DeadlockDrive.Platform.Timing.Time.GameTime < 10f)
        {
            f.HoldCar(Beside);
            // Keeps only the first frame in which firing is seen; later frames leave the value
            // alone.
            if (ai.firing) firingAt ??= DeadlockDrive.Platform.Timing.Time.GameTime;
            if (f.CarHealth.health < health)
            {
                Assert.Equal(health - ai.damageAmount, f.CarHealth.health);
                health = f.CarHealth.health;
                hits.Add(DeadlockDrive.Platform.Timing.Time.GameTime);
            }
        }

        // The cadence is a share of the attack clip: half its length for a normal zombie, a
        // quarter for a fast one. A clip of 1 second would give 0.5 and 0.25 seconds.
        float cadence = ai.GetComponent<DeadlockDrive.Platform.Animation.Animation>()!.GetClipLength("Attack") * attackLengths;
        Assert.Equal(cadence, ai.fireFrequency, 4);
        float frame = f.Host.FrameDelta;
        // The first attack starts in the frame after firing was set, and lands one cadence later.
        Assert.InRange(hits[0] - firingAt!.Value, cadence + frame * 0.5f, cadence + frame * 2.5f);
        Assert.InRange(hits[1] - hits[0], cadence, cadence + frame * 2.5f);
    }

    [Fact]
    public void PingPongRoute_IsWalked_0_1_2_1_0_1()
    {
        var f = new ZombieFixture(pingPong: true);
        var ai = f.Spawn(ZombiePrefabs.NormalZombie, Vector3.Zero);
        // Records the target index, starting with the first target before any frame has run. The
        // index turns back at both ends: after 2 comes 1, and after 0 comes 1.
        var order = new List<int> { ai.nextPatrolPoint };
        var body = ai.GetComponent<DeadlockDrive.Platform.Physics.Rigidbody>()!;
        while (order.Count < 6)
        {
            // Put the zombie on its target so each frame reaches the next point.
            body.position = f.Route.patrolPoints[ai.nextPatrolPoint].position;
            f.Host.Step();
            order.Add(ai.nextPatrolPoint);
        }

        Assert.Equal([0, 1, 2, 1, 0, 1], order);
    }

    [Fact]
    public void OnePointPingPongRoute_StandsStillAtItsPoint()
    {
        // A single point has no neighbour to turn back to, so the index must stay 0 instead of
        // stepping to 1 or -1.
        var point = new Vector3(3, 0, 3);
        var f = new ZombieFixture(true, point);
        var ai = f.Spawn(ZombiePrefabs.NormalZombie, point);

        f.Host.StepSeconds(2f);

        Assert.Equal(0, ai.nextPatrolPoint);
        Assert.Equal("Par", ai.animationName);
        var at = ai.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(point.X, point.Z)) < ai.patrolPointRadius);
    }

    [Fact]
    public void AnEater_WalksToItsFeedingSpot_AndStandsThere()
    {
        var f = new ZombieFixture();
        var ai = f.Spawn(ZombiePrefabs.EaterZombie, new Vector3(-3, 0, -6));
        f.Host.StepSeconds(5f);

        Assert.Equal("Eat", ai.animationName);
        // The zombie stops near the spot, not exactly on it, so a distance of up to 1.1 is
        // accepted.
        Assert.True(Vector3.Distance(ai.Transform.Position, f.EatSpot) <= 1.1f);
        Assert.Equal(Vector3.Zero, ai.motor!.movementDirection);
        Assert.True(ai.GetComponent<DeadlockDrive.Platform.Animation.Animation>()!.IsPlaying("Idle"));
    }

    [Fact]
    public void AnExploder_BlowsUpOneAttackClipAfterReachingTheCar_EvenIfTheCarLeft()
    {
        var f = new ZombieFixture();
        var ai = f.Spawn(ZombiePrefabs.ExploderZombie, Vector3.Zero);
        // The object is kept in a local variable so that its destruction can be checked after the
        // blast.
        var zombie = ai.SceneObject;
        f.HoldCar(Beside, frames: 2);
        Assert.Equal("Attack", ai.animationName);
        // The car is moved 30 away once the attack has begun, which shows that the fuse runs on
        // without it. The zombie must also leave its area's list.
        f.HoldCar(new Vector3(0, 0.05f, 30));

        f.Host.StepSeconds(ai.GetComponent<DeadlockDrive.Platform.Animation.Animation>()!.GetClipLength("Attack") + 0.1f);

        Assert.True(zombie.IsDestroyed);
        Assert.Empty(f.Area.zombie);
        Assert.NotNull(SceneObject.Find("ZombieBlast"));
    }

    // Near the car a zombie looks every frame; farther off it may go on a few frames by its last look.
    [Theory]
    [InlineData(3.9f, 1)]
    [InlineData(15f, 4)]
    public void AWallRaisedBetween_EndsTheChase_WithinTheZombiesSightInterval(float carDistance, int withinFrames)
    {
        var f = new ZombieFixture();
        var ai = f.Spawn(ZombiePrefabs.NormalZombie, Vector3.Zero);
        var at = new Vector3(0f, 0.05f, carDistance);
        f.HoldCar(at, frames: 3);
        Assert.Equal("FindPlayer", ai.animationName);

        // Halfway to the car's tail (the car is 4.2 m long).
        ZombieFixture.Wall(new Vector3(0, 1.5f, (carDistance - 2.1f) * 0.5f), new Vector3(6, 3, 0.4f));
        // The loop gives up after 10 frames, so a chase that never ends fails the state check
        // below. For the near car the wall stands at (3.9 - 2.1) * 0.5 = 0.9, for the far one at
        // 6.45.
        int frames = 0;
        while (ai.animationName == "FindPlayer" && frames < 10)
        {
            f.HoldCar(at);
            frames++;
        }

        Assert.Equal("Par", ai.animationName);
        Assert.InRange(frames, 1, withinFrames);
    }

    [Theory]
    [InlineData("Taxi")]
    [InlineData("Police")]
    [InlineData("Sport")]
    [InlineData("Truck")]
    public void AZombieAcrossTheArea_SeesARealCarStandingOnItsWheels(string kind)
    {
        var f = new ZombieFixture();
        // The fixture's own car is switched off so that the zombie can only see the prefab car.
        // That car starts 0.2 above the ground and gets a second to settle on its wheels.
        f.Car.SetActive(false);
        var car = kind switch { "Taxi" => Cars.Taxi(), "Police" => Cars.Police(), "Sport" => Cars.Sport(), _ => Cars.Truck() };
        car.Transform.Position = new Vector3(0f, 0.2f, 18f);
        f.Host.StepSeconds(1f);
        var ai = f.Spawn(ZombiePrefabs.NormalZombie, new Vector3(0f, 0f, -18f));
        f.Host.Step(3);

        Assert.True(ai.CanSeePlayer(), $"A zombie 36 m away does not see the {kind}.");
        Assert.Equal("FindPlayer", ai.animationName);
    }

    // The camera stands at the origin looking along +Z.
    [Theory]
    [InlineData(true, 10f, 1)]
    [InlineData(true, 40f, 2)]
    [InlineData(true, 80f, 4)]
    [InlineData(true, -40f, 8)]
    [InlineData(false, 80f, 1)]
    public void AZombiesRig_IsPosedLessOften_TheFartherFromTheMainCameraItStands(bool camera, float z, int interval)
    {
        // A larger interval means fewer poses: in 16 frames, interval 1 gives 16, 2 gives 8, 4
        // gives 4 and 8 gives 2. A zombie at -40 is behind the camera and gets the longest
        // interval, and without a camera it is posed in every frame.
        var f = new ZombieFixture();
        if (camera) new SceneObject("MainCamera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        var ai = f.Spawn(ZombiePrefabs.NormalZombie, new Vector3(0f, 0f, z));
        var hips = ai.Transform.GetChild(0);
        f.Host.Step(2);

        int posed = 0;
        for (int i = 0; i < 16; i++)
        {
            // A frame counts as posed when the rotation of the first child changes. This relies on
            // a clip that turns it between poses, hence the check that Walk is playing.
            var before = hips.LocalRotation;
            f.Host.Step();
            if (hips.LocalRotation != before) posed++;
        }

        Assert.Equal(16 / interval, posed);
        Assert.True(ai.GetComponent<DeadlockDrive.Platform.Animation.Animation>()!.IsPlaying("Walk"));
    }
}

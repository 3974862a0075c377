/*
 * Times headless frames of one physics scene in two states: the capsules left to come to rest, and
 * the capsules pushed after a moving point. Each call to Measure builds its own host and scene,
 * lets the warm-up run until compiling stops, and only then times 1,200 frames. Run makes the two
 * calls one after the other and prints each warm-up note above its figures. The two scenes differ
 * only in the Crowder script added to each capsule.
 */
using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Bench;

/// <summary>300 dynamic capsules on a ground box among 50 trigger volumes, at rest and crowding a moving point.</summary>
public sealed class PhysicsBench : IBenchmark
{
    private const int Capsules = 300;
    private const int Triggers = 50;

    public string Name => "physics";

    public string Description => $"{Capsules} dynamic capsules on a ground box, {Triggers} trigger volumes";

    public void Run(BenchReport report)
    {
        var (settled, settledWarm) = Measure(crowd: false);
        report.Line(WarmNote(settledWarm));
        report.Stats("settled (bodies asleep inside and outside triggers)", settled);
        var (crowding, crowdWarm) = Measure(crowd: true);
        report.Line(WarmNote(crowdWarm));
        report.Stats("crowding (every capsule pushed towards a moving point, all awake)", crowding);
    }

    // The settled figure is a fraction of a millisecond: code still being recompiled in the background (tiered
    // compilation) showed in it as a slower median and a long tail, so the warm-up lasts until compiling stops.
    private static string WarmNote((int Frames, double Seconds) w) =>
        $"warm-up: {w.Frames} frames ({w.Seconds:F1} s) untimed, until no method had been compiled for 240 frames";

    private static (FrameStats Stats, (int, double) Warm) Measure(bool crowd)
    {
        Physics.ResetSettings();
        var host = new HeadlessHost();
        host.CreateEmptyScene("PhysicsBench");
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(200f, 1f, 200f);

        // The fixed seed gives both runs the same trigger layout, so their figures can be
        // compared. Next leaves out its upper bound: positions are whole numbers from -40 to 39.
        var rng = new Random(7);
        for (int i = 0; i < Triggers; i++)
        {
            var t = new SceneObject("Trigger" + i);
            t.Transform.Position = new Vector3(rng.Next(-40, 40), 1f, rng.Next(-40, 40));
            var box = t.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(4f, 2f, 4f);
            t.AddComponent<TriggerCounter>();
        }

        for (int i = 0; i < Capsules; i++)
        {
            var z = new SceneObject("Capsule" + i);
            // Twenty columns by fifteen rows, 3 apart, with each hundred capsules starting 0.1
            // higher. Capsule 299 is column 19, row 14: x 27, y 1.2, z 20.
            z.Transform.Position = new Vector3((i % 20) * 3f - 30f, 1f + (i / 100) * 0.1f, (i / 20) * 3f - 22f);
            var capsule = z.AddComponent<CapsuleCollider>();
            capsule.radius = 0.3f;
            capsule.height = 1.8f;
            var rb = z.AddComponent<Rigidbody>();
            rb.mass = 70f;
            // Only turning about Y stays free, so the capsules stay upright when they are pushed
            // or bump into each other.
            rb.constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
            if (crowd) z.AddComponent<Crowder>().body = rb;
        }

        var warm = FrameStats.WarmUntilCompiled(host, minFrames: 600);
        return (FrameStats.Measure(host, warmupFrames: 0, frames: 1200), warm);
    }

    /// <summary>Walks its body towards a point that circles the field, as a chasing crowd would.</summary>
    private sealed class Crowder : ScriptComponent
    {
        public Rigidbody body = null!;

        protected override void FixedUpdate()
        {
            // At 0.3 radians a second and radius 15 the point moves at 4.5 a second, faster than
            // the 3 a body aims for, so the crowd cannot keep pace with it round the circle.
            float a = DeadlockDrive.Platform.Timing.Time.GameTime * 0.3f;
            var target = new Vector3(MathF.Cos(a) * 15f, 0f, MathF.Sin(a) * 15f);
            var to = target - body.position;
            to.Y = 0f;
            // Within 1 of the point the wanted speed is zero, which also keeps Normalize away from
            // a zero-length vector and its NaN result.
            var wanted = to.LengthSquared() > 1f ? Vector3.Normalize(to) * 3f : Vector3.Zero;
            var change = wanted - body.velocity;
            change.Y = 0f;
            // The push grows with the gap between wanted and current velocity. Multiplying by mass
            // makes the acceleration the same for any mass: a gap of 3 asks for 150. Y was
            // cleared, so falling is left to gravity.
            body.AddForce(change * 50f * body.mass);
        }
    }

    private sealed class TriggerCounter : ScriptComponent
    {
        public int inside;

        protected override void OnTriggerEnter(Collider other) => inside++;

        protected override void OnTriggerExit(Collider other) => inside--;
    }
}

/*
 * Drives each car through a fixed set of manoeuvres and reports the figures. Run binds the
 * controls once, then builds a fresh TestDrive, with its own host, ground and car, for the
 * straight run, each circle, the corner and each glancing hit, so no manoeuvre inherits speed or
 * damage from another. Within a TestDrive everything goes through Step, which sets the driving
 * keys and advances one frame; the manoeuvres read speed, position and heading back after it.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Vehicle;
using PlatformInput = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Bench;

/// <summary>
/// How the four cars drive, measured headless through the driving keys: top speed and the run up to it, the steering
/// lock and the circle the car holds at a steady speed, a right turn between two 12 m streets taken flat out, and
/// glancing hits on a lamp post and a wreck.
/// </summary>
public sealed class DrivingBench : IBenchmark
{
    /// <summary>
    /// Holds builders rather than cars, because each test drive needs a new car in its own scene.
    /// </summary>
    private static readonly (string Name, Func<SceneObject> Build)[] CarKinds =
        [("Taxi", Cars.Taxi), ("Police", Cars.Police), ("Sport", Cars.Sport), ("Truck", Cars.Truck)];

    public string Name => "driving";

    public string Description => "top speeds, steering lock and turning circles, a 12 m corner flat out, glancing hits";

    public void Run(BenchReport report)
    {
        // Must come before the first TestDrive, whose constructor already looks up the bound keys.
        GameControls.Bind();
        foreach (var (name, build) in CarKinds)
        {
            report.Line($"-- {name}");
            var run = new TestDrive(build, Vector3.Zero);
            float cruise = run.Vehicle.cruiseSpeed;
            // The top speed found here is also the last of the five speeds tried on the circle
            // below.
            float top = run.Accelerate(40f, cruise, out float toCruise, out float cruiseDistance, out float toNinety);
            report.Line($"cruising speed {cruise:F1} m/s ({cruise * 3.6f:F0} km/h) after {toCruise:F1} s and {cruiseDistance:F0} m; " +
                $"top speed {top:F1} m/s ({top * 3.6f:F0} km/h), 90% of it after {toNinety:F1} s");
            foreach (float v in new[] { 3f, 8f, 12f, cruise, top })
            {
                var circle = new TestDrive(build, Vector3.Zero).Circle(v);
                report.Line($"  at {circle.Speed,4:F1} m/s full lock: wheels {circle.Lock,4:F1} deg, circle radius {circle.Radius,5:F1} m, side slip {circle.Slip,4:F1} m/s");
            }

            // Starts 35 m south of the crossing's middle, so the car is still gathering speed when
            // it begins to turn.
            var corner = new TestDrive(build, new Vector3(0f, 0.2f, -35f)).Corner(out float entry, out float worst, out float slowest);
            report.Line($"  12 m corner flat out at {entry:F1} m/s: {(corner ? "clean" : "HIT the facade")}, closest approach {worst:F2} m, scrubbed down to {slowest:F1} m/s");
            foreach (var (what, offset, angle) in new[] { ("lamp post 0.3 m inside the wing", 0.3f, 0f), ("lamp post 0.6 m inside the wing", 0.6f, 0f), ("wreck turned 15 deg into the lane, 0.5 m inside", 0.5f, 15f) })
            {
                var (before, after, turned) = new TestDrive(build, new Vector3(0f, 0.2f, -60f)).Glance(offset, angle);
                report.Line($"  {what}: {before:F1} -> {after:F1} m/s one second later, heading turned {turned:F0} deg");
            }
        }
    }

    /// <summary>One car on a flat ground, driven by holding the driving keys.</summary>
    private sealed class TestDrive
    {
        private readonly HeadlessHost host = new();
        private readonly SceneObject car;
        private readonly VehiclePhysics vehicle;

        public VehiclePhysics Vehicle => vehicle;

        public TestDrive(Func<SceneObject> build, Vector3 start)
        {
            // The ground box is 1 m thick and centred at -0.5, which puts its surface at y = 0.
            // The car is set 0.2 m above the requested start and gets one second with all driving
            // keys up to drop and come to rest before a manoeuvre begins.
            Physics.ResetSettings();
            host.CreateEmptyScene("DrivingBench");
            var ground = new SceneObject("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(3000f, 1f, 3000f);
            car = build();
            car.Transform.Position = start + new Vector3(0f, 0.2f, 0f);
            vehicle = car.GetComponent<VehiclePhysics>()!;
            Release();
            host.StepSeconds(1f);
        }

        private float Speed => vehicle.ForwardSpeed;

        private Vector3 Position => car.Transform.Position;

        private float Heading => car.Transform.EulerAngles.Y;

        public float Accelerate(float seconds, float cruise, out float toCruise, out float cruiseDistance, out float toNinety)
        {
            var speeds = new List<float>();
            float start = Position.Z;
            // Zero doubles as the mark for "cruising speed not reached yet", so only the first
            // frame within 0.2 m/s of it sets the distance.
            cruiseDistance = 0f;
            for (float t = 0; t < seconds; t += host.FrameDelta)
            {
                Step(throttle: true, brake: false, steer: 0);
                speeds.Add(Speed);
                if (cruiseDistance == 0f && Speed >= cruise - 0.2f) cruiseDistance = Position.Z - start;
            }

            // The top speed is the speed in the last frame, so the run must be long enough for the
            // car to stop gaining. The 90% mark depends on it, which is why the speeds are kept
            // and searched afterwards; a frame's index times the frame length gives its time.
            float top = speeds[^1];
            toCruise = speeds.FindIndex(s => s >= cruise - 0.2f) * host.FrameDelta;
            toNinety = speeds.FindIndex(s => s >= 0.9f * top) * host.FrameDelta;
            return top;
        }

        /// <summary>Holds full right lock at a steady speed (throttle tapped like a player) and measures the circle.</summary>
        public (float Speed, float Lock, float Radius, float Slip) Circle(float speed)
        {
            // Up to speed in a straight line first, then into the turn.
            for (float t = 0; t < 20f && Speed < speed - 0.2f; t += host.FrameDelta) Step(true, false, 0);
            // Three seconds to settle into the circle before measuring. For a target of 8 m/s the
            // throttle is held below 8, the brake above 9.5, and the car coasts in between, so the
            // two pedals don't fight each other.
            for (float t = 0; t < 3f; t += host.FrameDelta) Step(Speed < speed, Speed > speed + 1.5f, 1);
            float yaw = 0f, v = 0f, slip = 0f, angle = 0f;
            int n = 0;
            float last = Heading;
            for (float t = 0; t < 2f; t += host.FrameDelta, n++)
            {
                Step(Speed < speed, Speed > speed + 1.5f, 1);
                // Summed frame by frame, since comparing only the first and last heading would
                // lose whole turns.
                yaw += MathF.Abs(EulerMath.DeltaAngle(last, Heading)) * EulerMath.Deg2Rad;
                last = Heading;
                v += Speed;
                // The part of the velocity along the car's right axis, which is zero when it rolls
                // exactly where it points.
                slip += MathF.Abs(Vector3.Dot(car.GetComponent<Rigidbody>()!.velocity, car.Transform.Right));
                angle += MathF.Abs(vehicle.SteerAngle);
            }

            // Radius is mean speed over turning rate: 1 radian in 2 s is 0.5 rad/s, and at 8 m/s
            // that gives 16 m. The floor of 0.001 rad/s keeps a car that hardly turns from
            // dividing by zero.
            float rate = yaw / (n * host.FrameDelta);
            return (v / n, angle / n, v / n / MathF.Max(rate, 1e-3f), slip / n);
        }

        /// <summary>
        /// Street one runs north (x −6..6) into street two running east (z −6..6). The driver holds the accelerator
        /// throughout and steers as a newcomer does: at the middle of the crossing until 14 m from it (his nose 6 m short of the crossing), then down
        /// street two. False when the car's box touched a facade.
        /// </summary>
        public bool Corner(out float entry, out float worst, out float slowest)
        {
            // The first two walls have their street faces at x = -6 and z = 6. The third is a
            // solid block whose corner lies at (6, -6), since 46.5 - 81 / 2 = 6. Clearance has
            // these planes written in, so a change here needs the same change there.
            Wall(new Vector3(-6.5f, 0f, -40f), new Vector3(1f, 6f, 100f));
            Wall(new Vector3(60f, 0f, 6.5f), new Vector3(133f, 6f, 1f));
            Wall(new Vector3(46.5f, 0f, -46.5f), new Vector3(81f, 6f, 81f));
            entry = 0f;
            slowest = float.MaxValue;
            worst = float.MaxValue;
            bool turning = false;
            for (float t = 0; t < 20f && Position.X < 50f; t += host.FrameDelta)
            {
                var p = new Vector2(Position.X, Position.Z);
                // Latched, so the entry speed is taken once and the aim stays on street two for
                // the rest of the run.
                if (!turning && p.Length() < 14f)
                {
                    turning = true;
                    entry = Speed;
                }

                var aim = turning ? new Vector2(60f, 0f) : Vector2.Zero;
                // Atan2 takes x first because heading counts from +Z towards +X. From (0, -14) the
                // aim at (60, 0) lies at about 77 degrees, so a car heading north gets full right
                // lock.
                float error = EulerMath.DeltaAngle(Heading, MathF.Atan2(aim.X - p.X, aim.Y - p.Y) * EulerMath.Rad2Deg);
                // The keys know only full lock or none; within 4 degrees of the aim the wheel is
                // let go.
                Step(true, false, error > 4f ? 1 : error < -4f ? -1 : 0);
                worst = MathF.Min(worst, Clearance());
                if (turning) slowest = MathF.Min(slowest, Speed);
            }

            return worst > 0f;
        }

        /// <summary>Full throttle at 14 m/s or the car's top, then a post or a wreck a glancing blow; speed kept one second on.</summary>
        public (float Before, float After, float Turned) Glance(float inside, float angle)
        {
            float half = CarHalfWidth();
            var o = new SceneObject("Obstacle");
            if (angle > 0)
            {
                // Parked along the road, its near end turned into the car's path.
                var size = CarMeshes.WreckSedanSize;
                // Half the turned wreck's extent across the road. A wreck 2 m wide and 4 m long at
                // 15 degrees gives 1 x 0.966 + 2 x 0.259 = 1.48 m. Adding it to half - inside puts
                // the near edge, not the centre, the wanted distance inside the car's flank, as
                // the car drives along x = 0.
                float reach = size.X / 2f * MathF.Cos(angle * EulerMath.Deg2Rad) + size.Z / 2f * MathF.Sin(angle * EulerMath.Deg2Rad);
                City.Wreck(o.Transform, new Vector3(half - inside + reach, 0f, 2f), -angle);
            }
            else
            {
                // Here 0.15 takes the place of reach: with a half width of 1 m and 0.3 m inside,
                // the post goes to x = 0.85.
                City.Lamp(o.Transform, new Vector3(half - inside + 0.15f, 0f, 0f), 0f, lit: false);
            }
            float before = 0f, heading = 0f, after = 0f;
            bool hit = false;
            float since = 0f;
            for (float t = 0; t < 20f && since < 1f; t += host.FrameDelta)
            {
                Step(Speed < 14f, false, 0);
                // The mark is a position, not a contact: the car's origin passing z = -4, just
                // short of the obstacle. Speed and heading are taken there, before the blow can
                // alter them, and the one second counts from there too.
                if (!hit && Position.Z > -4f)
                {
                    hit = true;
                    before = Speed;
                    heading = Heading;
                }

                if (hit) since += host.FrameDelta;
                // Overwritten each frame, so the value left when the loop ends is the speed at the
                // end of that second.
                after = Speed;
            }

            return (before, after, MathF.Abs(EulerMath.DeltaAngle(heading, Heading)));
        }

        private float CarHalfWidth() => car.GetComponent<BoxCollider>()!.size.X / 2f;

        private static void Wall(Vector3 foot, Vector3 size)
        {
            // The foot is the middle of the wall's base, so the box is raised by half its height
            // to stand on the ground.
            var o = new SceneObject("Facade");
            o.Transform.Position = foot + new Vector3(0f, size.Y / 2f, 0f);
            o.AddComponent<BoxCollider>().size = size;
        }

        // Least distance from the car's corners to the three facades (negative inside one).
        private float Clearance()
        {
            var box = car.GetComponent<BoxCollider>()!;
            // A capsule collider, if the car has one, counts as lengthening the box by its radius
            // at both ends.
            float length = box.size.Z + 2f * (car.GetComponent<CapsuleCollider>()?.radius ?? 0f);
            float best = float.MaxValue;
            foreach (var sx in new[] { -1f, 1f })
            foreach (var sz in new[] { -1f, 1f })
            {
                var c = car.Transform.TransformPoint(new Vector3(sx * box.size.X / 2f, 0.5f, sz * length / 2f));
                // Distances to the west face at x = -6 and the north face at z = 6.
                float d = MathF.Min(c.X + 6f, 6f - c.Z);
                // A point is inside the block only when it is past both faces, hence the larger of
                // the two. At (8, -5) it is max(-2, 1) = 1, still clear; at (8, -7) it is max(-2,
                // -1) = -1, inside.
                d = MathF.Min(d, MathF.Max(6f - c.X, c.Z + 6f));
                best = MathF.Min(best, d);
            }

            return best;
        }

        private void Step(bool throttle, bool brake, int steer)
        {
            // Keys are set before the frame runs, so that frame already sees them.
            Hold(throttle, brake, steer);
            host.Step();
        }

        private void Release() => Hold(false, false, 0);

        /// <summary>
        /// Sets all four keys on each call, so nothing stays pressed from the frame before; a steer
        /// of 0 lets both steering keys go. The keys come from the first binding of each axis
        /// direction, so the bench follows the game's bindings.
        /// </summary>
        private void Hold(bool throttle, bool brake, int steer)
        {
            var pedal = Controls.Axes[GameControls.Vertical];
            var wheel = Controls.Axes[GameControls.Horizontal];
            host.Input.SetKey(pedal.Positive[0], throttle);
            host.Input.SetKey(pedal.Negative[0], brake);
            host.Input.SetKey(wheel.Positive[0], steer > 0);
            host.Input.SetKey(wheel.Negative[0], steer < 0);
        }
    }
}

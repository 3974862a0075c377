using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Vehicle;

// The per-step work: suspension rays, springs, tyre forces; and the drawn wheels after the frame.
public sealed partial class VehiclePhysics
{
    // Tyre forces act this far up from the contact towards the centre of mass: less body roll, no tipping.
    private const float RollInfluence = 0.7f;

    // Share of a wheel's side slip taken out per step (all of it overshoots through the body's turn).
    private const float SideStiffness = 0.5f;

    // Coasting slows the car by this much (m/s²) and holds it once stopped.
    private const float RollingResistance = 0.4f;

    // The bump stop is this many times stiffer than the spring.
    private const float BumpStopFactor = 8f;

    // A wheel meeting a kerb or a body compresses in one step; its damper must not turn that into a kick.
    private const float MaxCompressionSpeed = 2.5f;

    // Share of the tyres' grip the steering lock asks for at speed: the rest is left for the throttle and bumps.
    private const float CorneringShare = 0.95f;

    // No wheel pushes with more than this many times its share of the car's weight.
    private const float MaxLoadFactor = 4f;

    protected override void FixedUpdate()
    {
        var rb = body ??= GetComponent<Rigidbody>();
        var world = SceneObject.Scene?.Physics;
        if (rb is null || world is null || wheels.Count == 0) return;
        if (rb.centerOfMass != centreOfMassOffset) rb.centerOfMass = centreOfMassOffset;
        float dt = Time.FixedDeltaTime;
        var t = Transform;
        var up = t.Up;
        float speed = ForwardSpeed;

        UpdateSteering(speed, dt);
        CastWheels(world, rb, t, up);

        int driven = 0, grounded = 0;
        foreach (var w in wheels)
        {
            if (w.drives) driven++;
            if (w.Grounded) grounded++;
        }

        IsGrounded = grounded > 0;
        float massShare = rb.EffectiveMass / wheels.Count;
        var com = rb.worldCenterOfMass;
        for (int i = 0; i < wheels.Count; i++)
        {
            var w = wheels[i];
            if (!w.Grounded) continue;
            float load = MathF.Min(SpringForce(w, i, dt), massShare * 9.81f * MaxLoadFactor);
            rb.AddForceAtPosition(up * load, w.ContactPoint);
            ApplyTyre(rb, w, t, speed, load, massShare, driven, com, dt);
        }

        if (IsGrounded && downforce > 0f) rb.AddForce(-up * (downforce * speed * speed));
    }

    protected override void LateUpdate()
    {
        var t = Transform;
        foreach (var w in wheels)
        {
            if (w.visual is not { } v) continue;
            v.Position = t.TransformPoint(w.localPosition + Vector3.UnitY * w.Compression);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, w.SteerDegrees * (MathF.PI / 180f));
            var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, w.SpinDegrees * (MathF.PI / 180f));
            v.Rotation = t.Rotation * turn * spin;
        }
    }

    private void UpdateSteering(float speed, float dt)
    {
        float wanted = Math.Clamp(steer, -1f, 1f) * SteerLock(speed);
        float step = steerSpeed * dt;
        steerDegrees = MathF.Abs(wanted - steerDegrees) <= step ? wanted : steerDegrees + MathF.Sign(wanted - steerDegrees) * step;
        foreach (var w in wheels) w.SteerDegrees = w.steers ? steerDegrees : 0f;
    }

    /// <summary>
    /// The full lock while the tyres can hold the curve it asks for, then only as much as they can hold at this
    /// speed (the lock's curve, wheelbase / tan(angle), taken at the grip's lateral pull), never less than
    /// <see cref="highSpeedSteerFactor"/> of it: the car bites in a car park and eases at speed instead of
    /// sliding off the line.
    /// </summary>
    public float SteerLock(float speed)
    {
        float v2 = speed * speed;
        float wheelBase = WheelBase();
        if (v2 < 1e-4f || wheelBase <= 0f) return maxSteerAngle;
        float held = MathF.Atan(wheelBase * grip * 9.81f * CorneringShare / v2) * (180f / MathF.PI);
        return Math.Clamp(held, maxSteerAngle * highSpeedSteerFactor, maxSteerAngle);
    }

    /// <summary>From the steering wheels' axle to the others', metres (0 without both).</summary>
    private float WheelBase()
    {
        float front = 0f, back = 0f;
        int nf = 0, nb = 0;
        foreach (var w in wheels)
        {
            if (w.steers) { front += w.localPosition.Z; nf++; }
            else { back += w.localPosition.Z; nb++; }
        }

        return nf == 0 || nb == 0 ? 0f : MathF.Abs(front / nf - back / nb);
    }

    private void CastWheels(PhysicsWorld world, Rigidbody rb, Transform t, Vector3 up)
    {
        foreach (var w in wheels)
        {
            w.PreviousCompression = w.Compression;
            var mount = t.TransformPoint(w.localPosition + Vector3.UnitY * suspensionRest);
            if (world.Raycast(mount, -up, out var hit, suspensionRest + w.radius, groundLayers, hitTriggers: false, ignore: rb))
            {
                w.Grounded = true;
                w.Compression = Math.Clamp(suspensionRest + w.radius - hit.distance, 0f, suspensionRest);
                w.ContactPoint = hit.point;
                w.ContactNormal = hit.normal;
                w.SurfaceGrip = hit.collider.surfaceGrip;
            }
            else
            {
                w.Grounded = false;
                w.Compression = 0f;
            }
        }
    }

    /// <summary>Spring, damper, bump stop and the anti-roll bar's share, never pulling the wheel down.</summary>
    private float SpringForce(WheelSetup w, int index, float dt)
    {
        float x = w.Compression;
        float rate = Math.Clamp((x - w.PreviousCompression) / dt, -MaxCompressionSpeed, MaxCompressionSpeed);
        float f = springStrength * x + damper * rate;
        if (x > suspensionTravel) f += springStrength * BumpStopFactor * (x - suspensionTravel);
        var partner = Partner(index);
        if (partner is not null) f += antiRoll * (x - partner.Compression);
        return MathF.Max(f, 0f);
    }

    /// <summary>The wheel across the same axle: about the same distance along, on the other side.</summary>
    private WheelSetup? Partner(int index)
    {
        var me = wheels[index].localPosition;
        for (int i = 0; i < wheels.Count; i++)
        {
            if (i == index) continue;
            var p = wheels[i].localPosition;
            if (MathF.Abs(p.Z - me.Z) < 0.25f && p.X * me.X < 0f) return wheels[i];
        }

        return null;
    }

    private void ApplyTyre(Rigidbody rb, WheelSetup w, Transform t, float speed, float load, float massShare,
        int driven, Vector3 com, float dt)
    {
        var n = w.ContactNormal;
        var heading = t.Forward;
        if (w.steers) heading = Vector3.Transform(heading, Quaternion.CreateFromAxisAngle(t.Up, w.SteerDegrees * (MathF.PI / 180f)));
        var f = heading - n * Vector3.Dot(heading, n);
        if (f.LengthSquared() < 1e-6f) return;
        f = Vector3.Normalize(f);
        var side = Vector3.Cross(n, f);
        var v = rb.GetPointVelocity(w.ContactPoint);
        float vLong = Vector3.Dot(v, f);
        float vSide = Vector3.Dot(v, side);
        w.SpinDegrees = (w.SpinDegrees + vLong / MathF.Max(w.radius, 0.05f) * dt * (180f / MathF.PI)) % 360f;

        float hand = w.handbrake ? Math.Clamp(handbrake, 0f, 1f) : 0f;
        float grip = this.grip * w.SurfaceGrip;
        float sideLimit = grip * load * (1f + (handbrakeGrip - 1f) * hand);
        float sideForce = Math.Clamp(-vSide * massShare / dt * SideStiffness, -sideLimit, sideLimit);

        float stopForce = -vLong * massShare / dt;
        float longForce = 0f;
        float throttleNow = Math.Clamp(throttle, -1f, 1f);
        if (w.drives && throttleNow != 0f && driven > 0)
        {
            longForce += throttleNow * motorForce / driven * MotorTaper(speed, throttleNow);
        }

        // A locked wheel skids: it brakes with part of its grip and lets the tail swing.
        float brakeLimit = Math.Clamp(brake, 0f, 1f) * brakeForce / wheels.Count + hand * 0.6f * grip * load;
        if (brakeLimit > 0f)
        {
            longForce += Math.Clamp(stopForce, -brakeLimit, brakeLimit);
        }
        else if (!w.drives || throttleNow == 0f)
        {
            float roll = RollingResistance * massShare;
            longForce += Math.Clamp(stopForce, -roll, roll);
        }

        float longLimit = grip * load;
        longForce = Math.Clamp(longForce, -longLimit, longLimit);
        var at = w.ContactPoint + t.Up * (Vector3.Dot(com - w.ContactPoint, t.Up) * RollInfluence);
        rb.AddForceAtPosition(f * longForce + side * sideForce, at);
    }

    /// <summary>Full drive up to cruising speed, a weaker pull above it, fading to nothing at the speed limit.</summary>
    private float MotorTaper(float speed, float throttleNow)
    {
        float limit = throttleNow > 0f ? topSpeed : reverseSpeed;
        float along = throttleNow > 0f ? speed : -speed;
        float band = MathF.Max(limit * 0.15f, 0.5f);
        float taper = Math.Clamp((limit - along) / band, 0f, 1f);
        if (throttleNow <= 0f || cruiseSpeed <= 0f || cruiseSpeed >= topSpeed) return taper;
        float over = Math.Clamp(along - cruiseSpeed, 0f, 1f);
        return taper * (1f + (overCruisePull - 1f) * over);
    }
}

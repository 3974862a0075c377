using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Effects;

/// <summary>
/// Simple world-space particles: <see cref="Emit"/> throws a burst from the object's position into a cone
/// around its up axis; each particle falls with <see cref="gravity"/>, slows with <see cref="drag"/> and
/// fades from the start to the end colour and size over its life. A fixed pool: emitting never allocates
/// once the emitter has woken, and a full pool drops the extra particles.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private static uint seedCounter = 0x9E3779B9u;

    /// <summary>Most particles alive at once.</summary>
    public int maxParticles = 256;

    /// <summary>Acceleration in m/s², world space.</summary>
    public Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>Fraction of velocity lost per second (0 = none).</summary>
    public float drag;

    public float startSpeedMin = 2f;
    public float startSpeedMax = 5f;

    /// <summary>Half-angle of the emission cone around the object's up axis, degrees (180 = every way).</summary>
    public float spreadAngle = 30f;

    public float lifetimeMin = 0.5f;
    public float lifetimeMax = 1.2f;

    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0f);

    public float startSize = 0.2f;
    public float endSize = 0.05f;

    /// <summary>Particles per second emitted continuously while enabled (0 = bursts only).</summary>
    public float rate;

    /// <summary>A burst emitted when the emitter first becomes live (0 = none).</summary>
    public int emitOnAwake;

    /// <summary>Destroy the object once it has emitted and every particle has died (one-off effects).</summary>
    public bool destroyWhenDone;

    private Particle[] particles = [];
    private int count;
    private bool emitted;
    private float rateCarry;
    private uint rng;

    /// <summary>The live particles, for the renderer. Valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public int ParticleCount => count;

    /// <summary>Seeds the random stream (tests; repeatable effects).</summary>
    public void Seed(uint seed) => rng = seed == 0 ? 1u : seed;

    /// <summary>Throws <paramref name="n"/> particles at once (fewer if the pool is full).</summary>
    public void Emit(int n)
    {
        if (n <= 0) return;
        EnsurePool();
        emitted = true;
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        float cosSpread = MathF.Cos(Math.Clamp(spreadAngle, 0f, 180f) * (MathF.PI / 180f));
        for (int i = 0; i < n && count < particles.Length; i++)
        {
            float life = Range(lifetimeMin, lifetimeMax);
            if (life <= 0f) continue;
            var dir = Vector3.Transform(ConeDirection(cosSpread), rotation);
            particles[count++] = new Particle
            {
                Position = origin,
                Velocity = dir * Range(startSpeedMin, startSpeedMax),
                Color = startColor,
                Size = startSize,
                Life = life,
                Lifetime = life,
            };
        }
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => count = 0;

    protected override void Awake()
    {
        if (rng == 0) Seed(seedCounter += 0x6D2B79F5u);
        EnsurePool();
    }

    protected override void OnEnable()
    {
        if (emitOnAwake > 0 && !emitted) Emit(emitOnAwake);
    }

    protected override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Moves every particle on by <paramref name="dt"/> seconds and retires the dead.</summary>
    internal void Simulate(float dt)
    {
        if (rate > 0f)
        {
            rateCarry += rate * dt;
            int burst = (int)rateCarry;
            rateCarry -= burst;
            Emit(burst);
        }

        float keep = drag > 0f ? MathF.Max(0f, 1f - drag * dt) : 1f;
        for (int i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.Life -= dt;
            if (p.Life <= 0f)
            {
                // Swap-remove keeps the live ones packed for the renderer.
                p = particles[--count];
                continue;
            }

            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            float age = 1f - p.Life / p.Lifetime;
            p.Color = Color.Lerp(startColor, endColor, age);
            p.Size = startSize + (endSize - startSize) * age;
            i++;
        }

        if (destroyWhenDone && emitted && count == 0 && rate <= 0f) SceneObject.Destroy(SceneObject);
    }

    private void EnsurePool()
    {
        int size = Math.Max(0, maxParticles);
        if (particles.Length == size) return;
        var grown = new Particle[size];
        count = Math.Min(count, size);
        Array.Copy(particles, grown, count);
        particles = grown;
    }

    /// <summary>A unit vector within the cone around +Y whose half-angle has cosine <paramref name="cosSpread"/>.</summary>
    private Vector3 ConeDirection(float cosSpread)
    {
        // Uniform over the spherical cap: cos(theta) uniform in [cosSpread, 1].
        float z = 1f - Next01() * (1f - cosSpread);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        float phi = Next01() * MathF.Tau;
        return new Vector3(r * MathF.Cos(phi), z, r * MathF.Sin(phi));
    }

    private float Range(float a, float b) => a + (b - a) * Next01();

    private float Next01()
    {
        // xorshift32: cheap, repeatable, no allocation.
        rng ^= rng << 13;
        rng ^= rng >> 17;
        rng ^= rng << 5;
        return (rng >> 8) * (1f / 16777216f);
    }
}

using System.Numerics;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Driving;

/// <summary>
/// On the car: a hard knock on a wall, a post or a wreck throws sparks where it touched, thuds and jolts the
/// camera. How hard is the speed the knock took off the car in the step after the contact (a glancing scrape
/// along a facade takes little and stays quiet); zombies are the hit volumes' business.
/// </summary>
public sealed class CarImpacts : ScriptComponent
{
    /// <summary>Speed lost (m/s) that counts as a hard hit.</summary>
    public const float HardHit = 4f;

    public AudioClip? thudClip;
    public ParticleEmitter? sparks;

    /// <summary>Hard hits so far (read by tests and the HUD).</summary>
    public int hardHits;

    // Within this distance the thud is heard at full volume: the follow camera hangs several metres back.
    private const float HeardInFull = 12f;

    private Rigidbody? body;
    private AudioSource? voice;
    private Vector3 lastVelocity;
    private Vector3 pendingPoint;
    private bool pending;

    protected override void Start()
    {
        body = GetComponent<Rigidbody>();
        voice = SceneObject.AddComponent<AudioSource>();
        voice.playOnAwake = false;
        voice.minDistance = HeardInFull;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.sceneObject;
        if (other.CompareTag(ZombieTags.Zombie) || other.CompareTag(ZombieTags.ZombieDead) || other.GetComponent<AIHealth>() is not null) return;
        pending = true;
        pendingPoint = collision.contacts.Count > 0 ? collision.contacts[0] : Transform.Position;
    }

    protected override void FixedUpdate()
    {
        if (body is null) return;
        var now = body.velocity;
        if (pending)
        {
            pending = false;
            var lost = lastVelocity - now;
            lost.Y = 0f;
            if (lost.Length() >= HardHit) Knock(lost.Length(), pendingPoint, -lost);
        }

        lastVelocity = now;
    }

    private void Knock(float lost, Vector3 point, Vector3 away)
    {
        hardHits++;
        float strength = Math.Clamp(lost / 15f, 0.25f, 1f);
        voice?.PlayOneShot(thudClip, strength);
        CameraShake.Instance?.Shake(0.3f * strength, 0.35f);
        if (sparks is null) return;
        sparks.Transform.Position = point;
        // Thrown back off the wall and up, where the follow camera sees them over the car.
        var spray = away.LengthSquared() > 1e-4f ? Vector3.Normalize(away) + Vector3.UnitY : Vector3.UnitY;
        sparks.Transform.Rotation = UpTo(Vector3.Normalize(spray));
        sparks.Emit((int)(20 + 40 * strength));
    }

    /// <summary>The turn that points +Y (the sparks' cone) along <paramref name="d"/>.</summary>
    private static Quaternion UpTo(Vector3 d)
    {
        var axis = Vector3.Cross(Vector3.UnitY, d);
        float dot = Math.Clamp(Vector3.Dot(Vector3.UnitY, d), -1f, 1f);
        if (axis.LengthSquared() < 1e-6f) return dot > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}

using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Driving;

/// <summary>
/// What the car's front and back hit volumes share: the car they belong to (the volume's grandparent), who
/// counts (living bodies tagged "Zombie"), the impact push and the kill.
/// </summary>
public abstract class CarHitVolume : ScriptComponent
{
    /// <summary>The push acts only inside this forward-speed window (m/s).</summary>
    private const float PushMinSpeed = 5f;
    private const float PushMaxSpeed = 12f;

    /// <summary>Faster than this (m/s) a zombie in the volume dies.</summary>
    protected const float KillSpeed = 5f;

    /// <summary>Played at the volume at each kill.</summary>
    public AudioClip? hitClip;

    /// <summary>A kill jolts the camera this far (metres) for <see cref="KillShakeSeconds"/>.</summary>
    public const float KillShake = 0.12f;
    public const float KillShakeSeconds = 0.2f;

    // Within this distance a kill is heard at full volume: the follow camera hangs several metres back.
    private const float HeardInFull = 12f;

    private AudioSource? voice;

    /// <summary>The car's input, found on the volume's grandparent before the first frame.</summary>
    public VehicleStandardInput? carInput;

    protected override void Start()
    {
        carInput = Transform.Parent?.Parent?.SceneObject.GetComponent<VehicleStandardInput>();
        voice = SceneObject.GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        voice.playOnAwake = false;
        voice.minDistance = HeardInFull;
    }

    /// <summary>The zombie's health behind <paramref name="other"/>, or null for anything not tagged "Zombie".</summary>
    protected static AIHealth? Zombie(Collider other) =>
        other.SceneObject.CompareTag(ZombieTags.Zombie) ? other.SceneObject.GetComponent<AIHealth>() : null;

    /// <summary>
    /// Ploughing into a zombie at medium speed slows the car: a force against (front, -1) or along (back, +1)
    /// the car's heading, scaled by the body's speed and weaker the faster the car goes.
    /// </summary>
    protected void Push(float direction)
    {
        if (carInput is null) return;
        var speed = carInput.Speed;
        if (!(speed > PushMinSpeed && speed < PushMaxSpeed)) return;
        if (carInput.GetComponent<Rigidbody>() is not { } body) return;

        var k = 15000f - 150f * MathF.Min(5f * speed, 100f);
        body.AddForce(carInput.Transform.Forward * (direction * k * body.velocity.Length()));
    }

    /// <summary>A dead zombie is skipped: no second kill, no sound. Each kill splats and jolts the camera.</summary>
    protected void Kill(AIHealth zombie)
    {
        if (zombie.isDead) return;
        if (voice is not null) voice.PlayOneShot(hitClip);
        else if (hitClip is not null) AudioSystem.PlayClipAtPoint(hitClip, Transform.Position);
        CameraShake.Instance?.Shake(KillShake, KillShakeSeconds);
        zombie.OnDamage(zombie.maxHealth);
    }
}

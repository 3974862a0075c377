using DeadlockDrive.Game.Signals;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// A zombie's health. The car's hit volumes call <see cref="OnDamage"/> with the zombie's full health, so
/// one hit kills; a death refills the health, sounds once and sends <see cref="deadSignal"/> (wired in the
/// prefab to remove the zombie and place its body).
/// </summary>
public sealed class AIHealth : ScriptComponent
{
    public float maxHealth = 100f;
    public float health = 100f;

    /// <summary>Where the hurt effects hang.</summary>
    public SceneObject? damageEffectTransform;

    public Prefab? damageVaporTemplate;
    public Prefab? damageSplashyTemplate;
    public AudioClip? damageClip;
    public SignalSender deadSignal = new();

    /// <summary>Set at death; the car's hit volumes skip a dead zombie.</summary>
    public bool isDead;

    public ParticleEmitter? damageVapor;
    public ParticleEmitter? damageSplashy;
    public AudioSource? damageSound;

    protected override void Start()
    {
        damageVapor = AttachEffect(damageVaporTemplate);
        damageSplashy = AttachEffect(damageSplashyTemplate);

        damageSound = SceneObject.AddComponent<AudioSource>();
        damageSound.clip = damageClip;
        damageSound.playOnAwake = false;
        damageSound.maxDistance = 50f;
    }

    public void OnDamage(float amount)
    {
        if (!(amount > 0f)) return;
        health -= amount;

        if (health <= 0f)
        {
            isDead = true;
            health = maxHealth;
            AudioSystem.PlayClipAtPoint(damageClip, Transform.Position);
            deadSignal.SendSignals(this);
            return;
        }

        if (damageSound is { isPlaying: false }) damageSound.Play();
        if (damageVapor is not null && damageSplashy is not null)
        {
            ZombieEffects.Burst(damageVapor);
            ZombieEffects.Burst(damageSplashy);
        }
    }

    private ParticleEmitter? AttachEffect(Prefab? template)
    {
        if (template is null) return null;
        var effect = Spawner.Spawn(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        effect.Transform.SetParent((damageEffectTransform ?? SceneObject).Transform);
        effect.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        return effect.GetComponent<ParticleEmitter>();
    }
}

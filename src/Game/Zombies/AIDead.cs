using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// On what a death leaves behind (the dead body, or an exploder's blast): pays one gold and stores it at
/// once, plays the death effects, throws nearby body parts, hurts the car if it was a blast, sprays blood
/// the way the car was going, and clears itself away after <see cref="waitTime"/>.
/// </summary>
public sealed class AIDead : ScriptComponent
{
    private const string ShopObjectName = "ShopManager";

    /// <summary>Blood tips forward one degree per this many metres per second of the car.</summary>
    private const float BloodTiltPerSpeed = 5f;

    public ZombieStyle zombieStyle = ZombieStyle.Normal;
    public List<Prefab> bloodTemplate = new();
    public Prefab? damageExplosionTemplate;
    public Prefab? radiationExplosionTemplate;
    public float waitTime = 5f;
    public float hitRadius = 1f;
    public float hitPower = 300f;
    public float explosionRadius = 2f;
    public float explosionModifer = 1f;
    public float bloodHeight = 2f;
    public float damageAmount = 8f;
    public ParticleEmitter? damageExplosion;
    public ParticleEmitter? radiationExplosion;

    // Shared by every death: the blast query runs on the main thread only, one death at a time.
    private static readonly List<Collider> Touched = new();

    protected override void Start() => StartSequence(DeathSequence());

    private IEnumerator<Wait?> DeathSequence()
    {
        PayGold();
        GetComponent<AudioSource>()?.Play();

        damageExplosion = AttachEffect(damageExplosionTemplate);
        radiationExplosion = AttachEffect(radiationExplosionTemplate);
        Blast();
        SprayBlood();

        yield return Wait.Seconds(waitTime);
        Destroy(SceneObject);
    }

    private static void PayGold()
    {
        var shop = SceneObject.Find(ShopObjectName)?.GetComponent<ShopManager>();
        if (shop is null) return;
        ShopManager.gold = ShopManager.AddCapped(ShopManager.gold, 1);
        shop.SetGold();
        shop.WriteShopData();
    }

    private ParticleEmitter? AttachEffect(Prefab? template)
    {
        if (template is null) return null;
        var effect = template.Instantiate(Vector3.Zero, Quaternion.Identity, Transform);
        effect.Transform.LocalPosition = Vector3.Zero;
        var emitter = effect.GetComponent<ParticleEmitter>();
        ZombieEffects.Burst(emitter);
        return emitter;
    }

    /// <summary>Every shape within <see cref="hitRadius"/>: a blast hurts the car, and any death throws body parts.</summary>
    private void Blast()
    {
        var p = Transform.Position;
        Touched.Clear();
        Physics.OverlapSphereNonAlloc(p, hitRadius, Touched, Layers.All);
        foreach (var shape in Touched)
        {
            // Once per shape whose own object carries the health: a shape on a child of the car is not the car.
            if (zombieStyle == ZombieStyle.Explode) shape.GetComponent<CarHealth>()?.OnDamage(damageAmount);
            if (shape.SceneObject.Tag == ZombieTags.ZombieDead)
            {
                shape.attachedRigidbody?.AddExplosionForce(hitPower, p, explosionRadius, explosionModifer);
            }
        }

        Touched.Clear();
    }

    private void SprayBlood()
    {
        int choices = Math.Min(bloodTemplate.Count, 2);
        if (choices == 0) return;
        var template = bloodTemplate[Random.Shared.Next(choices)];
        var blood = template.Instantiate(Transform.Position + new Vector3(0f, bloodHeight, 0f), Quaternion.Identity);
        blood.Transform.SetParent(Transform);
        blood.Transform.LocalRotation = Quaternion.Identity;

        var car = GameController.instance?.player;
        if (!SceneObject.Exists(car)) return;
        float speed = car!.GetComponent<VehiclePhysics>()?.ForwardSpeed ?? 0f;
        blood.Transform.EulerAngles = car.Transform.EulerAngles + new Vector3(speed / BloodTiltPerSpeed, 0f, 0f);
    }
}

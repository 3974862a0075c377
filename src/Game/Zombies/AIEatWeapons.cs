using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>An eater's spitting weapon: each shot sends a visible glob and hurts the car if the aim is on it.</summary>
public sealed class AIEatWeapons : ScriptComponent
{
    public Prefab? bulletTemplate;

    /// <summary>Where the glob leaves; the weapon's own object when left empty.</summary>
    public SceneObject? spawnPoint;

    public float damageAmount = 10f;

    /// <summary>Spread of the visible glob, degrees either way.</summary>
    public float coneAngle = 1.5f;

    /// <summary>What the aim collides with: everything but the ray-ignoring layer.</summary>
    public int hitLayers = ~Layers.Mask(Layers.IgnoreRaycast);

    protected override void OnEnable() => spawnPoint ??= SceneObject;

    /// <summary>Fires one shot. Reached by the eater's attack signal.</summary>
    public void OnStartFire()
    {
        var from = spawnPoint ?? SceneObject;
        float pitch = (Random.Shared.NextSingle() * 2f - 1f) * coneAngle;
        float yaw = (Random.Shared.NextSingle() * 2f - 1f) * coneAngle;
        var spread = EulerMath.FromEuler(new Vector3(pitch, yaw, 0f));
        var bullet = bulletTemplate?.Instantiate(from.Transform.Position, from.Transform.Rotation * spread).GetComponent<ZombieBullet>();

        // The aim has no spread: the glob only looks scattered.
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit, float.PositiveInfinity, hitLayers)) return;
        if (bullet is not null) bullet.dist = hit.distance;

        // NOTE: a shot that splashes on a wall or the road stops there; only one that reaches the car hurts it.
        if (!ZombieTags.IsPlayer(hit.collider)) return;
        if (GameController.instance is { } controller) controller.isAttack = true;
        SceneObject.FindWithTag(ZombieTags.Player)?.GetComponent<CarHealth>()?.OnDamage(damageAmount);
    }
}

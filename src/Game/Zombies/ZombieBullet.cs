using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Zombies;

/// <summary>The eater's visible glob: flies straight on until it has covered the shot's distance or touches a body.</summary>
public sealed class ZombieBullet : ScriptComponent
{
    /// <summary>Metres per second.</summary>
    public float speed = 10f;

    /// <summary>Metres left to fly.</summary>
    public float dist = 10000f;

    public Transform? tr;

    protected override void OnEnable() => tr = Transform;

    protected override void LateUpdate()
    {
        if (tr is null) return;
        float step = speed * Time.DeltaTime;
        tr.Position += tr.Forward * step;
        dist -= step;
        if (dist < 0f) Destroy(SceneObject);
    }

    protected override void OnTriggerEnter(Collider other) => Destroy(SceneObject);
}

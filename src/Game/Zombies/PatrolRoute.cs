using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// The ordered stops of an area's patrol. Its own trigger volume is the area's find volume: zombies only
/// chase a car that is inside it.
/// </summary>
public sealed class PatrolRoute : ScriptComponent
{
    public bool pingPong;
    public List<PatrolPoint> patrolPoints = new();

    private EnemyArea? area;

    protected override void Awake() => area = Transform.Parent?.SceneObject.GetComponent<EnemyArea>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (area is not null && ZombieTags.IsPlayer(other)) area.inFindArea = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (area is not null && ZombieTags.IsPlayer(other)) area.inFindArea = false;
    }
}

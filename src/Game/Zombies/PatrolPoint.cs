using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>One stop of a patrol route. The route uses where the point stood when it was created.</summary>
public sealed class PatrolPoint : ScriptComponent
{
    public Vector3 position;

    protected override void Awake() => position = Transform.Position;
}

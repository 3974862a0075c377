using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>What the brain wants from the body: a direction of travel (its length scales the speed) and a heading.</summary>
public class MovementMotor : ScriptComponent
{
    /// <summary>Wanted direction of travel; length at most 1.</summary>
    public Vector3 movementDirection;

    /// <summary>Wanted heading; zero means "face where you go".</summary>
    public Vector3 facingDirection;
}

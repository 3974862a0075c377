using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>The feeding spot of an area's eaters: they walk here and stand while they cannot see the car.</summary>
public sealed class AIEatPos : ScriptComponent
{
    public string gizmosName = "EatPosition";
}

using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>A spawn point of an enemy area; the area collects the ones named "InsPosition".</summary>
public sealed class AIInsPos : ScriptComponent
{
    public string gizmosName = "InsPosition";
}

using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Explore;

/// <summary>The city-government spot's flag: set once the eye has been fitted, never cleared within a visit.</summary>
public sealed class TriggerEyeBallSucess : ScriptComponent
{
    public bool isEyeBallSuess;
}

using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Explore;

// Filled in by the HUD / shop / explore work.
public class MiniMap : ScriptComponent
{
    /// <summary>The car the map follows; set when a car is chosen.</summary>
    public SceneObject? player;
}

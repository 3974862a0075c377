using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Explore;

// Filled in by the HUD / shop / explore work.
public class ItemToolController : ScriptComponent
{
}

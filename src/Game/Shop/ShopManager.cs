using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Shop;

// Filled in by the HUD / shop / explore work.
public class ShopManager : ScriptComponent
{
}

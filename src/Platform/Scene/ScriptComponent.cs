namespace DeadlockDrive.Platform.Scene;

/// <summary>
/// A unit of game logic. The hook order is documented on <see cref="Component"/>; public fields are what
/// scenes set.
/// </summary>
public abstract class ScriptComponent : Component
{
}

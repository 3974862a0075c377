using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Zombies;

/// <summary>The tags the zombie rules look for, and the "is this the car" test for a touching volume.</summary>
public static class ZombieTags
{
    public const string Player = "Player";
    public const string Zombie = "Zombie";
    public const string ZombieDead = "ZombieDead";

    /// <summary>
    /// A volume belongs to the car when its object, or the object it hangs under, is tagged "Player": the
    /// car's shapes may sit on child objects of the tagged root.
    /// </summary>
    public static bool IsPlayer(Collider? collider) => collider is not null && IsUnderPlayer(collider.SceneObject);

    public static bool IsUnderPlayer(SceneObject? obj)
    {
        for (var t = obj?.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.Tag == Player) return true;
        }

        return false;
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Platform.Scripting;

/// <summary>What a script names, found the same way by every host: widgets by object name, objects by name then tag.</summary>
public static class SceneLookup
{
    /// <summary>Window-pixel centre of the clickable widget on the object named <paramref name="name"/>.</summary>
    public static bool TryFindWidget(string name, out Vector2 centre)
    {
        var found = UiRoot.FindClickable(name);
        centre = found ?? default;
        return found is not null;
    }

    /// <summary>Puts the active object with this name (or else the first with this tag) at a position and heading; a body is moved with it.</summary>
    public static bool TryPlace(string nameOrTag, Vector3 position, float yaw)
    {
        var found = SceneObject.Find(nameOrTag) ?? SceneObject.FindWithTag(nameOrTag);
        if (found is null) return false;
        found.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * EulerMath.Deg2Rad);
        if (found.GetComponent<Physics.Rigidbody>() is { } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
            body.position = position;
        }
        else
        {
            found.Transform.Position = position;
        }

        return true;
    }

    public static bool TryFindObject(string nameOrTag, out Vector3 position)
    {
        var found = SceneObject.Find(nameOrTag) ?? SceneObject.FindWithTag(nameOrTag);
        position = found?.Transform.Position ?? default;
        return found is not null;
    }
}

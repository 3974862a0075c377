using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Desktop.Scripting;

/// <summary>Finds the object a script names: by object name first, then by tag.</summary>
internal static class SceneLookup
{
    public static bool TryFindObject(string nameOrTag, out Vector3 position)
    {
        var found = SceneObject.Find(nameOrTag) ?? SceneObject.FindWithTag(nameOrTag);
        position = found?.Transform.Position ?? default;
        return found is not null;
    }
}

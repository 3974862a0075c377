using System.Globalization;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Core;

/// <summary>Name parsing, sorted child lists and the switch between the driving and the animation camera.</summary>
public static class GameTool
{
    // The ordinary culture-aware, case-sensitive comparison, the same the UI grid sorts by.
    private static readonly Comparison<SceneObject> ByName =
        static (a, b) => string.Compare(a.Name, b.Name, CultureInfo.CurrentCulture, CompareOptions.None);
}

using System.Globalization;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Core;

/// <summary>Name parsing, sorted child lists and the switch between the driving and the animation camera.</summary>
public static class GameTool
{
    private const float ShownDepth = -1f;
    private const float HiddenDepth = -5f;

    // The ordinary culture-aware, case-sensitive comparison, the same the UI grid sorts by. It reads the
    // culture at each call, so a language switch is honoured.
    private static readonly Comparer<SceneObject> ByName = Comparer<SceneObject>.Create(
        static (a, b) => string.Compare(a.Name, b.Name, CultureInfo.CurrentCulture, CompareOptions.None));

    /// <summary>The integer before the first "_" (3 for "3_Diary"); a name without "_" is parsed whole.</summary>
    /// <exception cref="FormatException">The piece is not a decimal integer (a scene error).</exception>
    public static int GetIndex(string s)
    {
        var first = s.Split('_')[0];
        if (!ListRecord.TryParseElement(first, out var index))
            throw new FormatException($"Object name \"{s}\" does not start with an index before \"_\"");
        return index;
    }

    /// <summary>The second piece of the name split at "_" ("Diary" for "3_Diary", "b" for "a_b_c").</summary>
    /// <exception cref="FormatException">The name has no "_" (a scene error).</exception>
    public static string GetName(string s)
    {
        var pieces = s.Split('_');
        if (pieces.Length < 2)
            throw new FormatException($"Object name \"{s}\" has no \"_\" to take a name after");
        return pieces[1];
    }

    /// <summary>
    /// For scene builders and prefabs: the index of a numbered object, failing loudly at build time (with the
    /// object's path) rather than when the player picks it up.
    /// </summary>
    public static int RequireIndex(SceneObject obj)
    {
        try
        {
            return GetIndex(obj.Name);
        }
        catch (FormatException e)
        {
            throw new InvalidOperationException($"Scene error at {PathOf(obj)}: {e.Message}", e);
        }
    }

    /// <summary>The direct children, leaving out any named like the parent, sorted by name.</summary>
    public static List<SceneObject> GetChildList(SceneObject parent)
    {
        var list = new List<SceneObject>(parent.Transform.ChildCount);
        foreach (var child in parent.Transform.Children)
            if (child.SceneObject.Name != parent.Name) list.Add(child.SceneObject);

        // A stable sort, so equal names keep their hierarchy order.
        return list.Order(ByName).ToList();
    }

    /// <summary>Shows the driving view: the main camera draws over the animation camera.</summary>
    public static void MainCameraView()
    {
        if (MainCamera() is { } main) main.depth = ShownDepth;
        if (GameController.instance?.animationCamera is { } anim) anim.depth = HiddenDepth;
    }

    /// <summary>Shows the view from <paramref name="trs"/> through the animation camera (lock screens, lock hints).</summary>
    public static void AnimationCameraView(Transform trs)
    {
        if (MainCamera() is { } main) main.depth = HiddenDepth;
        if (GameController.instance?.animationCamera is not { } anim) return;
        anim.depth = ShownDepth;
        anim.Transform.Position = trs.Position;
        anim.Transform.Rotation = trs.Rotation;
    }

    public static void AnimationCameraView(SceneObject trs) => AnimationCameraView(trs.Transform);

    private static Camera? MainCamera() => Camera.Main ?? GameController.instance?.cameraMain;

    private static string PathOf(SceneObject obj)
    {
        var path = obj.Name;
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
            path = t.SceneObject.Name + "/" + path;
        return path;
    }
}

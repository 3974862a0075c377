using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>
/// Where a start-menu tutorial step puts the mask: an object beside the mask, kept over its button (which may sit
/// in another window or root) so that copying its local position puts the mask there at any window size. It also
/// names the step's line of text. Without a button it stays where the scene put it (the parking place).
/// </summary>
public sealed class TutorialMarker : ScriptComponent
{
    public UiButton? target;

    /// <summary>The line the mask shows at this marker.</summary>
    public string lineKey = "";

    /// <summary>The action whose keys the line ends with (empty for none).</summary>
    public string action = "";

    protected override void LateUpdate() => Refresh();

    /// <summary>Moves the marker over its button's centre, in its parent's units.</summary>
    public void Refresh()
    {
        if (target is null || target.IsDestroyed || Transform.Parent is null) return;
        var widget = target.GetComponent<UiWidget>();
        var root = UiRoot.Of(SceneObject);
        if (widget is null || root is null) return;
        var centre = root.ScreenToLocal(widget.PixelRect.Center, Transform.Parent);
        var p = Transform.LocalPosition;
        if (p.X != centre.X || p.Y != centre.Y) Transform.LocalPosition = new Vector3(centre, p.Z);
    }

    /// <summary>The button's size in virtual units (zero without a button).</summary>
    public Vector2 Size => target?.GetComponent<UiWidget>() is { } w ? w.ScreenRect.Size : Vector2.Zero;
}

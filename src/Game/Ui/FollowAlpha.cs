using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>A group outside a window that shows exactly as the window does (its alpha, and hidden with it).</summary>
public sealed class FollowAlpha : ScriptComponent
{
    public UiWidget? source;

    protected override void LateUpdate()
    {
        if (GetComponent<UiPanel>() is not { } panel) return;
        float a = source is { SceneObject.ActiveInHierarchy: true } ? source.alpha : 0f;
        panel.alpha = a;
        panel.Enabled = a > 0f;
    }
}

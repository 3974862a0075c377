using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>The map's note that the markers come with the chapter's hint; gone once the hint is bought.</summary>
public sealed class MapHintNote : ScriptComponent
{
    public UiLabel? label;

    protected override void LateUpdate()
    {
        if (label is null || GameController.instance is not { } c) return;
        label.Enabled = (uint)c.levelIndex >= (uint)c.tipsOpen.Length || c.tipsOpen[c.levelIndex] == 0;
    }
}

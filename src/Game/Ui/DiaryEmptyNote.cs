using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>The reader's note that no page has been found yet; it gives way to the first page.</summary>
public sealed class DiaryEmptyNote : ScriptComponent
{
    public DiaryManager? diaryManager;

    protected override void LateUpdate()
    {
        if (diaryManager is not null && GetComponent<UiLabel>() is { } label) label.Enabled = diaryManager.PageCount == 0;
    }
}

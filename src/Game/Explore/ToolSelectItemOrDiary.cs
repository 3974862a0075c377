using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>The tool window's two page buttons: the items page, or the diary page over it.</summary>
public sealed class ToolSelectItemOrDiary : ScriptComponent
{
    /// <summary>The items page.</summary>
    public SceneObject? item;

    /// <summary>Forwards shows the diary page, backwards hides it.</summary>
    public UiTween? diaryTweener;

    public void ShowItem()
    {
        item?.SetActive(true);
        diaryTweener?.PlayReverse();
    }

    public void ShowDiary()
    {
        item?.SetActive(false);
        diaryTweener?.PlayForward();
    }

    /// <summary>The diary page is the one shown.</summary>
    public bool DiaryShown => diaryTweener is { Direction: > 0 };
}

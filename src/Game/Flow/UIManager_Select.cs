using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Flow;

/// <summary>The chapter-select screen's controller: the seven chapter entries and the way back.</summary>
public sealed class UIManager_Select : ScriptComponent
{
    public void SelectChatper1() => SelectChapter(0);
    public void SelectChatper2() => SelectChapter(1);
    public void SelectChatper3() => SelectChapter(2);
    public void SelectChatper4() => SelectChapter(3);
    public void SelectChatper5() => SelectChapter(4);
    public void SelectChatper6() => SelectChapter(5);
    public void SelectChatper7() => SelectChapter(6);

    /// <summary>The back button and the back key: to the start menu through the loading screen.</summary>
    public void BackStart() => SceneFlow.GoThroughLoading(SceneFlow.StartGame, UIWindow.StartGame);

    // Chapter entry index (0 = chapter 1): into that level through the loading screen, to choose a car.
    private static void SelectChapter(int index) => SceneFlow.GoThroughLoading(SceneFlow.LevelName(index), UIWindow.SelectCar);
}

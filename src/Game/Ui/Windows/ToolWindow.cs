using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The tool window: two pages, the items (the tool bar and its enlarged view) and the diaries (the reader),
/// switched by the tabs on top.
/// </summary>
public static class ToolWindow
{
    /// <summary>The window's tween, the tool bar on its items page and the diary reader on its diary page.</summary>
    public sealed record Parts(UiTween Tween, ItemToolController Tool, DiaryManager Diary, ToolSelectItemOrDiary Pages);

    public static Parts Build(Transform parent, UIManager_Main hud)
    {
        var w = UiKit.Window(parent, "ToolWindow", "Hud.ToolTitle", 920f, 560f);
        var items = UiKit.Group(w.Body, "ItemsPage");
        var diaries = UiKit.Group(w.Body, "DiariesPage");
        var diaryTween = UiKit.Fade(diaries.SceneObject, 0f, 1f, 0.15f);
        diaryTween.deactivateWhenHidden = true;
        diaries.SceneObject.SetActive(false);

        var tool = ToolBarPage.Build(items.Transform, hud, w.Root, w.Tween);
        var diary = DiaryReader.Build(diaries.Transform, hud, w.Tween);

        var pages = w.Root.AddComponent<ToolSelectItemOrDiary>();
        pages.item = items.SceneObject;
        pages.diaryTweener = diaryTween;

        ButtonRow[] tabs =
        [
            new("Btn_ToolItems", "Hud.ToolItems", pages.ShowItem),
            new("Btn_ToolDiaries", "Hud.ToolDiaries", pages.ShowDiary),
        ];
        ButtonList.Build(w.Body, tabs, new Vector2(-110f, 190f), new Vector2(220f, 0f), new Vector2(200f, 48f), textSize: Theme.BodySize);
        UiKit.Button(w.Body, "Btn_ToolClose", "Common.Close", new Vector2(0f, -230f), new Vector2(220f, 52f), hud.HideTool, ButtonLook.Primary);
        return new Parts(w.Tween, tool, diary, pages);
    }
}

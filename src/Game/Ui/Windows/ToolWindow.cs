using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The tool bar's window: two pages, the items and the diaries, switched by the tabs on top.</summary>
public static class ToolWindow
{
    public static UiTween Build(Transform parent, UIManager_Main hud)
    {
        var w = UiKit.Window(parent, "ToolWindow", "Hud.ToolTitle", 920f, 560f);
        var items = UiKit.Group(w.Body, "ItemsPage");
        var diaries = UiKit.Group(w.Body, "DiariesPage");
        UiKit.Sprite(items.Transform, "Bar", Theme.Panel, Color.White, 820f, 120f, new Vector2(0f, 60f));
        UiKit.Sprite(diaries.Transform, "Reader", Theme.Panel, Color.White, 820f, 320f, new Vector2(0f, -20f));
        diaries.SceneObject.SetActive(false);

        ButtonSpec[] tabs =
        [
            new("Btn_ToolItems", "Hud.ToolItems", () => ShowPage(items, diaries)),
            new("Btn_ToolDiaries", "Hud.ToolDiaries", () => ShowPage(diaries, items)),
        ];
        var tabButtons = ButtonList.Build(w.Body, tabs, new Vector2(-110f, 190f), new Vector2(220f, 0f), new Vector2(200f, 48f),
            textSize: Theme.BodySize);
        UiKit.Button(w.Body, "Btn_ToolClose", "Common.Close", new Vector2(0f, -230f), new Vector2(220f, 52f), hud.HideTool, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, tabButtons[0]);
        return w.Tween;
    }

    private static void ShowPage(UiPanel show, UiPanel hide)
    {
        show.SceneObject.SetActive(true);
        hide.SceneObject.SetActive(false);
    }
}

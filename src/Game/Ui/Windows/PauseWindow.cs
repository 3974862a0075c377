using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The pause window: resume, the level's shop, or back to chapter select (after a question).</summary>
public static class PauseWindow
{
    public static UiTween Build(Transform parent, UIManager_Main hud)
    {
        var w = UiKit.Window(parent, "PauseWindow", "Hud.Paused", 500f, 440f);
        var objective = UiKit.Literal(w.Body, "Objective", "", Theme.SmallSize, Theme.TextDim, new Vector2(0f, 120f), maxWidth: 440f);
        objective.SceneObject.AddComponent<ObjectiveLine>().label = objective;
        ButtonRow[] buttons =
        [
            new("Btn_Resume", "Hud.Resume", hud.ResumeGame, ButtonLook.Primary),
            new("Btn_Shop", "Hud.Shop", hud.ShowShopWindow),
            new("Btn_ToSelect", "Hud.ToSelect", hud.AskLeave, ButtonLook.Danger),
        ];
        var built = ButtonList.Build(w.Body, buttons, new Vector2(0f, 30f), new Vector2(0f, -80f), new Vector2(320f, 60f));
        UiKit.FocusOnShow(w.Tween, built[0]);
        return w.Tween;
    }
}

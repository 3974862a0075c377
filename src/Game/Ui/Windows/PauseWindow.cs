using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The pause window: resume, the level's shop, or back to chapter select (after a question).</summary>
public static class PauseWindow
{
    /// <summary>Builds the window; also gives its Resume button, where the focus comes back to.</summary>
    public static (UiTween Tween, UiButton Resume) Build(Transform parent, UIManager_Main hud)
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
        return (w.Tween, built[0]);
    }

    /// <summary>
    /// A window opened from Pause (the leave question, the shop) that closes again hands the focus back to Resume,
    /// so keys and pad go on where they were.
    /// </summary>
    public static void FocusResumeAfter(UiTween pause, UiButton resume, params UiTween?[] opened)
    {
        foreach (var window in opened)
        {
            window?.onFinished.Add(() =>
            {
                if (window.Direction < 0 && pause.Direction > 0 && resume.IsActiveAndEnabled && UiRoot.CanFocus(resume))
                    UiRoot.Focused = resume;
            });
        }
    }
}

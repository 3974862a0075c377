using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Ui.Tutorial;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// Chapter 1's first-run tutorial over the HUD: a highlight wrapped round each button of the steps (the button
/// becomes its child, so the highlight holds the touch area it unlocks), the spotlight in a root of its own above
/// the HUD, and the tutorial itself. Built last, so its start sees the car buttons the shop has put out.
/// </summary>
public static class LevelTutorial
{
    public static TutorialMain Build(UIManager_Main hud, UiRoot hudRoot)
    {
        var hudT = hudRoot.Transform;
        var root = UiKit.Root("TutorialRoot", sortOrder: 20, navigation: false);
        var layer = UiKit.Group(root.Transform, "LevelTutorial").Transform;
        var tutorial = layer.SceneObject.AddComponent<TutorialMain>();
        tutorial.btnParent = hudRoot.SceneObject;
        tutorial.spotlight = Spotlight.Build(layer, "Spotlight", dim: 0.55f, blocks: false);

        // What may stand in front of a HUD button, closed as the player would close it.
        void ClearFront()
        {
            if (IsShown(hud.shopTweener)) hud.HideShopWindow();
            if (IsShown(hud.pauseTweener)) hud.ResumeGame();
            if (hud.lifeTips is { ActiveSelf: true }) hud.HideLife();
        }

        void OpenShop()
        {
            hud.HideLife();
            if (!IsShown(hud.pauseTweener)) hud.ShowPauseWindow();
            if (!IsShown(hud.shopTweener)) hud.ShowShopWindow();
        }

        tutorial.selectCarSpr = Highlight(hudT, "Btn_Taxi", tutorial, "Tutorial.Level.SelectCar", "", null);
        tutorial.tipsSpr = Highlight(hudT, "Btn_TipsInfo", tutorial, "Tutorial.Level.ShowTips", "", OpenShop);
        tutorial.buyTipsSpr = Highlight(hudT, "Btn_BuyTips", tutorial, "Tutorial.Level.BuyTips", "", OpenShop);
        tutorial.mapSpr = Highlight(hudT, "Btn_Map", tutorial, "Tutorial.Level.OpenMap", GameControls.Map, ClearFront);
        tutorial.closeMapSpr = Highlight(hudT, "Btn_MapClose", tutorial, "Tutorial.Level.CloseMap", GameControls.Map, () =>
        {
            ClearFront();
            if (!IsShown(hud.mapTweener)) hud.ShowMap();
        });
        tutorial.lifeSpr = Highlight(hudT, "Btn_UseLife", tutorial, "Tutorial.Level.ShowLife", GameControls.UseLife, () =>
        {
            ClearFront();
            if (IsShown(hud.mapTweener)) hud.HideMap();
        });
        tutorial.lifeSpr.GetComponent<TutorialCue>()!.againLineKey = "Tutorial.Level.UseLife";
        tutorial.buyLifeSpr = Highlight(hudT, "Btn_Life2", tutorial, "Tutorial.Level.BuyLife", "", () =>
        {
            if (IsShown(hud.shopTweener)) hud.HideShopWindow();
            if (IsShown(hud.pauseTweener)) hud.ResumeGame();
            if (IsShown(hud.mapTweener)) hud.HideMap();
            hud.lifeTips?.SetActive(true);
        });

        tutorial.buyTipsSpr.GetComponent<TutorialCue>()!.reveal = Spotlight.WidgetNamed(hudT, "TipsNote");
        tutorial.closeMapSpr.GetComponent<TutorialCue>()!.reveal = Spotlight.WidgetNamed(hudT, "MapArea");

        // The middle pack advances the step as well: a player may well take it.
        Spotlight.ButtonNamed(hudT, "Btn_Life5").SceneObject.AddComponent<UIEventTutorialMain>().tutorial = tutorial;
        return tutorial;
    }

    private static bool IsShown(UiTween? tween) => tween is { Direction: > 0 };

    private static UiSprite Highlight(Transform hud, string buttonName, TutorialMain tutorial, string line, string action, Action? reach)
    {
        var button = Spotlight.ButtonNamed(hud, buttonName);
        button.SceneObject.AddComponent<UIEventTutorialMain>().tutorial = tutorial;
        var highlight = Wrap(button, "Tut_" + buttonName[4..]);
        var cue = highlight.SceneObject.AddComponent<TutorialCue>();
        cue.lineKey = line;
        cue.action = action;
        cue.reach = reach;
        return highlight;
    }

    /// <summary>
    /// Puts an empty sprite where <paramref name="button"/> stands, same size, anchor and pivot, and the button
    /// under it at no offset: it lies exactly where it lay, and the sprite is a highlight with the button at its
    /// root. The sprite draws nothing; it starts hidden. The button now draws after its old siblings.
    /// </summary>
    public static UiSprite Wrap(UiButton button, string name)
    {
        var t = button.Transform;
        // A button in a window not yet shown has not woken: its touch area must be there to be unlocked.
        UiTouchArea.Ensure(button.SceneObject);
        var plate = button.GetComponent<UiWidget>()!;
        var wrapper = new SceneObject(name, t.Parent);
        wrapper.Transform.LocalPosition = t.LocalPosition;
        var sprite = wrapper.AddComponent<UiSprite>();
        (sprite.width, sprite.height, sprite.anchor, sprite.pivot, sprite.depth) = (plate.width, plate.height, plate.anchor, plate.pivot, plate.depth);
        sprite.Enabled = false;
        t.SetParent(wrapper.Transform, keepWorld: false);
        t.LocalPosition = Vector3.Zero;
        plate.anchor = plate.pivot;
        return sprite;
    }
}

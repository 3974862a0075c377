/*
 * Builds the scene side of the first-run tutorial and fills in the fields TutorialStart works
 * from. Build finds each step's button in the finished menu, gives it a click component and makes
 * a marker that refers to it. It then adds the mask and, last, the control tips. Mask, tips and
 * markers all begin at Parking, so nothing covers the menu until something moves them into view.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Ui.Tutorial;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The start menu's first-run tutorial over the menu: its own root above the menu's, holding the mask (the
/// spotlight, whose panes are the mask's blockers), a marker over each button of the steps, the parking place,
/// and the control tips. The five buttons get the tutorial's click component.
/// </summary>
public static class StartTutorial
{
    /// <summary>Far above the screen: the mask and the tips wait here.</summary>
    public static readonly Vector3 Parking = new(0f, 5000f, 0f);

    /// <summary>
    /// Build hands these out by position: rows 0 to 4 become the start, shop, shop back, settings
    /// and settings back fields. A row moved here would send a step to the wrong button unless that
    /// assignment changes with it.
    /// </summary>
    private static readonly (string Name, string Button, string Line, string Action)[] Marks =
    [
        ("Mark_Start", "Btn_Start", "Tutorial.Start.Play", Controls.Submit),
        ("Mark_Shop", "Btn_Shop", "Tutorial.Start.Shop", Controls.Submit),
        ("Mark_ShopBack", "Btn_ShopBack", "Tutorial.Start.ShopBack", Controls.Back),
        ("Mark_Settings", "Btn_Settings", "Tutorial.Start.Settings", Controls.Submit),
        ("Mark_SettingsBack", "Btn_SettingsBack", "Tutorial.Start.SettingsBack", Controls.Back),
    ];

    /// <summary>
    /// Each row is one line of the panel and keeps its index in all of ControlTips' arrays. The "+"
    /// and "-" tell the two directions of the vertical axis apart, while steering is listed once
    /// for the whole axis.
    /// </summary>
    private static readonly (string Action, string Label, string Touch)[] Tips =
    [
        (GameControls.Vertical + "+", "Tutorial.Tips.Drive", "Tutorial.Tips.TouchGo"),
        (GameControls.Vertical + "-", "Tutorial.Tips.Reverse", "Tutorial.Tips.TouchBrake"),
        (GameControls.Horizontal, "Tutorial.Tips.Steer", "Tutorial.Tips.TouchTilt"),
        (GameControls.Handbrake, "Tutorial.Tips.Handbrake", "Tutorial.Tips.TouchNone"),
        (GameControls.Pause, "Tutorial.Tips.Pause", "Tutorial.Tips.TouchButton"),
        (GameControls.Map, "Tutorial.Tips.Map", "Tutorial.Tips.TouchButton"),
        (GameControls.Tools, "Tutorial.Tips.Tools", "Tutorial.Tips.TouchButton"),
        (GameControls.UseLife, "Tutorial.Tips.UseLife", "Tutorial.Tips.TouchButton"),
    ];

    /// <summary>
    /// Index of the Horizontal entry in Tips; adding or removing a row above it means changing this
    /// number too.
    /// </summary>
    private const int SteerRow = 2;

    /// <summary>
    /// Call this once the menu, shop and settings windows exist, because a missing button throws.
    /// Windows that are still hidden are fine, since the search includes inactive objects.
    /// </summary>
    public static TutorialStart Build(Transform menu)
    {
        var root = UiKit.Root("TutorialRoot", sortOrder: 5, navigation: false);
        var layer = UiKit.Group(root.Transform, "StartTutorial").Transform;
        var tutorial = layer.SceneObject.AddComponent<TutorialStart>();

        // A marker with no target, line or action: it stands for the resting place, not for a
        // step.
        var park = new SceneObject("Mark_Park", layer);
        park.Transform.LocalPosition = Parking;
        park.AddComponent<TutorialMarker>();
        tutorial.origonTrs = park;

        var marks = new SceneObject[Marks.Length];
        for (int i = 0; i < Marks.Length; i++)
        {
            var (name, buttonName, line, action) = Marks[i];
            var button = Spotlight.ButtonNamed(menu, buttonName);
            button.SceneObject.AddComponent<UIEnentTutorial>().tutorial = tutorial;
            var mark = new SceneObject(name, layer);
            mark.Transform.LocalPosition = Parking;
            var marker = mark.AddComponent<TutorialMarker>();
            marker.target = button;
            marker.lineKey = line;
            marker.action = action;
            marks[i] = mark;
        }

        (tutorial.startBtnTrs, tutorial.shopBtnTrs, tutorial.shopBackTrs, tutorial.setBtnTrs, tutorial.setBackTrs) =
            (marks[0], marks[1], marks[2], marks[3], marks[4]);

        var mask = Spotlight.Build(layer, "Mask", dim: 0.72f, blocks: true);
        mask.Transform.LocalPosition = Parking;
        tutorial.mask = mask.SceneObject;
        // The lookup relies on blocks: true above, which makes Spotlight put a touch area on each
        // of the four panes. With false, nothing there would add one.
        tutorial.maskBlockers = mask.dims.Select(d => d.GetComponent<UiTouchArea>()!).ToArray();

        // Built after the mask so it draws over the dim.
        tutorial.controlTips = ControlTipsPanel(layer);
        return tutorial;
    }

    // Its holder comes to (0, 0) at the settings' back step; the panel stands left of the settings window.
    private static SceneObject ControlTipsPanel(Transform layer)
    {
        var holder = UiKit.Group(layer, "ControlTips");
        // The group is moved as a whole, and a group without a size does not carry its children
        // along.
        holder.width = holder.height = 1f;
        holder.Transform.LocalPosition = Parking;
        var tips = holder.SceneObject.AddComponent<ControlTips>();

        const float rowHeight = 50f;
        // With eight tips this is 70 + 8 * 50 = 470. The first row then sits at 235 - 72 = 163 and
        // the last at -187, with its keys at -207, still 28 above the lower edge at -235.
        float height = 70f + Tips.Length * rowHeight;
        var frame = UiKit.Frame(holder.Transform, "TipsFrame", 250f, height, new Vector2(-512f, 0f));
        var f = frame.Transform;
        tips.heading = UiKit.Literal(f, "Heading", "", Theme.BodySize, Theme.Amber, new Vector2(0f, height * 0.5f - 30f));
        tips.actions = new string[Tips.Length];
        tips.touchKeys = new string[Tips.Length];
        tips.keyLabels = new UiLabel?[Tips.Length];
        for (int i = 0; i < Tips.Length; i++)
        {
            var (action, label, touch) = Tips[i];
            float y = height * 0.5f - 72f - i * rowHeight;
            UiKit.Text(f, "Tip" + i, label, 16f, Theme.TextDim, new Vector2(-110f, y), UiTextAlignment.Left);
            // Left empty here; ControlTips holds the label next to the action and the touch key of
            // the same index, which are what it needs to fill it.
            tips.keyLabels[i] = UiKit.Literal(f, "Keys" + i, "", Theme.SmallSize, Theme.Text, new Vector2(-110f, y - 20f), UiTextAlignment.Left);
            tips.actions[i] = action;
            tips.touchKeys[i] = touch;
        }

        tips.steerRow = SteerRow;
        tips.touchBarKey = "Tutorial.Tips.TouchBar";
        return holder.SceneObject;
    }
}

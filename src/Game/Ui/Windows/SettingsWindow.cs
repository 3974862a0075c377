using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>Settings: the touch steering mode, the two volumes, fullscreen, the render scale, and the keyboard's keys.</summary>
public static class SettingsWindow
{
    public static UiTween Build(Transform parent, UIManager_Start ui)
    {
        var w = UiKit.Window(parent, "SettingsWindow", "Settings.Title", 760f, 560f);
        var b = w.Body;
        // On an object of its own that is active from the start: the stored control mode is read when the
        // menu is built, not when Settings first opens (the window is built switched off).
        var control = new SceneObject("CarControl", parent).AddComponent<SetCarController>();

        Row(b, "Steering", "Settings.Steering", 170f);
        control.acc = Choice(b, "Toggle_Tilt", "Settings.Tilt", new Vector2(60f, 170f), group: 1, control.Acceleration);
        control.touch = Choice(b, "Toggle_Touch", "Settings.TouchBar", new Vector2(250f, 170f), group: 1, control.Touch);

        Row(b, "Master", "Settings.Master", 90f);
        Volume(b, "Master", new Vector2(150f, 90f), SoundSettings.MasterVolume, SoundSettings.SetMasterVolume);
        Row(b, "Effects", "Settings.Effects", 10f);
        Volume(b, "Effects", new Vector2(150f, 10f), SoundSettings.EffectsVolume, SoundSettings.SetEffectsVolume);

        Row(b, "Fullscreen", "Settings.Fullscreen", -70f);
        var full = Choice(b, "Toggle_Fullscreen", "Settings.Fullscreen", new Vector2(60f, -70f), group: 0, null);
        full.startsActive = DisplaySettings.Fullscreen;
        full.onChange = DisplaySettings.SetFullscreen;
        full.SceneObject.AddComponent<FullscreenMirror>().toggle = full;

        Row(b, "RenderScale", "Settings.RenderScale", -134f);
        RenderScaleChoice(b, new Vector2(60f, -134f));

        UiKit.Text(b, "Keys", "Settings.KeysHint", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -182f), maxWidth: 660f);
        var back = UiKit.Button(b, "Btn_SettingsBack", "Common.Back", new Vector2(0f, -240f), new Vector2(220f, 54f), ui.HideSettingWindow, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, back);
        return w.Tween;
    }

    /// <summary>A button showing the render scale; each press moves to the next choice.</summary>
    private static void RenderScaleChoice(Transform b, Vector2 position)
    {
        UiLabel? label = null;
        var button = UiKit.Button(b, "Btn_RenderScale", "", position, new Vector2(176f, 50f), () =>
        {
            DisplaySettings.SetRenderScale(DisplaySettings.NextRenderScale());
            label!.text = ScaleText(DisplaySettings.RenderScale);
        }, textSize: Theme.SmallSize);
        label = button.GetComponentInChildren<UiLabel>(true)!;
        label.text = ScaleText(DisplaySettings.RenderScale);
    }

    private static string ScaleText(int percent) =>
        percent == 0 ? Localization.Get("Settings.ScaleAuto") : percent.ToString(CultureInfo.InvariantCulture) + " %";

    private static void Row(Transform b, string name, string key, float y) =>
        UiKit.Text(b, name + "Label", key, Theme.BodySize, Theme.Text, new Vector2(-330f, y), UiTextAlignment.Left);

    /// <summary>A toggle that looks and focuses like a button; its box shows a check while it is on.</summary>
    private static UiToggle Choice(Transform b, string name, string key, Vector2 position, int group, Action? onActivate)
    {
        var plate = UiKit.Plate(b, name, position, new Vector2(176f, 50f), null);
        var box = UiKit.Sprite(plate.Transform, "Box", Theme.ToggleBox, Color.White, 30f, 30f, new Vector2(-64f, 0f));
        var check = UiKit.Sprite(box.Transform, "Check", Theme.Check, Color.White, 30f, 30f);
        UiKit.Text(plate.Transform, "Label", key, Theme.SmallSize, Theme.Text, new Vector2(18f, 0f));
        var toggle = plate.SceneObject.AddComponent<UiToggle>();
        toggle.group = group;
        toggle.checkmark = check;
        if (onActivate is not null) toggle.onActivate.Add(onActivate);
        return toggle;
    }

    /// <summary>A volume bar with a knob, and minus and plus buttons for keyboard and pad.</summary>
    private static void Volume(Transform b, string name, Vector2 position, float initial, Action<float> set)
    {
        var bar = UiKit.Sprite(b, "Slider_" + name, Theme.Bar, Color.White, 280f, 22f, position);
        var knob = UiKit.Sprite(bar.Transform, "Knob", Theme.Knob, Color.White, 36f, 36f);
        UiTouchArea.Ensure(knob.SceneObject);
        var scroll = bar.SceneObject.AddComponent<UiScrollBar>();
        scroll.foreground = knob;
        scroll.barSize = 0.12f;
        scroll.numberOfSteps = 21;
        scroll.value = initial;
        scroll.onChange = set;
        var label = UiKit.Literal(b, name + "Value", Percent(initial), Theme.BodySize, Theme.Amber, position + new Vector2(230f, 0f));
        scroll.onChange += v => label.text = Percent(v);
        UiKit.Button(b, "Btn_" + name + "Down", "", position + new Vector2(-180f, 0f), new Vector2(44f, 44f), () => scroll.value -= 0.05f)
            .GetComponentInChildren<UiLabel>(true)!.text = "-";
        UiKit.Button(b, "Btn_" + name + "Up", "", position + new Vector2(180f, 0f), new Vector2(44f, 44f), () => scroll.value += 0.05f)
            .GetComponentInChildren<UiLabel>(true)!.text = "+";
    }

    private static string Percent(float v) => ((int)MathF.Round(v * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}

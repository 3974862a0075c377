using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// Settings, a row each: the touch steering mode, the three volumes, fullscreen, the render scale, the language, the key bindings
/// (a window of their own) and the keys in use. The first control of every row stands in one column, so
/// up and down walk the rows in order.
/// </summary>
public static class SettingsWindow
{
    private const float Column = 0f;

    public static UiTween Build(Transform parent, UIManager_Start ui)
    {
        var w = UiKit.Window(parent, "SettingsWindow", "Settings.Title", 860f, 700f);
        var b = w.Body;
        // On an object of its own that is active from the start: the stored control mode is read when the
        // menu is built, not when Settings first opens (the window is built switched off).
        var control = new SceneObject("CarControl", parent).AddComponent<SetCarController>();

        Row(b, "Steering", "Settings.Steering", 240f);
        control.acc = Choice(b, "Toggle_Tilt", "Settings.Tilt", new Vector2(Column, 240f), group: 1, control.Acceleration);
        control.touch = Choice(b, "Toggle_Touch", "Settings.TouchBar", new Vector2(Column + 190f, 240f), group: 1, control.Touch);

        Row(b, "Master", "Settings.Master", 182f);
        Volume(b, "Master", new Vector2(Column + 140f, 182f), SoundSettings.MasterVolume, SoundSettings.SetMasterVolume);
        Row(b, "Effects", "Settings.Effects", 124f);
        Volume(b, "Effects", new Vector2(Column + 140f, 124f), SoundSettings.EffectsVolume, SoundSettings.SetEffectsVolume);

        Row(b, "Music", "Settings.Music", 66f);
        Volume(b, "Music", new Vector2(Column + 140f, 66f), SoundSettings.MusicVolume, SoundSettings.SetMusicVolume);

        Row(b, "Fullscreen", "Settings.Fullscreen", 8f);
        var full = Choice(b, "Toggle_Fullscreen", "Settings.Fullscreen", new Vector2(Column, 8f), group: 0, null);
        full.startsActive = DisplaySettings.Fullscreen;
        full.onChange = DisplaySettings.SetFullscreen;
        full.SceneObject.AddComponent<FullscreenMirror>().toggle = full;

        Row(b, "RenderScale", "Settings.RenderScale", -50f);
        RenderScaleChoice(b, new Vector2(Column, -50f));

        Row(b, "Language", "Settings.Language", -108f);
        // Each language by its own name, the same whatever the texts are in.
        (string Name, string Key, string? Native, string Choice)[] languages =
        [
            ("Toggle_LangSystem", "Settings.LangSystem", null, ""),
            ("Toggle_LangEnglish", "", "English", Texts.English),
            ("Toggle_LangChinese", "", "中文", Texts.Chinese),
        ];
        for (int i = 0; i < languages.Length; i++)
        {
            var (name, key, native, choice) = languages[i];
            var toggle = Choice(b, name, key, new Vector2(Column + i * 160f, -108f), group: 2, () => ui.ChooseLanguage(choice), width: 150f);
            toggle.startsActive = LanguageSettings.Choice == choice;
            if (native is not null)
            {
                var label = toggle.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<UiLabel>()!;
                label.localizeKey = "";
                label.text = native;
            }
        }

        Row(b, "Controls", "Settings.Controls", -166f);
        UiKit.Button(b, "Btn_Controls", "Settings.Controls", new Vector2(Column, -166f), new Vector2(176f, 50f), ui.ShowControlsWindow);

        var keys = UiKit.Text(b, "Keys", "Settings.KeysHint", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -214f), maxWidth: 780f);
        var hint = keys.SceneObject.AddComponent<BindingHint>();
        hint.label = keys;
        hint.key = "Settings.KeysHint";

        var back = UiKit.Button(b, "Btn_SettingsBack", "Common.Back", new Vector2(Column, -276f), new Vector2(220f, 52f), ui.HideSettingWindow, ButtonLook.Primary);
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
        UiKit.Text(b, name + "Label", key, Theme.BodySize, Theme.Text, new Vector2(-390f, y), UiTextAlignment.Left);

    /// <summary>A toggle that looks and focuses like a button; its box shows a check while it is on.</summary>
    private static UiToggle Choice(Transform b, string name, string key, Vector2 position, int group, Action? onActivate, float width = 176f)
    {
        var plate = UiKit.Plate(b, name, position, new Vector2(width, 50f), null);
        var box = UiKit.Sprite(plate.Transform, "Box", Theme.ToggleBox, Color.White, 30f, 30f, new Vector2(-width * 0.5f + 24f, 0f));
        var check = UiKit.Sprite(box.Transform, "Check", Theme.Check, Color.White, 30f, 30f);
        UiKit.Text(plate.Transform, "Label", key, Theme.SmallSize, Theme.Text, new Vector2(18f, 0f));
        var toggle = plate.SceneObject.AddComponent<UiToggle>();
        toggle.group = group;
        toggle.checkmark = check;
        if (onActivate is not null) toggle.onActivate.Add(onActivate);
        return toggle;
    }

    /// <summary>A volume bar with a knob, minus and plus buttons for keyboard and pad, and its percentage inside the panel.</summary>
    private static void Volume(Transform b, string name, Vector2 position, float initial, Action<float> set)
    {
        var bar = UiKit.Sprite(b, "Slider_" + name, Theme.Bar, Color.White, 240f, 22f, position);
        var knob = UiKit.Sprite(bar.Transform, "Knob", Theme.Knob, Color.White, 36f, 36f);
        UiTouchArea.Ensure(knob.SceneObject);
        var scroll = bar.SceneObject.AddComponent<UiScrollBar>();
        scroll.foreground = knob;
        scroll.barSize = 0.12f;
        scroll.numberOfSteps = 21;
        scroll.value = initial;
        scroll.onChange = set;
        var label = UiKit.Literal(b, name + "Value", Percent(initial), Theme.BodySize, Theme.Amber, position + new Vector2(232f, 0f));
        scroll.onChange += v => label.text = Percent(v);
        UiKit.Button(b, "Btn_" + name + "Down", "", position + new Vector2(-140f, 0f), new Vector2(44f, 44f), () => scroll.value -= 0.05f)
            .GetComponentInChildren<UiLabel>(true)!.text = "-";
        UiKit.Button(b, "Btn_" + name + "Up", "", position + new Vector2(150f, 0f), new Vector2(44f, 44f), () => scroll.value += 0.05f)
            .GetComponentInChildren<UiLabel>(true)!.text = "+";
    }

    private static string Percent(float v) => ((int)MathF.Round(v * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}

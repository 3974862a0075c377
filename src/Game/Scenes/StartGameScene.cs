using System.Numerics;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes;

/// <summary>
/// The title screen: the red-moon night over the dead city, the game's name, the menu, the outside links,
/// and the windows behind them (settings, garage, gallery with its six picture pages, the quit question).
/// </summary>
public static class StartGameScene
{
    public static void Build(Scene scene)
    {
        SoundSettings.Apply();
        var root = UiKit.Root("MenuRoot");
        var t = root.Transform;
        var ui = root.SceneObject.AddComponent<UIManager_Start>();

        ChapterArt.Draw(t, ChapterArt.Menu);
        UiKit.Vignette(t, "Shade", Color.Hex(0x000000, 0.85f));

        Title(t);
        var start = Menu(t, ui);
        Links(t, ui);

        var shop = new SceneObject("ShopManager").AddComponent<ShopManager>();
        shop.isStartWindow = true;
        shop.gameGoldLab = ShopWindow.Chip(t, "GoldChip", Icon.Coin, Theme.Amber, new Vector2(-100f, -44f), UiAnchor.TopRight);
        var lives = ShopWindow.Chip(t, "LivesChip", Icon.Heart, Theme.Danger, new Vector2(-236f, -44f), UiAnchor.TopRight);
        lives.SceneObject.AddComponent<LivesLabel>().label = lives;

        ui.settingTweener = Settings(t, ui);
        ui.shopTweener = ShopWindow.Build(t, shop, inLevel: false, ui.HideShopWindow).Tween;
        Gallery(t, ui);
        ui.exitTweener = QuitQuestion(t, ui);

        root.SceneObject.AddComponent<InitialFocus>().button = start;
        new SceneObject("AndroidKey").AddComponent<AndroidKey>().uiManagerStart = ui;
    }

    private static void Title(Transform t)
    {
        var title = UiKit.Literal(t, "GameTitle", GameInfo.Title, 92f, Theme.Amber, new Vector2(90f, -130f), UiTextAlignment.Left, UiAnchor.TopLeft);
        title.outline = true;
        title.effectColor = Color.Hex(0x2A0A04);
        UiKit.Sprite(t, "TitleRule", Theme.Solid, Theme.Amber.WithAlpha(0.8f), 420f, 3f, new Vector2(92f, -196f), UiAnchor.TopLeft, UiAnchor.Left);
        UiKit.Text(t, "Tagline", "Start.Tagline", Theme.BodySize, Theme.Text, new Vector2(92f, -226f), UiTextAlignment.Left, UiAnchor.TopLeft);
    }

    private static UiButton Menu(Transform t, UIManager_Start ui)
    {
        (string Name, string Key, Action Act, ButtonLook Look)[] items =
        [
            ("Btn_Start", "Start.Play", ui.StartGame, ButtonLook.Primary),
            ("Btn_Shop", "Start.Shop", ui.ShowShopWindow, ButtonLook.Normal),
            ("Btn_Gallery", "Start.Gallery", ui.ShowPictureWindow, ButtonLook.Normal),
            ("Btn_Settings", "Start.Settings", ui.ShowSettringWindow, ButtonLook.Normal),
            ("Btn_Quit", "Start.Quit", ui.AskQuit, ButtonLook.Quiet),
        ];
        UiButton? first = null;
        for (int i = 0; i < items.Length; i++)
        {
            var (name, key, act, look) = items[i];
            var b = UiKit.Button(t, name, key, new Vector2(92f, 62f - i * 68f), new Vector2(300f, 58f), act, look, UiAnchor.Left);
            b.GetComponent<UiSprite>()!.pivot = UiAnchor.Left;
            first ??= b;
        }

        return first!;
    }

    private static void Links(Transform t, UIManager_Start ui)
    {
        (string Name, string Key, Action Act)[] links =
        [
            ("Btn_Website", "Start.Website", ui.OpenCorvane),
            ("Btn_Store", "Start.Store", ui.LinkVarnek),
            ("Btn_Rate", "Start.Rate", ui.LinkFB),
        ];
        for (int i = 0; i < links.Length; i++)
        {
            var (name, key, act) = links[i];
            var b = UiKit.Button(t, name, key, new Vector2(92f + i * 196f, 36f), new Vector2(184f, 44f), act, ButtonLook.Quiet,
                UiAnchor.BottomLeft, Theme.SmallSize);
            b.GetComponent<UiSprite>()!.pivot = UiAnchor.BottomLeft;
        }

        UiKit.Text(t, "Hints", "Start.Hints", Theme.SmallSize, Theme.TextDim, new Vector2(-40f, 58f), UiTextAlignment.Right, UiAnchor.BottomRight);
    }

    private static UiTween Settings(Transform t, UIManager_Start ui)
    {
        var w = UiKit.Window(t, "SettingsWindow", "Settings.Title", 760f, 560f);
        var b = w.Body;
        var control = w.Root.AddComponent<SetCarController>();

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

        UiKit.Text(b, "Keys", "Settings.KeysHint", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -150f), maxWidth: 660f);
        var back = UiKit.Button(b, "Btn_SettingsBack", "Common.Back", new Vector2(0f, -226f), new Vector2(220f, 56f), ui.HideSettingWindow, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, back);
        return w.Tween;
    }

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

    private static string Percent(float v) => ((int)MathF.Round(v * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    private static void Gallery(Transform t, UIManager_Start ui)
    {
        var w = UiKit.Window(t, "GalleryWindow", "Gallery.Title", 900f, 560f);
        ui.pictureTweener = w.Tween;
        UiKit.Text(w.Body, "Body", "Gallery.Body", Theme.BodySize, Theme.TextDim, new Vector2(0f, 190f));

        Action[] show = [ui.ShowPicAWindow, ui.ShowPicBWindow, ui.ShowPicCWindow, ui.ShowPicDWindow, ui.ShowPicEWindow, ui.ShowPicFWindow];
        Action[] hide = [ui.HidePicAWindow, ui.HidePicBWindow, ui.HidePicCWindow, ui.HidePicDWindow, ui.HidePicEWindow, ui.HidePicFWindow];
        var pages = new UiTween[6];
        UiButton? first = null;
        for (int i = 0; i < 6; i++)
        {
            string letter = ((char)('A' + i)).ToString();
            var pos = new Vector2(-270f + (i % 3) * 270f, 80f - (i / 3) * 190f);
            var tile = UiKit.Plate(w.Body, "Btn_Pic" + letter, pos, new Vector2(250f, 170f), show[i]);
            var view = new SceneObject("View", tile.Transform);
            view.Transform.LocalPosition = new Vector3(0f, 18f, 0f);
            var clip = view.AddComponent<UiPanel>();
            clip.clip = true;
            clip.width = 226f;
            clip.height = 110f;
            ChapterArt.Draw(view.Transform, i).Transform.LocalScale = new Vector3(0.18f, 0.18f, 1f);
            UiKit.Text(tile.Transform, "Name", "Gallery.Set" + letter, Theme.BodySize, Theme.Text, new Vector2(0f, -62f));
            first ??= tile;
            pages[i] = PicturePage(t, letter, hide[i]);
        }

        UiKit.Button(w.Body, "Btn_GalleryBack", "Common.Back", new Vector2(0f, -230f), new Vector2(220f, 56f), ui.HidePictureWindow, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, first!);
        ui.picATweener = pages[0];
        ui.picBTweener = pages[1];
        ui.picCTweener = pages[2];
        ui.picDTweener = pages[3];
        ui.picETweener = pages[4];
        ui.picFTweener = pages[5];
    }

    /// <summary>One set's page: three picture frames (filled as pictures are found) and its close button.</summary>
    private static UiTween PicturePage(Transform t, string letter, Action close)
    {
        var w = UiKit.Window(t, "Pic" + letter + "Window", "Gallery.Set" + letter, 980f, 480f);
        for (int p = 0; p < 3; p++)
        {
            var frame = UiKit.Frame(w.Body, "Picture" + p, 290f, 220f, new Vector2(-310f + p * 310f, 30f));
            Icons.Draw(frame.Transform, Icon.Picture, 64f, Theme.TextDim.WithAlpha(0.6f), new Vector2(0f, 14f));
            UiKit.Text(frame.Transform, "NotFound", "Gallery.NotFound", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -58f));
        }

        var closeButton = UiKit.Button(w.Body, "Btn_Pic" + letter + "Close", "Common.Close", new Vector2(0f, -172f), new Vector2(220f, 56f),
            close, ButtonLook.Primary);
        UiKit.FocusOnShow(w.Tween, closeButton);
        return w.Tween;
    }

    private static UiTween QuitQuestion(Transform t, UIManager_Start ui)
    {
        var w = UiKit.Window(t, "QuitWindow", "Quit.Title", 560f, 280f);
        UiKit.Text(w.Body, "Body", "Quit.Body", Theme.BodySize, Theme.Text, new Vector2(0f, 30f), maxWidth: 480f);
        var stay = UiKit.Button(w.Body, "Btn_QuitNo", "Quit.No", new Vector2(-120f, -70f), new Vector2(200f, 56f), ui.ChanelQuit, ButtonLook.Primary);
        UiKit.Button(w.Body, "Btn_QuitYes", "Quit.Yes", new Vector2(120f, -70f), new Vector2(200f, 56f), ui.QuitGame, ButtonLook.Danger);
        UiKit.FocusOnShow(w.Tween, stay);
        return w.Tween;
    }
}

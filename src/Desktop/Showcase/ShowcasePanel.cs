/*
 * Builds a complete widget tree in a single Build call and leaves the animation to a
 * ShowcaseWidgets component. Build first registers the text tables and the moon picture, because
 * later widgets refer to them by key and name, then fills the panel, then the window, and last
 * connects the clicks. Widget creates an object with a sized component; Label and Button build on
 * it, and Image gives a sprite its picture. Positions are local to the parent object, so moving
 * the panel or the window carries its contents along.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Sprites;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Ui.Painting;

namespace DeadlockDrive.Desktop.Showcase;

/// <summary>
/// The showcase's interface, one of every widget type: a glass panel with a title in both languages, buttons,
/// a toggle group, a scroll bar, a horizontal and a radial fill, keypad digits, lamps, markers and icons, a
/// texture widget, and a window that tweens in and out on its own (or by the "Window" button).
/// </summary>
public static class ShowcasePanel
{
    private const string A = CommonSprites.Atlas;
    private static readonly Color Text = Color.Hex(0xf4efe6);
    private static readonly Color Dim = Color.Hex(0x9ba6b8);

    public static void Build()
    {
        Localization.AddTable("English", new Dictionary<string, string> { ["showcase.title"] = "Night shift", ["showcase.hint"] = "Drive carefully. They are everywhere." });
        // The table name has to match the literal "Chinese" that ShowcaseWidgets.SwitchLanguage
        // assigns, and both tables need the same keys for a switch to find its text.
        Localization.AddTable("Chinese", new Dictionary<string, string> { ["showcase.title"] = "夜班", ["showcase.hint"] = "小心驾驶，僵尸无处不在。" });
        TextureArt.Register("ShowcaseMoon", 128, 96, PaintMoon);

        var root = new SceneObject("Showcase UI").AddComponent<UiRoot>();
        var panel = Widget<UiSprite>("Panel", root.Transform, -420, 40, 380, 560);
        Image(panel, A, "Panel");
        var p = panel.Transform;

        // Title and Hint get their text through a key, so they are created empty; the other labels
        // are given literal text with no key to look up in another language.
        Label(p, "Title", 0, 240, 34f, "").SetKey("showcase.title");
        var hint = Label(p, "Hint", 0, 196, 18f, "");
        hint.maxWidth = 320;
        hint.color = Dim;
        hint.SetKey("showcase.hint");

        var language = Button(p, "LanguageButton", -90, 140, 150, 48, "ButtonAmber", "中文 / EN");
        language.GetComponentInChildren<UiLabel>()!.color = Color.Hex(0x1a1208);
        var windowButton = Button(p, "WindowButton", 90, 140, 150, 48, "Button", "Window");

        // A toggle group: exactly one is on.
        for (int i = 0; i < 3; i++)
        {
            var box = Widget<UiSprite>($"Toggle{i + 1}", p, -110 + i * 110, 76, 40, 40);
            Image(box, A, "ToggleBox");
            var check = Widget<UiSprite>("Check", box.Transform, 0, 0, 40, 40);
            Image(check, A, "Check");
            var toggle = box.SceneObject.AddComponent<UiToggle>();
            // The three toggles share group 7, and i == 0 alone starts on, so the group begins
            // with a single choice.
            toggle.group = 7;
            toggle.startsActive = i == 0;
            toggle.checkmark = check;
            UiTouchArea.Ensure(box.SceneObject);
            Label(box.Transform, "Caption", 0, -34, 16f, $"Car {i + 1}").color = Dim;
        }

        // Scroll bar with its thumb, and a fill bar that follows it.
        var bar = Widget<UiSprite>("ScrollBar", p, 0, 4, 300, 20);
        Image(bar, A, "Bar");
        var knob = Widget<UiSprite>("Thumb", bar.Transform, 0, 0, 40, 40);
        Image(knob, A, "Knob");
        UiTouchArea.Ensure(knob.SceneObject);
        var scroll = bar.SceneObject.AddComponent<UiScrollBar>();
        scroll.foreground = knob;
        scroll.barSize = 0.12f;
        UiTouchArea.Ensure(bar.SceneObject);

        var track = Widget<UiSprite>("FillTrack", p, 0, -36, 300, 20);
        Image(track, A, "Bar");
        var fill = Widget<UiSprite>("Fill", p, 0, -36, 300, 20);
        Image(fill, A, "BarFill");
        fill.fillMode = UiFillMode.Horizontal;
        // The handler is attached before the value is set, so a change raised by that assignment
        // also moves the fill to 0.65.
        scroll.onChange = v => fill.fillAmount = v;
        scroll.value = 0.65f;

        // Keypad digits, lamps, markers and icons.
        for (int d = 1; d <= 9; d++) Image(Widget<UiSprite>($"Digit{d}", p, -150 + (d - 1) * 37.5f, -86, 28, 44), A, $"Digit{d}");
        string[] marks = ["LampRed", "LampAmber", "LampGreen", "LampOff", "MarkerPlayer", "MarkerItem", "MarkerLock", "MarkerExit", "Lock", "Unlock"];
        // Ten marks at a step of 34 run from -153 to 153, centred in the 380-wide panel; adding a
        // name to the array means moving the start as well.
        for (int i = 0; i < marks.Length; i++) Image(Widget<UiSprite>(marks[i], p, -153 + i * 34, -140, 30, 30), A, marks[i]);
        string[] icons = ["icon_heart", "icon_coin", "icon_map", "icon_tools", "icon_car", "icon_picture", "icon_wrench", "icon_pause"];
        for (int i = 0; i < icons.Length; i++)
        {
            var icon = Widget<UiSprite>(icons[i], p, -140 + i * 40, -184, 30, 30);
            Image(icon, GameUiSprites.Atlas, icons[i]);
            icon.color = i == 0 ? Color.Hex(0xe0483e) : Theme.Amber;
        }

        var ring = Widget<UiSprite>("Radial", p, -120, -240, 64, 64);
        Image(ring, A, "Ring");
        ring.fillMode = UiFillMode.Radial360;
        ring.color = Theme.Amber;
        var moon = Widget<UiTexture>("MoonPicture", p, 60, -240, 160, 72);
        moon.textureName = "ShowcaseMoon";

        // A window that slides in from the right and fades.
        var window = Widget<UiSprite>("InfoWindow", root.Transform, 380, 120, 420, 240);
        Image(window, A, "Window");
        Label(window.Transform, "WindowTitle", 0, 96, 24f, "Chapter 1 — Downtown").color = Theme.Amber;
        var body = Label(window.Transform, "WindowBody", 0, 20, 18f, "Find the fuse box behind the pharmacy. The gate needs power before it opens.");
        body.maxWidth = 360;
        Button(window.Transform, "CloseButton", 0, -78, 160, 44, "Button", "Close");
        var tween = window.SceneObject.AddComponent<UiTween>();
        tween.tweenPosition = true;
        // The end position below equals the one the window was created at (380, 120), so both must
        // change together; this start lies 440 units further right.
        tween.fromPosition = new Vector3(820, 120, 0);
        tween.toPosition = new Vector3(380, 120, 0);
        tween.tweenAlpha = true;
        tween.duration = 0.45f;

        var driver = root.SceneObject.AddComponent<ShowcaseWidgets>();
        driver.window = tween;
        driver.radial = ring;
        language.onClick.Add(ShowcaseWidgets.SwitchLanguage);
        windowButton.onClick.Add(driver.ToggleWindow);
        // The button is found again by name because its return value was not kept, so renaming
        // CloseButton above breaks this lookup. It calls the same toggle as the Window button, and
        // the two share one shown state.
        window.SceneObject.Transform.Find("CloseButton")!.SceneObject.GetComponent<UiButton>()!.onClick.Add(driver.ToggleWindow);
    }

    private static T Widget<T>(string name, Transform parent, float x, float y, float w, float h) where T : UiWidget, new()
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        var widget = o.AddComponent<T>();
        widget.width = w;
        widget.height = h;
        return widget;
    }

    private static void Image(UiSprite s, string atlas, string sprite)
    {
        s.atlas = atlas;
        s.spriteName = sprite;
    }

    private static UiLabel Label(Transform parent, string name, float x, float y, float size, string text)
    {
        var l = Widget<UiLabel>(name, parent, x, y, 0, 0);
        l.text = text;
        l.fontSize = size;
        l.color = Text;
        l.shadow = true;
        l.effectColor = Color.Black.WithAlpha(0.7f);
        return l;
    }

    private static UiButton Button(Transform parent, string name, float x, float y, float w, float h, string sprite, string caption)
    {
        var s = Widget<UiSprite>(name, parent, x, y, w, h);
        Image(s, A, sprite);
        var b = s.SceneObject.AddComponent<UiButton>();
        b.hoverColor = Color.Hex(0xfff2d8);
        b.pressedColor = Color.Hex(0xc8b8a0);
        UiTouchArea.Ensure(s.SceneObject);
        Label(s.Transform, "Caption", 0, 0, 20f, caption);
        return b;
    }

    private static void PaintMoon(SpriteCanvas c)
    {
        // The shape function returns a negative value everywhere, which counts as inside, so the
        // gradient covers the whole canvas. Later fills paint over it: glow, disc, then houses.
        c.Fill(_ => -1f, c.Vertical(Color.Hex(0x0b1020), Color.Hex(0x2b3852)));
        c.Fill(Shapes.Circle(new(86, 34), 30f), SpriteCanvas.Radial(new(86, 34), 30f, Color.Hex(0xfff0c8, 0.35f), Color.Hex(0xfff0c8, 0f)));
        c.Fill(Shapes.Circle(new(86, 34), 15f), Color.Hex(0xf2e6c4));
        for (int i = 0; i < 9; i++)
        {
            // Nine blocks at a step of 14, each 12 wide, leave gaps of 2. The remainder varies the
            // heights without a random source: i = 1 gives 37 % 23 = 14, so h = 34, and 96 - h
            // places the top at y = 62 with the base on the canvas edge.
            float x = 6 + i * 14, h = 20 + (i * 37 % 23);
            c.Fill(Shapes.RoundRect(x, 96 - h, 12, h, 1), Color.Hex(0x06080c));
            // Blocks 0, 3 and 6 get a visible window; for the rest alpha is 0 and the fill leaves
            // no mark.
            c.Fill(Shapes.RoundRect(x + 3, 96 - h + 5, 3, 3, 0.5f), Theme.Amber.WithAlpha(i % 3 == 0 ? 0.9f : 0f));
        }
    }
}

using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// A clickable widget. <see cref="onClick"/> runs on a press and release on it; <see cref="onPress"/> hears
/// press (true) and release (false). Looks follow the state (normal, hover or focus, pressed, disabled):
/// a colour on the target widget, optionally another sprite, and a small scale punch while pressed.
/// A touch area is added to the object if it has none. Other components of the object that implement
/// <see cref="IUiClickHandler"/> hear the same click; the game's name-driven buttons work that way.
/// </summary>
public sealed class UiButton : Component, IUiClickHandler, IUiPressHandler, IUiHoverHandler
{
    public List<Action> onClick = new();

    public Action<bool>? onPress;

    /// <summary>False greys the button out; it then ignores presses and clicks (it still blocks touches).</summary>
    public bool isEnabled = true;

    /// <summary>The widget that changes look; the widget on this object when left empty.</summary>
    public UiWidget? tweenTarget;

    /// <summary>Target colours per state; null derives them from the colour the target had.</summary>
    public Color? hoverColor;

    public Color? pressedColor;

    public Color? disabledColor;

    /// <summary>Sprite names per state (on a sprite target); empty keeps the normal one.</summary>
    public string hoverSprite = "";

    public string pressedSprite = "";

    public string disabledSprite = "";

    /// <summary>Scale of the target while pressed.</summary>
    public float pressedScale = 0.94f;

    private UiButtonState shown = UiButtonState.Normal;
    private Color normalColor;
    private Color lastApplied;
    private string normalSprite = "";
    private string appliedSprite = "";
    private bool hovered;
    private bool held;
    private bool captured;

    public UiButtonState State
    {
        get
        {
            if (!isEnabled) return UiButtonState.Disabled;
            if (held && hovered) return UiButtonState.Pressed;
            // Focus has a look of its own (a ring drawn by the game), so a hovered and a focused button never look alike.
            if (hovered) return UiButtonState.Hover;
            return UiButtonState.Normal;
        }
    }

    public bool IsPressed => held;

    public bool IsFocused => UiRoot.Focused == this;

    protected override void Awake()
    {
        UiTouchArea.Ensure(SceneObject);
        tweenTarget ??= GetComponent<UiWidget>();
        Capture();
    }

    public void OnUiClick()
    {
        if (!isEnabled || !Enabled) return;
        for (int i = 0; i < onClick.Count; i++) onClick[i]();
    }

    public void OnUiPress(bool pressed)
    {
        if (pressed && (!isEnabled || !Enabled)) return;
        if (!pressed && !held) return;
        held = pressed;
        hovered = pressed || UiRoot.Hovered?.SceneObject == SceneObject;
        onPress?.Invoke(pressed);
    }

    public void OnUiHover(bool over) => hovered = over;

    protected override void OnDisable()
    {
        held = false;
        hovered = false;
        Apply(UiButtonState.Normal);
        if (tweenTarget is not null) tweenTarget.lookScale = 1f;
    }

    protected override void Update()
    {
        tweenTarget ??= GetComponent<UiWidget>();
        if (tweenTarget is null) return;
        if (!captured) Capture();
        var state = State;
        // Someone else recoloured the target (a lock lamp, a tinted slot): that is the new normal.
        if (tweenTarget.color != lastApplied) normalColor = tweenTarget.color;
        bool spriteChanged = tweenTarget is UiSprite sp && sp.spriteName != appliedSprite;
        if (state != shown || tweenTarget.color != lastApplied || spriteChanged) Apply(state);

        float want = state == UiButtonState.Pressed ? pressedScale : 1f;
        float k = Math.Min(1f, Time.UnscaledDeltaTime * 20f);
        tweenTarget.lookScale += (want - tweenTarget.lookScale) * k;
        if (MathF.Abs(tweenTarget.lookScale - want) < 0.001f) tweenTarget.lookScale = want;
    }

    private void Capture()
    {
        if (tweenTarget is null) return;
        normalColor = tweenTarget.color;
        lastApplied = normalColor;
        if (tweenTarget is UiSprite s) normalSprite = appliedSprite = s.spriteName;
        captured = true;
    }

    private void Apply(UiButtonState state)
    {
        if (tweenTarget is null) return;
        shown = state;
        var c = state switch
        {
            UiButtonState.Hover => hoverColor ?? Lighten(normalColor, 0.15f),
            UiButtonState.Pressed => pressedColor ?? Darken(normalColor, 0.2f),
            UiButtonState.Disabled => disabledColor ?? Grey(normalColor),
            _ => normalColor,
        };
        tweenTarget.color = c with { A = normalColor.A };
        lastApplied = tweenTarget.color;

        if (tweenTarget is UiSprite sprite)
        {
            if (sprite.spriteName != appliedSprite) normalSprite = sprite.spriteName;
            var want = SpriteFor(state);
            if (want.Length == 0) want = normalSprite;
            sprite.spriteName = want;
            appliedSprite = want;
        }
    }

    private string SpriteFor(UiButtonState s) => s switch
    {
        UiButtonState.Hover => hoverSprite,
        UiButtonState.Pressed => pressedSprite,
        UiButtonState.Disabled => disabledSprite,
        _ => "",
    };

    private static Color Lighten(Color c, float k) => new(c.R + (1 - c.R) * k, c.G + (1 - c.G) * k, c.B + (1 - c.B) * k, c.A);

    private static Color Darken(Color c, float k) => new(c.R * (1 - k), c.G * (1 - k), c.B * (1 - k), c.A);

    private static Color Grey(Color c)
    {
        float g = (c.R + c.G + c.B) / 3f * 0.6f;
        return new Color(g, g, g, c.A);
    }
}

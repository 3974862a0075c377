using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>How a button looks: the main action of a screen, an ordinary one, a quiet one, or a risky one.</summary>
public enum ButtonLook
{
    Normal,
    Primary,
    Quiet,
    Danger,
}

/// <summary>A window made by <see cref="UiKit.Window"/>: its root (moved by <see cref="Tween"/>), the frame and
/// the body that holds the content (origin at the frame's centre).</summary>
public sealed record KitWindow(SceneObject Root, UiTween Tween, UiSprite Frame, Transform Body);

/// <summary>
/// Builders for the game's one family of widgets, so every screen shares frames, buttons and type.
/// Positions are virtual units from the parent's anchor point, y up.
/// </summary>
public static class UiKit
{
    public static UiRoot Root(string name, int sortOrder = 0, bool navigation = true)
    {
        var go = new SceneObject(name);
        var root = go.AddComponent<UiRoot>();
        root.sortOrder = sortOrder;
        root.navigation = navigation;
        return root;
    }

    /// <summary>A plain group that spans its parent (its alpha fades everything under it).</summary>
    public static UiPanel Group(Transform parent, string name, Vector2 position = default)
    {
        var go = new SceneObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        return go.AddComponent<UiPanel>();
    }

    public static UiSprite Sprite(Transform parent, string name, string sprite, Color color, float width, float height,
        Vector2 position = default, UiAnchor anchor = UiAnchor.Center, UiAnchor pivot = UiAnchor.Center, int depth = 0)
    {
        var go = new SceneObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var s = go.AddComponent<UiSprite>();
        s.atlas = Theme.Atlas;
        s.spriteName = sprite;
        s.color = color;
        s.width = width;
        s.height = height;
        s.anchor = anchor;
        s.pivot = pivot;
        s.depth = depth;
        return s;
    }

    /// <summary>A localised label: <paramref name="key"/> names its line in <see cref="Texts"/>.</summary>
    public static UiLabel Text(Transform parent, string name, string key, float size, Color color, Vector2 position = default,
        UiTextAlignment alignment = UiTextAlignment.Center, UiAnchor anchor = UiAnchor.Center, float maxWidth = 0f)
    {
        var label = Literal(parent, name, Localization.Get(key), size, color, position, alignment, anchor, maxWidth);
        label.localizeKey = key;
        return label;
    }

    /// <summary>A label whose text the game sets (numbers, texts handed over by pick-ups).</summary>
    public static UiLabel Literal(Transform parent, string name, string text, float size, Color color, Vector2 position = default,
        UiTextAlignment alignment = UiTextAlignment.Center, UiAnchor anchor = UiAnchor.Center, float maxWidth = 0f)
    {
        var go = new SceneObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var label = go.AddComponent<UiLabel>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.anchor = anchor;
        label.pivot = alignment switch
        {
            UiTextAlignment.Left => UiAnchor.Left,
            UiTextAlignment.Right => UiAnchor.Right,
            _ => UiAnchor.Center,
        };
        label.maxWidth = maxWidth;
        label.shadow = true;
        label.effectColor = Color.Black.WithAlpha(0.6f);
        return label;
    }

    /// <summary>A button with a text; the object carries <paramref name="name"/> (scripts click by it).</summary>
    public static UiButton Button(Transform parent, string name, string key, Vector2 position, Vector2 size, Action? onClick,
        ButtonLook look = ButtonLook.Normal, UiAnchor anchor = UiAnchor.Center, float textSize = Theme.ButtonTextSize)
    {
        var button = Plate(parent, name, position, size, onClick, look, anchor);
        var textColor = look == ButtonLook.Primary ? Theme.TextDark : Theme.Text;
        var label = Text(button.Transform, "Label", key, textSize, textColor);
        label.shadow = look != ButtonLook.Primary;
        return button;
    }

    /// <summary>A round icon button (pause, map, tools, pedals).</summary>
    public static UiButton IconButton(Transform parent, string name, Icon icon, Vector2 position, float size, Action? onClick,
        UiAnchor anchor = UiAnchor.Center, Color? iconColor = null)
    {
        var go = new SceneObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var disc = go.AddComponent<UiSprite>();
        disc.atlas = Theme.Atlas;
        disc.spriteName = Theme.ButtonRound;
        disc.color = Theme.Rest;
        disc.width = disc.height = size;
        disc.anchor = anchor;
        Icons.Draw(go.Transform, icon, size * 0.46f, iconColor ?? Theme.Text);
        return Clickable(go, onClick);
    }

    /// <summary>A button's plate without text (cards put their own content on it).</summary>
    public static UiButton Plate(Transform parent, string name, Vector2 position, Vector2 size, Action? onClick,
        ButtonLook look = ButtonLook.Normal, UiAnchor anchor = UiAnchor.Center)
    {
        var go = new SceneObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var plate = go.AddComponent<UiSprite>();
        plate.atlas = Theme.Atlas;
        plate.spriteName = look switch
        {
            ButtonLook.Primary => Theme.ButtonAmber,
            ButtonLook.Quiet => Theme.Panel,
            _ => Theme.ButtonPlate,
        };
        plate.width = size.X;
        plate.height = size.Y;
        plate.anchor = anchor;
        // Resting plates sit a little dim so hover and keyboard focus read clearly as they light up.
        plate.color = look switch
        {
            ButtonLook.Danger => new Color(0.85f, 0.52f, 0.48f),
            ButtonLook.Primary => Theme.Rest,
            _ => new Color(0.74f, 0.74f, 0.76f),
        };
        return Clickable(go, onClick);
    }

    // Hover and focus brighten the painted plate, a press darkens it and punches it in.
    private static UiButton Clickable(SceneObject go, Action? onClick)
    {
        var button = go.AddComponent<UiButton>();
        var plate = go.GetComponent<UiSprite>()!;
        var rest = plate.color;
        var glow = Sprite(go.Transform, "FocusGlow", Theme.Glow, Theme.Amber.WithAlpha(0.45f), plate.width * 1.15f, plate.height * 1.8f);
        glow.Enabled = false;
        bool round = plate.spriteName == Theme.ButtonRound;
        var ring = Sprite(go.Transform, "FocusRing", round ? Theme.FocusRingRound : Theme.FocusRing, Theme.Focus,
            plate.width + 12f, plate.height + 12f);
        ring.Enabled = false;
        var mark = go.AddComponent<FocusMark>();
        mark.button = button;
        mark.mark = glow;
        mark.ring = ring;
        button.hoverColor = Color.White with { A = rest.A };
        button.pressedColor = rest * 0.72f;
        if (onClick is not null) button.onClick.Add(onClick);
        return button;
    }

    /// <summary>
    /// A window: a dimmed backdrop that blocks what is behind (when <paramref name="modal"/>), a glass frame with
    /// an amber edge and a title. It starts hidden; its tween fades and pops it in over a quarter second and
    /// takes it out again, deactivating it once gone (so it takes no focus or touches).
    /// </summary>
    public static KitWindow Window(Transform parent, string name, string titleKey, float width, float height,
        bool modal = true, Vector2 position = default)
    {
        var go = new SceneObject(name, parent);
        go.AddComponent<UiPanel>();
        if (modal)
        {
            var back = Sprite(go.Transform, "Backdrop", Theme.Solid, Theme.Backdrop, 4000f, 3000f);
            back.depth = -10;
            UiTouchArea.Ensure(back.SceneObject);
        }

        var frame = Sprite(go.Transform, "Frame", titleKey.Length > 0 ? Theme.WindowFrame : Theme.Panel, Color.White, width, height, position);
        var body = new SceneObject("Body", frame.Transform).Transform;
        if (titleKey.Length > 0)
            Text(frame.Transform, "Title", titleKey, Theme.HeadingSize, Theme.Text, new Vector2(0f, -24f), anchor: UiAnchor.Top);

        var tween = go.AddComponent<UiTween>();
        tween.tweenAlpha = true;
        tween.fromAlpha = 0f;
        tween.toAlpha = 1f;
        tween.tweenScale = true;
        tween.fromScale = new Vector3(0.94f, 0.94f, 1f);
        tween.toScale = Vector3.One;
        tween.duration = Theme.WindowSeconds;
        tween.easing = UiEasing.EaseOut;
        tween.deactivateWhenHidden = true;
        go.SetActive(false);
        return new KitWindow(go, tween, frame, body);
    }

    /// <summary>The glass panel of cards and HUD plates: dark fill with an amber edge.</summary>
    public static UiSprite Frame(Transform parent, string name, float width, float height, Vector2 position = default,
        UiAnchor anchor = UiAnchor.Center) =>
        Sprite(parent, name, Theme.Panel, Color.White, width, height, position, anchor);

    /// <summary>A vertical gradient from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public static UiSprite Gradient(Transform parent, string name, float width, float height, Color bottom, Color top,
        Vector2 position = default, UiAnchor anchor = UiAnchor.Center, UiAnchor pivot = UiAnchor.Center)
    {
        var back = Sprite(parent, name, Theme.Solid, top, width, height, position, anchor, pivot);
        var fade = Sprite(back.Transform, "Fade", Theme.GradientUp, bottom, width, height);
        fade.atlas = Theme.IconAtlas;
        return back;
    }

    /// <summary>A full-screen darkening towards the edges, in <paramref name="color"/>.</summary>
    public static UiSprite Vignette(Transform parent, string name, Color color)
    {
        var v = Sprite(parent, name, Theme.Vignette, color, 1280f, 720f);
        v.atlas = Theme.IconAtlas;
        // Stretched past the virtual screen so a wider window keeps dark corners.
        v.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        return v;
    }

    /// <summary>A tween that fades a group between two alphas (used for the HUD getting out of the way).</summary>
    public static UiTween Fade(SceneObject target, float from, float to, float seconds = Theme.WindowSeconds)
    {
        var tween = target.AddComponent<UiTween>();
        tween.tweenAlpha = true;
        tween.fromAlpha = from;
        tween.toAlpha = to;
        tween.duration = seconds;
        return tween;
    }

    /// <summary>Moves keyboard and pad focus to <paramref name="button"/> each time <paramref name="window"/> has come in.</summary>
    public static void FocusOnShow(UiTween window, UiButton button) =>
        window.onFinished.Add(() =>
        {
            if (window.Direction > 0 && button.IsActiveAndEnabled) UiRoot.Focused = button;
        });
}

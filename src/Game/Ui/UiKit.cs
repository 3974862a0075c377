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

    /// <summary>A round icon button (pause, map, tools, life).</summary>
    public static UiButton IconButton(Transform parent, string name, string icon, Vector2 position, float size, Action? onClick,
        UiAnchor anchor = UiAnchor.Center, Color? iconColor = null, Color? ringColor = null)
    {
        var go = new SceneObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var disc = go.AddComponent<UiSprite>();
        disc.atlas = Theme.Atlas;
        disc.spriteName = Theme.Circle;
        disc.color = Theme.Glass;
        disc.width = disc.height = size;
        disc.anchor = anchor;
        Sprite(go.Transform, "Ring", Theme.Ring, ringColor ?? Theme.Amber.WithAlpha(0.85f), size, size);
        Sprite(go.Transform, "Icon", icon, iconColor ?? Theme.Text, size * 0.4f, size * 0.4f);
        var button = go.AddComponent<UiButton>();
        button.hoverColor = Theme.GlassLight with { A = 1f };
        if (onClick is not null) button.onClick.Add(onClick);
        return button;
    }

    /// <summary>A button's plate without text (cards put their own content on it).</summary>
    public static UiButton Plate(Transform parent, string name, Vector2 position, Vector2 size, Action? onClick,
        ButtonLook look = ButtonLook.Normal, UiAnchor anchor = UiAnchor.Center)
    {
        var go = new SceneObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var plate = go.AddComponent<UiSprite>();
        plate.atlas = Theme.Atlas;
        plate.spriteName = Theme.Rounded;
        plate.width = size.X;
        plate.height = size.Y;
        plate.anchor = anchor;
        plate.color = look switch
        {
            ButtonLook.Primary => Theme.Amber,
            ButtonLook.Quiet => Theme.Glass,
            ButtonLook.Danger => Color.Hex(0x5A1B1B),
            _ => Theme.Button,
        };

        if (look != ButtonLook.Primary)
        {
            var lineColor = look == ButtonLook.Danger ? Theme.Danger : Theme.Amber;
            Sprite(go.Transform, "Accent", Theme.Solid, lineColor.WithAlpha(look == ButtonLook.Quiet ? 0.45f : 0.9f),
                size.X - 20f, 3f, new Vector2(0f, 5f), UiAnchor.Bottom, UiAnchor.Bottom);
        }

        var button = go.AddComponent<UiButton>();
        if (look == ButtonLook.Primary) button.hoverColor = Color.Hex(0xFFD27A);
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

        var frame = Frame(go.Transform, "Frame", width, height, position);
        var body = new SceneObject("Body", frame.Transform).Transform;
        if (titleKey.Length > 0)
        {
            Text(frame.Transform, "Title", titleKey, Theme.HeadingSize, Theme.Amber, new Vector2(0f, -34f), anchor: UiAnchor.Top);
            Sprite(frame.Transform, "Rule", Theme.Solid, Theme.Edge, width - 60f, 2f, new Vector2(0f, -62f), UiAnchor.Top);
        }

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

    /// <summary>The glass panel of every window and card: dark fill, lighter border, amber top edge.</summary>
    public static UiSprite Frame(Transform parent, string name, float width, float height, Vector2 position = default,
        UiAnchor anchor = UiAnchor.Center)
    {
        var border = Sprite(parent, name, Theme.Rounded, Theme.Edge, width, height, position, anchor);
        Sprite(border.Transform, "Fill", Theme.Rounded, Theme.Glass, width - 4f, height - 4f);
        Sprite(border.Transform, "Edge", Theme.Solid, Theme.Amber, width - 28f, 4f, new Vector2(0f, -2f), UiAnchor.Top, UiAnchor.Top);
        return border;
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

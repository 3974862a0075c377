using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>
/// The look of a tutorial highlight: the screen dimmed all round a bright cut-out over the button to press, an
/// amber ring pulsing on the cut-out's edge and one line saying what to do and why, ending with the keys that
/// press it on the input in use. It sits over its <see cref="marker"/> (start menu) or its <see cref="target"/>
/// (level) and is hidden when it has neither.
/// </summary>
public sealed class TutorialSpotlight : ScriptComponent
{
    /// <summary>Start menu: the marker the mask was moved to.</summary>
    public TutorialMarker? marker;

    /// <summary>Level: the widget the cut-out surrounds, with its line and action.</summary>
    public UiWidget? target;

    public string lineKey = "";
    public string action = "";

    /// <summary>Level: what else the cut-out leaves bright while shown (the map the step is about), or null.</summary>
    public UiWidget? reveal;

    /// <summary>Four dim panes round the cut-out (top, bottom, left, right); in the start menu they block touches.</summary>
    public UiSprite[] dims = [];

    /// <summary>The ring's four edges, same order.</summary>
    public UiSprite[] ring = [];

    public UiSprite? lineBox;
    public UiLabel? line;

    /// <summary>Room between the button and the cut-out's edge.</summary>
    public float margin = 10f;

    /// <summary>How far the dim panes reach: past any window's edge.</summary>
    public const float Reach = 4000f;

    public const float RingWidth = 4f;

    private string shownKey = "", shownAction = "", shownLanguage = "";
    private InputKind shownInput;

    /// <summary>The size of the cut-out's inside, without the margin (what the last layout used).</summary>
    public Vector2 HoleSize { get; private set; }

    public bool IsShown { get; private set; }

    protected override void LateUpdate()
    {
        ActiveInput.Observe();
        Vector2 size;
        string key, act;
        bool show;
        if (marker is not null)
        {
            marker.Refresh();
            Transform.LocalPosition = marker.Transform.LocalPosition;
            size = marker.Size;
            (key, act, show) = (marker.lineKey, marker.action, marker.target is not null);
        }
        else if (target is not null && target.IsVisible && UiRoot.Of(SceneObject) is { } root && Transform.Parent is not null)
        {
            var px = target.PixelRect;
            if (reveal is { IsVisible: true }) px = Union(px, reveal.PixelRect);
            var centre = root.ScreenToLocal(px.Center, Transform.Parent);
            Transform.LocalPosition = new Vector3(centre, 0f);
            size = px.Size * root.PixelSizeAdjustment;
            (key, act, show) = (lineKey, action, true);
        }
        else
        {
            (size, key, act, show) = (Vector2.Zero, "", "", false);
        }

        SetShown(show);
        if (!show) return;
        Layout(size);
        SetLine(key, act);
    }

    /// <summary>Whether a player can click <paramref name="button"/> now: shown, enabled, and nothing in front of it.</summary>
    public static bool CanClick(UiButton? button)
    {
        if (button is null || button.IsDestroyed || !button.IsActiveAndEnabled || !button.isEnabled) return false;
        var area = button.GetComponent<UiTouchArea>();
        if (area is null || !area.Enabled || button.GetComponent<UiWidget>() is not { IsVisible: true } widget) return false;
        return UiRoot.Raycast(widget.PixelRect.Center) == area;
    }

    private static UiRect Union(UiRect a, UiRect b)
    {
        float x = MathF.Min(a.X, b.X), y = MathF.Min(a.Y, b.Y);
        return new UiRect(x, y, MathF.Max(a.XMax, b.XMax) - x, MathF.Max(a.YMax, b.YMax) - y);
    }

    private void SetShown(bool show)
    {
        if (show == IsShown) return;
        IsShown = show;
        foreach (var d in dims) d.Enabled = show;
        foreach (var r in ring) r.Enabled = show;
        if (lineBox is not null) lineBox.Enabled = show;
        if (line is not null) line.Enabled = show;
    }

    private void Layout(Vector2 size)
    {
        HoleSize = size;
        float hw = size.X * 0.5f + margin, hh = size.Y * 0.5f + margin;
        if (dims.Length == 4)
        {
            Place(dims[0], new Vector2(0f, hh + Reach * 0.5f), new Vector2(Reach * 2f, Reach));
            Place(dims[1], new Vector2(0f, -hh - Reach * 0.5f), new Vector2(Reach * 2f, Reach));
            Place(dims[2], new Vector2(-hw - Reach * 0.5f, 0f), new Vector2(Reach, hh * 2f));
            Place(dims[3], new Vector2(hw + Reach * 0.5f, 0f), new Vector2(Reach, hh * 2f));
        }

        if (ring.Length == 4)
        {
            float pulse = 0.65f + 0.35f * MathF.Sin(Time.UnscaledTime * 5f);
            Place(ring[0], new Vector2(0f, hh), new Vector2(hw * 2f + RingWidth, RingWidth));
            Place(ring[1], new Vector2(0f, -hh), new Vector2(hw * 2f + RingWidth, RingWidth));
            Place(ring[2], new Vector2(-hw, 0f), new Vector2(RingWidth, hh * 2f + RingWidth));
            Place(ring[3], new Vector2(hw, 0f), new Vector2(RingWidth, hh * 2f + RingWidth));
            foreach (var r in ring) r.alpha = pulse;
        }

        if (lineBox is null) return;
        lineBox.Transform.LocalPosition = new Vector3(LinePlace(new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y), hw, hh), 0f);
    }

    // Beside the cut-out where the screen has room (buttons in a side column), else under it in the upper half of
    // the screen and over it in the lower half; never past the screen's sides.
    private Vector2 LinePlace(Vector2 at, float hw, float hh)
    {
        float boxW = lineBox!.width, boxH = lineBox.height;
        float halfScreen = UiRoot.Of(SceneObject) is { } root ? root.Rect.Width * 0.5f : 640f;
        float side = hw + 16f + boxW * 0.5f;
        // Beside only what stands in the screen's outer quarters: in a window's middle the line would cover its neighbours.
        if (MathF.Abs(at.X) < halfScreen * 0.5f) side = float.MaxValue / 4f;
        if (at.X <= 0f && at.X + side + boxW * 0.5f <= halfScreen - 12f) return new Vector2(side, 0f);
        if (at.X > 0f && at.X - side - boxW * 0.5f >= -halfScreen + 12f) return new Vector2(-side, 0f);
        float gap = hh + 16f + boxH * 0.5f;
        float room = Math.Max(0f, halfScreen - boxW * 0.5f - 12f);
        return new Vector2(Math.Clamp(at.X, -room, room) - at.X, at.Y > 0f ? -gap : gap);
    }

    private static void Place(UiSprite s, Vector2 position, Vector2 size)
    {
        s.Transform.LocalPosition = new Vector3(position, 0f);
        s.width = size.X;
        s.height = size.Y;
    }

    // The line is composed only when its key, action, language or input changes: nothing is built per frame.
    private void SetLine(string key, string act)
    {
        if (line is null) return;
        var language = Localization.Language;
        var input = ActiveInput.Current;
        if (key == shownKey && act == shownAction && language == shownLanguage && input == shownInput) return;
        (shownKey, shownAction, shownLanguage, shownInput) = (key, act, language, input);
        var text = key.Length > 0 ? Localization.Get(key) : "";
        var keys = act.Length > 0 ? ActiveInput.KeysOf(act) : "";
        line.text = keys.Length > 0 ? $"{text}   [{keys}]" : text;
    }
}

using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// An on/off switch. A click flips it; toggles sharing a non-zero <see cref="group"/> are exclusive, and a
/// click on the one that is on leaves it on (unless <see cref="optionCanBeNone"/>). <see cref="startsActive"/>
/// is the state taken before the first frame, without telling anyone. <see cref="checkmark"/>, if set,
/// shows while on.
/// </summary>
public sealed class UiToggle : Component, IUiClickHandler
{
    private static readonly List<UiToggle> live = new();

    public int group;

    public bool startsActive;

    public bool optionCanBeNone;

    /// <summary>Shown (enabled) while on.</summary>
    public UiWidget? checkmark;

    /// <summary>Every change, with the new value.</summary>
    public Action<bool>? onChange;

    /// <summary>Only the changes to on (what the settings' control-mode toggles bind to).</summary>
    public List<Action> onActivate = new();

    private bool current;
    private bool started;

    /// <summary>Setting it turns the others of the group off first, then reports the change.</summary>
    public bool value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>The toggle of a group that is on, if any.</summary>
    public static UiToggle? GetActiveToggle(int group)
    {
        foreach (var t in live)
        {
            if (t.group == group && t.current) return t;
        }

        return null;
    }

    public void Set(bool on, bool notify)
    {
        if (on == current) return;
        if (on && group != 0)
        {
            for (int i = 0; i < live.Count; i++)
            {
                var other = live[i];
                if (other != this && other.group == group && other.current) other.Set(false, notify);
            }
        }

        current = on;
        if (checkmark is not null) checkmark.Enabled = on;
        if (!notify) return;
        onChange?.Invoke(on);
        if (on)
        {
            for (int i = 0; i < onActivate.Count; i++) onActivate[i]();
        }
    }

    public void OnUiClick()
    {
        if (!Enabled) return;
        if (current && group != 0 && !optionCanBeNone) return;
        value = !current;
    }

    protected override void Awake() => UiTouchArea.Ensure(SceneObject);

    protected override void OnEnable()
    {
        if (!live.Contains(this)) live.Add(this);
    }

    protected override void OnDestroy() => live.Remove(this);

    protected override void Start()
    {
        if (started) return;
        started = true;
        Set(startsActive, notify: false);
        if (checkmark is not null) checkmark.Enabled = current;
    }
}

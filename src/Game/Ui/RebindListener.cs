using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Rebinding by pressing the new key: a click on a binding starts listening, the next key (or pad button, in
/// the pad column) pressed is taken, Esc or B cancels. A key another action held moves to the old key, and
/// the notice line says so; keys the menus need are refused with a word.
/// </summary>
public sealed class RebindListener : ScriptComponent
{
    /// <summary>The buttons of the table, one per action and device, and their labels.</summary>
    public readonly List<(string Action, bool Pad, UiLabel Label)> cells = new();

    public UiLabel? notice;

    /// <summary>The root whose arrows and Enter must not move the focus while a key is awaited.</summary>
    public UiRoot? root;

    private static int busyUntilFrame = -1;
    private string? action;
    private bool pad;
    private int startFrame;

    /// <summary>A key is awaited (or was taken this frame): the back key and the menus leave it alone.</summary>
    public static bool Busy => Time.FrameCount <= busyUntilFrame;

    public bool Listening => action is not null;

    /// <summary>A fresh run awaits no key.</summary>
    public static void ResetStatic() => busyUntilFrame = -1;

    public void Begin(string which, bool onPad)
    {
        action = which;
        pad = onPad;
        startFrame = Time.FrameCount;
        busyUntilFrame = int.MaxValue;
        if (root is not null) root.navigation = false;
        Refresh();
        Say(onPad ? "Controls.PressPad" : "Controls.PressKey");
    }

    public void ResetAll()
    {
        Stop();
        GameControls.ResetToDefaults();
        Say("Controls.WereReset");
        Refresh();
    }

    /// <summary>Offers <paramref name="key"/> as the new binding (what a key press does while listening).</summary>
    public void Take(Key key)
    {
        if (action is null) return;
        if (GameControls.IsReserved(key))
        {
            Say("Controls.Reserved");
            return;
        }

        var taken = action;
        var swapped = GameControls.Rebind(taken, pad, key);
        Stop();
        Refresh();
        if (swapped is null) Say("");
        else if (notice is not null)
            notice.text = Localization.Get("Controls.Swapped").Replace("{0}", NameOf(swapped), StringComparison.Ordinal)
                .Replace("{1}", Prompts.NameOf(GameControls.KeyOf(swapped, pad)), StringComparison.Ordinal);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    protected override void Update()
    {
        if (action is null) return;
        busyUntilFrame = int.MaxValue;
        // The press that opened the listening is not the new key.
        if (Time.FrameCount <= startFrame) return;
        if (InputFacade.GetKeyDown(Key.Escape) || InputFacade.GetKeyDown(Key.PadB))
        {
            Stop();
            Refresh();
            Say("");
            return;
        }

        for (var k = pad ? Key.PadA : Key.A; k <= (pad ? Key.PadDpadRight : Key.F12); k++)
        {
            if (!InputFacade.GetKeyDown(k)) continue;
            Take(k);
            return;
        }
    }

    public void Refresh()
    {
        foreach (var (a, p, label) in cells)
        {
            label.localizeKey = "";
            label.text = a == action && p == pad ? "…" : Prompts.NameOf(GameControls.KeyOf(a, p));
        }
    }

    private void Stop()
    {
        if (action is null) return;
        action = null;
        // The frame that ends the listening still belongs to it: its Esc closes nothing.
        busyUntilFrame = Time.FrameCount;
        if (root is not null) root.navigation = true;
    }

    private void Say(string key)
    {
        if (notice is null) return;
        notice.localizeKey = "";
        notice.text = key.Length > 0 ? Localization.Get(key) : "";
    }

    private static string NameOf(string action)
    {
        foreach (var b in GameControls.Table)
            if (b.Action == action) return Localization.Get(b.TextKey);
        return action;
    }
}

/*
 * Drives both animations from game time in Update, while button clicks enter through ToggleWindow
 * and share its shown flag and swap timer.
 */
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Desktop.Showcase;

/// <summary>Keeps the showcase interface moving: the radial fill sweeps, the window comes and goes.</summary>
public sealed class ShowcaseWidgets : ScriptComponent
{
    public UiTween? window;
    public UiSprite? radial;
    public float windowPeriod = 3f;

    private bool shown;
    private float nextSwap;

    public static void SwitchLanguage() =>
        Localization.Language = Localization.Language == Localization.English ? "Chinese" : Localization.English;

    public void ToggleWindow()
    {
        shown = !shown;
        window?.Play(shown);
        // At the default period a click buys 2 * 3 = 6 seconds before the next automatic swap;
        // Update overwrites this with one period after its own call.
        nextSwap = Time.GameTime + windowPeriod * 2f;
    }

    protected override void Start()
    {
        nextSwap = 0.2f;
    }

    protected override void Update()
    {
        if (radial is not null) radial.fillAmount = Time.GameTime * 0.4f % 1f;
        if (Time.GameTime < nextSwap) return;
        ToggleWindow();
        nextSwap = Time.GameTime + windowPeriod;
    }
}

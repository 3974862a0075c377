using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The chapter's objective on a label, read from the objective table by the level's chapter index. With a
/// <see cref="banner"/> it is the arrival line: shown once the car is on the road, gone after a few seconds.
/// </summary>
public sealed class ObjectiveLine : ScriptComponent
{
    public const float ArrivalSeconds = 7f;

    public UiLabel? label;

    /// <summary>The arrival banner's group, faded in and out; none for the line in the pause window.</summary>
    public UiWidget? banner;

    private float shownAt = -1f;
    private bool madeWay;
    private string language = "";

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (language != Localization.Language) Refresh();
        if (banner is null) return;
        if (shownAt < 0f)
        {
            banner.alpha = 0f;
            if (GameController.instance is { HasCar: true }) shownAt = Time.UnscaledTime;
            return;
        }

        // A tip, a lock, Pause, the cleared banner or the run's panels take the screen: the line (also in Pause)
        // makes way for good rather than sit under them.
        if (GameController.gameStatus != GameStatus.Play) madeWay = true;
        if (madeWay)
        {
            banner.alpha = MathF.Max(0f, banner.alpha - Time.UnscaledDeltaTime / 0.3f);
            return;
        }

        float t = Time.UnscaledTime - shownAt;
        banner.alpha = t < 0.4f ? t / 0.4f : t < ArrivalSeconds ? 1f : MathF.Max(0f, 1f - (t - ArrivalSeconds) / 0.6f);
    }

    private void Refresh()
    {
        language = Localization.Language;
        if (label is null || GameController.instance is not { } controller) return;
        label.localizeKey = "";
        label.text = Localization.Get(ObjectiveTexts.KeyFor(controller.levelIndex));
    }
}

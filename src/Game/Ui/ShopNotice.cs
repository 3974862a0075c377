using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>One line of shop feedback that shows for a few seconds (real time: the shop opens over a paused game).</summary>
public sealed class ShopNotice : ScriptComponent
{
    public const float Seconds = 2.5f;

    public UiLabel? label;

    private float until;

    public void Show(string text)
    {
        if (label is null) return;
        label.text = text;
        until = Time.UnscaledTime + Seconds;
    }

    protected override void Update()
    {
        if (label is not null && label.text.Length > 0 && Time.UnscaledTime > until) label.text = "";
    }
}

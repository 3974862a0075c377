using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Signals;

/// <summary>A list of deliveries sent together; held inside the component that raises it.</summary>
public sealed class SignalSender
{
    public bool onlyOnce;
    public ReceiverItem[] receivers = [];

    /// <summary>Set by the first send; lives only as long as the owner does.</summary>
    public bool hasFired;

    public SignalSender()
    {
    }

    public SignalSender(bool onlyOnce, params ReceiverItem[] receivers)
    {
        this.onlyOnce = onlyOnce;
        this.receivers = receivers;
    }

    /// <summary>Starts every delivery, each owned by <paramref name="sender"/>.</summary>
    public void SendSignals(Component sender)
    {
        if (hasFired && onlyOnce) return;
        foreach (var item in receivers)
            item.SendWithDelay(sender);
        hasFired = true;
    }
}

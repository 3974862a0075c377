using System.Globalization;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Keeps a label on the number of lives wherever the rules leave it stale: the start menu, which no rule
/// refreshes; the level shop's, which is written only by a purchase there; the HUD's, which a purchase in the
/// level shop does not touch.
/// </summary>
public sealed class LivesLabel : ScriptComponent
{
    public UiLabel? label;

    private int shown = -1;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (label is null || shown == ShopManager.lifeCount) return;
        shown = ShopManager.lifeCount;
        label.text = shown.ToString(CultureInfo.InvariantCulture);
    }
}

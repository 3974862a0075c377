using System.Globalization;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>Keeps a label on the number of lives where no rule refreshes one (the start menu's shop).</summary>
public sealed class LivesLabel : ScriptComponent
{
    public UiLabel? label;

    private int shown = -1;

    protected override void Update()
    {
        if (label is null || shown == ShopManager.lifeCount) return;
        shown = ShopManager.lifeCount;
        label.text = shown.ToString(CultureInfo.InvariantCulture);
    }
}

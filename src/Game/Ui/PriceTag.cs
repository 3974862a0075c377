using System.Globalization;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// A price the player may not be able to pay: the button dims while the gold falls short, and a click then
/// says how much is missing instead of doing nothing.
/// </summary>
public sealed class PriceTag : ScriptComponent
{
    public const string MissingKey = "Shop.Missing";

    public int price;

    /// <summary>The dark veil over the button while the price is out of reach.</summary>
    public UiWidget? veil;

    public ShopNotice? notice;

    public bool Affordable => ShopManager.gold >= price;

    protected override void LateUpdate()
    {
        if (veil is not null) veil.Enabled = !Affordable;
    }

    public void SayWhatIsMissing()
    {
        if (Affordable || notice is null) return;
        notice.Show(MissingText(price - ShopManager.gold));
    }

    public static string MissingText(int missing) =>
        Localization.Get(MissingKey).Replace("{0}", missing.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}

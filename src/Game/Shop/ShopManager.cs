using System.Globalization;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Shop;

/// <summary>
/// The shop: sells the three cars, packs of lives and the chapter hint for gold. One stands in the start
/// menu and one in every level (on the object named "ShopManager", where the zombie deaths pay in); both
/// share the gold and lives statics and the same records. The buy operations are bound to the shop's
/// buttons and change nothing when the gold is short.
/// </summary>
public sealed class ShopManager : ScriptComponent
{
    public const int PoliceCarPrice = 1000;
    public const int SportsCarPrice = 2000;
    public const int TruckPrice = 3000;
    public const int SmallLifePackPrice = 100;
    public const int MediumLifePackPrice = 200;
    public const int LargeLifePackPrice = 350;
    public const int TipsPrice = 300;

    /// <summary>The seventh chapter's hint shows no picture markers.</summary>
    private const int LastChapterIndex = 6;

    /// <summary>The player's gold, for the whole process (re-read from the record when a shop starts).</summary>
    public static int gold = 500;

    public static int lifeCount;

    /// <summary>True for the start-menu shop, false for a level's shop.</summary>
    public bool isStartWindow;

    /// <summary>Police car, sports car, truck: 1 = owned.</summary>
    public int[] carList = new int[3];

    /// <summary>The buy buttons of those three cars, same order.</summary>
    public SceneObject?[] carBuyBtn = new SceneObject?[3];

    public SceneObject? buyTipsBtn;

    /// <summary>The note that explains the hint.</summary>
    public SceneObject? tipsTipsGo;

    public UiLabel? shopGoldLab;
    public UiLabel? gameGoldLab;
    public UiLabel? lifeLab;

    public SceneObject? pictureParent;
    public SceneObject? diaryParent;
    public SceneObject? pickKeyParent;
    public SceneObject? useKeyParent;

    private readonly List<IHintMarker> markers = new();

    protected override void Start()
    {
        ReadShopData();
        ReadCarData();
        if (!isStartWindow) ReadTipsData();
    }

    public void BuyPoliceCar()
    {
        if (gold >= PoliceCarPrice) BuyCar(0, PoliceCarPrice);
    }

    public void BuySprotCar()
    {
        if (gold >= SportsCarPrice) BuyCar(1, SportsCarPrice);
    }

    public void BuyTruck()
    {
        if (gold >= TruckPrice) BuyCar(2, TruckPrice);
    }

    public void BuyLife100()
    {
        if (gold >= SmallLifePackPrice) BuyLife(2, SmallLifePackPrice);
    }

    public void BuyLife200()
    {
        if (gold >= MediumLifePackPrice) BuyLife(5, MediumLifePackPrice);
    }

    public void BuyLife350()
    {
        if (gold >= LargeLifePackPrice) BuyLife(10, LargeLifePackPrice);
    }

    /// <summary>Buys this chapter's hint and shows it at once. Only a level's shop sells it.</summary>
    public void BuyTips()
    {
        if (gold < TipsPrice) return;
        // The hint belongs to a chapter: without a level controller there is nothing to sell.
        var controller = LevelController;
        if (controller is null) return;

        gold -= TipsPrice;
        SetGold();
        WriteShopData();
        controller.tipsOpen[controller.levelIndex] = 1;
        WriteTipsData();
        ApplyTips(controller);
    }

    public void BuyCar(int carIndex, int price)
    {
        gold -= price;
        SetGold();
        carList[carIndex] = 1;
        carBuyBtn[carIndex]?.SetActive(false);
        WriteCarData();
        WriteShopData();
    }

    public void BuyLife(int count, int price)
    {
        gold -= price;
        SetGold();
        lifeCount = AddCapped(lifeCount, count);
        if (!isStartWindow && lifeLab is not null) lifeLab.text = Decimal(lifeCount);
        WriteShopData();
    }

    /// <summary>
    /// <paramref name="value"/> + <paramref name="amount"/>, held at the ends of the int range instead of
    /// wrapping: a record edited up to the top stays at the top rather than turning negative.
    /// </summary>
    public static int AddCapped(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>Refreshes every gold display; called after each change of the gold.</summary>
    public void SetGold()
    {
        if (shopGoldLab is not null) shopGoldLab.text = Decimal(gold);
        if (gameGoldLab is not null) gameGoldLab.text = Decimal(gold);
    }

    public void ShowTipsTips()
    {
        if (tipsTipsGo is not null) tipsTipsGo.SetActive(!tipsTipsGo.ActiveSelf);
    }

    public void ReadShopData()
    {
        Records.ShopData.Read(ref gold, ref lifeCount);
        SetGold();
    }

    public void WriteShopData() => Records.ShopData.Write(gold, lifeCount);

    /// <summary>Loads car ownership; in a level the owned cars' selection buttons fill slots 1, 2, 3 in order.</summary>
    public void ReadCarData()
    {
        var controller = isStartWindow ? null : LevelController;
        int slot = 1;
        Records.CarData.Read(carList, j =>
        {
            if (carList[j] == 0) return;
            carBuyBtn[j]?.SetActive(false);
            if (controller is null) return;
            var button = controller.carBtn[j];
            var place = slot < controller.carTrs.Length ? controller.carTrs[slot] : null;
            if (button is not null)
            {
                button.SetActive(true);
                if (place is not null) button.Transform.LocalPosition = place.Transform.LocalPosition;
            }

            slot++;
        });
    }

    public void WriteCarData() => Records.CarData.Write(carList);

    public void ReadTipsData()
    {
        var controller = LevelController;
        if (controller is null) return;
        if (!Records.TipsOpen.Read(controller.tipsOpen)) return;
        if (controller.tipsOpen[controller.levelIndex] != 0) ApplyTips(controller);
    }

    public void WriteTipsData()
    {
        if (LevelController is { } controller) Records.TipsOpen.Write(controller.tipsOpen);
    }

    private static GameController? LevelController => GameController.instance is { IsDestroyed: false } c ? c : null;

    /// <summary>The bought hint: hide what sells it and reveal the markers of what is still to be found.</summary>
    private void ApplyTips(GameController controller)
    {
        buyTipsBtn?.SetActive(false);
        tipsTipsGo?.SetActive(false);
        if (controller.levelIndex != LastChapterIndex) Reveal(pictureParent);
        Reveal(diaryParent);
        Reveal(useKeyParent);
        Reveal(pickKeyParent);
    }

    private void Reveal(SceneObject? parent)
    {
        if (parent is null) return;
        markers.Clear();
        // Only active markers: pick-ups already taken are inactive and stay hidden.
        parent.CollectInChildren(markers, includeInactive: false);
        foreach (var marker in markers) marker.SetMap();
        markers.Clear();
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/*
 * Tests the shop's purchases, its saved records and what it shows on entering a level. Most tests
 * call Level, which wires a ShopManager with labels, buttons and car slots into a GameFixture,
 * then finish the setup and step the host once so the shop loads its records. After that they call
 * an operation and compare three things: the static gold and lives, the text stored in Prefs, and
 * the state of the scene objects. The tests on the start window and fresh records build a bare
 * shop in an empty scene instead.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Shop;

public class ShopManagerTests
{
    /// <summary>
    /// Counts the calls to SetMap, so a test can tell a marker revealed once from one left alone or
    /// revealed twice.
    /// </summary>
    private sealed class Marker : ScriptComponent, IHintMarker
    {
        public int Shown;
        public void SetMap() => Shown++;
    }

    /// <summary>
    /// The operations are method names because the test looks them up by reflection. The car slot
    /// is the index used in both carBuyBtn and carList.
    /// </summary>
    public static TheoryData<string, int, int, int> Purchases => new()
    {
        // operation, price, lives gained, car slot (-1 = none)
        { nameof(ShopManager.BuyPoliceCar), 1000, 0, 0 },
        { nameof(ShopManager.BuySprotCar), 2000, 0, 1 },
        { nameof(ShopManager.BuyTruck), 3000, 0, 2 },
        { nameof(ShopManager.BuyLife100), 100, 2, -1 },
        { nameof(ShopManager.BuyLife200), 200, 5, -1 },
        { nameof(ShopManager.BuyLife350), 350, 10, -1 },
        { nameof(ShopManager.BuyTips), 300, 0, -1 },
    };

    /// <summary>
    /// Writes the gold with three lives as the ShopData record, so 999 gold is stored as "999,3".
    /// The caller must step the host before using the shop, and can finish its own setup before
    /// doing so.
    /// </summary>
    private static GameFixture Level(int gold, params (string, string)[] stored)
    {
        var records = stored.Append(("ShopData", $"{gold},3")).ToArray();
        return new GameFixture(fx =>
        {
            var shop = new SceneObject("ShopManager").AddComponent<ShopManager>();
            shop.shopGoldLab = new SceneObject("ShopGold").AddComponent<UiLabel>();
            shop.lifeLab = new SceneObject("ShopLives").AddComponent<UiLabel>();
            for (int i = 0; i < 3; i++)
            {
                shop.carBuyBtn[i] = new SceneObject("Buy" + i);
                fx.Controller.carBtn[i] = new SceneObject("Select" + i);
                // The selection buttons start switched off, so one found active later must have
                // been switched on by the shop.
                fx.Controller.carBtn[i]!.SetActive(false);
            }

            // Slots stand 100 apart, so a button's x tells which slot it was moved to: 200 means
            // slot 2.
            for (int k = 0; k < 4; k++)
            {
                fx.Controller.carTrs[k] = new SceneObject("Slot" + k);
                fx.Controller.carTrs[k]!.Transform.LocalPosition = new System.Numerics.Vector3(k * 100, 0, 0);
            }

            fx.Controller.shopManager = shop;
        }, records);
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void ThePrice_Buys_AndOneGoldShort_ChangesNothing(string operation, int price, int lives, int car)
    {
        // Each outcome gets a level of its own, so the successful purchase can't affect the
        // refused one.
        foreach (bool enough in new[] { true, false })
        {
            var f = Level(enough ? price : price - 1);
            // The first frame loads the records and writes missing ones, so the snapshots below
            // must come after it.
            f.Host.Step();
            var shop = f.Controller.shopManager!;
            string shopData = Prefs.GetString("ShopData");
            string carData = Prefs.GetString("CarData");
            string tipsOpen = Prefs.GetString("TipsOpen");

            // The operation must stay public and take no arguments, or this lookup finds nothing.
            // An exception inside it surfaces wrapped in a TargetInvocationException.
            typeof(ShopManager).GetMethod(operation)!.Invoke(shop, null);

            if (!enough)
            {
                Assert.Equal(price - 1, ShopManager.gold);
                Assert.Equal(3, ShopManager.lifeCount);
                Assert.Equal(shopData, Prefs.GetString("ShopData"));
                Assert.Equal(carData, Prefs.GetString("CarData"));
                Assert.Equal(tipsOpen, Prefs.GetString("TipsOpen"));
                Assert.Equal(0, f.Controller.tipsOpen[0]);
                Assert.True(shop.carBuyBtn.All(b => b!.ActiveSelf));
                continue;
            }

            Assert.Equal(0, ShopManager.gold);
            Assert.Equal(3 + lives, ShopManager.lifeCount);
            // Buying BuyLife100 with exactly 100 gold, for example, leaves "0,5": no gold, and two
            // lives on top of the three.
            Assert.Equal($"0,{3 + lives}", Prefs.GetString("ShopData"));
            Assert.Equal("0", shop.shopGoldLab!.text);
            if (lives > 0) Assert.Equal((3 + lives).ToString(), shop.lifeLab!.text);
            if (car >= 0)
            {
                Assert.Equal(1, shop.carList[car]);
                Assert.False(shop.carBuyBtn[car]!.ActiveSelf);
                var expected = new[] { 0, 0, 0 };
                expected[car] = 1;
                // The record keeps a comma after every entry, the last included, so owning only
                // slot 1 reads "0,1,0,".
                Assert.Equal(string.Join("", expected.Select(e => e + ",")), Prefs.GetString("CarData"));
            }
        }
    }

    /// <summary>
    /// Each number in slots is the place expected for that button, with 0 for a car not owned.
    /// "1,0,1," gives 1, 0, 2: the third car moves up to x 200 because the second takes no place.
    /// </summary>
    [Theory]
    [InlineData("1,1,1,", new[] { 1, 2, 3 })]
    [InlineData("0,1,1,", new[] { 0, 1, 2 })]
    [InlineData("1,0,1,", new[] { 1, 0, 2 })]
    [InlineData("0,0,1,", new[] { 0, 0, 1 })]
    public void OwnedCars_FillTheSelectionSlotsInOrder_SkippingTheUnowned(string carData, int[] slots)
    {
        var f = Level(0, ("CarData", carData));
        f.Host.Step();
        var shop = f.Controller.shopManager!;

        for (int j = 0; j < 3; j++)
        {
            var button = f.Controller.carBtn[j]!;
            Assert.Equal(slots[j] != 0, button.ActiveSelf);
            // For each car exactly one of the two buttons shows: select when owned, buy when not.
            Assert.Equal(slots[j] == 0, shop.carBuyBtn[j]!.ActiveSelf);
            if (slots[j] != 0) Assert.Equal(slots[j] * 100f, button.Transform.LocalPosition.X);
        }
    }

    /// <summary>
    /// The two rows differ in the pictures: at level index 0 they are revealed, at index 6 they are
    /// not, while the other markers behave alike.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void BuyTips_RevealsTheRemainingMarkers_AndStaysBought(int levelIndex, bool picturesShown)
    {
        Marker picture = null!, diary = null!, takenKey = null!, spot = null!;
        var f = Level(300);
        f.Controller.levelIndex = levelIndex;
        var shop = f.Controller.shopManager!;
        // Makes a parent with a single marker below it and hands back both, since the shop is
        // given the parent and the test watches the marker.
        SceneObject Parent(string name, out Marker m)
        {
            var parent = new SceneObject(name);
            m = new SceneObject(name + "Item", parent.Transform).AddComponent<Marker>();
            return parent;
        }

        shop.pictureParent = Parent("Pictures", out picture);
        shop.diaryParent = Parent("Diaries", out diary);
        shop.useKeyParent = Parent("Spots", out spot);
        shop.pickKeyParent = Parent("Keys", out takenKey);
        // An inactive item stands for a key already picked up, which the hint must not reveal.
        takenKey.SceneObject.SetActive(false);
        shop.buyTipsBtn = new SceneObject("BuyTips");
        shop.tipsTipsGo = new SceneObject("TipsNote");
        f.Host.Step();

        shop.BuyTips();

        Assert.Equal(0, ShopManager.gold);
        Assert.Equal(1, f.Controller.tipsOpen[levelIndex]);
        // The record holds seven flags, one for each level index, and only the current level's
        // flag may change.
        Assert.Equal(levelIndex == 0 ? "1,0,0,0,0,0,0," : "0,0,0,0,0,0,1,", Prefs.GetString("TipsOpen"));
        Assert.Equal(picturesShown ? 1 : 0, picture.Shown);
        Assert.Equal(1, diary.Shown);
        Assert.Equal(1, spot.Shown);
        Assert.Equal(0, takenKey.Shown);
        Assert.False(shop.buyTipsBtn.ActiveSelf);
        Assert.False(shop.tipsTipsGo.ActiveSelf);
    }

    /// <summary>
    /// Nothing is bought here; the hint has to come from the stored record alone. The same record
    /// is tried at index 1, where its flag is set, and at index 0, where it isn't.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("0,1,0,0,0,0,0,", 1, true)]
    [InlineData("0,1,0,0,0,0,0,", 0, false)]
    [InlineData("0,0,0,0,0,0,1,", 6, true)]
    public void EnteringAChapter_AppliesItsBoughtHint_AndOnlyThat(string storedTips, int levelIndex, bool applied)
    {
        (string, string)[] stored = storedTips.Length > 0 ? [("TipsOpen", storedTips)] : [];
        // An empty case stores no record at all, rather than an empty one, so the shop has to fill
        // in the default.
        var f = Level(0, stored);
        f.Controller.levelIndex = levelIndex;
        var shop = f.Controller.shopManager!;
        shop.diaryParent = new SceneObject("Diaries");
        var diary = new SceneObject("1_Diary", shop.diaryParent.Transform).AddComponent<Marker>();
        shop.pictureParent = new SceneObject("Pictures");
        var picture = new SceneObject("1_Pic", shop.pictureParent.Transform).AddComponent<Marker>();
        shop.pickKeyParent = new SceneObject("Keys");
        var takenKey = new SceneObject("Key", shop.pickKeyParent.Transform).AddComponent<Marker>();
        takenKey.SceneObject.SetActive(false);
        shop.buyTipsBtn = new SceneObject("BuyTips");
        shop.tipsTipsGo = new SceneObject("TipsNote");
        // The shop applies the hint during this first step, so the markers and the level index
        // must be in place before it.
        f.Host.Step();

        // A stored record must come through loading unchanged; a missing one becomes seven zeros.
        Assert.Equal(storedTips.Length > 0 ? storedTips : "0,0,0,0,0,0,0,", Prefs.GetString("TipsOpen"));
        Assert.Equal(applied ? 1 : 0, diary.Shown);
        Assert.Equal(applied && levelIndex != 6 ? 1 : 0, picture.Shown);
        Assert.Equal(0, takenKey.Shown);
        Assert.Equal(!applied, shop.buyTipsBtn.ActiveSelf);
        Assert.Equal(!applied, shop.tipsTipsGo.ActiveSelf);
    }

    /// <summary>
    /// Starting from both states shows that the method flips the note rather than always showing or
    /// always hiding it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShowTipsTips_TogglesTheNote_AndTwiceLeavesItAsItWas(bool shown)
    {
        var f = Level(0);
        var shop = f.Controller.shopManager!;
        shop.tipsTipsGo = new SceneObject("TipsNote");
        shop.tipsTipsGo.SetActive(shown);
        shop.ShowTipsTips();
        Assert.Equal(!shown, shop.tipsTipsGo.ActiveSelf);
        shop.ShowTipsTips();
        Assert.Equal(shown, shop.tipsTipsGo.ActiveSelf);
    }

    /// <summary>
    /// Adding lives to int.MaxValue with plain arithmetic would wrap round to a negative count. The
    /// count must stay put, while the price is still taken: 100000 gold becomes 99900 after
    /// BuyLife100.
    /// </summary>
    [Theory]
    [InlineData(nameof(ShopManager.BuyLife100), 100)]
    [InlineData(nameof(ShopManager.BuyLife350), 350)]
    public void LivesAtTheTopOfTheRange_StayThere_InsteadOfTurningNegative(string operation, int price)
    {
        GameFixture.ResetStatics();
        Prefs.SetString("ShopData", $"100000,{int.MaxValue}");
        var host = new DeadlockDrive.Platform.Hosting.HeadlessHost();
        host.CreateEmptyScene();
        var shop = new SceneObject("ShopManager").AddComponent<ShopManager>();
        // The scene holds nothing but the shop, with no controller, labels or buttons, so it is
        // set up as the start window's shop.
        shop.isStartWindow = true;
        host.Step();

        typeof(ShopManager).GetMethod(operation)!.Invoke(shop, null);

        Assert.Equal((100000 - price, int.MaxValue), (ShopManager.gold, ShopManager.lifeCount));
        Assert.Equal($"{100000 - price},{int.MaxValue}", Prefs.GetString("ShopData"));
    }

    /// <summary>
    /// Only a sum outside the int range is held back: int.MaxValue - 1 plus 5 stops at
    /// int.MaxValue, while 3 plus 2 is a plain 5.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(3, 2, 5)]
    public void AddCapped_HoldsAtTheEndsOfTheRange(int value, int amount, int expected) =>
        Assert.Equal(expected, ShopManager.AddCapped(value, amount));

    /// <summary>
    /// No records are stored beforehand, so the values must be the shop's own defaults, written
    /// during the first step.
    /// </summary>
    [Fact]
    public void AFreshGame_StoresFiveHundredGoldAndNoLives()
    {
        GameFixture.ResetStatics();
        var host = new DeadlockDrive.Platform.Hosting.HeadlessHost();
        host.CreateEmptyScene();
        var shop = new SceneObject("ShopManager").AddComponent<ShopManager>();
        shop.isStartWindow = true;
        host.Step();

        Assert.Equal("500,0", Prefs.GetString("ShopData"));
        Assert.Equal("0,0,0,", Prefs.GetString("CarData"));
        shop.BuyPoliceCar();
        // The police car costs 1000, so the starting gold can't pay for it and must stay
        // untouched.
        Assert.Equal(500, ShopManager.gold);
    }
}

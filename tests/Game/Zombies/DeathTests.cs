/*
 * Checks how zombies die and what deaths, blasts and shots do to the shop gold, the enemy area's
 * list and the car's health. Each test builds a ZombieFixture scene, acts directly on a component
 * or prefab, and steps the headless host wherever the effect needs frames to appear. The gold
 * tests start from WithShop, which puts a CountingStore behind the static Prefs, so they see how
 * often the shop data is written as well as its value. Gold is static too, so tests read it
 * beforehand or set it themselves.
 */
using System.Numerics;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using ZombiePrefabs = DeadlockDrive.Game.Prefabs.Zombies;

namespace DeadlockDrive.Tests.Game.Zombies;

public class DeathTests
{
    /// <summary>A memory store that counts the writes of each key.</summary>
    private sealed class CountingStore : IPrefsStore
    {
        private readonly MemoryPrefsStore inner = new();
        /// <summary>
        /// Counts SetString calls only; integer writes pass through uncounted. Indexing a key that
        /// was never written throws, so a test that reads a count also fails when nothing was
        /// stored.
        /// </summary>
        public readonly Dictionary<string, int> Writes = new();

        public bool TryGetString(string key, out string value) => inner.TryGetString(key, out value);
        public bool TryGetInt(string key, out int value) => inner.TryGetInt(key, out value);

        public void SetString(string key, string value)
        {
            // An unseen key reads as 0, so its first write stores 1.
            Writes[key] = Writes.GetValueOrDefault(key) + 1;
            inner.SetString(key, value);
        }

        public void SetInt(string key, int value) => inner.SetInt(key, value);
        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void Save() => inner.Save();
        public void Flush() => inner.Flush();
    }

    /// <summary>
    /// Builds the zombie scene plus a running shop. The store is put in place before the
    /// ShopManager is added, so whatever the shop reads or writes while starting goes through it.
    /// </summary>
    private static (ZombieFixture F, CountingStore Store, UiLabel Gold) WithShop()
    {
        var f = new ZombieFixture();
        var store = new CountingStore();
        Prefs.Store = store;
        var shop = new SceneObject("ShopManager").AddComponent<ShopManager>();
        shop.isStartWindow = true;
        shop.shopGoldLab = new SceneObject("Gold").AddComponent<UiLabel>();
        f.Host.Step();
        // Forgets writes made while the shop started, so each test counts from zero.
        store.Writes.Clear();
        return (f, store, shop.shopGoldLab);
    }

    [Fact]
    public void ACarHit_KillsOnce_AndItsRemainsPayOneGoldStoredAtOnce()
    {
        var (f, store, gold) = WithShop();
        var ai = f.Spawn(ZombiePrefabs.NormalZombie, new Vector3(0, 0, -10));
        f.Host.Step();
        var health = ai.GetComponent<AIHealth>()!;
        int before = ShopManager.gold;

        health.OnDamage(health.maxHealth);
        Assert.True(health.isDead);
        // The killing hit sets isDead but leaves health at its maximum, so isDead is what tells a
        // dead zombie, not a health of zero.
        Assert.Equal(health.maxHealth, health.health);
        f.Host.Step(3);

        Assert.True(ai.SceneObject.IsDestroyed);
        Assert.Empty(f.Area.zombie);
        Assert.NotNull(SceneObject.Find("ZombieDeadBody"));
        Assert.Equal(before + 1, ShopManager.gold);
        Assert.Equal(1, store.Writes["ShopData"]);
        // The shop data is one string with the gold before the comma: starting from 5 gold, it
        // would read "6,0".
        Assert.Equal($"{before + 1},0", Prefs.GetString("ShopData"));
        Assert.Equal((before + 1).ToString(), gold.text);
    }

    [Fact]
    public void AKillAtTheTopOfTheGoldRange_KeepsTheGoldThere()
    {
        var (f, _, _) = WithShop();
        var health = f.Spawn(ZombiePrefabs.NormalZombie, new Vector3(0, 0, -10)).GetComponent<AIHealth>()!;
        f.Host.Step();
        // A plain unchecked addition here would wrap round to int.MinValue; the payment has to
        // stop at the top instead, both in memory and in the stored string.
        ShopManager.gold = int.MaxValue;

        health.OnDamage(health.maxHealth);
        f.Host.Step(3);

        Assert.Equal(int.MaxValue, ShopManager.gold);
        Assert.Equal($"{int.MaxValue},0", Prefs.GetString("ShopData"));
    }

    [Fact]
    public void TwoDeathsInOneFrame_PayTwoGold_AndStoreTwice()
    {
        var (f, store, _) = WithShop();
        var a = f.Spawn(ZombiePrefabs.NormalZombie, new Vector3(-4, 0, -10)).GetComponent<AIHealth>()!;
        var b = f.Spawn(ZombiePrefabs.FastZombie, new Vector3(4, 0, -10)).GetComponent<AIHealth>()!;
        f.Host.Step();
        int before = ShopManager.gold;

        a.OnDamage(a.maxHealth);
        // No frame runs between the two hits, so both zombies die in the same one.
        b.OnDamage(b.maxHealth);
        f.Host.Step(3);

        Assert.Equal(before + 2, ShopManager.gold);
        // Each payment writes the data itself; two deaths are not gathered into one write.
        Assert.Equal(2, store.Writes["ShopData"]);
    }

    [Fact]
    public void DamageOfZeroOrLess_ChangesNothing()
    {
        var f = new ZombieFixture();
        var health = f.Spawn(ZombiePrefabs.NormalZombie, Vector3.Zero).GetComponent<AIHealth>()!;
        f.Host.Step();
        health.OnDamage(0f);
        // Plain subtraction would turn -5 into healing and give 105; health must stay at its
        // starting 100.
        health.OnDamage(-5f);
        f.Host.Step(2);
        Assert.Equal(100f, health.health);
        Assert.False(health.isDead);
        Assert.Single(f.Area.zombie);
    }

    /// <summary>
    /// The blast is placed at x 1.5 in the first case and 2.5 in the second. Its height of 0.6 lies
    /// within the car's body, which spans 0.05 to 1.25, so the gap to the car is purely horizontal.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 8f)]
    [InlineData(1.6f, 0f)]
    public void AnExplodersBlast_HurtsACarWithinOneMetre(float gapToCar, float expectedDamage)
    {
        var f = new ZombieFixture();
        f.HoldCar(new Vector3(0, 0.05f, 0));
        // The car is 1.8 m wide: its side is 0.9 m from its centre.
        ZombiePrefabs.ExploderBlast.Instantiate(new Vector3(0.9f + gapToCar, 0.6f, 0), Quaternion.Identity);
        // Read after the blast is created but before a frame runs, so the test counts only damage
        // dealt in the two frames that follow.
        float before = f.CarHealth.health;
        f.HoldCar(new Vector3(0, 0.05f, 0), frames: 2);

        Assert.Equal(before - expectedDamage, f.CarHealth.health);
    }

    [Fact]
    public void TheBlast_CountsOnlyShapesOnTheObjectWithTheHealth_NotSolidShapesOnItsChildren()
    {
        var f = new ZombieFixture();
        // A solid bumper on a child of the car, inside the blast as well.
        var bumper = new SceneObject("Bumper", f.Car.Transform).AddComponent<BoxCollider>();
        // The bumper spans x 0.7 to 1.1, only 0.4 m from the blast at 1.5, so distance cannot be
        // the reason it goes uncounted.
        bumper.size = new Vector3(0.4f, 0.4f, 0.4f);
        bumper.center = new Vector3(0.9f, 0.6f, 0);
        f.HoldCar(new Vector3(0, 0.05f, 0));
        ZombiePrefabs.ExploderBlast.Instantiate(new Vector3(1.5f, 0.6f, 0), Quaternion.Identity);
        float before = f.CarHealth.health;
        f.HoldCar(new Vector3(0, 0.05f, 0), frames: 2);

        // One helping of 8, not 16: the child's shape adds no second hit.
        Assert.Equal(before - 8f, f.CarHealth.health);
    }

    [Fact]
    public void TheBlast_ThrowsTheBodyParts()
    {
        var f = new ZombieFixture();
        var body = ZombiePrefabs.DeadNormal.Instantiate(new Vector3(0, 0, -10), Quaternion.Identity);
        f.Host.Step(3);
        var parts = body.GetComponentsInChildren<DeadlockDrive.Platform.Physics.Rigidbody>();
        Assert.NotEmpty(parts);
        Assert.All(parts, p => Assert.Equal(ZombieTags.ZombieDead, p.SceneObject.Tag));
        Assert.Contains(parts, p => p.velocity.Length() > 1f);

        // The remains clear themselves away; after the three frames above, 5.1 seconds more must
        // be enough.
        f.Host.StepSeconds(5.1f);
        Assert.True(body.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 0f)]
    public void AnEaterShot_HurtsTheCarOnlyWhenItReachesIt(bool wallBetween, float expectedDamage)
    {
        var f = new ZombieFixture();
        var ai = f.Spawn(ZombiePrefabs.EaterZombie, new Vector3(0, 0, -10));
        f.HoldCar(new Vector3(0, 0.05f, 0));
        if (wallBetween) ZombieFixture.Wall(new Vector3(0, 1.5f, -5), new Vector3(6, 3, 0.4f));
        var weapon = ai.GetComponentInChildren<AIEatWeapons>()!;
        float before = f.CarHealth.health;

        weapon.OnStartFire();

        // No frame has run since the shot, so the damage comes from the aim at the moment of
        // firing and does not wait for the glob to land.
        Assert.Equal(before - expectedDamage, f.CarHealth.health);
        // The zombie stands at z -10. The wall's near face at -5.2 is 4.8 m from there and the
        // car's back at -2.1 is 7.9 m, which fit the two ranges below.
        var glob = SceneObject.Find("ZombieSpit")!.GetComponent<ZombieBullet>()!;
        // The glob flies as far as the aim reached: to the car's back, or to the wall.
        Assert.InRange(glob.dist, wallBetween ? 4f : 7f, wallBetween ? 5f : 8.5f);
        f.Host.StepSeconds(1f);
        Assert.True(glob.SceneObject.IsDestroyed);
    }
}

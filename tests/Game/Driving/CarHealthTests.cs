/*
 * Checks when a hit on the car counts, how far health falls and which signals go out. The nested
 * Car builds a level with the taxi chosen and points its hurt and dead signals at a counting
 * component. Tests hit it through Car.Damage, which calls OnDamage, samples the attack flag and
 * then runs one frame.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Driving;

public class CarHealthTests
{
    /// <summary>
    /// The signals refer to these methods by name in strings, so renaming one here means changing
    /// the matching ReceiverItem too.
    /// </summary>
    private sealed class SignalCounter : ScriptComponent
    {
        public int Hurt;
        public int Dead;

        public void OnHurt() => Hurt++;

        public void OnDead() => Dead++;
    }

    /// <summary>A level with the taxi chosen and its two signals counted.</summary>
    private sealed class Car
    {
        public readonly GameFixture Level;
        public readonly CarHealth Health;
        public readonly SignalCounter Signals;

        public Car(float health = 200f)
        {
            // A lambda may not assign a readonly field, so the counter passes through this local
            // first.
            SignalCounter signals = null!;
            Level = new GameFixture(f =>
            {
                signals = new SceneObject("Receiver").AddComponent<SignalCounter>();
                f.Healths[0].health = health;
                f.Healths[0].carHealthSignal = new SignalSender(false, new ReceiverItem(signals.SceneObject, "OnHurt"));
                f.Healths[0].deadSignal = new SignalSender(false, new ReceiverItem(signals.SceneObject, "OnDead"));
            });
            Signals = signals;
            Level.Controller.SelectTaxi();
            Health = Level.Healths[0];
        }

        /// <summary>The attack flag as the hit left it, before the HUD's next frame reads and clears it.</summary>
        public bool AttackFlagged;

        public void Damage(float amount)
        {
            Health.OnDamage(amount);
            AttackFlagged = Level.Controller.isAttack;
            Level.Host.Step();
        }
    }

    /// <summary>
    /// Each row breaks one condition and leaves the others fit for damage. NaN has its own row
    /// because every ordered comparison with it is false, so a guard that only turned away amounts
    /// &lt;= 0 would let it through.
    /// </summary>
    public static TheoryData<string, GameStatus, bool, float, bool> Ignored => new()
    {
        { "paused", GameStatus.Pause, false, 10f, false },
        { "over", GameStatus.GameOver, false, 10f, false },
        { "not started", GameStatus.Start, false, 10f, false },
        { "invincible", GameStatus.Play, true, 10f, false },
        { "zero", GameStatus.Play, false, 0f, false },
        { "negative", GameStatus.Play, false, -5f, false },
        { "not a number", GameStatus.Play, false, float.NaN, false },
        { "dead", GameStatus.Play, false, 10f, true },
    };

    [Theory]
    [MemberData(nameof(Ignored))]
    public void OnDamage_IsIgnored_UnlessPlayingAliveAndHurtByAPositiveAmount(string why, GameStatus status, bool invincible, float amount, bool dead)
    {
        // The text only labels the case in the test results; the discard marks it as deliberately
        // unused.
        _ = why;
        var car = new Car();
        // Set after the level is built, since building it leaves the game in Play, as the tests
        // that never set a status rely on.
        GameController.gameStatus = status;
        car.Health.invincible = invincible;
        car.Health.dead = dead;

        car.Damage(amount);

        Assert.Equal(200f, car.Health.health);
        Assert.Equal((0, 0), (car.Signals.Hurt, car.Signals.Dead));
        Assert.False(car.AttackFlagged);
    }

    [Fact]
    public void OnDamage_WhilePlaying_TakesHealth_SignalsAndFlagsTheAttack()
    {
        var car = new Car();

        car.Damage(6f);

        Assert.Equal(194f, car.Health.health);
        Assert.Equal((1, 0), (car.Signals.Hurt, car.Signals.Dead));
        Assert.True(car.AttackFlagged);
        Assert.False(car.Health.dead);
    }

    [Theory]
    [InlineData(10f, 10f)]
    [InlineData(5f, 8f)]
    public void DamageReachingZero_KillsOnce_AtExactlyZero(float health, float hit)
    {
        var car = new Car(health);

        car.Damage(hit);
        // The second hit must change nothing: the hurt count stays at 1. With 5 health and a hit
        // of 8, health stops at 0 instead of going to -3.
        car.Damage(hit);

        Assert.Equal(0f, car.Health.health);
        Assert.True(car.Health.dead);
        Assert.Equal((1, 1), (car.Signals.Hurt, car.Signals.Dead));
    }

    [Fact]
    public void ALifeUsedAfterDeath_RefillsHealth_ButTheCarStaysDead()
    {
        var car = new Car(5f);
        car.Damage(5f);

        // Only health is refilled, while the dead flag stays set. The hit of 10 is therefore
        // refused, health stays at 200, and the single hurt signal is the one from the fatal hit.
        car.Health.health = car.Health.maxHealth;
        car.Damage(10f);

        Assert.Equal(200f, car.Health.health);
        Assert.Equal(1, car.Signals.Hurt);
    }
}

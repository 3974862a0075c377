/*
 * Drives a small level with the taxi chosen and checks what the HUD shows on its own. Each test
 * changes game state directly, such as health, lives, gold or velocity, steps the host so the HUD
 * components notice, and then reads their labels, colours and flags. The shop's gold and life
 * count are static, so tests set them or change them relative to their current value.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui;

/// <summary>What the driving HUD tells a player without being asked: low health, gold earned, speed.</summary>
public class DrivingFeedbackTests
{
    private readonly HudFixture level = new HudFixture().ChooseTaxi();

    /// <summary>
    /// Throws with the object's name, so a HUD piece that was renamed or left out fails with a
    /// clear message.
    /// </summary>
    private static SceneObject Named(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException(name);

    private LowHealthWarning Warning => Named("HealthFrame").GetComponent<LowHealthWarning>()!;

    // Health out of 200, lives, whether the bar pulses, whether the line offering a life shows.
    [Theory]
    [InlineData(200f, 1, false, false)]
    [InlineData(70f, 1, false, false)]
    [InlineData(60f, 1, true, true)]
    [InlineData(60f, 0, true, false)]
    [InlineData(5f, 3, true, true)]
    public void LowHealth_PulsesTheBar_AndOffersALifeOnlyToAPlayerWhoHasOne(float health, int lives, bool warning, bool offer)
    {
        // 70 of 200 is 35 percent and gives no warning; 60 is 30 percent and does. With the same
        // 60 health and no lives the bar still pulses, but the line offering a life stays hidden.
        ShopManager.lifeCount = lives;
        level.Health.health = health;
        level.Host.Step(2);
        Assert.Equal(warning, Warning.IsWarning);
        Assert.Equal(offer, Warning.lifeHint!.ActiveSelf);

        var bar = Named("HealthBar").GetComponent<UiSprite>()!;
        // Collects the bar's distinct colours over 20 frames. A steady bar yields one, a pulsing
        // bar several.
        var seen = new HashSet<Color>();
        for (int i = 0; i < 20; i++)
        {
            level.Host.Step();
            seen.Add(bar.color);
        }

        Assert.Equal(warning, seen.Count > 1);
    }

    [Fact]
    public void TheLifeOffer_NamesTheKeyBoundToUseLife_AndFollowsARebinding()
    {
        ShopManager.lifeCount = 1;
        level.Health.health = 20f;
        level.Host.Step(2);
        var line = Warning.lifeHint!.GetComponent<UiLabel>()!;
        Assert.StartsWith("L", line.text);
        GameControls.Rebind(GameControls.UseLife, pad: false, Key.K);
        level.Host.Step();
        Assert.StartsWith("K", line.text);
        // Key bindings are static, so without this the K binding could reach tests that run later.
        GameControls.ResetToDefaults();
    }

    [Fact]
    public void ADeadCar_IsNotWarnedAbout()
    {
        ShopManager.lifeCount = 2;
        level.Health.health = 0f;
        // Two lives and no health would otherwise call for both the warning and the offer; being
        // dead has to suppress them.
        level.Health.dead = true;
        level.Host.Step(2);
        Assert.False(Warning.IsWarning);
        Assert.False(Warning.lifeHint!.ActiveSelf);
    }

    [Fact]
    public void GoldEarnedOnTheRoad_FliesToTheCounter_AndIsGoneWhenItGetsThere()
    {
        var popper = Named("GameHud").GetComponent<GoldPopper>()!;
        // The popper notices the higher total on the next frame and starts one label showing the
        // difference, here "+1".
        ShopManager.gold += 1;
        level.Host.Step();
        Assert.Equal(1, popper.Flying);
        Assert.Equal("+1", Named("GoldPop").GetComponent<UiLabel>()!.text);
        // The extra 0.1 s carries the clock past the end of the flight, when the label's object
        // must be gone from the scene as well as from the count.
        level.Host.StepSeconds(GoldPopper.FlightTime + 0.1f);
        Assert.Equal(0, popper.Flying);
        Assert.Null(SceneObject.Find("GoldPop"));
    }

    [Theory]
    [InlineData(-50, GameStatus.Play)]
    [InlineData(5, GameStatus.Pause)]
    public void GoldSpent_OrEarnedOffTheRoad_JustCounts(int change, GameStatus status)
    {
        var popper = Named("GameHud").GetComponent<GoldPopper>()!;
        // The first row loses gold while driving, the second gains it while paused. Only a gain
        // during Play sends a label flying.
        GameController.gameStatus = status;
        ShopManager.gold += change;
        level.Host.Step();
        Assert.Equal(0, popper.Flying);
    }

    [Fact]
    public void TheSpeedometer_ReadsTheCarsSpeedInKilometresAnHour()
    {
        var speed = Named("Speedometer").Transform.Find("Speed")!.SceneObject.GetComponent<UiLabel>()!;
        var car = level.Controller.player!.GetComponent<DeadlockDrive.Platform.Vehicle.VehiclePhysics>()!;
        // Starts the car at 15 m/s, which is 54 km/h. The step may change that, so the label is
        // compared with the speed measured afterwards, give or take 1 for rounding. Requiring more
        // than 5 m/s keeps a car at rest from passing with a reading of 0.
        level.Controller.player!.GetComponent<DeadlockDrive.Platform.Physics.Rigidbody>()!.velocity = car.Transform.Forward * 15f;
        level.Host.Step();
        Assert.True(car.ForwardSpeed > 5f, $"the taxi only rolls at {car.ForwardSpeed} m/s");
        Assert.InRange(int.Parse(speed.text), (int)(car.ForwardSpeed * 3.6f) - 1, (int)(car.ForwardSpeed * 3.6f) + 1);
    }
}

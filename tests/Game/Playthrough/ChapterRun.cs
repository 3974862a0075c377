using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// A chapter played in legs as a player plays it: drives, closes the tips of what it drives over, and at a lock's
/// hint applies an item by clicking its slot in the tool window.
/// </summary>
public sealed class ChapterRun(LevelFixture level, SceneObject car, ITestOutputHelper output)
{
    private readonly PlaythroughDriver driver = new(level.Host);

    private GameController Controller => level.Controller;

    private bool TipUp => Controller.uiManager!.tipsTweener is { Direction: > 0 };

    private bool HintUp => Controller.uiManager!.decryptTipsTweener is { Direction: > 0 };

    public int Tips { get; private set; }

    /// <summary>Drives a leg, closing every tip on the way; stops early at a lock's hint or when <paramref name="until"/> holds.</summary>
    public void Leg(Vector2[] route, Func<bool>? until = null, float maxSeconds = 60f)
    {
        var rest = route;
        for (float spent = 0; rest.Length > 0 && spent < maxSeconds;)
        {
            float before = DeadlockDrive.Platform.Timing.Time.GameTime;
            bool arrived = driver.Drive(car, rest, maxSeconds - spent, () => TipUp || HintUp || until?.Invoke() == true);
            spent += DeadlockDrive.Platform.Timing.Time.GameTime - before + level.Host.FrameDelta;
            rest = rest[driver.Reached..];
            output.WriteLine($"leg stop at {car.Transform.Position} after {spent:0.0} s, {rest.Length} to go, tip {TipUp} hint {HintUp} ({GameController.gameStatus}, health {car.GetComponent<DeadlockDrive.Game.Driving.CarHealth>()?.health})");
            if (arrived || HintUp || until?.Invoke() == true) return;
            if (TipUp) CloseTip();
        }

        Assert.True(rest.Length == 0, $"Stuck at {car.Transform.Position} short of {rest[0]}.");
    }

    public void CloseTip()
    {
        output.WriteLine($"tip: {Controller.uiManager!.tipsLab!.text}");
        Tips++;
        driver.Click("Btn_TipOk");
        level.Host.Step(20);
    }

    /// <summary>
    /// At a lock's spot: close its hint if it is up, open the tool window and click the slot holding <paramref name="item"/>; then
    /// wait until the game plays again, or until <paramref name="done"/> holds (a lock that opens its screen next).
    /// </summary>
    public void Apply(string item, Func<bool>? done = null)
    {
        // The hint shows on arriving; a second item at the same spot goes straight through the tool window.
        Assert.True(HintUp || Controller.decryptGo is not null, $"No lock hint up at {car.Transform.Position}.");
        if (HintUp)
        {
            driver.Click("Btn_LockClose");
            level.Host.Step(20);
        }


        Assert.True(level.Host.StepUntil(() => driver.CanClick("Btn_Tool"), 3f), "The tool button never came back.");
        driver.Click("Btn_Tool");
        level.Host.Step(20);
        int slot = Array.FindIndex(Controller.itemToolControl!.itemSlotList.ToArray(), s => s.IsFilled && s.keyName == item);
        Assert.True(slot >= 0, $"{item} is not in the bar.");
        driver.Click("Slot" + slot);
        Assert.True(level.Host.StepUntil(done ?? (() => GameController.gameStatus == GameStatus.Play), 10f), "The lock never let go.");
    }

    public void Reverse(float seconds)
    {
        driver.Hold(PlaythroughDriver.Brake, true);
        level.Host.StepSeconds(seconds);
        driver.Hold(PlaythroughDriver.Brake, false);
        driver.Hold(PlaythroughDriver.Accelerate, false);
        level.Host.StepSeconds(0.5f);
    }
}

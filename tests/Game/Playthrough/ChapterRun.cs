using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// A chapter played in legs as a player plays it: drives, closes the tips of what it drives over, and at a lock's
/// hint applies an item by clicking its slot in the tool window. It works on whichever level is loaded, so one run
/// can follow the game from chapter to chapter.
/// </summary>
public sealed class ChapterRun(HeadlessHost host, SceneObject car, ITestOutputHelper output)
{
    public ChapterRun(LevelFixture level, SceneObject car, ITestOutputHelper output) : this(level.Host, car, output)
    {
    }

    private readonly PlaythroughDriver driver = new(host);

    public PlaythroughDriver Driver => driver;

    private static GameController Controller =>
        GameController.instance ?? throw new InvalidOperationException("No level is loaded: the car died or the chapter ended.");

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
            spent += DeadlockDrive.Platform.Timing.Time.GameTime - before + host.FrameDelta;
            rest = rest[driver.Reached..];
            output.WriteLine($"leg stop at {car.Transform.Position} after {spent:0.0} s, {rest.Length} to go, tip {TipUp} hint {HintUp} ({GameController.gameStatus}, health {car.GetComponent<DeadlockDrive.Game.Driving.CarHealth>()?.health})");
            if (arrived || HintUp || until?.Invoke() == true) return;
            if (TipUp) CloseTip();
        }

        Assert.True(rest.Length == 0, $"Stuck at {car.Transform.Position} short of {rest[0]}.");
    }

    /// <summary>
    /// Drives on for a few seconds with no stop and no goal to reach, as a player leaves a finished chapter's last
    /// lock: its crowd would otherwise eat the car during the cleared banner, and a death then still loses the way on.
    /// </summary>
    public void DriveOff(Vector2[] route, float seconds = 6f) => driver.Drive(car, route, seconds);

    public void CloseTip()
    {
        output.WriteLine($"tip: {Controller.uiManager!.tipsLab!.text}");
        Tips++;
        driver.Click("Btn_TipOk");
        host.Step(20);
    }

    /// <summary>
    /// At a lock's spot: close its hint if it is up, open the tool window and click the slot holding <paramref name="item"/>; then
    /// wait until the game plays again, or until <paramref name="done"/> holds (a lock that opens its screen next).
    /// </summary>
    public void Apply(string item, Func<bool>? done = null)
    {
        // The hint shows on arriving; a second item at the same spot goes straight through the tool window.
        Assert.True(HintUp || Controller.decryptGo is not null, $"No lock hint up at {car.Transform.Position}.");
        if (HintUp) CloseHint();
        Use(item);
        Assert.True(host.StepUntil(done ?? (() => GameController.gameStatus == GameStatus.Play), 10f), "The lock never let go.");
    }

    /// <summary>Drives in to an item lying behind a door just opened, takes it and backs out the way it came.</summary>
    public void Fetch(Vector2[] route, string item, float backSeconds)
    {
        var tool = Controller.itemToolControl!;
        Leg(route, until: () => tool.Holds(item));
        Assert.True(tool.Holds(item), $"No {item}; the car is at {car.Transform.Position}.");
        CloseTip();
        Reverse(backSeconds);
    }

    /// <summary>At the chapter's last spot: fits the items one by one, then waits for the chapter to finish.</summary>
    public void FitAndFinish(params string[] items)
    {
        var controller = Controller;
        var tool = controller.itemToolControl!;
        int chapter = controller.levelIndex;
        foreach (var item in items)
            Apply(item, () => GameController.gameStatus == GameStatus.Play && !tool.Holds(item));
        AssertFinished(chapter);
    }

    /// <summary>Waits for chapter <paramref name="chapter"/> to be stored as finished.</summary>
    public void AssertFinished(int chapter) =>
        Assert.True(host.StepUntil(() => GameController.instance?.levelOpen[chapter] == 1, 15f), $"Chapter {chapter + 1} never finished.");

    /// <summary>Closes the lock hint that stopped the last leg.</summary>
    public void CloseHint()
    {
        Assert.True(HintUp, $"No lock hint up at {car.Transform.Position}.");
        driver.Click("Btn_LockClose");
        host.Step(20);
    }

    /// <summary>Opens the tool window and clicks the slot holding <paramref name="item"/> (the car standing in the lock's spot).</summary>
    public void Use(string item)
    {
        Assert.True(host.StepUntil(() => driver.CanClick("Btn_Tool"), 3f), "The tool button never came back.");
        driver.Click("Btn_Tool");
        host.Step(20);
        int slot = Array.FindIndex(Controller.itemToolControl!.itemSlotList.ToArray(), s => s.IsFilled && s.keyName == item);
        Assert.True(slot >= 0, $"{item} is not in the bar.");
        driver.Click("Slot" + slot);
    }

    public void Reverse(float seconds)
    {
        driver.Hold(PlaythroughDriver.Brake, true);
        host.StepSeconds(seconds);
        driver.Hold(PlaythroughDriver.Brake, false);
        driver.Hold(PlaythroughDriver.Accelerate, false);
        host.StepSeconds(0.5f);
        output.WriteLine($"backed to {car.Transform.Position} ({GameController.gameStatus}, health {car.GetComponent<DeadlockDrive.Game.Driving.CarHealth>()?.health})");
    }
}

using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// Each chapter played to its end the way a player collects it: every item, diary page and picture driven over,
/// every lock opened by applying items through the tool bar's slots and by working its panel's widgets.
/// </summary>
public static class Collectors
{
    /// <summary>Chapter 1: the garage key opens the garage, whose locker gives the gate remote; the remote opens the tunnel gate.</summary>
    public static void Level1(HeadlessHost host, SceneObject car, ITestOutputHelper output)
    {
        var run = new ChapterRun(host, car, output);
        var tool = GameController.instance!.itemToolControl!;
        var legs = Routes.Level1Collecting;

        run.Leg(legs[0]);
        run.Apply(ItemCatalogue.GarageKey);

        run.Fetch(legs[1], ItemCatalogue.GateRemote, 2.4f);

        run.Leg(legs[2]);
        Assert.True(tool.Holds(ItemCatalogue.BoltCutter));
        run.Apply(ItemCatalogue.GateRemote);

        run.Leg(legs[3], until: () => GameController.instance?.levelOpen[0] == 1);
    }

    /// <summary>Chapter 2: the wrench opens both gates and comes back each time; the eye and the gems open City Hall's box.</summary>
    public static void Level2(HeadlessHost host, SceneObject car, ITestOutputHelper output)
    {
        var run = new ChapterRun(host, car, output);
        var tool = GameController.instance!.itemToolControl!;
        var legs = Routes.Level2Collecting;

        run.Leg(legs[0]);
        run.Apply(ItemCatalogue.Wrench);
        Assert.True(tool.Holds(ItemCatalogue.Wrench), "The hydrant cabinet kept the wrench.");
        run.Reverse(1.2f);

        run.Leg(legs[1]);
        Assert.True(tool.Holds(ItemCatalogue.EyeBall), $"No eye; the car is at {car.Transform.Position}.");

        run.Leg(legs[2]);
        run.Apply(ItemCatalogue.Wrench);

        run.Leg(legs[3]);

        run.Leg(legs[4], maxSeconds: 120f);
        run.CloseHint();
        run.Use(ItemCatalogue.EyeBall);
        Assert.True(host.StepUntil(() => run.Driver.CanClick("Gem0"), 10f), "The gem panel never opened.");
        for (int socket = 0; socket < GemPanel.Arrangement.Length; socket++)
        {
            run.Driver.Click("Gem" + GemPanel.Arrangement[socket]);
            run.Driver.Click("Socket" + socket);
        }

        run.AssertFinished(1);
        run.DriveOff([new(-10, 92), new(-40, 88), new(-47, 60)]);
    }

    /// <summary>Chapter 3: the barn key and the crowbar open the barnyards, each pipe behind one; the three pipes fitted at the pump house.</summary>
    public static void Level3(HeadlessHost host, SceneObject car, ITestOutputHelper output)
    {
        var run = new ChapterRun(host, car, output);
        var legs = Routes.Level3Collecting;

        run.Leg(legs[0], maxSeconds: 150f);
        run.Apply(ItemCatalogue.BarnKey);

        run.Fetch(legs[1], ItemCatalogue.LongPipe, 4f);

        run.Leg(legs[2]);
        run.Apply(ItemCatalogue.Crowbar);

        run.Fetch(legs[3], ItemCatalogue.CurvePipe, 3.5f);

        run.Leg(legs[4], maxSeconds: 120f);
        run.FitAndFinish(ItemCatalogue.ShortPipe, ItemCatalogue.LongPipe, ItemCatalogue.CurvePipe);
        run.DriveOff([new(80, 122), new(60, 118), new(0, 118)]);
    }

    /// <summary>Chapter 4: the service key and the gate remote open the loading bays, the card and the finger behind them open the laboratory.</summary>
    public static void Level4(HeadlessHost host, SceneObject car, ITestOutputHelper output)
    {
        var run = new ChapterRun(host, car, output);
        var legs = Routes.Level4Collecting;

        run.Leg(legs[0]);
        run.Apply(ItemCatalogue.ServiceKey);

        run.Fetch(legs[1], ItemCatalogue.LaboratoryCard, 3f);

        run.Leg(legs[2], maxSeconds: 150f);
        run.Apply(ItemCatalogue.GateRemote);

        run.Fetch(legs[3], ItemCatalogue.Finger, 3f);

        run.Leg(legs[4], maxSeconds: 90f);
        run.FitAndFinish(ItemCatalogue.LaboratoryCard, ItemCatalogue.Finger);
        run.DriveOff([new(12, 104), new(4, 90), new(3, 40)]);
    }
}

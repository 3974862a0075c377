/*
 * Drives the last chapter's timed run in two tests, one won at the first try and one lost to the
 * clock and then retried. Both first open the gate through the late chapters' helper, since the
 * run lies beyond it, and both finish through the same two checks: the run won with time left,
 * then the start menu loaded with its records settled. The stored GameEndData value ties the
 * stages together: it is 1 once the clock has started, stays 1 after a loss and is 0 after a win.
 * The late chapters' tests reuse the winning drive.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>The last chapter's closing run, driven as a player would: won in the taxi, and lost once, then retried.</summary>
public class ClosingRunPlaythroughTests(ITestOutputHelper output)
{
    /// <summary>
    /// Searches the scene loaded at the moment of the call and throws unless it holds exactly one
    /// GameEnd, so call it while the chapter is still loaded.
    /// </summary>
    private static GameEnd End(HeadlessHost host) => host.Scene!.FindAll<GameEnd>().Single();

    /// <summary>Drives the run from wherever the car stands and checks the finish was reached with time to spare.</summary>
    internal static void WinTheRun(HeadlessHost host, SceneObject car, ITestOutputHelper output, string what)
    {
        // Fetched before the drive and kept, so the later checks read this same object even if
        // another scene has loaded by then.
        var end = End(host);
        var driver = new PlaythroughDriver(host) { BrakesEarly = true };
        float from = DeadlockDrive.Platform.Timing.Time.GameTime;
        // Success can stop the drive before the last waypoint, so arrival is only reported in the
        // message and the verdict rests on isSucess.
        bool arrived = driver.Drive(car, Routes.ClosingRun, maxSeconds: 120f, stopWhen: () => end.isSucess);
        output.WriteLine($"{what}: finish {end.isSucess} at {car.Transform.Position} after {DeadlockDrive.Platform.Timing.Time.GameTime - from:0.0} s, " +
                         $"clock {end.minuteLab!.text}:{end.secondLab!.text}, health {car.GetComponent<CarHealth>()?.health}, scene {host.Scene?.Name}");
        Assert.True(end.isSucess, $"{what}: the run ended at {car.Transform.Position} (arrived {arrived}), clock {end.minuteLab.text}:{end.secondLab.text}.");
        // The remaining clock is turned into seconds: 0:05 gives 5 and fails, 1:02 gives 62 and
        // passes.
        Assert.True(end.minuteTime * 60 + end.secondTime > 5, "A good driver in the taxi should finish with time to spare.");
    }

    private void Run(HeadlessHost host, SceneObject car, string what) => WinTheRun(host, car, output, what);

    private static void ReachesTheStartMenu(HeadlessHost host)
    {
        Assert.True(host.StepUntil(() => host.Scene?.Name == "StartGame", 10f), "The start menu should follow the ending.");
        Assert.Equal(0, Prefs.GetInt("GameEndData"));
        // The seventh entry, index 6, is this chapter; the others stay 0 because the tests here
        // play no other chapter.
        Assert.Equal("0,0,0,0,0,0,1,", Prefs.GetString("LevelOpen"));
    }

    [Fact]
    public void AGoodDriver_InTheTaxi_OpensTheGate_WinsTheRun_AndTheGameEndsInTheStartMenu()
    {
        var level = new LevelFixture("Level_7");
        var taxi = level.Choose(0);
        LateChaptersCollectorTests.OpenTheGate(level, taxi, output);

        Run(level.Host, taxi, "first run");
        ReachesTheStartMenu(level.Host);
    }

    [Fact]
    public void ARunLostToTheClock_IsRetriedFromTheOpenGate_AndWonTheSecondTime()
    {
        var level = new LevelFixture("Level_7");
        var taxi = level.Choose(0);
        var driver = new PlaythroughDriver(level.Host);
        LateChaptersCollectorTests.OpenTheGate(level, taxi, output);
        Assert.True(driver.Drive(taxi, [new Vector2(3, 270), new Vector2(3, 284)], maxSeconds: 20f));
        var end = End(level.Host);
        Assert.True(level.Host.StepUntil(() => end.isStartTime, 5f), "Crossing the start line should start the clock.");
        Assert.Equal(1, Prefs.GetInt("GameEndData"));

        // The car waits behind the line until the clock runs out, then chapter select loads.
        Assert.True(level.Host.StepUntil(() => level.Host.Scene?.Name == "SelectGame", 110f), "Time up should lead to chapter select.");
        Assert.Equal(1, Prefs.GetInt("GameEndData"));
        // The chapter is already stored as finished although the run was lost, and the next visit
        // relies on that.
        Assert.Equal("0,0,0,0,0,0,1,", Prefs.GetString("LevelOpen"));

        // The next visit: the car starts at the run's start, the chapter counts as finished.
        level.Host.Load("Level_7");
        level.Host.Step();
        // Read afresh from the static instance, because the level was loaded again through the
        // host and not through a new fixture.
        var controller = GameController.instance!;
        Assert.Equal(1, controller.levelOpen[6]);
        controller.SelectTaxi();
        level.Host.StepSeconds(0.5f);
        var again = controller.player!;
        Assert.True(Vector3.Distance(again.Transform.Position, DeadlockDrive.Game.Scenes.Level7.Level7Layout.RetryAt) < 2f, $"The retry starts at {again.Transform.Position}.");
        // A turned wing shows the gate open on this visit without the cards or dials being used
        // again.
        Assert.NotEqual(Quaternion.Identity, level.Host.Scene!.Find("DialGate")!.Transform.Find("WingLeft")!.LocalRotation);

        Run(level.Host, again, "retried run");
        ReachesTheStartMenu(level.Host);
    }
}

/*
 * Checks the closing run of chapter 7: a start line, a countdown, and an ending in failure or
 * success. Run builds the level with the run's record stored beforehand, and Line picks the start
 * or finish trigger that a test then enters by hand. StartCounting skips the three-second tip, and
 * CountToTheEnd steps frame by frame while noting what the clock shows. Two stored values carry
 * the result between visits: LevelOpen marks the chapter finished, and GameEndData stays 1 until
 * the success panel is fully shown. Timed checks step to just before a deadline and then just past
 * it.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Ui;

namespace DeadlockDrive.Tests.Game.Explore;

public class GameEndTests
{
    /// <summary>
    /// Twenty units from the nearer line and far from the normal start at z 0, so a test can tell
    /// the two starting places apart.
    /// </summary>
    private static readonly Vector3 RetryAt = new(0f, 0.6f, 80f);

    /// <summary>Chapter 7's HUD level with a closing run of <paramref name="seconds"/> behind a door, records stored first.</summary>
    private static (HudFixture Level, GameEnd End) Run(int seconds = 90, int storedGameEnd = -1, bool chooseCar = true)
    {
        GameEnd? end = null;
        var f = new HudFixture(levelIndex: 6, configure: f =>
        {
            // The value is stored before the run is placed, so the run finds it when it starts.
            // The default of -1 writes nothing, which differs from a stored 0.
            if (storedGameEnd >= 0) Prefs.SetInt("GameEndData", storedGameEnd);
            end = ClosingRun.Place(f.Hud, Door(), seconds, RetryAt, 180f,
                (new Vector3(0f, 2f, 60f), new Vector3(12f, 4f, 2f)), (new Vector3(0f, 2f, -60f), new Vector3(12f, 4f, 2f)));
        });
        // Controller.player is used only after a car is chosen; tests that look at the untouched
        // start leave this out and choose later.
        if (chooseCar) f.ChooseTaxi();
        return (f, end!);
    }

    private static SceneObject Door()
    {
        var door = new SceneObject("RunGate");
        var leaf = new SceneObject("Leaf", door.Transform);
        var player = door.AddComponent<Animation>();
        // With automatic play off, IsPlaying can be true only because the run itself opened the
        // door.
        player.playAutomatically = false;
        player.AddClip(new AnimationClip(GameEnd.OpenClip, 2f, (root, t) => root.Find("Leaf")!.LocalPosition = new Vector3(t * 3f, 0f, 0f), loop: false));
        return door;
    }

    /// <summary>
    /// Inactive triggers are included because a line switches itself off once crossed. Single
    /// throws if the run has no such line or more than one.
    /// </summary>
    private static TriggerEndGame Line(GameEnd end, bool finish) =>
        end.SceneObject.GetComponentsInChildren<TriggerEndGame>(includeInactive: true).Single(t => t.IsEnd == finish);

    private static Collider Body(string tag, bool shapeOnChild)
    {
        var body = new SceneObject("Body") { Tag = tag };
        // With shapeOnChild the collider sits on an untagged child, so the tag has to be looked up
        // from the collider to its parent.
        var holder = shapeOnChild ? new SceneObject("Shape", body.Transform) : body;
        return holder.AddComponent<BoxCollider>();
    }

    private static string Shown(GameEnd end) => $"{end.minuteLab!.text}:{end.secondLab!.text}";

    /// <summary>Starts the run and steps past the tip, to the first frame the clock runs.</summary>
    private static void StartCounting(HudFixture f, GameEnd end)
    {
        end.StartRun();
        // The tip holds the clock back for three seconds; four leave a margin, and a run that
        // never starts fails here.
        Assert.True(f.Host.StepUntil(() => end.isStartTime, 4f));
    }

    /// <summary>Every time the clock shows, in order, until it runs out.</summary>
    private static List<string> CountToTheEnd(HudFixture f, GameEnd end, float maxSeconds)
    {
        var shown = new List<string>();
        // The limit ends the loop if the clock never stops; the caller's comparison then fails
        // instead of hanging.
        for (float t = 0; t < maxSeconds && end.isStartTime; t += f.Host.FrameDelta)
        {
            f.Host.Step();
            // The text is noted after the step, so the frame that stops the clock still adds its
            // 00:00. Repeats within a second are dropped.
            if (shown.Count == 0 || shown[^1] != Shown(end)) shown.Add(Shown(end));
        }

        return shown;
    }

    // The clock never shows a minute's zero: every minute lasts 59 second steps.
    private static List<string> Expected(int spaceTime)
    {
        var list = new List<string>();
        // Multiples of 60 are left out except the final 0. For 125 that is 126 values less 120 and
        // 60, so 124 entries and 123 steps; for 60 the list begins at 00:59.
        for (int total = spaceTime; total >= 0; total--)
            if (total == 0 || total % 60 != 0) list.Add($"{total / 60:D2}:{total % 60:D2}");
        return list;
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(60, 59)]
    [InlineData(90, 89)]
    [InlineData(125, 123)]
    public void TheClock_CountsItsSecondSteps_AndNeverShowsAMinutesZero(int spaceTime, int steps)
    {
        var (f, end) = Run(spaceTime);
        StartCounting(f, end);

        // A shown second lasts about 63 frames, since 999 / 16 is just over 62, or some 1.05 s at
        // 60 frames a second. A limit of exactly spaceTime would cut the count short, hence the
        // factor 1.2.
        var shown = CountToTheEnd(f, end, spaceTime * 1.2f);

        Assert.Equal(Expected(spaceTime), shown);
        Assert.Equal(steps, shown.Count - 1);
        Assert.False(end.isStartTime);
        Assert.Equal(1, end.youDeadTweener!.Direction);
    }

    [Fact]
    public void ASpaceTimeOf90_Shows0130_Then0129_Down0101_Then0059()
    {
        var (f, end) = Run(90);
        StartCounting(f, end);
        // Thirty steps lead from 01:30 to 00:59, about 31.5 s, so 40 s is enough without running
        // the clock out.
        var shown = CountToTheEnd(f, end, 40f);
        Assert.Equal(["01:30", "01:29"], shown.Take(2));
        int last = shown.IndexOf("01:01");
        Assert.Equal("00:59", shown[last + 1]);
        Assert.DoesNotContain("01:00", shown);
    }

    [Fact]
    public void Milliseconds_DropTheFractionEveryFrame_AndShowThreeDigits_EvenBelowZero()
    {
        var (f, end) = Run(1);
        StartCounting(f, end);
        f.Host.Step();
        // 1/60 s is 16.67 ms: 16 are taken each frame.
        Assert.Equal(999 - 16, end.millTime);
        Assert.Equal("983", end.millLab!.text);

        f.Host.StepUntil(() => !end.isStartTime, 3f);
        Assert.True(end.millTime <= 0);
        // The sign comes on top of the three digits: -9 has to read -009.
        Assert.Matches(end.millTime < 0 ? @"^-\d{3}$" : @"^\d{3}$", end.millLab.text);
    }

    [Fact]
    public void TheStartLine_MarksTheChapterFinished_ShowsTheTip_AndStartsTheClockThreeSecondsLater()
    {
        var (f, end) = Run();
        var start = Line(end, finish: false);

        // LevelOpen has one entry per chapter, and levelIndex 6 makes the seventh entry the one
        // that changes.
        start.InvokeOnTriggerEnter(f.Controller.player!.GetComponent<Collider>()!);

        Assert.Equal("0,0,0,0,0,0,1,", Prefs.GetString("LevelOpen"));
        Assert.Equal(1, Prefs.GetInt("GameEndData"));
        Assert.Equal(1, end.tipsTweener!.Direction);
        Assert.False(start.SceneObject.ActiveSelf);
        f.Host.StepSeconds(2.9f);
        Assert.False(end.isStartTime);
        Assert.NotEqual(1, end.timeTweener!.Direction);
        f.Host.StepSeconds(0.2f);
        Assert.True(end.isStartTime);
        Assert.Equal((1, -1), (end.timeTweener.Direction, end.tipsTweener.Direction));
    }

    // The mend: only the car starts the run. A zombie at the start line would finish the chapter and start the
    // player's clock while the player is elsewhere.
    [Theory]
    [InlineData("Player", false, true)]
    [InlineData("Player", true, true)]
    [InlineData("Zombie", false, false)]
    [InlineData("Untagged", true, false)]
    public void OnlyTheCar_CrossesEitherLine(string tag, bool shapeOnChild, bool counts)
    {
        var (f, end) = Run();
        var start = Line(end, finish: false);
        var finish = Line(end, finish: true);

        start.InvokeOnTriggerEnter(Body(tag, shapeOnChild));
        Assert.Equal(counts ? "0,0,0,0,0,0,1," : "0,0,0,0,0,0,0,", Prefs.GetString("LevelOpen"));
        Assert.Equal(counts ? 1 : 0, Prefs.GetInt("GameEndData"));
        Assert.Equal(!counts, start.SceneObject.ActiveSelf);

        // By now the tip is over, so for the car the clock is running when it reaches the finish
        // line.
        f.Host.StepSeconds(3.5f);
        finish.InvokeOnTriggerEnter(Body(tag, shapeOnChild));
        Assert.Equal(counts, end.isSucess);
        Assert.Equal(!counts, finish.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Pausing_HaltsTheClock_AndPlayResumesIt()
    {
        var (f, end) = Run();
        StartCounting(f, end);
        f.Host.StepSeconds(2f);
        f.Controller.GamePause();
        // Both parts are compared, because milliseconds that went on running could leave the
        // second unchanged.
        var before = (end.secondTime, end.millTime);
        f.Host.StepSeconds(5f);
        Assert.Equal(before, (end.secondTime, end.millTime));
        f.Controller.GamePlay();
        // 1.1 s is longer than one shown second of about 1.05 s, so the second has to change
        // wherever the pause fell.
        f.Host.StepSeconds(1.1f);
        Assert.NotEqual(before.secondTime, end.secondTime);
    }

    [Fact]
    public void TimeUp_ShowsTheFailurePanel_ThenChapterSelect_AndKeepsTheRunOnRecord()
    {
        var (f, end) = Run(30);
        StartCounting(f, end);
        CountToTheEnd(f, end, 40f);

        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
        Assert.Equal((1, -1), (end.youDeadTweener!.Direction, end.timeTweener!.Direction));
        // Chapter select is due five seconds after the time runs out; 4.9 s must still show the
        // level and 0.2 s more must not.
        f.Host.StepSeconds(4.9f);
        Assert.Equal(HudFixture.SceneName, f.Host.Scene!.Name);
        f.Host.StepSeconds(0.2f);
        Assert.NotEqual(HudFixture.SceneName, f.Host.Scene!.Name);
        Assert.Equal(("SelectGame", UIWindow.SelectGame), (GameController.levelName, GameController.uiWindow));
        // The record survives a failure, so the next visit to the chapter starts at the run
        // instead of the normal place.
        Assert.Equal(1, Prefs.GetInt("GameEndData"));
        Assert.Equal("0,0,0,0,0,0,1,", Prefs.GetString("LevelOpen"));
    }

    [Fact]
    public void TheFinishLine_StopsTheClockAtOnce_FadesInTheSuccess_AndLeadsToTheStartMenu()
    {
        var (f, end) = Run();
        StartCounting(f, end);
        f.Host.StepSeconds(4f);
        Line(end, finish: true).InvokeOnTriggerEnter(f.Controller.player!.GetComponent<Collider>()!);
        var stopped = (end.minuteLab!.text, end.secondLab!.text, end.millLab!.text);

        Assert.True(end.isSucess);
        Assert.Equal(GameStatus.GameOver, GameController.gameStatus);
        Assert.Equal(-1, end.timeTweener!.Direction);
        f.Host.StepSeconds(1f);
        Assert.Equal(stopped, (end.minuteLab.text, end.secondLab.text, end.millLab.text));
        // About 0.3 after one second means the fade needs some 3.3 s in all, so 2.3 s remain for
        // the wait below.
        Assert.InRange(end.sucessPanel!.alpha, 0.28f, 0.32f);
        Assert.Equal(1, Prefs.GetInt("GameEndData"));

        // Full at about 3.3 s: the run is off the record from then on, and the start menu loads 3 s later.
        Assert.True(f.Host.StepUntil(() => end.sucessPanel.alpha >= 1f, 3f));
        Assert.Equal(1f, end.sucessPanel.alpha);
        Assert.Equal(0, Prefs.GetInt("GameEndData"));
        f.Host.StepSeconds(2.9f);
        Assert.Equal(HudFixture.SceneName, f.Host.Scene!.Name);
        f.Host.StepSeconds(0.2f);
        Assert.Equal(("StartGame", UIWindow.StartGame), (GameController.levelName, GameController.uiWindow));
        // levelName is set before the scene of that name is up, so the scene itself is waited for,
        // and one more step follows before the menu is read.
        Assert.True(f.Host.StepUntil(() => f.Host.Scene?.Name == "StartGame", 2f));
        f.Host.Step();
        Assert.True(f.Host.Scene!.FindAll<UIManager_Start>()[0].CreditsShown, "The credits should roll before the start menu.");
    }

    // The car rolls on under the failure panel; crossing the line then must not start the ending as well.
    [Fact]
    public void TheFinishLine_AfterTheTimeRanOut_ChangesNothing()
    {
        var (f, end) = Run(2);
        StartCounting(f, end);
        CountToTheEnd(f, end, 5f);
        Line(end, finish: true).InvokeOnTriggerEnter(f.Controller.player!.GetComponent<Collider>()!);
        // 4.5 s is still inside the five seconds of the failure panel, and long enough for a
        // wrongly started fade to show in alpha.
        f.Host.StepSeconds(4.5f);

        Assert.False(end.isSucess);
        Assert.Equal(0f, end.sucessPanel!.alpha);
        Assert.Equal(1, Prefs.GetInt("GameEndData"));
        f.Host.StepSeconds(1f);
        // The failure route finishes as usual: chapter select loads, not the start menu.
        Assert.Equal("SelectGame", GameController.levelName);
    }

    [Fact]
    public void ARunOnRecord_StartsTheCarAtTheRunsStart_WithTheDoorOpen()
    {
        var (f, end) = Run(storedGameEnd: 1, chooseCar: false);
        // The door and the starting point are checked before a car is chosen, so the run must
        // prepare them at load time.
        Assert.Equal(1, end.gameEndData);
        Assert.True(end.door!.GetComponent<Animation>()!.IsPlaying(GameEnd.OpenClip));
        Assert.Equal(RetryAt, f.Controller.origonTrs!.Transform.Position);
        Assert.Equal(180f, f.Controller.origonTrs.Transform.EulerAngles.Y, 0.01f);

        f.ChooseTaxi();
        Assert.Equal(RetryAt.Z, f.Controller.player!.Transform.Position.Z, 0.5f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void WithoutARunOnRecord_TheVisitStartsNormally(int stored)
    {
        // A missing record and a stored 0 must read alike; the clock already shows its full 90
        // seconds although nothing has started it.
        var (f, end) = Run(storedGameEnd: stored, chooseCar: false);
        Assert.Equal(0, end.gameEndData);
        Assert.False(end.door!.GetComponent<Animation>()!.IsPlaying(GameEnd.OpenClip));
        Assert.Equal(new Vector3(0f, 0.6f, 0f), f.Controller.origonTrs!.Transform.Position);
        Assert.Equal("01:30", Shown(end));
    }
}

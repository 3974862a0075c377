using System.Globalization;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// The game's closing run. Driving through the start trigger counts the chapter as finished, shows the run's tip
/// and, three seconds later, starts the countdown; the end trigger before the time is up fades in the success
/// panel and leads back to the start menu, running out of time shows the failure panel and leads to chapter
/// select. A run started and not won is kept in <c>GameEndData</c>: the next visit starts at the run's start with
/// the door open.
/// </summary>
public sealed class GameEnd : ScriptComponent
{
    /// <summary>The door in front of the run; it has an "Open" clip.</summary>
    public SceneObject? door;

    /// <summary>Where a retried run starts: the car's start takes its position and rotation.</summary>
    public SceneObject? startRunOrigonTrs;

    /// <summary>Seconds allowed for the run.</summary>
    public int spaceTime = 90;

    /// <summary>The record as read before the first frame: 1 = a run was started and not won.</summary>
    public int gameEndData;

    public bool isStartTime;
    public bool isSucess;

    public UiLabel? minuteLab;
    public UiLabel? secondLab;
    public UiLabel? millLab;

    public UiTween? timeTweener;
    public UiTween? tipsTweener;
    public UiTween? youDeadTweener;
    public UiPanel? sucessPanel;

    public int secondTime;
    public int minuteTime;
    public int millTime;

    public const string OpenClip = "Open";
    public const float TipSeconds = 3f;
    public const float FailureSeconds = 5f;
    public const float EndSeconds = 3f;

    /// <summary>Alpha the success panel gains per second.</summary>
    public const float FadeRate = 0.3f;

    /// <summary>Set when the ending has played: the start menu rolls the credits once before it takes the player.</summary>
    public static bool rollCredits;

    private bool endAnimStarted;
    private bool timeUp;

    protected override void Start()
    {
        gameEndData = Records.GameEndData.Read();
        if (gameEndData == 1)
        {
            if (GameController.instance?.origonTrs is { } origin && startRunOrigonTrs is not null)
            {
                origin.Transform.Position = startRunOrigonTrs.Transform.Position;
                origin.Transform.EulerAngles = startRunOrigonTrs.Transform.EulerAngles;
            }

            door?.GetComponent<Platform.Animation.Animation>()?.Play(OpenClip);
        }

        secondTime = spaceTime % 60;
        minuteTime = spaceTime / 60;
        millTime = 999;
        // The labels read the full time until the countdown moves them.
        ShowTime();
    }

    public void StartRun() => StartSequence(Run());

    /// <summary>The end trigger has been reached: the clock stops and the success panel starts to fade in.</summary>
    public void GameSucess()
    {
        // Crossing the line after the time ran out (the car rolls on under the failure panel) wins nothing.
        if (timeUp) return;
        isSucess = true;
        GameController.gameStatus = GameStatus.GameOver;
        timeTweener?.PlayReverse();
    }

    protected override void Update()
    {
        if (isStartTime && !isSucess && GameController.gameStatus == GameStatus.Play) CountDown();
        if (isSucess && !endAnimStarted) FadeInSuccess();
    }

    private void CountDown()
    {
        // Whole milliseconds only: the fraction is lost every frame, so the clock runs a little slow.
        millTime -= (int)(Time.DeltaTime * 1000f);
        if (millTime <= 0)
        {
            secondTime -= 1;
            if (minuteTime == 0 && secondTime == 0)
            {
                isStartTime = false;
                timeUp = true;
                StartSequence(EndDead());
            }
            else
            {
                millTime = 999;
            }
        }

        // A minute's zero never shows: 01:01 is followed by 00:59.
        if (secondTime <= 0 && minuteTime >= 1)
        {
            secondTime = 59;
            minuteTime -= 1;
        }

        ShowTime();
    }

    private void ShowTime()
    {
        int total = secondTime + 60 * minuteTime;
        if (minuteLab is not null) minuteLab.text = (total / 60).ToString("D2", CultureInfo.InvariantCulture);
        if (secondLab is not null) secondLab.text = (total % 60).ToString("D2", CultureInfo.InvariantCulture);
        if (millLab is not null) millLab.text = millTime.ToString("D3", CultureInfo.InvariantCulture);
    }

    private void FadeInSuccess()
    {
        if (sucessPanel is null) return;
        sucessPanel.alpha += FadeRate * Time.DeltaTime;
        if (sucessPanel.alpha < 1f) return;
        sucessPanel.alpha = 1f;
        endAnimStarted = true;
        StartSequence(PlayEndAnim());
    }

    /// <summary>The run starts: the chapter counts as finished, the tip shows, and three seconds later the clock runs.</summary>
    public IEnumerator<Wait?> Run()
    {
        if (GameController.instance is { } controller)
        {
            controller.levelOpen[controller.levelIndex] = 1;
            controller.WriteLevelData();
        }

        tipsTweener?.PlayForward();
        Records.GameEndData.Write(1);
        yield return Wait.Seconds(TipSeconds);

        timeTweener?.PlayForward();
        tipsTweener?.PlayReverse();
        isStartTime = true;
    }

    /// <summary>Time is up: the failure panel, five seconds, then chapter select; the record stays at 1.</summary>
    public IEnumerator<Wait?> EndDead()
    {
        youDeadTweener?.PlayForward();
        GameController.gameStatus = GameStatus.GameOver;
        timeTweener?.PlayReverse();
        yield return Wait.Seconds(FailureSeconds);

        SceneFlow.GoThroughLoading(SceneFlow.SelectGame, UIWindow.SelectGame);
    }

    /// <summary>The success panel is full: the run is over for good, and three seconds later the start menu.</summary>
    public IEnumerator<Wait?> PlayEndAnim()
    {
        Records.GameEndData.Write(0);
        yield return Wait.Seconds(EndSeconds);

        rollCredits = true;
        SceneFlow.GoThroughLoading(SceneFlow.StartGame, UIWindow.StartGame);
    }
}

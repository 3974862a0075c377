using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Flow;

/// <summary>
/// A level's exit. Reaching it marks the chapter finished and announces it at once (the cleared panel and a
/// chime: the moment the player gets there, not seconds later); after <see cref="waitTime"/> and three seconds
/// more comes a fade, then the next scene. The car stays drivable (and killable) meanwhile.
/// </summary>
public sealed class TriggerNextLevel : ScriptComponent
{
    public UiTween? sucessPanel;
    public UiPanel? aphlaPanel;
    public string nextLevelName = "";
    public float waitTime = 5f;
    public bool isEnd;

    /// <summary>Rung when the chapter is cleared.</summary>
    public AudioClip? clearedClip;

    /// <summary>How fast the closing fade grows, in alpha per second (2 s from clear to black).</summary>
    private const float FadeRate = 0.5f;

    /// <summary>Names of the HUD's cleared banner and fade, taken when the scene gave the exit none.</summary>
    public const string ClearedPanelName = "ClearedPanel";
    public const string FadePanelName = "FadePanel";

    protected override void Start()
    {
        sucessPanel ??= SceneObject.Find(ClearedPanelName)?.GetComponent<UiTween>();
        clearedClip ??= AudioSystem.Clips.Get("chime");
        aphlaPanel ??= SceneObject.Find(FadePanelName)?.GetComponent<UiPanel>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ZombieTags.IsPlayer(other)) StartSequence(NextLevel());
    }

    protected override void Update()
    {
        if (!isEnd || aphlaPanel is null || aphlaPanel.alpha >= 1f) return;
        aphlaPanel.alpha = MathF.Min(1f, aphlaPanel.alpha + FadeRate * Time.DeltaTime);
    }

    /// <summary>The exit sequence; locks that end their level run it as a sequence of their own.</summary>
    public IEnumerator<Wait?> NextLevel()
    {
        if (GameController.instance is { } controller)
        {
            controller.levelOpen[controller.levelIndex] = 1;
            controller.WriteLevelData();
        }

        sucessPanel?.PlayForward();
        if (clearedClip is not null) AudioSystem.PlayClipAtPoint(clearedClip, AudioSystem.ListenerPosition);
        yield return Wait.Seconds(waitTime + 3f);
        isEnd = true;
        yield return Wait.Seconds(2f);
        SceneFlow.GoThroughLoading(nextLevelName, window: null);
    }
}

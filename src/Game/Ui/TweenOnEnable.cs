using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>For windows shown by activation: plays the window's tween in from hidden each time it is activated.</summary>
public sealed class TweenOnEnable : ScriptComponent
{
    /// <summary>Takes keyboard and pad focus once the window is in.</summary>
    public UiButton? focus;

    private UiTween? tween;

    protected override void Awake()
    {
        tween = GetComponent<UiTween>();
        if (tween is not null && focus is not null) UiKit.FocusOnShow(tween, focus);
    }

    protected override void OnEnable()
    {
        if (tween is null) return;
        tween.SetFactor(0f);
        tween.PlayForward();
    }
}

/*
 * Checks how a UiTween drives a panel's position and alpha, by building a small UI, calling play
 * methods and stepping the host's frames before reading the result. The shared helper gives the
 * tween a linear curve, so Factor, height and alpha can be worked out from elapsed seconds. The
 * easing test needs no UI and calls the curve function directly.
 */
using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiTweenTests
{
    /// <summary>
    /// With linear easing, Factor f puts the panel at Y = -800 + 800f with alpha f; at 0.5 that is
    /// -400 and 0.5. The expected numbers in the tests rest on these values.
    /// </summary>
    private static UiTween Window(UiFixture ui, float duration = 1f)
    {
        var panel = ui.Add<UiPanel>("SettingWindow");
        var tween = panel.SceneObject.AddComponent<UiTween>();
        tween.duration = duration;
        tween.easing = UiEasing.Linear;
        tween.tweenPosition = true;
        tween.fromPosition = new Vector3(0, -800, 0);
        tween.toPosition = Vector3.Zero;
        tween.tweenAlpha = true;
        tween.fromAlpha = 0f;
        tween.toAlpha = 1f;
        return tween;
    }

    [Fact]
    public void ANewTween_ShowsItsFromState_FromTheFirstFrame()
    {
        var ui = new UiFixture();
        var tween = Window(ui);
        // No play method has been called, so the from state seen after this frame comes from the
        // tween itself.
        ui.Host.Step();

        Assert.Equal(new Vector3(0, -800, 0), tween.Transform.LocalPosition);
        Assert.Equal(0f, tween.GetComponent<UiWidget>()!.alpha);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void PlayForward_Shows_AndPlayReverseFromHalfWay_HidesInHalfTheTime()
    {
        var ui = new UiFixture();
        var tween = Window(ui);
        var finished = new List<float>();
        // Recording Factor, not just a count, shows which end a finish belongs to: 0 for hidden, 1
        // for shown.
        tween.onFinished.Add(() => finished.Add(tween.Factor));

        tween.PlayForward();
        ui.Host.StepSeconds(0.5f);
        Assert.Equal(0.5f, tween.Factor, 2);
        Assert.Equal(-400f, tween.Transform.LocalPosition.Y, 0);
        Assert.Equal(0.5f, tween.GetComponent<UiWidget>()!.alpha, 2);

        tween.PlayReverse();
        ui.Host.StepSeconds(0.25f);
        Assert.Equal(0.25f, tween.Factor, 2);
        // Only 0.25 s of travel is left, so 0.3 s overruns the end and Factor must stop at exactly
        // 0.
        ui.Host.StepSeconds(0.3f);
        Assert.Equal(0f, tween.Factor);
        Assert.Equal(new Vector3(0, -800, 0), tween.Transform.LocalPosition);
        // A single entry means the forward play that was cut off half way reported no finish.
        Assert.Equal([0f], finished);

        tween.PlayForward();
        ui.Host.StepSeconds(1.1f);
        Assert.Equal(Vector3.Zero, tween.Transform.LocalPosition);
        Assert.Equal([0f, 1f], finished);
    }

    [Fact]
    public void ReversingAHiddenTween_ChangesNothing_ButStillFinishes()
    {
        var ui = new UiFixture();
        var tween = Window(ui);
        int finished = 0;
        tween.onFinished.Add(() => finished++);

        tween.PlayReverse();
        // Two frames are stepped so that a finish repeated on the second would raise the count to
        // 2.
        ui.Host.Step(2);

        Assert.Equal(new Vector3(0, -800, 0), tween.Transform.LocalPosition);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void DeactivateWhenHidden_ActivatesOnShow_AndDeactivatesAtTheEndOfHide()
    {
        var ui = new UiFixture();
        var tween = Window(ui, duration: 0.2f);
        tween.deactivateWhenHidden = true;
        tween.SceneObject.SetActive(false);

        tween.GetComponent<UiWidget>()!.alpha = 1f; // as built, before any play
        tween.PlayForward();
        Assert.True(tween.SceneObject.ActiveSelf);
        // Checked before any step, so PlayForward itself must have replaced the alpha of 1 set
        // above.
        Assert.Equal(0f, tween.GetComponent<UiWidget>()!.alpha); // no frame at full alpha
        ui.Host.StepSeconds(0.3f);
        tween.PlayReverse();
        // Half of the 0.2 s hide: the object must stay active while it is still fading.
        ui.Host.StepSeconds(0.1f);
        Assert.True(tween.SceneObject.ActiveSelf);
        ui.Host.StepSeconds(0.2f);

        Assert.False(tween.SceneObject.ActiveSelf);
    }

    [Fact]
    public void GameTime_StopsATween_UnlessItIgnoresTheTimeScale()
    {
        var ui = new UiFixture();
        var scaled = Window(ui);
        var unscaled = Window(ui);
        unscaled.ignoreTimeScale = true;
        Time.TimeScale = 0f;

        scaled.PlayForward();
        unscaled.PlayForward();
        ui.Host.StepSeconds(0.5f);

        // Compared exactly, since at time scale 0 no progress at all may be added.
        Assert.Equal(0f, scaled.Factor);
        Assert.Equal(0.5f, unscaled.Factor, 2);
    }

    [Theory]
    [InlineData(UiEasing.Linear)]
    [InlineData(UiEasing.EaseIn)]
    [InlineData(UiEasing.EaseOut)]
    [InlineData(UiEasing.EaseInOut)]
    [InlineData(UiEasing.BackOut)]
    public void EveryEasing_StartsAt0_AndEndsAt1(UiEasing easing)
    {
        Assert.Equal(0f, UiTween.Ease(0f, easing), 4);
        Assert.Equal(1f, UiTween.Ease(1f, easing), 4);
    }
}

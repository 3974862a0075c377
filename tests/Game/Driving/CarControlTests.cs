/*
 * Covers the choice between tilt and touch driving, and the HUD controls that pass presses on to
 * the car. The settings tests load a small scene around SetCarController, then compare the static
 * GameController.isCarControlTouch with the toggles or the stored "CarControl" value. The HUD test
 * works on a full level and watches the taxi's VehicleStandardInput.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Driving;

public class CarControlTests
{
    /// <summary>
    /// The mode is stored after the statics are reset and before the scene loads, so the controller
    /// finds it when it starts. Null leaves the key unset.
    /// </summary>
    private static SetCarController Settings(int? stored)
    {
        new HeadlessHost();
        GameFixture.ResetStatics();
        if (stored is { } v) Prefs.SetInt("CarControl", v);
        SetCarController settings = null!;
        // The scene is built by this callback during the load below, which is when the captured
        // variable gets its value.
        SceneManager.Register("Settings", _ =>
        {
            var panel = new SceneObject("Settings");
            settings = panel.AddComponent<SetCarController>();
            settings.acc = new SceneObject("Acc", panel.Transform).AddComponent<UiToggle>();
            settings.touch = new SceneObject("Touch", panel.Transform).AddComponent<UiToggle>();
        });
        SceneManager.LoadSceneImmediately("Settings");
        return settings;
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void Settings_StartFromTheStoredMode_TiltWhenMissing(int? stored, bool touch)
    {
        var settings = Settings(stored);

        Assert.Equal(touch, GameController.isCarControlTouch);
        // The toggles are opposites, and a stored 2 counts as touch just as 1 does.
        Assert.Equal((!touch, touch), (settings.acc!.startsActive, settings.touch!.startsActive));
    }

    [Fact]
    public void Toggles_SetTheModeAndStoreIt()
    {
        var settings = Settings(null);

        settings.Touch();
        Assert.Equal((true, 1), (GameController.isCarControlTouch, Prefs.GetInt("CarControl")));

        settings.Acceleration();
        Assert.Equal((false, 0), (GameController.isCarControlTouch, Prefs.GetInt("CarControl")));
    }

    [Fact]
    public void HudControls_ForwardTheirPresses_ByTheirObjectsName()
    {
        var level = new GameFixture();
        level.Controller.SelectTaxi();
        var input = level.Cars[0].GetComponent<VehicleStandardInput>()!;
        // Set beforehand so that the next check shows the accelerator releasing the handbrake.
        input.handbrakeInput = 1f;

        // The first press goes through the button's own callback, which proves the wiring; the
        // release calls the control directly.
        level.Accel.SceneObject.GetComponent<UiButton>()!.onPress!(true);
        Assert.Equal((true, 1f, 0f), (input.isPress, input.forwardInput, input.handbrakeInput));
        level.Accel.OnPress(false);
        Assert.Equal((false, 0f), (input.isPress, input.forwardInput));

        level.Back.OnPress(true);
        Assert.Equal((true, 1f), (input.isPress, input.reverseInput));
        level.SteerBar.onPress!(true);
        Assert.True(input.isSteerPress);

        // A control bearing none of the three names does nothing.
        var stray = new SceneObject("Btn_Horn").AddComponent<CarInput>();
        stray.carInput = input;
        // The back button and steering bar are still held, so a forwarded release would show as a
        // changed field.
        stray.OnPress(false);
        Assert.Equal((true, 1f, true), (input.isPress, input.reverseInput, input.isSteerPress));
    }
}

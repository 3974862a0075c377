/*
 * Checks which button has the focus when a screen appears and how focus differs from hover. Each
 * test loads a real scene, lets it settle, and then works through the pointer or the Return key
 * while reading the static UiRoot.Focused.
 */
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Ui;

public class FirstFocusTests
{
    /// <summary>
    /// Returns without stepping, so a test can place the pointer before the scene's first frame.
    /// </summary>
    private static HeadlessHost Arrive(string scene)
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        host.Load(scene);
        return host;
    }

    /// <summary>Every screen starts with a focus, and Enter at once does what the focused button says.</summary>
    [Theory]
    [InlineData("StartGame", "Btn_Start")]
    [InlineData("SelectGame", "Btn_Chapter1")]
    [InlineData("Level_1", "Btn_Taxi")]
    public void OnArrival_TheMainButtonHasTheFocus_AndEnterPressesIt(string scene, string focus)
    {
        var host = Arrive(scene);
        // The window's pointer settles on its first frames; that is no player's move.
        host.Input.PointerPosition = new Vector2(3f, 5f);
        host.Step();
        host.Input.PointerPosition = new Vector2(640f, 400f);
        host.StepSeconds(0.6f);
        Assert.Equal(focus, UiRoot.Focused?.Name);

        host.Tap(Key.Return);
        host.StepSeconds(0.2f);
        // In a level Return picks the taxi and the scene stays, so having a car is the proof; on
        // the two menus the pressed button leads to another scene.
        if (scene.StartsWith("Level", StringComparison.Ordinal)) Assert.True(GameController.instance!.HasCar);
        else Assert.NotEqual(scene, host.Scene!.Name);
    }

    [Fact]
    public void HoverAndFocus_AreTwoLooks_SoOnlyOneButtonLooksSelected()
    {
        var host = Arrive("StartGame");
        host.StepSeconds(0.6f);
        var start = UiRoot.Focused!;
        var shop = host.Scene!.Find("Btn_Shop")!.GetComponent<UiButton>()!;
        // The pointer is placed in screen pixels, so the target is the middle of the button's
        // pixel rectangle.
        var centre = shop.GetComponent<UiTouchArea>()!.PixelRect.Center;
        host.Input.PointerPosition = centre;
        host.Step();
        Assert.Equal(UiButtonState.Hover, shop.State);
        Assert.NotEqual(UiButtonState.Hover, start.State);
        // The ring marks focus alone.
        UiRoot.Focused = start;
        // The rings follow the focus only when a frame runs. The pointer still rests on the shop
        // button, so its missing ring shows that hovering alone does not draw one.
        host.Step();
        Assert.True(start.SceneObject.Transform.Find("FocusRing")!.SceneObject.GetComponent<UiWidget>()!.Enabled);
        Assert.False(shop.SceneObject.Transform.Find("FocusRing")!.SceneObject.GetComponent<UiWidget>()!.Enabled);
    }
}

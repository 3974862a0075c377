/*
 * Checks how UiScrollBar turns pointer positions into a value from 0 to 1 and places its thumb.
 * Bar builds the same bar each time: the background sprite carries the component, and a child
 * sprite is its foreground. The tests then ask for a value directly, assign one, or press and drag
 * through the fixture.
 */
using System.Numerics;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiScrollBarTests
{
    /// <summary>A 400-unit bar at the centre with a thumb of a quarter of it: the thumb's centre travels
    /// from x = -150 to +150.</summary>
    private static UiScrollBar Bar(UiFixture ui, float windowScale = 1f)
    {
        var back = ui.Add<UiSprite>("ScrollBar_Steer", w: 400, h: 40);
        var thumb = ui.Add<UiSprite>("Thumb", w: 100, h: 40, parent: back.Transform);
        var bar = back.SceneObject.AddComponent<UiScrollBar>();
        bar.foreground = thumb;
        bar.barSize = 0.25f;
        bar.value = 0.5f;
        return bar;
    }

    /// <summary>
    /// The thumb's centre travels 300 units, so 75 right of the centre gives (75 + 150) / 300 =
    /// 0.75. A pointer at 400 is past the end and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 0.5f)]
    [InlineData(1280, 720, -150f, 0f)]
    [InlineData(1280, 720, 75f, 0.75f)]
    [InlineData(1280, 720, 400f, 1f)]
    [InlineData(1920, 1080, 75f, 0.75f)]
    public void ValueFromDrag_MapsThePointerAlongTheBar(float w, float h, float unitsFromCentre, float expected)
    {
        var ui = new UiFixture(w, h);
        var bar = Bar(ui);
        float scale = ui.Root.Scale;

        float v = bar.ValueFromDrag(new Vector2(w / 2 + unitsFromCentre * scale, h / 2));

        Assert.Equal(expected, v, 3);
    }

    [Fact]
    public void PressingTheBar_JumpsThere_DraggingMovesTheValue_AndTheThumbFollows()
    {
        var ui = new UiFixture();
        var bar = Bar(ui);
        var values = new List<float>();
        bar.onChange = values.Add;
        var pressed = new List<bool>();
        bar.onPress = pressed.Add;

        ui.Down(new Vector2(640 + 150, 360));
        Assert.Equal(1f, bar.value, 3);
        Assert.True(bar.isPressed);
        ui.MoveTo(new Vector2(640 - 75, 360));
        // The pointer is now 60 below the centre of a bar that reaches 20, yet the held bar keeps
        // its value.
        ui.MoveTo(new Vector2(640 - 75, 300)); // off the bar, still held
        Assert.Equal(0.25f, bar.value, 3);
        ui.Up();
        ui.Host.Step();

        Assert.Equal([true, false], pressed);
        Assert.Equal(0.25f, values[^1], 3);
        Assert.Equal(-75f, bar.foreground!.Transform.LocalPosition.X, 2);
        Assert.Equal(100f, bar.foreground.width, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GrabbingTheThumbOffCentre_DoesNotJump(bool thumbHasItsOwnTouchArea)
    {
        var ui = new UiFixture();
        var bar = Bar(ui);
        // With its own touch area the thumb is hit instead of the bar behind it, and the drag must
        // work the same.
        if (thumbHasItsOwnTouchArea) bar.foreground!.SceneObject.AddComponent<UiTouchArea>();
        ui.Host.Step();

        ui.Down(new Vector2(640 + 30, 360)); // on the thumb, right of its centre
        Assert.Equal(0.5f, bar.value, 3);
        // The grip offset of 30 is kept, so the thumb's centre moves to 75, which is 0.75.
        ui.MoveTo(new Vector2(640 + 30 + 75, 360));

        Assert.Equal(0.75f, bar.value, 3);
    }

    [Fact]
    public void Steps_SnapTheValue()
    {
        var ui = new UiFixture();
        var bar = Bar(ui);
        bar.numberOfSteps = 3;

        // Three steps allow 0, 0.5 and 1, and 0.7 is nearest to 0.5.
        bar.value = 0.7f;

        Assert.Equal(0.5f, bar.value);
    }
}

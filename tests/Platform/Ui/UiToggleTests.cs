/*
 * Checks group exclusivity, starting states and callbacks of UiToggle. Toggle and At share one x
 * offset, so a click can be aimed at a toggle by the number it was placed with. startsActive takes
 * effect in a frame, so the tests step the host before relying on it.
 */
using System.Numerics;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiToggleTests
{
    private static UiToggle Toggle(UiFixture ui, string name, float x, int group)
    {
        var t = ui.Add<UiSprite>(name, x: x).SceneObject.AddComponent<UiToggle>();
        t.group = group;
        return t;
    }

    /// <summary>
    /// At 1280 x 720 one unit is one pixel, so the offset needs no scaling.
    /// </summary>
    private static Vector2 At(float x) => new(640 + x, 360);

    [Fact]
    public void TogglesOfAGroup_AreExclusive_AndAClickOnTheOneThatIsOnKeepsItOn()
    {
        var ui = new UiFixture();
        var acc = Toggle(ui, "Acc", -200, group: 1);
        var touch = Toggle(ui, "Touch", 200, group: 1);
        var loose = Toggle(ui, "Sound", 0, group: 0);
        acc.startsActive = true;
        // Group 0 is not exclusive: this toggle stays on while others change, and a second click
        // can turn it off.
        loose.startsActive = true;
        var changes = new List<string>();
        acc.onChange = v => changes.Add($"acc {v}");
        touch.onChange = v => changes.Add($"touch {v}");
        int touchOn = 0;
        touch.onActivate.Add(() => touchOn++);
        ui.Host.Step();

        ui.Click(At(200));
        Assert.False(acc.value);
        Assert.True(touch.value);
        Assert.True(loose.value);
        // The toggle losing its place reports before the one taking it.
        Assert.Equal(["acc False", "touch True"], changes);

        ui.Click(At(200));
        Assert.True(touch.value);
        Assert.Equal(1, touchOn);

        ui.Click(At(0));
        Assert.False(loose.value);
        Assert.Same(touch, UiToggle.GetActiveToggle(1));
    }

    [Fact]
    public void StartingStates_AreSetWithoutTellingAnyone_AndShowTheCheckmark()
    {
        var ui = new UiFixture();
        var a = Toggle(ui, "A", -200, group: 2);
        var check = ui.Add<UiSprite>("Check", parent: a.Transform);
        a.checkmark = check;
        a.startsActive = true;
        int told = 0;
        a.onChange = _ => told++;
        a.onActivate.Add(() => told++);

        ui.Host.Step();

        Assert.True(a.value);
        Assert.True(check.Enabled);
        Assert.Equal(0, told);
        // A later assignment moves the checkmark at once, with no frame in between.
        a.value = false;
        Assert.False(check.Enabled);
    }
}

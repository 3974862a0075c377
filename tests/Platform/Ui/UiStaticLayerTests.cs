/*
 * Checks that CollectDrawList tags each draw item with the static layer it belongs to. The scene
 * puts one layer inside another, between two widgets outside both.
 */
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiStaticLayerTests
{
    [Fact]
    public void ALayersBranch_ComesAsOneRunOfItems_NestedLayersJoinIt_AndASwitchedOffLayerMarksNothing()
    {
        var ui = new UiFixture();
        var before = ui.Add<UiSprite>("Before");
        var back = new SceneObject("Backdrop", ui.Root.Transform);
        var layer = back.AddComponent<UiStaticLayer>();
        var sky = ui.Add<UiSprite>("Sky", parent: back.Transform);
        var town = new SceneObject("Town", back.Transform);
        var townLayer = town.AddComponent<UiStaticLayer>();
        var house = ui.Add<UiSprite>("House", parent: town.Transform);
        var shade = ui.Add<UiSprite>("Shade", parent: back.Transform);
        var after = ui.Add<UiLabel>("After");
        after.text = "menu";
        foreach (var s in new[] { before, sky, house, shade }) s.spriteName = "x";

        var items = new List<UiDrawItem>();
        ui.Root.CollectDrawList(items);
        Assert.Equal([before, sky, house, shade, after], items.Select(i => i.Widget));
        // House sits under both layers but reports the outer one, so the backdrop's items form one
        // unbroken run.
        Assert.Equal([null, layer, layer, layer, null], items.Select(i => i.Layer));

        layer.Enabled = false;
        items.Clear();
        ui.Root.CollectDrawList(items);
        // With the outer layer off, its sprites are still drawn but carry no layer, and the nested
        // layer takes over for House.
        Assert.Equal([null, null, townLayer, null, null], items.Select(i => i.Layer));
    }
}

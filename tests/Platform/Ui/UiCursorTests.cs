/*
 * Checks that the cursor sprite follows the pointer and is drawn over the rest without blocking
 * touches.
 */
using System.Numerics;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiCursorTests
{
    [Fact]
    public void TheCursorSprite_FollowsThePointer_ShowsWhatItWasGiven_AndTakesNoTouches()
    {
        var ui = new UiFixture(1920, 1080);
        var cell = ui.Button("Cell", x: 100, y: 100);

        UiCursor.Set("Puzzle", "piece_3");
        // This is 150 right of and 150 above the screen centre, inside the cell, whose y offset
        // counts upwards.
        ui.MoveTo(new Vector2(960 + 150, 540 - 150));

        var cursor = UiCursor.Current!;
        Assert.True(cursor.IsShown);
        Assert.Equal("piece_3", cursor.Sprite!.spriteName);
        Assert.Equal(new Vector2(960 + 150, 540 - 150), cursor.Sprite.PixelRect.Center);
        Assert.Same(cell.GetComponent<UiTouchArea>(), UiRoot.Raycast(new Vector2(960 + 150, 540 - 150)));
        var items = new List<UiDrawItem>();
        ui.Root.CollectDrawList(items);
        // Last in the draw list means drawn on top.
        Assert.Same(cursor.Sprite, items[^1].Widget);

        UiCursor.Clear();
        Assert.False(cursor.IsShown);
    }
}

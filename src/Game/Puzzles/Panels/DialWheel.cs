using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>A dial made by <see cref="DialWheel.Build"/>: the number in its window and its two turn buttons.</summary>
public sealed record Dial(UiLabel Number, UiButton Up, UiButton Down, UiSprite Wheel);

/// <summary>A number wheel behind a window, with a turn button above and below (named by the caller).</summary>
public static class DialWheel
{
    public static Dial Build(Transform parent, string name, Vector2 position, string upName, string downName, Action? up, Action? down)
    {
        var group = UiKit.Group(parent, name, position);
        group.width = 96f;
        group.height = 150f;
        var root = group.Transform;
        var wheel = UiKit.Sprite(root, "Wheel", Theme.Panel, Color.Hex(0x3A3F48), 96f, 150f);
        UiKit.Sprite(root, "Window", Theme.Solid, Color.Hex(0xE9E2D0), 76f, 70f);
        var number = UiKit.Literal(root, "Number", "0", 48f, Color.Hex(0x1A1208));
        number.shadow = false;
        var upButton = UiKit.Plate(root, upName, new Vector2(0f, 120f), new Vector2(96f, 60f), up);
        Icons.Draw(upButton.Transform, Icon.ArrowUp, 30f, Theme.Text);
        var downButton = UiKit.Plate(root, downName, new Vector2(0f, -120f), new Vector2(96f, 60f), down);
        Icons.Draw(downButton.Transform, Icon.ArrowDown, 30f, Theme.Text);
        upButton.pressedScale = downButton.pressedScale = 0.9f;
        return new Dial(number, upButton, downButton, wheel);
    }
}

/*
 * Builds the touch driving controls under one object, so that they can be shown or hidden
 * together. Pedal makes both pedals, the steering bar is put together in Build, and each of the
 * three gets a CarInput that is returned in Parts for the HUD to wire up.
 */
using System.Numerics;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The phone controls: the two pedals bottom right and the steering bar bottom left.</summary>
public static class TouchControls
{
    /// <summary>The group the HUD shows in touch mode, the pedals' and the bar's inputs, and the bar itself.</summary>
    public sealed record Parts(SceneObject Root, CarInput Accel, CarInput Back, CarInput Steer, SceneObject SteerBar);

    public static Parts Build(Transform parent)
    {
        var touch = new SceneObject("TouchControls", parent);
        var tt = touch.Transform;

        // Object names come from CarInput's own constants, and no field of the component is set
        // here, so keep using the constants.
        var accel = Pedal(tt, CarInput.AccelName, "Hud.Accel", Icon.ArrowUp, new Vector2(-110f, 120f), Theme.Amber);
        var back = Pedal(tt, CarInput.BackName, "Hud.Reverse", Icon.ArrowDown, new Vector2(-270f, 90f), Color.Hex(0x8B96A8));

        var bar = UiKit.Sprite(tt, CarInput.SteerName, Theme.Bar, Color.White, 440f, 84f, new Vector2(260f, 90f), UiAnchor.BottomLeft);
        UiKit.Text(bar.Transform, "Label", "Hud.Steer", Theme.SmallSize, Theme.TextDim, new Vector2(0f, 58f));
        var thumb = UiKit.Sprite(bar.Transform, "Thumb", Theme.ButtonAmber, Color.White, 90f, 72f);
        UiTouchArea.Ensure(thumb.SceneObject);
        var scroll = bar.SceneObject.AddComponent<UiScrollBar>();
        scroll.foreground = thumb;
        // About the thumb's share of the bar, 90 / 440 = 0.2; change them together.
        scroll.barSize = 0.2f;
        scroll.value = 0.5f;
        var steer = bar.SceneObject.AddComponent<CarInput>();
        return new Parts(touch, accel, back, steer, bar.SceneObject);
    }

    private static CarInput Pedal(Transform parent, string name, string key, Icon icon, Vector2 position, Color color)
    {
        var button = UiKit.IconButton(parent, name, icon, position, 140f, null, UiAnchor.BottomRight, color);
        // Raised to leave room for the label below; this needs IconButton to name its child
        // "Icon".
        button.Transform.Find("Icon")!.LocalPosition = new Vector3(0f, 14f, 0f);
        UiKit.Text(button.Transform, "Label", key, Theme.SmallSize, Theme.Text, new Vector2(0f, -34f));
        button.pressedScale = 0.9f;
        return button.SceneObject.AddComponent<CarInput>();
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// What stays on screen while driving: health top left (pulsing when low), lives under it with the key that spends
/// one, gold and the round buttons top right, the speed bottom centre.
/// </summary>
public static class DrivingHud
{
    /// <summary>The group (the touch controls go into it), its fade, and the bar and labels the level updates.</summary>
    public sealed record Parts(Transform Group, UiTween Tween, UiSprite HealthBar, UiLabel Lives, UiLabel Gold);

    public static Parts Build(Transform parent, UIManager_Main hud)
    {
        var group = UiKit.Group(parent, "GameHud");
        var tween = UiKit.Fade(group.SceneObject, 1f, 0f);
        var g = group.Transform;

        // Health, top left.
        var health = UiKit.Frame(g, "HealthFrame", 360f, 64f, new Vector2(24f, -20f), UiAnchor.TopLeft);
        health.pivot = UiAnchor.TopLeft;
        var ht = health.Transform;
        Icons.Draw(ht, Icon.Health, 30f, Theme.Amber, new Vector2(-148f, 0f));
        UiKit.Text(ht, "Label", "Hud.Health", Theme.SmallSize, Theme.TextDim, new Vector2(56f, 14f), UiTextAlignment.Left, UiAnchor.Left);
        UiKit.Sprite(ht, "BarBack", Theme.Bar, Color.White, 280f, 16f, new Vector2(56f, -10f), UiAnchor.Left, UiAnchor.Left);
        var bar = UiKit.Sprite(ht, "HealthBar", Theme.BarFill, Color.Hex(0xFF8A7A), 280f, 16f, new Vector2(56f, -10f), UiAnchor.Left, UiAnchor.Left);
        bar.fillMode = UiFillMode.Horizontal;
        var warning = health.SceneObject.AddComponent<LowHealthWarning>();
        warning.bar = bar;

        // Lives under it, with the button that spends one.
        var chip = UiKit.Sprite(g, "LivesChip", Theme.Panel, Color.White, 120f, 48f, new Vector2(24f, -96f), UiAnchor.TopLeft, UiAnchor.TopLeft);
        Icons.Draw(chip.Transform, Icon.Heart, 28f, Theme.Danger, new Vector2(-32f, 0f));
        var lives = UiKit.Literal(chip.Transform, "LifeCount", "0", Theme.HeadingSize, Theme.Text, new Vector2(16f, 0f));
        lives.SceneObject.AddComponent<LivesLabel>().label = lives;
        var useLife = UiKit.Button(g, "Btn_UseLife", "Hud.UseLife", new Vector2(156f, -96f), new Vector2(150f, 48f), hud.UseLife,
            anchor: UiAnchor.TopLeft, textSize: Theme.SmallSize);
        useLife.GetComponent<UiSprite>()!.pivot = UiAnchor.TopLeft;
        hud.useLifeButton = useLife;
        var lifeHint = UiKit.Text(g, "LowHealthHint", "Hud.LowHealthHint", Theme.BodySize, Color.Hex(0xFF8A7A), new Vector2(24f, -160f),
            UiTextAlignment.Left, UiAnchor.TopLeft);
        lifeHint.outline = true;
        var hint = lifeHint.SceneObject.AddComponent<BindingHint>();
        hint.label = lifeHint;
        hint.key = "Hud.LowHealthHint";
        warning.lifeHint = lifeHint.SceneObject;

        // Gold and the round buttons, top right.
        var gold = ShopWindow.Chip(g, "GoldChip", Icon.Coin, Theme.Amber, new Vector2(-330f, -44f), UiAnchor.TopRight);
        group.SceneObject.AddComponent<GoldPopper>().counterPosition = new Vector2(-330f, -44f);
        UiKit.IconButton(g, "Btn_Map", Icon.Map, new Vector2(-220f, -44f), 60f, hud.ShowMap, UiAnchor.TopRight);
        UiKit.IconButton(g, "Btn_Tool", Icon.Tools, new Vector2(-140f, -44f), 60f, hud.ShowTool, UiAnchor.TopRight);
        UiKit.IconButton(g, "Btn_Pause", Icon.Pause, new Vector2(-60f, -44f), 60f, hud.ShowPauseWindow, UiAnchor.TopRight);
        Speedometer(g);
        return new Parts(g, tween, bar, lives, gold);
    }

    /// <summary>The speed readout, bottom centre, clear of the touch pedals and the steering bar.</summary>
    private static void Speedometer(Transform g)
    {
        var chip = UiKit.Sprite(g, "Speedometer", Theme.Panel, Color.White, 176f, 64f, new Vector2(0f, 48f), UiAnchor.Bottom);
        var speed = UiKit.Literal(chip.Transform, "Speed", "", Theme.TitleSize, Theme.Text, new Vector2(-22f, 2f), UiTextAlignment.Right);
        UiKit.Text(chip.Transform, "Unit", "Hud.SpeedUnit", Theme.SmallSize, Theme.TextDim, new Vector2(44f, -4f));
        chip.SceneObject.AddComponent<Speedometer>().label = speed;
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Ui;

public enum Icon
{
    Heart,
    Coin,
    Pause,
    Map,
    Tools,
    Health,
    Picture,
    Lock,
    ArrowUp,
    ArrowDown,
}

/// <summary>The game's icons: white pictures of the "ui" atlas that the widgets tint.</summary>
public static class Icons
{
    /// <summary>Draws <paramref name="icon"/> <paramref name="size"/> units across, centred on <paramref name="position"/>.</summary>
    public static SceneObject Draw(Transform parent, Icon icon, float size, Color color, Vector2 position = default)
    {
        var sprite = UiKit.Sprite(parent, "Icon", SpriteOf(icon), color, size, size, position);
        sprite.atlas = Theme.IconAtlas;
        return sprite.SceneObject;
    }

    public static string SpriteOf(Icon icon) => icon switch
    {
        Icon.Heart => "icon_heart",
        Icon.Coin => "icon_coin",
        Icon.Pause => "icon_pause",
        Icon.Map => "icon_map",
        Icon.Tools => "icon_tools",
        Icon.Health => "icon_wrench",
        Icon.Picture => "icon_picture",
        Icon.Lock => "icon_lock",
        Icon.ArrowUp => "icon_arrow_up",
        _ => "icon_arrow_down",
    };
}

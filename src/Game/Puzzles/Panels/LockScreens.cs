using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// The layer the lock panels of a level stand on: one root above the HUD, without the toolkit's focus
/// navigation (each panel moves its own choice, <see cref="PanelKeys"/>).
/// </summary>
public static class LockScreens
{
    public const string RootName = "LockScreens";
    public const int SortOrder = 20;

    /// <summary>The scene's lock-screen root, made on first use.</summary>
    public static Transform Root()
    {
        var found = (SceneManager.BuildingScene ?? SceneManager.ActiveScene)?.Find(RootName);
        if (found is not null) return found.Transform;
        return UiKit.Root(RootName, SortOrder, navigation: false).Transform;
    }

    /// <summary>
    /// A lock's panel: hidden, and kept active while hidden so the success a part of it started runs on;
    /// a hidden panel is see-through and takes no touches.
    /// </summary>
    public static LockPanelParts Panel(Transform parent, string name, string titleKey, string controlsKey, Action close)
    {
        var parts = LockPanel.Build(parent, name, titleKey, controlsKey, close);
        parts.Tween.deactivateWhenHidden = false;
        parts.Window.Root.SetActive(true);
        parts.Tween.SetFactor(0f);
        return parts;
    }

    /// <summary>Keyboard and pad play of a panel over <paramref name="order"/>.</summary>
    public static PanelKeys Keys(LockPanelParts parts, IEnumerable<UiButton> order, Func<PanelKeys, bool>? keys = null)
    {
        var k = parts.Window.Root.AddComponent<PanelKeys>();
        k.panel = parts.Tween;
        k.order.AddRange(order);
        k.order.Add(parts.Close);
        k.marker = PanelKeys.Marker(parts.Body);
        k.keys = keys;
        return k;
    }

    /// <summary>A picture kept only to be copied from (the lock copies atlas and name).</summary>
    public static UiSprite Picture(Transform parent, string name, string sprite)
    {
        var s = UiKit.Sprite(parent, name, sprite, DeadlockDrive.Platform.Rendering.Color.White, 1f, 1f);
        s.atlas = LockArt.Atlas;
        s.Enabled = false;
        return s;
    }
}

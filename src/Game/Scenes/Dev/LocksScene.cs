using System.Numerics;
using DeadlockDrive.Game.Puzzles;
using DeadlockDrive.Game.Puzzles.Panels;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes.Dev;

/// <summary>
/// For developers: every lock screen of the game in a list; a button opens that screen on its own, outside a
/// level, so it can be looked at, screenshotted and solved by script.
/// </summary>
public static class LocksScene
{
    public const string Name = "Locks";

    public static void Build(Scene scene)
    {
        scene.Environment.SkyColor = Color.Hex(0x0B0F16);
        var root = UiKit.Root("LocksRoot");
        var t = root.Transform;
        UiKit.Gradient(t, "Back", 4000f, 3000f, Color.Hex(0x06080C), Color.Hex(0x1A2230));
        UiKit.Text(t, "Title", "Lock.SceneTitle", Theme.TitleSize, Theme.Amber, new Vector2(0f, -50f), anchor: UiAnchor.Top);

        // The panels stand on the lock-screen layer above the list, as in a level.
        var list = new SceneObject("List", t).Transform;
        var panels = LockScreens.Root();
        UiButton? first = null;
        var entries = LockCatalogue.Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var tween = entry.Build(panels);
            var at = new Vector2(-460f + (i % 4) * 300f, 180f - (i / 4) * 90f);
            var button = UiKit.Button(list, "Btn_" + entry.Name, entry.TitleKey, at, new Vector2(280f, 64f), () => tween.PlayForward(),
                textSize: Theme.SmallSize);
            first ??= button;
        }

        if (first is not null) root.SceneObject.AddComponent<InitialFocus>().button = first;
    }
}

using System.Numerics;
using DeadlockDrive.Game.Puzzles.Placement;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// The city-hall box seen from above: five sockets in the lid, five gems in the tray below, and the note
/// found on the box that gives the order. Click (or Enter on) a gem to take it, then a socket to set it.
/// </summary>
public static class GemPanel
{
    /// <summary>Socket i takes gem <c>Arrangement[i]</c>; the note on the box shows it.</summary>
    public static readonly int[] Arrangement = [2, 0, 4, 1, 3];

    public static LockPanelParts Build(Transform parent, Decrypt_CityGov box)
    {
        var parts = LockScreens.Panel(parent, "GemPanel", "Lock.GemTitle", "Lock.PickControls", box.CloseUnLock);
        var b = parts.Body;
        int n = Arrangement.Length;
        var images = new SceneObject("GemImages", b).Transform;
        box.gemSpr = new UiSprite?[n];
        box.cityItemSlot = new CityGovItemSlot?[n];
        box.cityStorgeSlot = new CityGovStorgeSlot?[n];
        for (int i = 0; i < n; i++) box.gemSpr[i] = LockScreens.Picture(images, "Gem" + i, LockArt.Gem(i));

        var order = new List<UiButton>();
        UiKit.Text(b, "SocketsTitle", "Lock.GemSockets", Theme.SmallSize, Theme.TextDim, new Vector2(0f, 215f));
        for (int i = 0; i < n; i++)
        {
            var socket = PiecePlate.Build(b, "Socket" + i, new Vector2((i - 2) * 150f, 120f), 120f, "ring", ButtonLook.Quiet);
            socket.Icon.color = box.origonColor;
            var s = socket.Button.SceneObject.AddComponent<CityGovStorgeSlot>();
            s.icon = socket.Icon;
            s.storgerIndex = Arrangement[i];
            s.decryptCityGov = box;
            socket.Button.onClick.Add(s.OnClick);
            box.cityStorgeSlot[i] = s;
            order.Add(socket.Button);
        }

        // The note: the gems' numerals in socket order.
        var note = UiKit.Sprite(b, "Note", Theme.Solid, Color.Hex(0xE9E2D0), 520f, 44f, new Vector2(0f, 30f));
        var order5 = string.Join("  ", Arrangement.Select(g => LockArt.GemMarks[g]));
        UiKit.Literal(note.Transform, "Order", order5, Theme.BodySize, Theme.TextDark).shadow = false;

        UiKit.Text(b, "TrayTitle", "Lock.GemTray", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -45f));
        for (int i = 0; i < n; i++)
        {
            var gem = PiecePlate.Build(b, "Gem" + i, new Vector2((i - 2) * 150f, -140f), 110f, LockArt.Gem(i), ButtonLook.Normal);
            gem.Icon.color = box.sucessColor;
            var g = gem.Button.SceneObject.AddComponent<CityGovItemSlot>();
            g.icon = gem.Icon;
            g.index = i;
            g.decryptCityGov = box;
            gem.Button.onClick.Add(g.OnClick);
            box.cityItemSlot[i] = g;
            order.Add(gem.Button);
        }

        box.unLockTweener = parts.Tween;
        box.resetTweener = ResetPrompt.Build(parts.Window.Root.Transform, "Lock.GemWrong", box.ResetGame);
        var keys = LockScreens.Keys(parts, order);
        keys.selected = n;
        return parts;
    }
}

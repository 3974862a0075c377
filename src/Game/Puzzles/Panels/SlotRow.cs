using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>One socket of a <see cref="SlotRow"/>: its button, the icon of what sits in it, and its caption.</summary>
public sealed record Socket(UiButton Button, UiSprite Icon, UiLabel Caption);

/// <summary>A row of sockets (gem holes, fuse clips, board cells): each shows what it holds and takes a click.</summary>
public static class SlotRow
{
    public static IReadOnlyList<Socket> Build(Transform parent, string prefix, int count, Vector2 centre, float size, float gap,
        Action<int>? onClick, int columns = 0)
    {
        if (columns <= 0) columns = count;
        int rows = (count + columns - 1) / columns;
        float pitch = size + gap;
        var sockets = new List<Socket>(count);
        for (int i = 0; i < count; i++)
        {
            int index = i;
            var at = centre + new Vector2((i % columns - (columns - 1) / 2f) * pitch, ((rows - 1) / 2f - i / columns) * pitch);
            var button = UiKit.Plate(parent, prefix + i, at, new Vector2(size, size), onClick is null ? null : () => onClick(index), ButtonLook.Quiet);
            var icon = UiKit.Sprite(button.Transform, "Icon", "", Color.White, size * 0.7f, size * 0.7f, new Vector2(0f, 8f));
            icon.atlas = Theme.IconAtlas;
            icon.Enabled = false;
            var caption = UiKit.Literal(button.Transform, "Caption", "", Theme.SmallSize * 0.8f, Theme.TextDim, new Vector2(0f, -size / 2f + 14f));
            sockets.Add(new Socket(button, icon, caption));
        }

        return sockets;
    }
}

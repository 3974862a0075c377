using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>A keypad made by <see cref="KeypadGrid.Build"/>: its display and its keys in reading order.</summary>
public sealed record Keypad(UiLabel Display, IReadOnlyList<UiButton> Keys);

/// <summary>
/// A grid of chunky keys with a lit display above them. Each key's object is named by its caption, so one
/// handler can tell the keys apart by name, as a real keypad's wiring would (or by the names given).
/// </summary>
public static class KeypadGrid
{
    public const float KeySize = 76f, Gap = 12f;

    /// <param name="captions">Key captions row by row, <paramref name="columns"/> to a row.</param>
    /// <param name="onKey">Called with the index of the key pressed.</param>
    public static Keypad Build(Transform parent, Vector2 position, IReadOnlyList<string> captions, int columns, Action<int> onKey,
        float displayWidth = 0f, IReadOnlyList<string>? names = null)
    {
        int rows = (captions.Count + columns - 1) / columns;
        float pitch = KeySize + Gap;
        float width = columns * pitch - Gap;
        var group = UiKit.Group(parent, "Keypad", position);
        group.width = width;
        group.height = rows * pitch;
        var root = group.Transform;
        float top = (rows * pitch) / 2f;

        UiKit.Sprite(root, "Case", Theme.Panel, Color.Hex(0x2A2F38), MathF.Max(width, displayWidth) + 48f, rows * pitch + 110f, new Vector2(0f, 30f));
        var screen = UiKit.Sprite(root, "Screen", Theme.Solid, Color.Hex(0x0B1A12), displayWidth > 0f ? displayWidth : width, 56f,
            new Vector2(0f, top + 40f));
        var display = UiKit.Literal(screen.Transform, "Display", "", 34f, Color.Hex(0x7CFFA8));

        var keys = new List<UiButton>(captions.Count);
        for (int i = 0; i < captions.Count; i++)
        {
            int index = i;
            var at = new Vector2(-width / 2f + KeySize / 2f + (i % columns) * pitch, top - KeySize / 2f - (i / columns) * pitch);
            var key = UiKit.Plate(root, names?[i] ?? captions[i], at, new Vector2(KeySize, KeySize), () => onKey(index));
            key.pressedScale = 0.88f;
            UiKit.Literal(key.Transform, "Label", captions[i], captions[i].Length > 2 ? Theme.SmallSize : 34f, Theme.Text);
            keys.Add(key);
        }

        return new Keypad(display, keys);
    }
}

using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// Keeps a piece's coloured backing in step with its picture: the picture's tint (spent or available) dims
/// or lights it, and the picture's name picks its colour from <see cref="colors"/> (gem or piece by number).
/// </summary>
public sealed class TintFollower : ScriptComponent
{
    public UiSprite? source;
    public UiSprite? target;

    protected override void LateUpdate()
    {
        if (source is null || target is null) return;
        var name = source.spriteName;
        var palette = name.StartsWith("gem_", StringComparison.Ordinal) ? LockArt.GemColors
            : name.StartsWith("piece_", StringComparison.Ordinal) ? LockArt.PieceColors : null;
        int cut = name.LastIndexOf('_');
        var basis = palette is not null && cut >= 0 && int.TryParse(name.AsSpan(cut + 1), out int i) && (uint)i < (uint)palette.Length
            ? palette[i]
            : Color.Hex(0x2A2F38);
        var t = source.color;
        target.color = new Color(basis.R * t.R, basis.G * t.G, basis.B * t.B, basis.A);
    }
}

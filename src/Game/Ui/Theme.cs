using DeadlockDrive.Platform.Rendering;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The one look of every screen: dark glass panels, amber accents, warm white type. Sizes are virtual units
/// of the 1280 x 720 root (the root scales them up for 1080p).
/// </summary>
public static class Theme
{
    /// <summary>The backend paints this atlas in code: glass frames with amber edges, buttons, bars, shapes.</summary>
    public const string Atlas = "Common";

    public const string Solid = "White";
    public const string Panel = "Panel";
    public const string WindowFrame = "Window";
    public const string ButtonPlate = "Button";
    public const string ButtonAmber = "ButtonAmber";
    public const string ButtonRound = "ButtonRound";
    public const string Bar = "Bar";
    public const string BarFill = "BarFill";
    public const string Knob = "Knob";
    public const string ToggleBox = "ToggleBox";
    public const string Check = "Check";
    public const string Circle = "Circle";
    public const string Glow = "Glow";
    public const string FocusRing = "FocusRing";
    public const string FocusRingRound = "FocusRingRound";

    /// <summary>The game's own white shapes and icons (tinted by the widgets).</summary>
    public const string IconAtlas = "ui";
    public const string GradientUp = "gradient";
    public const string Vignette = "vignette";

    /// <summary>The painted sprites already carry their colours: a tint a little under white leaves room for hover.</summary>
    public static readonly Color Rest = new(0.86f, 0.86f, 0.86f);

    public static readonly Color Amber = Color.Hex(0xFFB23E);
    public static readonly Color AmberDeep = Color.Hex(0xD07A18);

    /// <summary>The painted glass: top and bottom of its gradient, and the dark ink of outlines and shadows.</summary>
    public static readonly Color GlassTop = Color.Hex(0x222B3A, 0.92f);
    public static readonly Color GlassBottom = Color.Hex(0x0D1119, 0.94f);
    public static readonly Color Ink = Color.Hex(0x0A0D12);

    public static readonly Color Text = Color.Hex(0xF4EFE6);
    public static readonly Color TextDim = Color.Hex(0x9BA6B8);
    public static readonly Color TextDark = Color.Hex(0x1A1208);
    /// <summary>Keyboard and pad focus: a cool colour no hover or plate uses.</summary>
    public static readonly Color Focus = Color.Hex(0x6FE3FF);
    public static readonly Color Danger = Color.Hex(0xE0483E);
    public static readonly Color Good = Color.Hex(0x5BD68A);
    public static readonly Color Backdrop = Color.Hex(0x04060A, 0.62f);

    public const float TitleSize = 40f;
    public const float HeadingSize = 28f;
    public const float BodySize = 22f;
    public const float SmallSize = 18f;
    public const float ButtonTextSize = 24f;

    /// <summary>How long a window takes to come in or go out.</summary>
    public const float WindowSeconds = 0.25f;
}

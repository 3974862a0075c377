using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// The one look of every screen: dark glass panels, amber accents, warm white type. Sizes are virtual units
/// of the 1280 x 720 root (the root scales them up for 1080p).
/// </summary>
public static class Theme
{
    /// <summary>The backend draws these shapes and icons in code; the names are what widgets ask for.</summary>
    public const string Atlas = "ui";

    public const string Solid = "white";
    public const string Rounded = "rounded";
    public const string Circle = "circle";
    public const string Ring = "ring";
    public const string GradientUp = "gradient";
    public const string Vignette = "vignette";
    public const string Glow = "glow";

    public const string IconHeart = "icon_heart";
    public const string IconCoin = "icon_coin";
    public const string IconPause = "icon_pause";
    public const string IconMap = "icon_map";
    public const string IconTools = "icon_tools";
    public const string IconLock = "icon_lock";
    public const string IconCar = "icon_car";
    public const string IconArrowUp = "icon_arrow_up";
    public const string IconArrowDown = "icon_arrow_down";
    public const string IconPicture = "icon_picture";
    public const string IconWrench = "icon_wrench";

    public static readonly Color Glass = Color.Hex(0x0D1320, 0.92f);
    public static readonly Color GlassLight = Color.Hex(0x1A2334, 0.95f);
    public static readonly Color Edge = Color.Hex(0x2C3950);
    public static readonly Color Amber = Color.Hex(0xFFB23E);
    public static readonly Color AmberDeep = Color.Hex(0xC97A16);
    public static readonly Color Text = Color.Hex(0xF4EFE6);
    public static readonly Color TextDim = Color.Hex(0x9BA6B8);
    public static readonly Color TextDark = Color.Hex(0x1A1208);
    public static readonly Color Danger = Color.Hex(0xE0483E);
    public static readonly Color Good = Color.Hex(0x5BD68A);
    public static readonly Color Button = Color.Hex(0x1F2A3D);
    public static readonly Color Backdrop = Color.Hex(0x04060A, 0.62f);

    public const float TitleSize = 40f;
    public const float HeadingSize = 28f;
    public const float BodySize = 22f;
    public const float SmallSize = 18f;
    public const float ButtonTextSize = 24f;

    /// <summary>How long a window takes to come in or go out.</summary>
    public const float WindowSeconds = 0.25f;

    /// <summary>Tells the toolkit which sprites exist (content checks ask it) and the nine-slice edges.</summary>
    public static void RegisterAtlas()
    {
        UiAtlas.Register(Atlas, Solid, Circle, Ring, GradientUp, Vignette, Glow,
                IconHeart, IconCoin, IconPause, IconMap, IconTools, IconLock, IconCar, IconArrowUp, IconArrowDown,
                IconPicture, IconWrench)
            .SetBorder(Rounded, new UiBorder(12, 12, 12, 12));
    }
}

namespace Nuva.Art;

/// <summary>The interface's colours, text styles and sizes. Sizes are in the units of a 1920×1080 screen.</summary>
public static class Theme
{
    /// <summary>Between anything and the edge of the screen.</summary>
    public const float Margin = 48;

    public const float Gap = 24;
    public const float SmallGap = 12;

    /// <summary>The smallest thing that a child is asked to press.</summary>
    public const float Target = 96;

    public const float ButtonHeight = 112;
    public const float IconButtonSize = 144;
    public const float IconSize = 72;

    /// <summary>Labels shrink to fit, but no further than this; the smallest window is measured from it.</summary>
    public const float SmallestText = Screen.SmallestText;

    // Papers and inks
    public static readonly Color Ink = Color.Hex(0x553B75);
    public static readonly Color SoftInk = Color.Hex(0x7F68A0);
    public static readonly Color DeepInk = Color.Hex(0x4A3068);
    public static readonly Color Cream = Color.Hex(0xFFF8E8);
    public static readonly Color White = Color.White;
    public static readonly Color Sand = Color.Hex(0xF6E7C8);
    public static readonly Color Lilac = Color.Hex(0xE6DAFA);
    public static readonly Color Sky = Color.Hex(0xD5EEFF);
    public static readonly Color Mint = Color.Hex(0xD9F5D2);
    public static readonly Color Blush = Color.Hex(0xFFDDE6);
    public static readonly Color Butter = Color.Hex(0xFFF0B3);
    public static readonly Color Dim = Color.Hex(0x35207A).WithAlpha(0.6f);

    // Buttons and states: green says yes, red says no or back, gold collects, blue does the rest.
    public static readonly Color Blue = NuvaColors.Login.confirm;
    public static readonly Color Green = NuvaColors.Login.secondOption;
    public static readonly Color Red = NuvaColors.Login.back;
    public static readonly Color Gold = NuvaColors.Quests.collectButton;
    public static readonly Color Purple = Color.Hex(0xA35CFA);
    public static readonly Color Pink = Color.Hex(0xFF7FB0);
    public static readonly Color Orange = Color.Hex(0xFF9038);
    public static readonly Color Teal = Color.Hex(0x35CDB8);
    public static readonly Color Grey = Color.Hex(0xB9B2CC);

    // Text on paper
    public static readonly TextStyle Title = new(62, Ink);
    public static readonly TextStyle Heading = new(46, Ink);
    public static readonly TextStyle Body = new(38, Ink, FontWeight.Medium);
    public static readonly TextStyle Strong = new(36, Ink);
    public static readonly TextStyle Caption = new(SmallestText, SoftInk, FontWeight.Medium);
    public static readonly TextStyle Number = new(46, Ink);
    public static readonly TextStyle Error = new(34, Color.Hex(0xD0324A));

    // Text on a colour, a picture or the world
    public static readonly TextStyle Hero = Outlined(104);
    public static readonly TextStyle Banner = Outlined(60);
    public static readonly TextStyle ButtonText = Outlined(46);
    public static readonly TextStyle Tag = Outlined(32);

    /// <summary>White letters with an ink rim, which read on anything.</summary>
    public static TextStyle Outlined(float size) =>
        new(size, White, FontWeight.SemiBold, new TextOutline(DeepInk, 1.8f + size / 20), new TextShadow(DeepInk, size / 20));

    /// <summary>The outline that suits a colour: deeper and a little violet, or plain ink around paper.</summary>
    public static Color RimOf(Color color) => IsPaper(color)
        ? Ink
        : new Color(Deepen(color.R, Ink.R), Deepen(color.G, Ink.G), Deepen(color.B, Ink.B));

    /// <summary>A quieter outline, for things that lie on a panel.</summary>
    public static Color SoftRimOf(Color color) => IsPaper(color) ? Color.Lerp(color * color, SoftInk, 0.3f) : ShadeOf(color);

    /// <summary>The colour in shadow.</summary>
    public static Color ShadeOf(Color color) => IsPaper(color)
        ? color * Color.Lerp(color, White, 0.3f) * new Color(0.92f, 0.88f, 0.95f)
        : Color.Lerp(color, RimOf(color), 0.45f);

    /// <summary>Whether a colour is pale enough to carry ink.</summary>
    public static bool IsPaper(Color color) =>
        Math.Min(color.R, Math.Min(color.G, color.B)) > 0.68f && color.R + color.G + color.B > 2.5f;

    static float Deepen(float channel, float ink) => channel * (0.15f + 0.4f * channel) + ink * 0.22f;
}

/*
 * Keeps the colours of the screens as constants grouped by feature in nested classes, which
 * callers read directly. Opaque colours are written as 0xRRGGBB through Color.Hex, and translucent
 * ones as 0xRRGGBBAA through Rgba. Rgba is private, but the nested classes and the other part of
 * this partial class can use it. Several groups repeat a value instead of sharing a field, so a
 * change of shade has to be made in each group that should follow.
 */
namespace Nuva.Utils;

/// <summary>The fixed colour tables of the screens.</summary>
public static partial class NuvaColors
{
    /// <summary>
    /// White with alpha 0, so a blend from it to an opaque white changes only the alpha and doesn't
    /// pass through grey.
    /// </summary>
    public static readonly Color transparent = new(1, 1, 1, 0);
    public static readonly Color semiTransparent = new(1, 1, 1, 0.6f);
    public static readonly Color activeVevodBorderColor = Color.Hex(0xFFF500);
    /// <summary>
    /// The last byte is the alpha: 0xCC is 204, and 204 / 255 = 0.8. The inactive background has
    /// the same alpha.
    /// </summary>
    public static readonly Color activeVevodBackgroundColor = Rgba(0x46FFE9CC);
    public static readonly Color inactiveVevodBorderColor = Color.Hex(0x8A8A8A);
    public static readonly Color inactiveVevodBackgroundColor = Rgba(0xBC78FFCC);

    /// <summary>
    /// Gray and Grey are separate entries, so the twelve names cover eleven colours.
    /// </summary>
    public static readonly IReadOnlyList<string> strings =
        ["Red", "Orange", "Yellow", "Green", "Blue", "Purple", "Pink", "Black", "White", "Gray", "Grey", "Brown"];

    /// <summary>
    /// The alpha is limited to 0 to 1 before it is applied, so 1.5 counts as 1 and -0.2 as 0.
    /// </summary>
    public static Color AlphaAdjusted(Color color, float alpha) => color.WithAlpha(Maths.Clamp01(alpha));

    /// <summary>
    /// Shifting right by 8 drops the alpha and leaves 0xRRGGBB, and the cast to byte keeps only the
    /// alpha. 0x249BEE99 becomes 0x249BEE with 153 / 255 = 0.6. Always give eight digits: 0x249BEE
    /// alone would be read as colour 0x00249B with alpha 0xEE.
    /// </summary>
    static Color Rgba(uint rgba) => Color.Hex(rgba >> 8).WithAlpha((byte)rgba / 255f);

    public static class Adventures
    {
        /// <summary>
        /// The three difficulty colours here are not those in Quests, which AssociatedColor uses.
        /// </summary>
        public static readonly Color easyColor = Color.Hex(0x49AD93);
        public static readonly Color mediumColor = Color.Hex(0xEF8D57);
        public static readonly Color hardColor = Color.Hex(0xEC5D5D);
        public static readonly Color commonColor = Color.Hex(0xFFEDD9);
        public static readonly Color rareColor = Color.Hex(0xC7DA65);
        public static readonly Color epicColor = Color.Hex(0x5ABBFF);
        public static readonly Color storyColor = Color.Hex(0xE9EAFA);
        public static readonly Color lightPurpleOutline = Color.Hex(0x5E65E9);
        public static readonly Color purpleOutline = Color.Hex(0x553B75);
        public static readonly Color darkPurpleOutline = Color.Hex(0x0D0569);
        public static readonly Color blueOutline = Color.Hex(0x249BEE);
        public static readonly Color darkBlueOutline = Color.Hex(0x052C68);
        public static readonly Color whiteHighlight = Rgba(0xFFFFFF6E);
        public static readonly Color blueHighlight = Color.Hex(0xE0F2FF);
        public static readonly Color lightPurpleHighlight = Color.Hex(0xBBBEF5);
        public static readonly Color spotBackground = Color.Hex(0xA7CCFF);
    }

    public static class Backyard
    {
        /// <summary>
        /// Alpha 0x7A is about 0.48, fainter than the 0xAC, about 0.67, of the three below.
        /// </summary>
        public static readonly Color defaultColor = Rgba(0x9761227A);
        /// <summary>
        /// This and the next two are one pattern with the strong channel 0xBD moved: to blue here,
        /// then red, then green.
        /// </summary>
        public static readonly Color previousSpotColor = Rgba(0x3333BDAC);
        public static readonly Color colliderColor = Rgba(0xBD3333AC);
        public static readonly Color spaceFreeColor = Rgba(0x33BD33AC);
    }

    public static class DailyLogin
    {
        /// <summary>
        /// RecordColors falls back on this and the next two when an event gives no readable colour
        /// of its own.
        /// </summary>
        public static readonly Color defaultPanel = Color.Hex(0x45BCFF);
        public static readonly Color defaultPrimary = Color.Hex(0x066DA8);
        public static readonly Color defaultSecondary = Color.Hex(0x99DDFE);
        public static readonly Color grayPrimary = Color.Hex(0xA1A1A1);
        public static readonly Color graySecondary = Color.Hex(0xD2D2D2);
    }

    public static class VevodLabel
    {
        public static readonly Color gray = Color.Hex(0x646464);
        public static readonly Color baby = Color.Hex(0x5ABBFF);
        public static readonly Color adult = Color.Hex(0xE0BF54);
    }

    public static class Login
    {
        public static readonly Color confirm = Color.Hex(0x249BEE);
        public static readonly Color back = Color.Hex(0xFC4F51);
        public static readonly Color firstOption = Color.Hex(0xF0B525);
        public static readonly Color secondOption = Color.Hex(0x99CD0A);
    }

    public static class Quests
    {
        public static readonly Color defaultOutline = Color.Hex(0x066DA8);
        public static readonly Color wishOutline = Color.Hex(0x45BCFF);
        /// <summary>
        /// RecordColors.AssociatedColor returns these three for the Easy, Medium and Hard cases.
        /// </summary>
        public static readonly Color easyDifficulty = Color.Hex(0x469F74);
        public static readonly Color mediumDifficulty = Color.Hex(0xA143FE);
        public static readonly Color hardDifficulty = Color.Hex(0xD72D00);
        public static readonly Color defaultButton = Color.Hex(0x249BEE);
        public static readonly Color collectButton = Color.Hex(0xFFBA00);
        public static readonly Color rejectedButton = Color.Hex(0x82AADA);
        /// <summary>
        /// The three timer colours equal back, firstOption and secondOption in Login, but are set
        /// separately.
        /// </summary>
        public static readonly Color pauseTimer = Color.Hex(0xFC4F51);
        public static readonly Color resumeTimer = Color.Hex(0xF0B525);
        public static readonly Color endTimer = Color.Hex(0x99CD0A);
    }

    public static class LoadableActionButton
    {
        public static readonly Color defaultColor = Color.Hex(0x249BEE);
        /// <summary>
        /// Translucent, at alpha 0.8, while defaultColor is opaque. It repeats the value of
        /// activeVevodBackgroundColor.
        /// </summary>
        public static readonly Color cancelColor = Rgba(0x46FFE9CC);
    }

    public static class WorldMap
    {
        public static readonly CloudBackground adventure = new(Color.Hex(0xF5EBFF), Color.Hex(0xE3C9FD));
        /// <summary>
        /// Its clouds have alpha 0x66, or 0.4, so the background shows through them. Those of
        /// adventure are opaque.
        /// </summary>
        public static readonly CloudBackground travel = new(Color.Hex(0xE0F2FF), Rgba(0xA8DBFF66));

        public readonly record struct CloudBackground(Color Background, Color Cloud);
    }
}

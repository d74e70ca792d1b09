namespace Nuva.Art;

/// <summary>The paint box of the things a child can own, so that a red hat and a red tent are the same red.</summary>
static class Paints
{
    public static readonly Paint
        Red = 0xF2505A, Orange = 0xFF9538, Yellow = 0xFFD84D, Lime = 0xA5E05A, Green = 0x55C463, Pine = 0x2E9B6B,
        Teal = 0x45D1C0, Azure = 0x9ADCFF, Blue = 0x4A9DF5, Navy = 0x3A4C99, Purple = 0x9D68F0, Lilac = 0xD0B2FF,
        Pink = 0xFF94C2, Magenta = 0xEE4F9B, Coral = 0xFF8670, White = 0xFFFFFF, Cream = 0xFFF3D9, Grey = 0xA9ACC2,
        Black = 0x48425F, Ink = 0x3A2352, Gold = 0xFFC531, Silver = 0xDAE2F2, Bronze = 0xD98E4A, Wood = 0xD99C5E,
        Brown = 0x9C6444, Cocoa = 0x6E4438, Sand = 0xFADFA0, Bone = 0xFAEFD2, Stone = 0xB4B0CC;

    public static readonly Paint[] Rainbow = [Red, Orange, Yellow, Green, Blue, Purple];

    static readonly (string Word, Paint Paint)[] Words =
    [
        ("Black", Black), ("Gray", Grey), ("Grey", Grey), ("White", White), ("Red", Red), ("Yellow", Yellow), ("Green", Green),
        ("Blue", Blue), ("Purple", Purple), ("Nuva", Purple),
    ];

    /// <summary>The colour that a name such as RedTent begins with.</summary>
    public static Paint Named(string name) => Words.First(entry => name.StartsWith(entry.Word, StringComparison.Ordinal)).Paint;
}

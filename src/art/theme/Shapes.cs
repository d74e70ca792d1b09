namespace Nuva.Art;

/// <summary>Plain shapes and ornaments. The white ones take their colour from the image or renderer that shows them.</summary>
public static class Shapes
{
    static readonly Dictionary<(string Shape, Color Color), VectorSprite> coloured = [];

    public static readonly VectorSprite Disc = new(new Vector2(100), sketch =>
        sketch.Oval(new Rect(0, 0, 100, 100), Color.White));
    public static readonly VectorSprite Glow = new(new Vector2(100), sketch => sketch.Glow(new Vector2(50), 50, Color.White));

    /// <summary>The golden ring around a tap.</summary>
    public static readonly VectorSprite Ripple = new(new Vector2(100), sketch =>
    {
        sketch.Frame(new Rect(1, 1, 98, 98), 49, 14, Color.White);
        sketch.Frame(new Rect(4, 4, 92, 92), 46, 8, Theme.Gold);
    });

    /// <summary>The burst of light behind a reward.</summary>
    public static readonly VectorSprite Rays = VectorSprite.FromFile("svg/ornaments/rays.svg");

    public static readonly VectorSprite Spinner = VectorSprite.FromFile("svg/ornaments/spinner.svg");

    static readonly VectorSprite Pattern = VectorSprite.FromFile("svg/ornaments/pattern.svg");

    /// <summary>A solid tile of faint paws, hearts and stars.</summary>
    public static VectorSprite Wallpaper(Color color) => Coloured(nameof(Wallpaper), color, new Vector2(360), sketch =>
    {
        sketch.Box(new Rect(-8, -8, 376, 376), 0, color);
        sketch.Place(Pattern, new Vector2(180), 360);
    });

    /// <summary>The forked left end of a ribbon.</summary>
    internal static VectorSprite RibbonEnd(Color color) => Coloured(nameof(RibbonEnd), color, new Vector2(120, 92), sketch =>
    {
        const string fork = "M116 4H12Q2 4 7 12L30 46L7 80Q2 88 12 88H116Z";
        sketch.Fill(fork, Theme.ShadeOf(color));
        sketch.Stroke(fork, 6, Theme.RimOf(color));
    });

    /// <summary>Points down. Its top 10 units lie over the bubble's outline and hide it.</summary>
    internal static VectorSprite BubbleTail(Color color) => Coloured(nameof(BubbleTail), color, new Vector2(52, 44), sketch =>
    {
        const string point = "M5 7.5C14 14 18 26 22 37Q26 43 30 37C34 26 38 14 47 7.5";
        sketch.Fill(point + "V0H5Z", color);
        sketch.Stroke(point, 6, Theme.RimOf(color));
    });

    static VectorSprite Coloured(string shape, Color color, Vector2 size, Action<Sketch> draw) =>
        coloured.TryGetValue((shape, color), out var known) ? known : coloured[(shape, color)] = new(size, draw) { Name = shape };
}

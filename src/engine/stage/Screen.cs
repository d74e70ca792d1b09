namespace Nuva.Engine;

/// <summary>
/// The surface that the game is shown on, in pixels, from its bottom left corner. It is the largest rectangle of an
/// allowed shape inside the window, centred, with black bars beside or above and below it; a window asked to be smaller than
/// <see cref="Smallest"/> is held at that.
/// </summary>
public static class Screen
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    /// <summary>The size that the interface is laid out for, and then scaled by the smaller of its two ratios to the game's.</summary>
    public static readonly Vector2 LayoutSize = new(1920, 1080);

    /// <summary>No label is laid out smaller than this, in units of <see cref="LayoutSize"/>, even when it shrinks to fit.</summary>
    public const float SmallestText = 30;

    /// <summary>Nor drawn smaller than this, in pixels.</summary>
    public const float SmallestTextPixels = 14;

    /// <summary>
    /// The smallest window. The smallest text, 30 units, must come out at 14 pixels or more, so the scale must be at least
    /// 14 / 30: 1920 × 14 / 30 = 896 pixels wide and 1080 × 14 / 30 = 504 high. A window of at least that in each direction
    /// keeps that scale whatever its shape, since a narrower shape than 4:3 keeps the window's width in a 4:3 game, whose scale
    /// is its width over 1920, and a wider one than the widest keeps the window's height, whose scale is its height over 1080.
    /// </summary>
    public static readonly Vector2 Smallest = LayoutSize * SmallestTextPixels / SmallestText;

    /// <summary>
    /// The narrowest and widest shapes that the game fills. The widest is that of the widest monitors sold as 21:9,
    /// 3440×1440, so that neither they nor 2560×1080 show bars.
    /// </summary>
    public const float NarrowestShape = 4f / 3, WidestShape = 43f / 18;

    public static event Action? Resized;

    /// <summary>The game's rectangle in the window, in pixels from the window's bottom left corner.</summary>
    public static Rect Area { get; private set; } = new(default, DefaultSize);

    /// <summary>The window's size in pixels, never under <see cref="Smallest"/>.</summary>
    public static Vector2 WindowSize { get; private set; } = DefaultSize;

    public static Vector2 Size => Area.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;

    /// <summary>Whether the window shows bars around the game.</summary>
    public static bool IsLetterboxed => WindowSize != Size;

    /// <summary>Whether a window is drawing the stage.</summary>
    public static bool HasGraphics { get; set; }

    /// <summary>Takes the window's size as asked, by the person or by a tool; what it holds and shows follows.</summary>
    public static void Resize(Vector2 window)
    {
        var (held, area) = (Hold(window), Letterbox(Hold(window)));
        if (held == WindowSize && area == Area)
            return;
        (WindowSize, Area) = (held, area);
        Log.GuardEach(Resized);
    }

    /// <summary>The size that a window asked to be <paramref name="asked"/> takes: whole pixels, and at least the smallest.</summary>
    public static Vector2 Hold(Vector2 asked) => Vector2.Max(Vector2.Round(asked), Smallest);

    /// <summary>The game's rectangle in a window of this size: the largest of an allowed shape, centred on whole pixels.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        var shape = window.X / window.Y;
        var size = shape > WidestShape ? new Vector2(MathF.Round(window.Y * WidestShape), window.Y)
            : shape < NarrowestShape ? new Vector2(window.X, MathF.Round(window.X / NarrowestShape))
            : window;
        return new(MathF.Floor((window.X - size.X) / 2), MathF.Floor((window.Y - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>
    /// A point of the window, in pixels from its top left corner, as a point of the game. A point in a bar lies outside
    /// <see cref="Contains"/>.
    /// </summary>
    public static Vector2 FromWindow(Vector2 fromTop) => new(fromTop.X - Area.X, WindowSize.Y - fromTop.Y - Area.Y);

    /// <summary>The window's pixel, counted from its top left, of a point of the game.</summary>
    public static Vector2 ToWindow(Vector2 point) => new(point.X + Area.X, WindowSize.Y - point.Y - Area.Y);

    /// <summary>Whether a point of the game is on it, rather than in a bar or beyond the window.</summary>
    public static bool Contains(Vector2 point) => new Rect(default, Size).Contains(point);

    internal static void Begin()
    {
        Resized = null;
        if (!HasGraphics)
            (WindowSize, Area) = (DefaultSize, new(default, DefaultSize));
    }
}

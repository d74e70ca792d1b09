namespace Nuva.Engine;

/// <summary>The surface that the game is shown on, in pixels, from its bottom left corner.</summary>
public static class Screen
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    public static event Action? Resized;

    public static Vector2 Size { get; private set; } = DefaultSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;

    /// <summary>Whether a window is drawing the stage.</summary>
    public static bool HasGraphics { get; set; }

    public static void Resize(Vector2 size)
    {
        size = Vector2.Max(size, Vector2.One);
        if (size == Size)
            return;
        Size = size;
        Log.GuardEach(Resized);
    }

    internal static void Begin()
    {
        Resized = null;
        if (!HasGraphics)
            Size = DefaultSize;
    }
}

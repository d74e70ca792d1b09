namespace Nuva.Engine.UI;

/// <summary>A place in a rectangle: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    public Vector2 Point => new(X, Y);
}

public enum Edge { Left, Top, Right, Bottom }

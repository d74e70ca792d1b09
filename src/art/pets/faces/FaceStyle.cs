namespace Nuva.Art;

enum MouthShape { Whiskered, Smile, Grin, Beak }

enum Teeth { None, Fang, Buck }

/// <summary>How a species' face is laid out, measured from the middle of its head.</summary>
sealed record FaceStyle(Paint Iris)
{
    public double EyeX { get; init; } = Mannequin.EyeX;
    public double EyeY { get; init; } = Mannequin.EyeY;
    public double EyeSize { get; init; } = 1;
    public bool Lashes { get; init; }
    public double CheekX { get; init; } = .228;
    public required double MouthY { get; init; }
    public double MouthSize { get; init; } = 1;
    public MouthShape Mouth { get; init; }
    public Teeth Teeth { get; init; }

    /// <summary>Whether the tongue hangs out of a contented mouth.</summary>
    public bool Pants { get; init; }
}

namespace Nuva.Engine.Modelling;

/// <summary>How finely to build: the furthest, in the model's units, that a facet may stray from the true curve.</summary>
public readonly record struct Detail(float Tolerance)
{
    const float StrayPixels = 0.7f;

    /// <summary>For a unit that covers about 300 pixels.</summary>
    public static readonly Detail Near = ForPixels(300);

    /// <summary>For a unit that covers about 120 pixels.</summary>
    public static readonly Detail Middle = ForPixels(120);

    /// <summary>For a unit that covers about 45 pixels.</summary>
    public static readonly Detail Far = ForPixels(45);

    /// <summary>Whether shapes and marks flagged as fine are worth their triangles.</summary>
    public bool ShowsFine => Tolerance < 0.01f;

    public float PixelsPerUnit => StrayPixels / Tolerance;

    public static Detail ForPixels(float pixelsPerUnit) => new(StrayPixels / pixelsPerUnit);

    /// <summary>The number of sides for a circle; always even, so that round things are their own mirror image.</summary>
    internal int Sides(float radius) => Math.Clamp(2 * (int)MathF.Ceiling(Steps(radius) / 2), 4, 64);

    internal int ArcSteps(float radius, float radians) =>
        Math.Max(1, (int)MathF.Round(MathF.Min(Steps(radius), 64) * MathF.Abs(radians) / MathF.Tau));

    float Steps(float radius) => MathF.PI * MathF.Sqrt(MathF.Abs(radius) / (2 * Tolerance));
}

namespace Nuva.Engine.Rendering;

/// <summary>The one light by which toon shading works.</summary>
public readonly record struct Light()
{
    public static readonly Light Day = new();

    /// <summary>
    /// The way the light travels. Left out, it comes over the viewer's left shoulder wherever the camera turns.
    /// </summary>
    public Vector3? Direction { get; init; }

    /// <summary>Multiplies everything that does not glow: blue for night, gold for evening.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Multiplies what is in shade.</summary>
    public Color Ambient { get; init; } = new(0.80f, 0.76f, 0.92f);

    /// <summary>Cast along the light, as leaves are: where it is dark there is shade. It should repeat.</summary>
    public Texture? Mask { get; init; }

    /// <summary>The world units that one copy of the mask spans.</summary>
    public float MaskSize { get; init; } = 10;
}

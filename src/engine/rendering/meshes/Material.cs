namespace Nuva.Engine.Rendering;

public enum Shading
{
    /// <summary>Two bands with a soft step between them, and a faint highlight.</summary>
    Toon,

    /// <summary>The colours as they are.</summary>
    Unlit,

    /// <summary>The tint alone, all over.</summary>
    Silhouette,
}

/// <summary>How a mesh is painted. A change shows on every renderer that shares it; <c>with</c> makes a copy.</summary>
public sealed record Material
{
    public Shading Shading { get; set; }

    /// <summary>Multiplies the vertices' colours. With alpha under 1 the mesh is see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Laid over the finished colour as far as its alpha says: the white flash of a hit.</summary>
    public Color Flash { get; set; } = Color.Clear;

    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    public bool Outlined { get; set; } = true;

    /// <summary>Makes the outline bolder and of this one colour: how a chosen thing is shown.</summary>
    public Color? Highlight { get; set; }

    /// <summary>Needed where the alpha is in the vertices or the texture.</summary>
    public bool Transparent { get; set; }

    public Blend Blend { get; set; }
    public bool WritesDepth { get; set; } = true;
    public bool TestsDepth { get; set; } = true;
    public bool DoubleSided { get; set; }

    /// <summary>
    /// Lower is drawn earlier. Within one order come the solid things, then the see-through ones from far to near.
    /// </summary>
    public int Order { get; set; }

    internal bool IsSeeThrough => Transparent || Tint.A < 1 || Blend != Blend.Normal;
}

namespace Nuva.Engine.Rendering;

/// <summary>A picture laid over an area of a list, whose alpha says how much shows there.</summary>
public readonly record struct DrawMask(Texture Texture, Rect Uv, Rect Area)
{
    /// <summary>Hides where the picture is, and shows elsewhere: a bite out of an apple.</summary>
    public bool CutsOut { get; init; }

    /// <summary>How much the picture does where it is solid: a cut-out of 0.7 leaves three tenths showing there.</summary>
    public float Strength { get; init; } = 1;

    /// <summary>
    /// A second picture over the same area that cuts out as well, as strongly as it says. Where both are solid, what they
    /// leave showing is multiplied.
    /// </summary>
    public (Texture Texture, float Strength)? Second { get; init; }

    /// <summary>
    /// Where the second picture lies in its texture, from where <see cref="Uv"/> lies in the first's. Both pictures can
    /// then share one texture, side by side, and be drawn into it at once.
    /// </summary>
    public Vector2 SecondOffset { get; init; }

    /// <summary>What shows where the picture is clear, and where it is solid.</summary>
    internal Vector4 Range => CutsOut ? new(1, 1 - Strength, 0, 0) : new(1 - Strength, 1, 0, 0);

    internal Vector4 SecondRange => new(1, 1 - (Second?.Strength ?? 0), SecondOffset.X, SecondOffset.Y);

    /// <summary>Scale and offset from a place in the list to a texture coordinate.</summary>
    internal Vector4 Mapping
    {
        get
        {
            var scale = new Vector2(Uv.Width, -Uv.Height) / Area.Size;
            var offset = Uv.Min - new Vector2(Area.X, Area.Max.Y) * scale;
            return new(scale, offset.X, offset.Y);
        }
    }
}

namespace Nuva.Engine.Rendering;

/// <summary>A picture laid over an area of a list, whose alpha says how much shows there.</summary>
public readonly record struct DrawMask(Texture Texture, Rect Uv, Rect Area)
{
    /// <summary>Hides where the picture is, and shows elsewhere: a bite out of an apple.</summary>
    public bool CutsOut { get; init; }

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

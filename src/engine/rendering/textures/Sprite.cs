namespace Nuva.Engine.Rendering;

/// <summary>A picture with what is needed to place it: a region of a texture, unless a subclass paints it on demand.</summary>
public class Sprite
{
    readonly TextureRegion picture;

    public Sprite(Texture texture) : this(texture, texture.Whole) { }

    public Sprite(Texture texture, PixelRect region) : this(region.Size) => picture = new(texture, region);

    /// <summary>For a subclass that overrides <see cref="PictureAt"/>.</summary>
    protected Sprite(Vector2 size) => Size = size;

    public string Name { get; init; } = "";

    /// <summary>In its own pixels, which are also its natural size in interface units.</summary>
    public virtual Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is sliced.</summary>
    public SliceBorders Borders { get; init; }

    /// <summary>The point that lies on its object: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How many of its pixels make one unit of the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The texture that it shows a region of; absent where a subclass paints it.</summary>
    internal Texture? Source => picture.Texture;

    /// <summary>What to draw when each of the sprite's own pixels will cover <paramref name="scale"/> on the screen.</summary>
    public virtual TextureRegion PictureAt(float scale) => picture;
}

/// <summary><paramref name="Uv"/>'s <c>Min</c> is the top left corner.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv)
{
    public TextureRegion(Texture texture, PixelRect region)
        : this(texture, new Rect(new Vector2(region.X, region.Y) / texture.Size, region.Size / texture.Size)) { }
}

/// <summary>In the sprite's own pixels.</summary>
public readonly record struct SliceBorders(float Left, float Bottom, float Right, float Top)
{
    public SliceBorders(float all) : this(all, all, all, all) { }
}

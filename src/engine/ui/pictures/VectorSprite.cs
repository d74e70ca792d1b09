using Nuva.Engine.Rendering;

namespace Nuva.Engine.UI;

/// <summary>
/// A sprite made of shapes. It is painted into the <see cref="Atlas"/> at the size it is shown, so it is crisp in any window.
/// Nothing is read or painted until it is first needed.
/// </summary>
public sealed class VectorSprite : Sprite
{
    readonly Lazy<Drawing> drawing;

    /// <summary>The same shapes again, to be given another pivot, borders or scale.</summary>
    public VectorSprite(VectorSprite original) : base(Vector2.Zero)
    {
        drawing = original.drawing;
        (Name, Pivot, Borders, PixelsPerUnit) = (original.Name, original.Pivot, original.Borders, original.PixelsPerUnit);
    }

    /// <summary>Drawn by code, which runs again for each size it is shown at.</summary>
    public VectorSprite(Vector2 size, Action<Sketch> draw) : this(() => Drawing.FromSketch(size, draw)) { }

    VectorSprite(Func<Drawing> make) : base(Vector2.Zero) => drawing = new(make);

    /// <summary>The size of its view box.</summary>
    public override Vector2 Size => Drawing.Size;

    internal Drawing Drawing => drawing.Value;

    /// <summary>An SVG file under the assets folder.</summary>
    public static VectorSprite FromFile(string path) =>
        new(() => Drawing.FromSvg(AppFiles.ReadText(path))) { Name = Path.GetFileNameWithoutExtension(path) };

    public static VectorSprite FromSvg(string svg) => new(() => Drawing.FromSvg(svg));

    /// <summary>
    /// Reads it now, on any thread. The first SVG of a run takes a fifth of a second, and a later icon under a millisecond.
    /// </summary>
    public void Preload() => _ = Drawing;

    public override TextureRegion PictureAt(float scale) => Atlas.Shared.PictureOf(Drawing, scale);

    /// <summary>A texture of its own, <paramref name="scale"/> times its size: for a mesh, a tiled pattern or a file.</summary>
    public Texture Paint(float scale)
    {
        var (width, height) = Drawing.PixelsAt(scale);
        var texture = new Texture(width, height);
        Drawing.PaintInto(texture, texture.Whole);
        texture.LetDeviceHold(again => Drawing.PaintInto(again, again.Whole));
        return texture;
    }
}

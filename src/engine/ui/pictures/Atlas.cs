using Nuva.Engine.Rendering;
using SkiaSharp;

namespace Nuva.Engine.UI;

/// <summary>
/// The few large textures that glyphs and vector sprites share, so that a screen takes few draw calls. Cells are never
/// freed singly: between frames, when it is crowded or the window has a new size, it starts afresh and refills on demand.
/// </summary>
public sealed class Atlas : StageSystem
{
    public const int PageSide = 2048;

    const int LongestSharedSide = PageSide / 2;
    const long PagePixels = PageSide * PageSide, UsualBudget = 4 * PagePixels, LargestBudget = 16 * PagePixels;
    const int SettlingFrames = 30;
    const int MostExactSizes = 12;

    static int lastGeneration;

    readonly List<AtlasPage> pages = [];
    readonly List<Texture> textures = [];
    readonly Dictionary<Drawing, Dictionary<(int Width, int Height), TextureRegion>> drawings = [];
    TextureRegion? white;
    long pixelsHeld, budget = UsualBudget;
    long sweptAt = -SettlingFrames, resizedAt;
    Vector2 filledFor = Screen.Size, lastSeen = Screen.Size;

    public static Atlas Shared => Stage.Current.System<Atlas>();

    /// <summary>Changes when the cells are thrown away. Older ones still draw properly, but should be asked for again.</summary>
    public int Generation { get; private set; } = ++lastGeneration;

    /// <summary>For plain colour that batches with its neighbours.</summary>
    public TextureRegion White => white ??= Paint(4, 4, static canvas => canvas.Clear(SKColors.White)) is var cell
        ? cell with { Uv = Rect.Around(cell.Uv.Centre, cell.Uv.Size / 4) }
        : default;

    /// <summary>A new cell. The canvas is clear, with its origin at the cell's top left corner and y down.</summary>
    internal TextureRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        var (texture, cell) = Reserve(Math.Max(width, 1), Math.Max(height, 1));
        Drawing.PaintInto(texture, cell, paint);
        if (!texture.IsSparse)
            LetDeviceHold(texture, cell, paint);
        return new TextureRegion(texture, cell);
    }

    internal TextureRegion PictureOf(Drawing drawing, float scale)
    {
        if (!drawings.TryGetValue(drawing, out var pictures))
            drawings[drawing] = pictures = [];
        if (pictures.TryGetValue(drawing.PixelsAt(scale), out var picture))
            return picture;

        // A painting takes a tenth of a second, so while the window is being resized an earlier size is stretched instead.
        if (Screen.Size != filledFor && pictures.Count > 0 && (drawing.Size * scale).Length() > LongestSharedSide)
            return pictures.Values.Last();

        // Something that grows smoothly would take a cell every frame, so it gets four sizes to each doubling.
        if (pictures.Count >= MostExactSizes)
            scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 4) / 4);
        var size = drawing.PixelsAt(scale);
        if (!pictures.TryGetValue(size, out picture))
        {
            var (texture, cell) = Reserve(size.Width, size.Height);
            drawing.PaintInto(texture, cell);
            if (!texture.IsSparse)
                LetDeviceHold(texture, cell, drawing);
            pictures[size] = picture = new TextureRegion(texture, cell);
        }
        return picture;
    }

    public override void Dispose() => Sweep();

    /// <summary>
    /// One too large to share a page has a texture of its own, which the device alone need hold. Apart, so that the
    /// painting is captured only here, and not on every call for a picture.
    /// </summary>
    static void LetDeviceHold(Texture texture, PixelRect cell, Action<SKCanvas> paint) =>
        texture.LetDeviceHold(again => Drawing.PaintInto(again, cell, paint));

    static void LetDeviceHold(Texture texture, PixelRect cell, Drawing drawing) =>
        texture.LetDeviceHold(again => drawing.PaintInto(again, cell));

    protected internal override void BeforeFrame()
    {
        if (Screen.Size != lastSeen)
            (lastSeen, resizedAt) = (Screen.Size, Clock.Frame);

        if (pixelsHeld > budget)
        {
            // Crowded again at once: the screen really needs this much, and sweeping would only repaint it every frame.
            if (Clock.Frame - sweptAt < SettlingFrames && budget < LargestBudget)
                budget *= 2;
            else
                Sweep();
        }
        else if (filledFor != lastSeen && Clock.Frame - resizedAt >= SettlingFrames)
        {
            budget = UsualBudget;
            Sweep();
        }
    }

    (Texture, PixelRect) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LongestSharedSide)
            return (NewTexture(width, height), new PixelRect(0, 0, width, height));

        for (var i = 0;; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage(NewTexture(PageSide, PageSide, sparse: true)));
            if (pages[i].Reserve(width, height) is { } cell)
                return (pages[i].Texture, cell);
        }
    }

    /// <summary>A page is held only where it has been painted, and sent to the device a cell at a time.</summary>
    Texture NewTexture(int width, int height, bool sparse = false)
    {
        pixelsHeld += (long)width * height;
        textures.Add(sparse ? Texture.Sparse(width, height) : new Texture(width, height));
        return textures[^1];
    }

    void Sweep()
    {
        foreach (var texture in textures)
            texture.Dispose();
        textures.Clear();
        pages.Clear();
        drawings.Clear();
        (white, pixelsHeld, filledFor, sweptAt) = (null, 0, lastSeen, Clock.Frame);
        Generation = ++lastGeneration;
    }
}

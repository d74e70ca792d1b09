using SkiaSharp;

namespace Nuva.Engine.UI;

/// <summary>A glyph in the atlas, and its box in pixels from the pen. A glyph without ink has an empty box.</summary>
readonly record struct GlyphImage(TextureRegion Image, Rect Box);

/// <summary>Paints each glyph into the atlas once for each size that it is shown at.</summary>
sealed class GlyphCache : StageSystem
{
    readonly Dictionary<Cut, GlyphImage> images = [];
    int generation;

    /// <summary>
    /// Sizes are pixels. <paramref name="Shift"/> moves it right by part of one, which keeps small text evenly spaced.
    /// </summary>
    public readonly record struct Cut(Typeface Face, ushort Id, float Size, float Shift, float Rim);

    public static GlyphCache Shared => Stage.Current.System<GlyphCache>();

    public GlyphImage this[Cut cut]
    {
        get
        {
            if (generation != Atlas.Shared.Generation)
                images.Clear();
            generation = Atlas.Shared.Generation;
            return images.TryGetValue(cut, out var image) ? image : images[cut] = Paint(cut);
        }
    }

    static GlyphImage Paint(Cut cut)
    {
        using var font = new SKFont(cut.Face.Outlines, cut.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = cut.Face.IsColored ? null : font.GetGlyphPath(cut.Id);
        Span<SKRect> measured = stackalloc SKRect[1];
        font.GetGlyphWidths([cut.Id], [], measured);
        var ink = path?.TightBounds ?? measured[0];
        if (ink.Width <= 0 || ink.Height <= 0)
            return default;
        ink.Offset(cut.Shift, 0);
        ink.Inflate(cut.Rim + 1, cut.Rim + 1);
        var cell = SKRectI.Ceiling(ink, outwards: true);

        var image = Atlas.Shared.Paint(cell.Width, cell.Height, canvas =>
        {
            canvas.Translate(cut.Shift - cell.Left, -cell.Top);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            if (path is null)
            {
                using var builder = new SKTextBlobBuilder();
                builder.AddRun([cut.Id], font);
                using var blob = builder.Build();
                canvas.DrawText(blob, 0, 0, paint);
                return;
            }
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, cut.Rim * 2, SKStrokeJoin.Round);
            if (cut.Rim > 0)
                canvas.DrawPath(path, paint);
        });
        return new(image, new(cell.Left, -cell.Bottom, cell.Width, cell.Height));
    }
}

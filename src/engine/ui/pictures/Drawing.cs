using System.Buffers;
using System.Runtime.InteropServices;
using Nuva.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Nuva.Engine.UI;

/// <summary>Shapes that can be painted at any size.</summary>
sealed class Drawing(Vector2 size, Action<SKCanvas> paint)
{
    const int LongestSide = 4096;

    public Vector2 Size => size;

    public static Drawing FromSvg(string svg)
    {
        using var reader = new SKSvg();
        // The SVG library shares tables between its readers, and drawings are preloaded on other threads. Those tables are
        // the process's, which may hold several copies of this engine, so the lock must be the process's too: a static of
        // ours would be one a copy. The library's own type is loaded once for all of them.
        lock (typeof(SKSvg))
            reader.FromSvg(svg);
        if (reader.Picture is not { CullRect: { Width: > 0, Height: > 0 } box })
            throw new InvalidDataException("The SVG has no size: give it a viewBox.");

        // The reader owns its picture and keeps the whole document behind it, so the drawing keeps a recording of its own.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(box).DrawPicture(reader.Picture);
        var picture = recorder.EndRecording();
        return new Drawing(new Vector2(box.Width, box.Height), canvas => canvas.DrawPicture(picture));
    }

    public static Drawing FromSketch(Vector2 size, Action<Sketch> draw) => new(size, canvas =>
    {
        using var sketch = new Sketch(canvas);
        draw(sketch);
    });

    public static unsafe void PaintInto(Texture texture, PixelRect cell, Action<SKCanvas> paint)
    {
        // Skia writes through a bare pointer, so a cell that overhangs the texture would scribble over the managed heap.
        if (cell.IsEmpty || cell.X < 0 || cell.Y < 0 || cell.Width > texture.Width - cell.X || cell.Height > texture.Height - cell.Y)
            throw new ArgumentOutOfRangeException(nameof(cell), cell, $"The cell does not fit a {texture.Width}×{texture.Height} texture.");
        var layout = new SKImageInfo(cell.Width, cell.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (texture.IsSparse)
        {
            // Painted on its own and then copied into the tiles, so that the page's empty stretches never take memory. The
            // canvas is borrowed, as a large one would otherwise be garbage that only the slowest collection frees.
            var painted = ArrayPool<uint>.Shared.Rent(cell.Width * cell.Height);
            var pixels = painted.AsSpan(0, cell.Width * cell.Height);
            pixels.Clear();
            fixed (uint* first = pixels)
            {
                using var surface = SKSurface.Create(layout, (nint)first, cell.Width * sizeof(uint));
                paint(surface.Canvas);
            }
            texture.Write(cell, MemoryMarshal.AsBytes(pixels));
            ArrayPool<uint>.Shared.Return(painted);
            return;
        }
        fixed (uint* first = texture.Pixels[(cell.Y * texture.Width + cell.X)..])
        {
            using var surface = SKSurface.Create(layout, (nint)first, texture.Width * sizeof(uint));
            paint(surface.Canvas);
        }
        texture.MarkChanged(cell);
    }

    public (int Width, int Height) PixelsAt(float scale)
    {
        var pixels = size * MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        return (Math.Max(1, Maths.RoundToInt(pixels.X)), Math.Max(1, Maths.RoundToInt(pixels.Y)));
    }

    public void PaintOn(SKCanvas canvas) => paint(canvas);

    public void PaintInto(Texture texture, PixelRect cell) => PaintInto(texture, cell, canvas =>
    {
        canvas.Scale(cell.Width / size.X, cell.Height / size.Y);
        paint(canvas);
    });
}

using SkiaSharp;

namespace Nuva.Engine.UI;

/// <summary>
/// Paints a <see cref="VectorSprite"/> from code. As in SVG, the origin is the top left corner and y runs down.
/// </summary>
public sealed class Sketch : IDisposable
{
    readonly SKCanvas canvas;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    internal Sketch(SKCanvas canvas) => this.canvas = canvas;

    public void Box(Rect area, float radius, Color color) => canvas.DrawRoundRect(ToSkia(area), radius, radius, Brush(color));

    /// <summary>A rounded box that shades from one colour at its top to another at its bottom.</summary>
    public void Box(Rect area, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Y), new SKPoint(0, area.Max.Y), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(ToSkia(area), radius, radius, Brush(Color.White, shader: shader));
    }

    /// <summary>A line along the inside of a rounded box's edge.</summary>
    public void Frame(Rect area, float radius, float width, Color color) =>
        canvas.DrawRoundRect(ToSkia(area.Inflate(-width / 2)), radius - width / 2, radius - width / 2, Brush(color, width));

    public void Oval(Rect area, Color color) => canvas.DrawOval(ToSkia(area), Brush(color));

    /// <summary>A disc that fades away towards its edge.</summary>
    public void Glow(Vector2 centre, float radius, Color color)
    {
        SKColor[] colors = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.55f)), ToSkia(color.WithAlpha(0))];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y), radius, colors, SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre.X, centre.Y, radius, Brush(Color.White, shader: shader));
    }

    /// <summary>Fills an outline written as SVG path data.</summary>
    public void Fill(string path, Color color) => Stroke(path, 0, color);

    public void Stroke(string path, float width, Color color)
    {
        using var parsed = Parse(path);
        canvas.DrawPath(parsed, Brush(color, width));
    }

    /// <summary>Another sprite, <paramref name="height"/> tall and turned clockwise by <paramref name="degrees"/>.</summary>
    public void Place(VectorSprite sprite, Vector2 centre, float height, float degrees = 0, bool mirrored = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var scale = height / sprite.Size.Y;
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Drawing.PaintOn(canvas);
    }

    /// <summary>Keeps what <paramref name="draw"/> paints inside a rounded box.</summary>
    public void Within(Rect area, float radius, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var box = new SKRoundRect(ToSkia(area), radius);
        canvas.ClipRoundRect(box, antialias: true);
        draw();
    }

    /// <summary>Keeps what <paramref name="draw"/> paints inside an outline.</summary>
    public void Within(string path, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var parsed = Parse(path);
        canvas.ClipPath(parsed, antialias: true);
        draw();
    }

    /// <summary>Has <paramref name="draw"/> paint around another origin: turned clockwise, then mirrored.</summary>
    public void At(float x, float y, Action draw, float degrees = 0, float scale = 1, bool mirrored = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(mirrored ? -scale : scale, scale);
        canvas.RotateDegrees(degrees);
        draw();
    }

    public void Dispose() => paint.Dispose();

    static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not SVG path data: {path}");

    SKPaint Brush(Color color, float strokeWidth = 0, SKShader? shader = null)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.Shader) = (ToSkia(color), strokeWidth > 0, strokeWidth, shader);
        return paint;
    }

    static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}

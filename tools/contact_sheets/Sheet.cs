/*
 * Lays out labelled pictures in a grid and saves each page as a PNG in the player's album. A
 * subclass supplies the cells and may override the columns, rows, aspect and ground, from which
 * the other sizes follow. Print splits the cells into pages, has each cell draw itself, and paints
 * its picture and label before going on to the next.
 */
using SkiaSharp;

namespace Nuva.Tools;

/// <summary>A labelled contact sheet of models or sprites. A long one runs over several pages.</summary>
public abstract class Sheet : Job
{
    const int PageWidth = 1920, PageHeight = 1440, Gap = 8;

    public virtual int Columns => 6;

    /// <summary>The most on one page.</summary>
    public virtual int Rows => Math.Max(1, PageHeight / RowPitch);

    /// <summary>A cell's width over its height.</summary>
    public virtual float Aspect => 1;

    public virtual Color Ground => Color.Hex(0xDCEBF5);

    /// <summary>
    /// Each column takes its width and one gap, with one more gap at the edge. Six columns give
    /// 1912 / 6 - 8 = 310; with a square cell and a label of 36, the row pitch is 354 and four rows
    /// fit a page.
    /// </summary>
    int CellWidth => (PageWidth - Gap) / Columns - Gap;
    int CellHeight => (int)(CellWidth / Aspect);
    int LabelHeight => Math.Clamp(CellWidth / 8, 20, 36);
    int RowPitch => CellHeight + LabelHeight + Gap;

    public abstract IEnumerable<Cell> Cells();

    internal void Print(Player player)
    {
        var pages = Cells().Chunk(Columns * Rows).ToList();
        // One target serves all cells, so a picture has to be painted before the next cell draws.
        using var target = new RenderTarget(CellWidth, CellHeight) { AlwaysMultisampled = true };
        using var typeface = SKTypeface.FromFile(AppFiles.PathOf("fonts/Fredoka-SemiBold.ttf"));
        foreach (var (number, cells) in pages.Index())
        {
            // The height follows the rows in use, rounded up: 13 cells in six columns take three
            // rows, 1070 pixels by default.
            using var page = SKSurface.Create(
                new SKImageInfo(PageWidth, (cells.Length + Columns - 1) / Columns * RowPitch + Gap));
            page.Canvas.Clear(SKColor.Parse("#FFF8E8"));
            foreach (var (place, cell) in cells.Index())
            {
                var frame = SKRect.Create(
                    Gap + place % Columns * (CellWidth + Gap), Gap + place / Columns * RowPitch, CellWidth, CellHeight);
                PaintPicture(page.Canvas, frame, cell.Draw(player, target));
                PaintLabel(page.Canvas, frame, cell.Label, typeface);
            }

            using var image = page.Snapshot();
            using var png = image.Encode();
            // A lone page gets an empty name, and several are named 01, 02 and so on.
            player.Album?.Add(pages.Count > 1 ? $"{number + 1:00}" : "", png.ToArray());
        }
    }

    void PaintPicture(SKCanvas canvas, SKRect frame, Texture picture)
    {
        using var ground = new SKPaint { Color = SKColor.Parse(Ground.ToHex()), IsAntialias = true };
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(picture.Pixels));
        canvas.DrawRoundRect(frame, 12, 12, ground);
        canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear));
    }

    void PaintLabel(SKCanvas canvas, SKRect frame, string label, SKTypeface typeface)
    {
        using var ink = new SKPaint { Color = SKColor.Parse("#553B75"), IsAntialias = true };
        using var font = new SKFont(typeface, LabelHeight * 0.66f) { Subpixel = true, LinearMetrics = true };
        // Only a label wider than its cell is shrunk, in proportion. The inner Max keeps an empty
        // label from dividing by zero.
        font.Size *= MathF.Min(1, frame.Width / MathF.Max(1, font.MeasureText(label)));
        canvas.DrawText(label, frame.MidX, frame.Bottom + LabelHeight * 0.74f, SKTextAlign.Center, font, ink);
    }
}

using Nuva.Engine.Rendering;

namespace Nuva.Engine.UI;

/// <summary>Hands out cells of one texture, on shelves of similar height.</summary>
sealed class AtlasPage(Texture texture)
{
    /// <summary>Clear pixels around each cell, so that smoothing never picks up a neighbour.</summary>
    const int Gap = 2;

    readonly List<PixelRect> shelves = [];
    int top = Gap;

    public Texture Texture => texture;

    public PixelRect? Reserve(int width, int height)
    {
        var shelfHeight = ShelfHeightFor(height);
        var index = shelves.FindIndex(free => free.Height == shelfHeight && free.Width >= width + Gap);
        if (index < 0 && top + shelfHeight + Gap <= texture.Height)
        {
            index = shelves.Count;
            shelves.Add(new PixelRect(Gap, top, texture.Width - Gap, shelfHeight));
            top += shelfHeight + Gap;
        }
        if (index < 0)
            index = shelves.FindIndex(free => free.Height >= height && free.Width >= width + Gap);
        if (index < 0)
            return null;

        var shelf = shelves[index];
        shelves[index] = shelf with { X = shelf.X + width + Gap, Width = shelf.Width - width - Gap };
        // The device's copy of a page starts out holding anything, so the gap that smoothing reaches into is sent clear.
        texture.MarkChanged(Around(shelf.X, shelf.Y, width, height));
        return shelf with { Width = width, Height = height };
    }

    PixelRect Around(int x, int y, int width, int height)
    {
        int left = Math.Max(0, x - Gap), top = Math.Max(0, y - Gap);
        return new(left, top, Math.Min(texture.Width, x + width + Gap) - left, Math.Min(texture.Height, y + height + Gap) - top);
    }

    static int ShelfHeightFor(int height)
    {
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        return (height + step - 1) / step * step;
    }
}

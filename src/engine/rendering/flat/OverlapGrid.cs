/*
 * Keeps one batch number for each 16-unit cell, so that the highest batch under a rectangle is
 * found without comparing shapes. Cover writes and TopBatch reads through the same Reach and
 * Index; cells untouched since Clear answer 0.
 */
namespace Nuva.Engine.Rendering;

/// <summary>
/// Remembers, coarsely, the last batch that painted each place. The grid wraps round, which can only make it see an overlap
/// where there is none.
/// </summary>
sealed class OverlapGrid
{
    const int Side = 128;
    const float CellSize = 16;

    ushort[]? cells;

    ushort[] Cells => cells ??= new ushort[Side * Side];

    public void Clear() => Array.Clear(Cells);

    public int TopBatch(Vector2 low, Vector2 high)
    {
        var (left, right, bottom, top) = Reach(low, high);
        var grid = Cells;
        var last = 0;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
                last = Math.Max(last, grid[Index(x, y)]);
        }
        return last;
    }

    public void Cover(Vector2 low, Vector2 high, int batch)
    {
        var (left, right, bottom, top) = Reach(low, high);
        var grid = Cells;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
                grid[Index(x, y)] = (ushort)batch;
        }
    }

    /// <summary>
    /// The masks wrap negative cells too: (130, -1) becomes column 2 of row 127, index 16258.
    /// </summary>
    static int Index(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    static (int Left, int Right, int Bottom, int Top) Reach(Vector2 low, Vector2 high)
    {
        int left = Cell(low.X), bottom = Cell(low.Y);
        // The cap keeps a wide rectangle from visiting a wrapped column twice: from 0 to 4000 it
        // spans cells 0 to 250, but stops at 127.
        return (left, Math.Min(Cell(high.X), left + Side - 1), bottom, Math.Min(Cell(high.Y), bottom + Side - 1));
    }

    static int Cell(float at) => Maths.FloorToInt(Math.Clamp(at, -1e8f, 1e8f) / CellSize);
}

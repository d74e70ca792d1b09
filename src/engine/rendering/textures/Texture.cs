using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>
/// A picture: premultiplied RGBA pixels, top row first, with texture coordinate (0, 0) at the top left. It reaches the
/// graphics device when first drawn, and leaves it when disposed or collected.
/// </summary>
public partial class Texture : IDisposable
{
    // Past this many separate regions, what is sent again is the one region around them all.
    const int MostChangedRegions = 16;

    /// <summary>The side of a tile of a sparse texture: small enough that an unpainted stretch costs little.</summary>
    internal const int TileSide = 64;

    uint[]? pixels;
    // A sparse texture's pixels, row of tiles by row of tiles; null where nothing has been written.
    uint[]?[]? tiles;
    List<PixelRect> changed = [];
    // Paints it again, for a texture whose pixels the device alone holds once they are sent.
    Action<Texture>? paintAgain;
    bool onlyOnDevice;

    /// <summary>A clear picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    /// <summary>
    /// A large clear picture that is written a part at a time, such as a page of cells: only the tiles written to take
    /// memory, and the device's copy starts out blank rather than being sent a whole clear picture.
    /// </summary>
    internal static Texture Sparse(int width, int height) => new(width, height)
    {
        tiles = new uint[]?[TilesAcross(width) * TilesAcross(height)],
    };

    /// <summary>Whether it is held in tiles, as it is until <see cref="Pixels"/> gathers them into one block for good.</summary>
    internal bool IsSparse => tiles is not null;

    /// <summary>For drawing plain colour.</summary>
    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    internal static Texture Nothing { get; } = new(1, 1);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public PixelRect Whole => new(0, 0, Width, Height);

    public bool Repeats { get; set; }

    /// <summary>Blends neighbouring pixels; off, each is a hard square.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>For a picture shown at under half its size. It is slower to draw and to change.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Goes up whenever the picture changes.</summary>
    public int Version { get; private protected set; }

    /// <summary>
    /// In the form of <see cref="Color.Packed"/>. After writing here, call <see cref="MarkChanged"/>. A sparse texture is
    /// gathered into one block by this, for good: read it by pixel instead.
    /// </summary>
    public Span<uint> Pixels => pixels ?? (onlyOnDevice ? PaintedAgain() : pixels = Gathered());

    internal DeviceTexture? OnDevice { get; set; }

    /// <summary>The premultiplied colour of one pixel.</summary>
    public Color this[int x, int y] =>
        PackedAt(x, y) is var p ? Color.FromBytes((byte)p, (byte)(p >> 8), (byte)(p >> 16), (byte)(p >> 24)) : default;

    /// <summary>A picture worked out pixel by pixel from its texture coordinates.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new Vector2(i % width + 0.5f, i / width + 0.5f) / texture.Size).Premultiplied().Packed();
        return texture;
    }

    /// <summary>Replaces a region with premultiplied RGBA rows that lie <paramref name="rowBytes"/> apart (0: packed).</summary>
    public void Write(PixelRect region, ReadOnlySpan<byte> rgba, int rowBytes = 0)
    {
        if (Whole.Including(region) != Whole)
            throw new ArgumentOutOfRangeException(nameof(region), region, "The region reaches outside the texture.");
        var length = region.Width * sizeof(uint);
        for (var row = 0; row < region.Height; row++)
        {
            var source = MemoryMarshal.Cast<byte, uint>(rgba.Slice(row * Math.Max(rowBytes, length), length));
            if (tiles is null)
            {
                source.CopyTo(Pixels.Slice((region.Y + row) * Width + region.X, region.Width));
                continue;
            }
            // Row by row through the tiles it crosses, making those that it first reaches.
            var y = region.Y + row;
            for (var x = region.X; x < region.X + region.Width;)
            {
                var across = Math.Min(TileSide - x % TileSide, region.X + region.Width - x);
                var index = y / TileSide * TilesAcross(Width) + x / TileSide;
                var tile = tiles[index] ??= new uint[TileSide * TileSide];
                source.Slice(x - region.X, across).CopyTo(tile.AsSpan(y % TileSide * TileSide + x % TileSide, across));
                x += across;
            }
        }
        MarkChanged(region);
    }

    /// <summary>Whether every pixel of the region is this one packed colour.</summary>
    internal bool IsAll(PixelRect region, uint packed)
    {
        for (var y = region.Y; y < region.Y + region.Height; y++)
        {
            if (tiles is null)
            {
                if (Pixels.Slice(y * Width + region.X, region.Width).ContainsAnyExcept(packed))
                    return false;
                continue;
            }
            for (var x = region.X; x < region.X + region.Width;)
            {
                var across = Math.Min(TileSide - x % TileSide, region.X + region.Width - x);
                var tile = tiles[y / TileSide * TilesAcross(Width) + x / TileSide];
                if (tile is null ? packed != 0 : tile.AsSpan(y % TileSide * TileSide + x % TileSide, across).ContainsAnyExcept(packed))
                    return false;
                x += across;
            }
        }
        return true;
    }

    /// <summary>
    /// For a large picture that is only ever drawn once painted: its pixels are let go of once the device has them, and
    /// should they be wanted again they are painted anew and kept from then on.
    /// </summary>
    internal void LetDeviceHold(Action<Texture> paint) => paintAgain = paint;

    /// <summary>The device now holds everything written so far.</summary>
    internal void Sent()
    {
        if (paintAgain is null || tiles is not null || changed.Count > 0)
            return;
        (pixels, onlyOnDevice) = (null, true);
    }

    uint[] PaintedAgain()
    {
        // The device already shows these pixels, so painting them again changes nothing that must be sent.
        var (sent, version) = (changed, Version);
        (pixels, onlyOnDevice, changed) = (new uint[Width * Height], false, []);
        paintAgain!(this);
        (paintAgain, changed, Version) = (null, sent, version);
        return pixels;
    }

    /// <summary>A sparse texture's tile, row <paramref name="row"/> of tiles down; null for one never written.</summary>
    internal uint[]? TileAt(int column, int row) => tiles![row * TilesAcross(Width) + column];

    static int TilesAcross(int side) => (side + TileSide - 1) / TileSide;

    uint PackedAt(int x, int y)
    {
        if (tiles is null)
            return Pixels[y * Width + x];
        return tiles[y / TileSide * TilesAcross(Width) + x / TileSide] is { } tile ? tile[y % TileSide * TileSide + x % TileSide] : 0;
    }

    uint[] Gathered()
    {
        var whole = new uint[Width * Height];
        if (tiles is null)
            return whole;
        for (var row = 0; row < TilesAcross(Height); row++)
        {
            for (var column = 0; column < TilesAcross(Width); column++)
            {
                if (TileAt(column, row) is not { } tile)
                    continue;
                var (left, top) = (column * TileSide, row * TileSide);
                var across = Math.Min(TileSide, Width - left);
                for (var y = top; y < Math.Min(top + TileSide, Height); y++)
                    tile.AsSpan((y - top) * TileSide, across).CopyTo(whole.AsSpan(y * Width + left, across));
            }
        }
        tiles = null;
        return whole;
    }

    /// <summary>Lays another picture over this one, its top left corner at that pixel. What sticks out is lost.</summary>
    public void Stamp(Texture picture, int left, int top)
    {
        for (var y = Math.Max(0, top); y < Math.Min(Height, top + picture.Height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(Width, left + picture.Width); x++)
            {
                var (over, under) = (picture[x - left, y - top], this[x, y]);
                var through = 1 - over.A;
                Pixels[y * Width + x] = new Color(
                    over.R + under.R * through, over.G + under.G * through, over.B + under.B * through, over.A + under.A * through).Packed();
            }
        }
        MarkChanged();
    }

    /// <summary>
    /// Only what is marked is sent to the device again. Pictures painted far apart on one atlas page are sent apart, not
    /// as the whole stretch of page between them.
    /// </summary>
    public void MarkChanged(PixelRect? region = null)
    {
        // Changed after its painting, it could no longer be painted again.
        paintAgain = null;
        var grown = region ?? Whole;
        Version++;
        if (grown.IsEmpty)
            return;
        // Overlapping regions become one, which may in turn overlap others.
        for (var i = changed.Count - 1; i >= 0; i--)
        {
            if (!changed[i].Overlaps(grown))
                continue;
            grown = grown.Including(changed[i]);
            changed.RemoveAt(i);
            i = changed.Count;
        }
        changed.Add(grown);
        if (changed.Count > MostChangedRegions)
            changed = [changed.Aggregate(static (all, next) => all.Including(next))];
    }

    /// <summary>Frees the device's copy at once. Drawing the texture again would make a new one.</summary>
    public void Dispose()
    {
        OnDevice?.Dispose();
        OnDevice = null;
    }

    /// <summary>The regions marked since the last call, none of which overlaps another.</summary>
    /// <remarks>Asked on every bind, so with nothing marked it hands back the same empty list rather than make one.</remarks>
    internal List<PixelRect> TakeChanged()
    {
        if (changed.Count == 0)
            return changed;
        var regions = changed;
        changed = [];
        return regions;
    }
}

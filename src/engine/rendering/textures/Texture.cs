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

    uint[]? pixels;
    List<PixelRect> changed = [];

    /// <summary>A clear picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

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

    /// <summary>In the form of <see cref="Color.Packed"/>. After writing here, call <see cref="MarkChanged"/>.</summary>
    public Span<uint> Pixels => pixels ??= new uint[Width * Height];

    internal DeviceTexture? OnDevice { get; set; }

    /// <summary>The premultiplied colour of one pixel.</summary>
    public Color this[int x, int y] =>
        Pixels[y * Width + x] is var p ? Color.FromBytes((byte)p, (byte)(p >> 8), (byte)(p >> 16), (byte)(p >> 24)) : default;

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
            var destination = Pixels.Slice((region.Y + row) * Width + region.X, region.Width);
            rgba.Slice(row * Math.Max(rowBytes, length), length).CopyTo(MemoryMarshal.AsBytes(destination));
        }
        MarkChanged(region);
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
    internal List<PixelRect> TakeChanged()
    {
        var regions = changed;
        changed = [];
        return regions;
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nuva.Engine.Rendering;

public partial class Texture
{
    const int LongestDecodedSide = 4096;
    const long MostEncodedPixels = 100_000_000;

    /// <summary>
    /// Reads a PNG or a JPEG, turned upright and shrunk to at most <paramref name="longestSide"/>. Absent when the bytes
    /// are no picture.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int longestSide = LongestDecodedSide)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var image = SKImage.FromEncodedData(data);
        if (image is null || (long)image.Width * image.Height > MostEncodedPixels)
            return null;
        var scale = MathF.Min(1, (float)longestSide / Math.Max(image.Width, image.Height));
        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(image.Width, image.Height) * scale));
        var texture = From(image, (int)size.X, (int)size.Y);
        // A picture from outside comes in any size, and is mostly shown smaller.
        texture?.Mipmaps = true;
        return texture;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>What is see-through comes out black.</summary>
    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Resized(int width, int height)
    {
        using var image = ToImage();
        return From(image, width, height) ?? new Texture(width, height);
    }

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static unsafe Texture? From(SKImage image, int width, int height)
    {
        var texture = new Texture(width, height);
        fixed (uint* first = texture.Pixels)
        {
            using var pixmap = new SKPixmap(texture.Layout, (nint)first);
            return image.ScalePixels(pixmap, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)) ? texture : null;
        }
    }

    SKImage ToImage() => SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Pixels));

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var file = image.Encode(format, quality);
        return file.ToArray();
    }
}

using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Nuva.Tools;

/// <summary>Writes a picture with at most 256 colours, which for toon shading looks the same at a third of the size.</summary>
static class PalettePng
{
    const int MostColours = 256;

    public static byte[] Encode(Texture picture)
    {
        var pixels = picture.Pixels.ToArray();
        var groups = Grouped(pixels);
        var indexOf = groups.SelectMany((group, index) => group.Select(shade => (shade.Packed, (byte)index))).ToDictionary();
        var palette = groups.ConvertAll(Mean);

        using var rows = new MemoryStream();
        using (var zip = new ZLibStream(rows, CompressionLevel.SmallestSize))
            foreach (var row in pixels.Chunk(picture.Width))
                zip.Write([0, .. row.Select(pixel => indexOf[pixel])]);

        return
        [
            0x89, .. "PNG\r\n\u001a\n"u8,
            .. Chunk("IHDR", [.. BigEndian((uint)picture.Width), .. BigEndian((uint)picture.Height), 8, 3, 0, 0, 0]),
            .. Chunk("PLTE", [.. palette.SelectMany(Unmultiplied)]),
            .. Chunk("tRNS", [.. palette.Select(colour => (byte)MathF.Round(colour.W))]),
            .. Chunk("IDAT", rows.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    /// <summary>Splits the group that its mean serves worst, again and again. Clear pixels keep a group of their own.</summary>
    static List<Shade[]> Grouped(uint[] pixels)
    {
        var worstFirst = new PriorityQueue<Shade[], float>();
        worstFirst.Enqueue([.. pixels.Where(pixel => pixel != 0).CountBy(pixel => pixel).Select(n => new Shade(n.Key, n.Value))],
            -1);
        while (worstFirst.Count < MostColours - 1 && worstFirst.Peek().Length > 1)
        {
            var group = worstFirst.Dequeue();
            var (mean, error) = (Mean(group), Error(group));
            var channel = Enumerable.Range(0, 4).MaxBy(i => error[i]);
            foreach (var half in group.GroupBy(shade => shade.Colour[channel] < mean[channel]).Select(half => half.ToArray()))
                worstFirst.Enqueue(half, -Vector4.Sum(Error(half)));
        }
        return [[new(0, 1)], .. worstFirst.UnorderedItems.Select(item => item.Element)];
    }

    static Vector4 Mean(Shade[] group) =>
        group.Aggregate(Vector4.Zero, (sum, shade) => sum + shade.Colour * shade.Count) / group.Sum(shade => shade.Count);

    static Vector4 Error(Shade[] group)
    {
        var mean = Mean(group);
        return group.Aggregate(Vector4.Zero, (sum, shade) => sum + (shade.Colour - mean) * (shade.Colour - mean) * shade.Count);
    }

    static IEnumerable<byte> Unmultiplied(Vector4 colour) =>
        Enumerable.Range(0, 3).Select(i => (byte)MathF.Min(255, MathF.Round(colour[i] * 255 / MathF.Max(1, colour.W))));

    static byte[] Chunk(string name, byte[] contents)
    {
        byte[] named = [.. Encoding.ASCII.GetBytes(name), .. contents];
        var check = uint.MaxValue;
        foreach (var next in named)
        {
            check ^= next;
            for (var bit = 0; bit < 8; bit++)
                check = check >> 1 ^ (check & 1) * 0xEDB88320;
        }
        return [.. BigEndian((uint)contents.Length), .. named, .. BigEndian(~check)];
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    readonly record struct Shade(uint Packed, int Count)
    {
        public Vector4 Colour => new((byte)Packed, (byte)(Packed >> 8), (byte)(Packed >> 16), Packed >> 24);
    }
}

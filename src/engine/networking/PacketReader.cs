/*
 * Cuts a message up from front to back: every read ends in Take, which shortens the bytes that
 * remain, so values must be read in the order they were written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Nuva.Engine.Networking;

/// <summary>
/// Reads what a <see cref="PacketWriter"/> wrote. No length is believed beyond the bytes that are there; whatever does not add up
/// throws a <see cref="BadPacketException"/>.
/// </summary>
public sealed class PacketReader(ReadOnlyMemory<byte> bytes)
{
    public bool IsAtEnd => bytes.IsEmpty;

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() != 0;

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public ulong Mask() => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong)));

    public Vector2 Vector() => new(BitConverter.Int32BitsToSingle(Int()), BitConverter.Int32BitsToSingle(Int()));

    public string? Text() => Length() is { } length ? Encoding.UTF8.GetString(Take(length)) : null;

    public T[]? List<T>(Func<T> read)
    {
        if (Length() is not { } count)
            return null;
        // The count is at most the number of bytes left, so a short message cannot ask for a huge
        // array; each item must therefore fill at least one byte.
        var items = new T[count];
        for (var i = 0; i < count; i++)
            items[i] = read();
        return items;
    }

    /// <summary>
    /// With 10 bytes left, the length itself takes 4, so 6 passes and 7 throws.
    /// </summary>
    int? Length() => Int() switch
    {
        -1 => null,
        >= 0 and var length when length <= bytes.Length => length,
        _ => throw new BadPacketException("A length is out of range."),
    };

    /// <summary>
    /// The count cannot be negative, being a fixed size or a result of Length.
    /// </summary>
    ReadOnlySpan<byte> Take(int count)
    {
        if (count > bytes.Length)
            throw new BadPacketException("A message ends too soon.");
        var taken = bytes.Span[..count];
        bytes = bytes[count..];
        return taken;
    }
}

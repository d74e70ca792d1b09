/*
 * Composes a message in a growable buffer that is reused: Begin rewinds it and writes the kind,
 * the chained calls append in order, and Written shows the result. Fields carry no names or types,
 * so a reader must take them in the same order.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Nuva.Engine.Networking;

/// <summary>Builds one message. Numbers are little-endian; a text or a list begins with its length, or -1 for null.</summary>
public sealed class PacketWriter
{
    readonly ArrayBufferWriter<byte> bytes = new();

    /// <summary>
    /// A view of the buffer, not a copy: use it up before the next write or Begin.
    /// </summary>
    public ReadOnlySpan<byte> Written => bytes.WrittenSpan;

    public PacketWriter Byte(byte value)
    {
        bytes.Write([value]);
        return this;
    }

    public PacketWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public PacketWriter Int(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes.GetSpan(sizeof(int)), value);
        bytes.Advance(sizeof(int));
        return this;
    }

    public PacketWriter Mask(ulong value) => Int((int)value).Int((int)(value >> 32));

    public PacketWriter Vector(Vector2 value) =>
        Int(BitConverter.SingleToInt32Bits(value.X)).Int(BitConverter.SingleToInt32Bits(value.Y));

    public PacketWriter Text(string? value)
    {
        // The length counts UTF-8 bytes, so "é" is stored as 2. A null becomes an empty span below
        // and adds nothing after the -1.
        Int(value is null ? -1 : Encoding.UTF8.GetByteCount(value));
        Encoding.UTF8.GetBytes(value, bytes);
        return this;
    }

    public PacketWriter List<T>(IReadOnlyList<T>? items, Func<T, PacketWriter> write)
    {
        Int(items?.Count ?? -1);
        foreach (var item in items ?? [])
            write(item);
        return this;
    }

    internal PacketWriter Begin(MessageKind kind)
    {
        bytes.ResetWrittenCount();
        return Byte((byte)kind);
    }
}

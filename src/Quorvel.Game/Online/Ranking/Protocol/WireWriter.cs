/*
 * Appends each field to one growing buffer and returns the writer, so a record is one chain of
 * calls in wire order, beginning with its tag; ToArray copies out what has been written so far.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Quorvel;

/// <summary>Writes the fields of a ranking record, little-endian and without padding.</summary>
public sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> bytes = new();

    public byte[] ToArray() => bytes.WrittenSpan.ToArray();

    public WireWriter Tag<T>() => Int64((long)RecordTag<T>.Value);

    public WireWriter Int32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes.GetSpan(sizeof(int)), value);
        bytes.Advance(sizeof(int));
        return this;
    }

    public WireWriter Int64(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(bytes.GetSpan(sizeof(long)), value);
        bytes.Advance(sizeof(long));
        return this;
    }

    /// <summary>
    /// Writes the UTF-8 byte count, not the character count, as an Int32 before the bytes: "é"
    /// becomes 2, 0, 0, 0, 0xC3, 0xA9.
    /// </summary>
    public WireWriter Text(string? value)
    {
        var utf8 = Encoding.UTF8.GetBytes(value ?? "");
        Int32(utf8.Length).bytes.Write(utf8);
        return this;
    }
}

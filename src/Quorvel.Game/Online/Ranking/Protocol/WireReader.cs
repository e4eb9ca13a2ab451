using System.Buffers.Binary;
using System.Text;

namespace Quorvel;

/// <summary>Reads the fields of a ranking record. Its only failure is an <see cref="InvalidDataException"/>.</summary>
public sealed class WireReader(ReadOnlyMemory<byte> rest)
{
    public bool AtEnd => rest.IsEmpty;

    public ulong Tag() => (ulong)Int64();

    public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long Int64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public string Text() => Encoding.UTF8.GetString(Take(Math.Max(Int32(), 0)));

    public string[] Texts() =>
        [.. Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)))).Select(_ => Text())];

    /// <summary>A tick count that is certain to be a valid date.</summary>
    public long Ticks() => Int64() is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks
        ? ticks
        : throw new InvalidDataException("A time is out of range.");

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > rest.Length)
            throw new InvalidDataException("The record breaks off.");

        var taken = rest.Span[..count];
        rest = rest[count..];
        return taken;
    }
}

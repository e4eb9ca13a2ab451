using System.Buffers.Binary;
using System.Text;

namespace Quorvel;

/// <summary>
/// Fills a record from bytes, and throws <see cref="EndOfStreamException"/> where they break off.
/// Memory is taken only for what is really there, whatever a count or length claims.
/// </summary>
internal sealed class BinaryRecordReader(byte[] bytes) : BinaryCodec
{
    private int position;

    public override bool HasMore => position < bytes.Length;

    public override void Field(ref bool value, string name = "") => value = Take(1)[0] != 0;

    public override void Field(ref int value, string name = "") => value = ReadInt();

    public override void Field(ref string? value, string name = "") => value = Encoding.UTF8.GetString(Take(ReadInt()));

    public override void List<T>(List<T> list, Func<T, T> transfer)
    {
        for (var left = ReadInt(); left > 0; left--)
            list.Add(transfer(new T()));
    }

    private int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    private ReadOnlySpan<byte> Take(int length)
    {
        if (length < 0 || length > bytes.Length - position)
            throw new EndOfStreamException($"A value of {length} bytes at byte {position} does not fit the record.");

        position += length;
        return bytes.AsSpan(position - length, length);
    }
}

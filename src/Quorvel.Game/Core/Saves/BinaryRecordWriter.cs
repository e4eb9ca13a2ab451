/*
 * Appends each field's bytes to a growing buffer, which Bytes exposes. Names are ignored, so
 * BinaryRecordReader must take the values in exactly this order and form.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Quorvel;

/// <summary>Turns a record into bytes.</summary>
internal sealed class BinaryRecordWriter : BinaryCodec
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Bytes => buffer.WrittenSpan;

    /// <summary>
    /// Always true, so a record that asks before its later fields writes them as well.
    /// </summary>
    public override bool HasMore => true;

    public override void Field(ref bool value, string name = "") => buffer.Write([(byte)(value ? 1 : 0)]);

    public override void Field(ref int value, string name = "") => Write(value);

    public override void Field(ref string? value, string name = "")
    {
        var text = Encoding.UTF8.GetBytes(value ?? "");
        // Counts bytes, not characters: "é" writes 2 and then two bytes.
        Write(text.Length);
        buffer.Write(text);
    }

    public override void List<T>(List<T> list, Func<T, T> transfer)
    {
        Write(list.Count);
        // The result is dropped, since transfer writes the element through Field.
        foreach (var element in list)
            transfer(element);
    }

    private void Write(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer.GetSpan(sizeof(int)), value);
        buffer.Advance(sizeof(int));
    }
}

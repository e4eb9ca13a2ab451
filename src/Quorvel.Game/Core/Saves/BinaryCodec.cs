namespace Quorvel;

/// <summary>The byte form of the local records: little-endian values one after another, with no header or tags.</summary>
internal abstract class BinaryCodec : IRecordCodec
{
    public abstract bool HasMore { get; }

    public abstract void Field(ref bool value, string name = "");

    public abstract void Field(ref int value, string name = "");

    /// <summary>A text is its length in UTF-8 bytes and then those bytes; a missing text is stored as an empty one.</summary>
    public abstract void Field(ref string? value, string name = "");

    public void Field(ref float value)
    {
        var bits = BitConverter.SingleToInt32Bits(value);
        Field(ref bits);
        value = BitConverter.Int32BitsToSingle(bits);
    }

    public void Field(ref List<int> value, string name = "") => List(value, number =>
    {
        Field(ref number);
        return number;
    });

    public void Field(ref List<StageStar>? value, string name = "") => List(value ??= [], star =>
    {
        Field(ref star.stagename);
        Field(ref star.clearstar);
        return star;
    });

    /// <summary>A list is its count and then its elements, each moved by <paramref name="transfer"/>.</summary>
    public abstract void List<T>(List<T> list, Func<T, T> transfer) where T : new();
}

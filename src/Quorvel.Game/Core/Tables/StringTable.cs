namespace Quorvel;

/// <summary>One message, with a text for each <see cref="Language"/>.</summary>
public sealed record StringData(StringIndex ID, IReadOnlyList<string> Texts)
{
    /// <summary>The text in a language; in English when the table has no such column.</summary>
    public string this[Language language] => Texts.ElementAtOrDefault((int)language) ?? Texts[(int)Language.English];
}

/// <summary>The texts of the message box.</summary>
public sealed class StringTable : Table<StringIndex, StringData>
{
    protected override StringData ReadRow(BinaryReader reader) =>
        new((StringIndex)reader.ReadInt32(), [.. Enumerable.Range(0, (int)Language.Count).Select(_ => reader.ReadString())]);

    protected override StringIndex KeyOf(StringData row) => row.ID;
}

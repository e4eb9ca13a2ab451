using System.Text.RegularExpressions;

namespace Quorvel;

/// <summary>Reads the enciphered CSV tables of the folder "DataBase".</summary>
public static partial class CsvReader
{
    /// <summary>A comma outside quotes: an even number of them follows it on its line.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex Separator { get; }

    /// <summary>The plain text of a table; null when it is missing or cannot be deciphered.</summary>
    public static string? Read(string file) => Resources.Load<DataFile>($"DataBase/{file.Split('.')[0]}") is { } table
        ? Cryptography.DecryptAES256(table.Text, Settings.Text(Cryptography.KeySetting))
        : null;

    /// <summary>The cells of a line, without their quotes and backslashes.</summary>
    public static string[] Cells(string line) =>
        Array.ConvertAll(Separator.Split(line), cell => cell.Trim('"').Replace(@"\", ""));
}

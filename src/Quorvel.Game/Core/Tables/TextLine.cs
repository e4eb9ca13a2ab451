using System.Text.RegularExpressions;

namespace Quorvel;

/// <summary>A line of a packaged text that knows its number, so that a complaint about it can say where to look.</summary>
public readonly partial record struct TextLine(int Number, string Text)
{
    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineEnd { get; }

    /// <summary>The lines of a text, counted from 1, whichever line ends it has.</summary>
    public static IEnumerable<TextLine> Split(string text) => LineEnd.Split(text).Select((line, i) => new TextLine(i + 1, line));

    /// <summary>An entry of this line as a whole number.</summary>
    /// <exception cref="FormatException">It is not one.</exception>
    public int Integer(ReadOnlySpan<char> entry) =>
        int.TryParse(entry, out var number) ? number : throw Malformed($"\"{entry}\" is not a whole number");

    public FormatException Malformed(string reason) => new($"line {Number}: {reason}");
}

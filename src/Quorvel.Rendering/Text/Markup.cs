using System.Text.RegularExpressions;

namespace Quorvel.Rendering;

/// <summary>What is done to a label's text before it is shaped.</summary>
internal static partial class Markup
{
    [GeneratedRegex(@"\[([0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex ColorTag { get; }

    /// <summary>Where a Thai syllable surely ends: before a leading vowel, and after a closing vowel or a repeat mark.</summary>
    [GeneratedRegex(
        @"(?<=[\u0E01-\u0E3A\u0E45-\u0E4E])(?=[\u0E40-\u0E44])" +
        @"|(?<=[\u0E30\u0E33\u0E46])(?=[\u0E01-\u0E2E](?!\u0E4C))")]
    private static partial Regex ThaiBreak { get; }

    /// <summary>Splits a text at its colour tags, which nest. A stretch outside every tag has the empty colour.</summary>
    public static IEnumerable<(string Text, SKColor Color)> SplitByColor(string text)
    {
        var colors = new Stack<SKColor>();
        foreach (var (index, part) in ColorTag.Split(text).Index())
        {
            if (int.IsEvenInteger(index))
                yield return (part, colors.TryPeek(out var color) ? color : SKColor.Empty);
            else if (part == "-")
                colors.TryPop(out _);
            else
                colors.Push(SKColor.Parse(part));
        }
    }

    /// <summary>Thai has no spaces between its words, so invisible ones mark where a line may break.</summary>
    public static string WithBreakHints(string text) => ThaiBreak.Replace(text, "\u200B");

    public static string InCapitals(string text, string language) =>
        (language == "TR" ? text.Replace('i', 'İ') : text).Replace('ı', 'I').Replace("ß", "SS").ToUpperInvariant();
}

using System.Text.RegularExpressions;

namespace Quorvel.Rendering;

/// <summary>What is done to a label's text before it is shaped.</summary>
internal static partial class Markup
{
    /// <summary>The invisible character at which a line never breaks.</summary>
    public const char WordJoiner = '\u2060';

    /// <summary>The invisible character at which a line may break between two words that no space parts, as in Thai.</summary>
    public const char WordBreak = '\u200B';

    /// <summary>The space at which a line never breaks.</summary>
    public const char NoBreakSpace = '\u00A0';

    [GeneratedRegex(@"\[([0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex ColorTag { get; }

    /// <summary>Before every syllable but a word's first, which may follow an opening colour tag.</summary>
    [GeneratedRegex(@"(?<=[^\s\]]|\[-\])(?=\p{IsHangulSyllables})")]
    private static partial Regex InKoreanWord { get; }

    /// <summary>Before an ending or a particle, and inside a compound of digits, kanji and katakana.</summary>
    [GeneratedRegex(
        @"(?<=[^\s\]、。！？を]|\[-\])(?=\p{IsHiragana})" +
        @"|(?<=\p{IsKatakana})(?=\p{IsKatakana}|\d)" +
        @"|(?<=[\d\p{IsCJKUnifiedIdeographs}])(?=\p{IsCJKUnifiedIdeographs}|\p{IsKatakana})")]
    private static partial Regex InJapanesePhrase { get; }

    /// <summary>
    /// Between the first two and the last two characters of a clause: a Chinese word has two characters most often, and the
    /// punctuation beside it must not take one of them to a line of its own.
    /// </summary>
    [GeneratedRegex(
        @"(?<=[，。！？、；：“（][\[\]0-9A-Fa-f-]*\p{IsCJKUnifiedIdeographs})(?=\p{IsCJKUnifiedIdeographs})" +
        @"|(?<=\p{IsCJKUnifiedIdeographs})(?=\p{IsCJKUnifiedIdeographs}(?:\[-\])*[，。！？、；：”）])")]
    private static partial Regex AtChineseClauseEdge { get; }

    /// <summary>After the hyphen of a doubled or compound word, such as "apa-apa", whose halves read wrongly apart.</summary>
    [GeneratedRegex(@"(?<=\p{L}-)(?=\p{L})")]
    private static partial Regex InHyphenatedWord { get; }

    /// <summary>
    /// A space between a Thai word and a number or a foreign word, which stand in a phrase like any other word.
    /// </summary>
    [GeneratedRegex(@"(?<=\p{IsThai}) (?=[\p{L}\p{N}-[\p{IsThai}]])|(?<=[\p{L}\p{N}-[\p{IsThai}]]) (?=\p{IsThai})")]
    private static partial Regex BesideThaiWord { get; }

    /// <summary>The space before the Thai mark that repeats a word, which must stay on the line of the word.</summary>
    [GeneratedRegex(@"(?<=\S) (?=ๆ)")]
    private static partial Regex BeforeThaiRepetition { get; }

    /// <summary>
    /// The Hindi auxiliary है or हैं, which ends its clause: a line that begins with it reads like one that begins with "is.".
    /// </summary>
    [GeneratedRegex(@"^हैं?(?![\p{L}\p{M}])")]
    public static partial Regex HindiAuxiliary { get; }

    /// <summary>The space before the Hindi auxiliary, which stays on the line of the word before it.</summary>
    [GeneratedRegex(@"(?<=\S) (?=हैं?(?![\p{L}\p{M}]))")]
    private static partial Regex BeforeHindiAuxiliary { get; }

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

    /// <summary>
    /// Ties the letters of Korean and Japanese words, the characters at the edges of Chinese clauses, the halves of a
    /// hyphenated word, a Thai word and its repetition mark, and a Hindi auxiliary and the word before it together: left alone,
    /// a line may break between any two.
    /// </summary>
    public static string WithWordsJoined(string text, string language)
    {
        var inWord = language switch { "JP" => InJapanesePhrase, "CN" => AtChineseClauseEdge, _ => InKoreanWord };
        var spaced = BeforeHindiAuxiliary.Replace(BeforeThaiRepetition.Replace(text, $"{NoBreakSpace}"), $"{NoBreakSpace}");
        var joined = InHyphenatedWord.Replace(spaced, $"{WordJoiner}");
        return inWord.Replace(joined, $"{WordJoiner}");
    }

    /// <summary>
    /// The text without its marks between words, and with a number or a foreign word tied to the Thai beside it, so that it
    /// breaks only between phrases.
    /// </summary>
    public static string InPhrases(string text) => BesideThaiWord.Replace(text.Replace($"{WordBreak}", ""), $"{NoBreakSpace}");

    public static string InCapitals(string text, string language) =>
        (language == "TR" ? text.Replace('i', 'İ') : text).Replace('ı', 'I').Replace("ß", "SS").ToUpperInvariant();
}

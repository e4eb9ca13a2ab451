using System.Globalization;
using System.Text;
using Topten.RichTextKit;

namespace Quorvel.Rendering;

/// <summary>
/// A label's text with a font and a colour chosen for each character, ready to be broken into lines. The text's own line breaks
/// part it into paragraphs, each of which breaks at a width of its own.
/// </summary>
internal sealed class Paragraphs
{
    /// <summary>Latin, Greek and Cyrillic end here. Only their letters take extra spacing.</summary>
    private const int FirstUnspacedCharacter = 0x590;

    /// <summary>From here on come the scripts whose lines may break between any two letters.</summary>
    private const int FirstIdeograph = 0x2E80;

    /// <summary>Thai ๆ and ฯ close a word, and ะ, า, ำ and ๅ follow the consonant of their syllable.</summary>
    private const string ThaiFollowers = "ๆฯะาำๅ";

    private readonly List<(TextBlock Block, List<Rune> Characters)> blocks = [];
    private readonly TextStyle style;
    private readonly string[] fonts;

    public Paragraphs(TextRequest request)
    {
        style = request.Style;
        fonts = Fonts.Preferred(request.Style.Weight, request.Language);
        AddParagraph();
        var text = request.Text.ReplaceLineEndings("\n");
        text = style.Capitals ? Markup.InCapitals(text, request.Language) : text;
        text = request.Wrap ? Markup.WithWordsJoined(text, request.Language) : text;
        foreach (var (part, color) in request.Verbatim ? [(text, SKColor.Empty)] : Markup.SplitByColor(text))
            Add(part, color);

        // An Arabic sentence runs from the right even when it begins with a Latin name.
        var isRightToLeft = request.Language == "AR" && text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF');
        foreach (var (block, _) in blocks)
            block.BaseDirection = isRightToLeft ? TextDirection.RTL : TextDirection.Auto;

        var hasLetters = blocks.Any(part => part.Characters.Any(Rune.IsLetter));
        BeginsAtRight = isRightToLeft || (request.Language == "AR" && request.ReadsLikeLanguage && !hasLetters);
    }

    /// <summary>
    /// Whether the lines begin at the right: a right-to-left text's do, and so do a number's among Arabic words.
    /// </summary>
    public bool BeginsAtRight { get; }

    /// <summary>The characters that no font has.</summary>
    public List<Rune> Missing { get; } = [];

    /// <summary>How many paragraphs there are.</summary>
    public int Count => blocks.Count;

    /// <summary>
    /// The lines of every paragraph at a width, or with none but the text's own breaks. They are valid until the next call.
    /// </summary>
    public IReadOnlyList<TextLine> BreakLines(float? width) =>
        [.. Enumerable.Range(0, Count).SelectMany(index => BreakLines(index, width))];

    /// <summary>The lines of one paragraph at a width. They are valid until it is broken again.</summary>
    public IReadOnlyList<TextLine> BreakLines(int paragraph, float? width)
    {
        var block = blocks[paragraph].Block;
        block.MaxWidth = width;
        return block.Lines;
    }

    /// <summary>
    /// Whether a line begins in the middle of a word that was too long for the one before, or with what must stay on that line.
    /// </summary>
    public bool SplitsWord(TextLine line)
    {
        var characters = CharactersOf(line);
        var start = line.Start;
        return start > 0 && start < characters.Count && BelongTogether(characters[start - 1], characters[start]);
    }

    /// <summary>
    /// What begins some of the lines although no line may begin with it: a character that belongs to the one before, or the
    /// Hindi auxiliary.
    /// </summary>
    public IEnumerable<string> StrandedStarts(IEnumerable<TextLine> lines) =>
        from line in lines
        let characters = CharactersOf(line)
        where line.Start < characters.Count
        let head = string.Concat(characters.Skip(line.Start).Take(line.Length))
        let stranded = MayNotBeginLine(characters[line.Start])
            ? characters[line.Start].ToString()
            : Markup.HindiAuxiliary.Match(head).Value
        where stranded.Length > 0
        select stranded;

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    private static bool BelongTogether(Rune first, Rune second) =>
        first.Value is Markup.WordJoiner or Markup.NoBreakSpace || second.Value == Markup.WordJoiner ||
        MayNotBeginLine(second) || (IsInWord(first) && IsInWord(second));

    /// <summary>
    /// A mark or a vowel sign attaches to the letter before it, and Thai has letters that close a syllable or a word.
    /// </summary>
    private static bool MayNotBeginLine(Rune character) =>
        IsMark(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.EnclosingMark ||
        (character.IsBmp && ThaiFollowers.Contains((char)character.Value));

    private static bool IsInWord(Rune character) =>
        character.Value < FirstIdeograph && (Rune.IsLetterOrDigit(character) || IsMark(character));

    private static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private List<Rune> CharactersOf(TextLine line) => blocks.Find(part => part.Block == line.TextBlock).Characters;

    private void Add(string text, SKColor color)
    {
        Style? current = null;
        var run = new StringBuilder();
        foreach (var character in text.EnumerateRunes())
        {
            var next = StyleOf(character, color, current);
            if (next != current)
                Flush(run, current);

            current = next;
            run.Append(character.ToString());
            blocks[^1].Characters.Add(character);
            if (character.Value != '\n')
                continue;

            // The break stays at the end of its paragraph, so that an empty one still takes a line.
            Flush(run, current);
            AddParagraph();
        }

        Flush(run, current);
    }

    private void AddParagraph() =>
        blocks.Add((new TextBlock { FontMapper = Fonts.Packaged, Alignment = TextAlignment.Left }, []));

    private void Flush(StringBuilder run, Style? runStyle)
    {
        if (runStyle is null || run.Length == 0)
            return;

        blocks[^1].Block.AddText(run.ToString(), runStyle);
        run.Clear();
    }

    /// <summary>The style for a character: that of the one before wherever possible, since only a whole run is shaped.</summary>
    private Style StyleOf(Rune character, SKColor color, Style? previous)
    {
        var font = IsInvisible(character) ? previous?.FontFamily ?? fonts[0] : Fonts.Packaged.FirstWith(character, fonts);
        if (font is null)
            Missing.Add(character);

        var spacing = character.Value < FirstUnspacedCharacter ? style.Spacing : 0;
        return previous is not null && previous.FontFamily == font && previous.LetterSpacing == spacing
            ? previous
            : new Style { FontFamily = font ?? fonts[0], FontSize = style.Size, LetterSpacing = spacing, TextColor = color };
    }
}

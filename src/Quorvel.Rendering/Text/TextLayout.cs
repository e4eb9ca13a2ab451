using System.Text;
using Topten.RichTextKit;

namespace Quorvel.Rendering;

/// <summary>Everything that decides where a label's glyphs stand.</summary>
/// <param name="Alignment">From 0 for lines that are flush left to 1 for flush right.</param>
/// <param name="IconRoom">The width that icons take beside the text; it shrinks with the text.</param>
/// <param name="ReadsLikeLanguage">Whether a text without letters takes the direction of the language.</param>
internal readonly record struct TextRequest(
    string Text, TextStyle Style, Vector2 Box, float IconRoom, float Alignment, bool Wrap, bool Verbatim, string Language,
    bool ReadsLikeLanguage);

/// <summary>A text shaped, broken into lines and fitted to a box. Glyphs are placed from its upper left corner, y down.</summary>
internal sealed class TextLayout : IDisposable
{
    // In font sizes. They are the same for every script, so that a fallback font never shifts a line.
    private const float LinePitch = 1.28f;
    private const float Baseline = 0.85f;

    private const float FlushLeft = 0;
    private const float FlushRight = 1;

    private const float ShrinkStep = 0.95f;
    private const float LeastWrappedScale = 0.3f;

    /// <summary>The layout library shares its shapers between threads.</summary>
    private static readonly Lock Shaping = new();

    private readonly float fontSize;

    /// <summary>
    /// In font sizes. A text box has room above its first line for the tallest marks, since its top may be the edge of a
    /// scrolled view that cuts off what stands above it; a caption keeps the baseline at which a button centres it.
    /// </summary>
    private readonly float firstBaseline;

    public TextLayout(TextRequest request)
    {
        fontSize = request.Style.Size;
        firstBaseline = request.Wrap ? MathF.Max(Baseline, Fonts.Packaged.TallestMarks) : Baseline;
        lock (Shaping)
        {
            var (paragraphs, lines) = Lay(request);
            Size = new Vector2(WidthOf(lines), HeightOf(lines.Count));
            Scale = MathF.Min(1, MathF.Min(request.Box.X / MathF.Max(Size.X + request.IconRoom, 1), request.Box.Y / Size.Y));
            Alignment = paragraphs.BeginsAtRight && request.Alignment == FlushLeft ? FlushRight : request.Alignment;
            Glyphs = [.. lines.SelectMany((line, row) => Place(line, row, Alignment))];
            Missing = paragraphs.Missing;
            Stranded = [.. paragraphs.StrandedStarts(lines)];
        }
    }

    /// <summary>The size of the text before it is shrunk.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// Where the lines stand, from 0 for flush left to 1 for flush right: the request's, except that a right-to-left paragraph
    /// asked to stand at the left begins at the right, where its reader looks first.
    /// </summary>
    public float Alignment { get; }

    /// <summary>What the text must be scaled by to fit its box; at most 1.</summary>
    public float Scale { get; }

    /// <summary>The runs of glyphs with the colours of their tags; an untagged run has the empty colour.</summary>
    public (SKTextBlob Blob, SKColor Color)[] Glyphs { get; }

    /// <summary>The characters that no font has.</summary>
    public IReadOnlyList<Rune> Missing { get; }

    /// <summary>What begins lines although it belongs to the end of the line before.</summary>
    public IReadOnlyList<string> Stranded { get; }

    public void Dispose()
    {
        foreach (var (blob, _) in Glyphs)
            blob.Dispose();
    }

    private static IEnumerable<FontRun> VisibleRuns(TextLine line) =>
        line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0);

    private static (float Left, float Width) Extent(TextLine line) =>
        (VisibleRuns(line).Select(run => run.XCoord).DefaultIfEmpty().Min(), VisibleRuns(line).Sum(run => run.Width));

    private static float WidthOf(IEnumerable<TextLine> lines) => lines.Select(line => Extent(line).Width).DefaultIfEmpty().Max();

    /// <summary>
    /// Each paragraph in as many lines as at a width, but as even as they can be, so that no word is left alone on its last.
    /// </summary>
    private static IReadOnlyList<TextLine> Balance(Paragraphs paragraphs, float width) =>
        [.. Enumerable.Range(0, paragraphs.Count).SelectMany(index => Balance(paragraphs, index, width))];

    private static IReadOnlyList<TextLine> Balance(Paragraphs paragraphs, int index, float width)
    {
        var lineCount = paragraphs.BreakLines(index, width).Count;
        while (lineCount > 1 && width > 1 && Keeps(paragraphs.BreakLines(index, width * ShrinkStep)))
            width *= ShrinkStep;

        return paragraphs.BreakLines(index, width);

        bool Keeps(IReadOnlyList<TextLine> lines) => lines.Count == lineCount && !lines.Any(paragraphs.SplitsWord);
    }

    private float HeightOf(int lineCount) => fontSize * (firstBaseline - Baseline + 1 + Math.Max(lineCount - 1, 0) * LinePitch);

    private float WidthAt(TextRequest request, float scale) => MathF.Max(request.Box.X / scale - request.IconRoom, fontSize);

    private bool Fits(Paragraphs paragraphs, float width, TextRequest request, float scale)
    {
        var lines = paragraphs.BreakLines(width);
        return HeightOf(lines.Count) * scale <= request.Box.Y && !lines.Any(paragraphs.SplitsWord);
    }

    /// <summary>
    /// The text and its lines. A Thai reader looks for the end of a line first at a space between phrases, so the marks
    /// between Thai words serve only when the phrases do not fit the box at full size.
    /// </summary>
    private (Paragraphs, IReadOnlyList<TextLine>) Lay(TextRequest request)
    {
        if (request.Wrap && request.Text.Contains(Markup.WordBreak))
        {
            var phrases = new Paragraphs(request with { Text = Markup.InPhrases(request.Text) });
            var width = WidthAt(request, 1);
            if (Fits(phrases, width, request, 1))
                return (phrases, Balance(phrases, width));
        }

        var paragraphs = new Paragraphs(request);
        return (paragraphs, request.Wrap ? Wrap(paragraphs, request) : paragraphs.BreakLines(null));
    }

    /// <summary>The lines of the largest size at which the text fits the box with its words whole.</summary>
    private IReadOnlyList<TextLine> Wrap(Paragraphs paragraphs, TextRequest request)
    {
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            var width = WidthAt(request, scale);
            if (scale < LeastWrappedScale || Fits(paragraphs, width, request, scale))
                return Balance(paragraphs, width);
        }
    }

    private IEnumerable<(SKTextBlob, SKColor)> Place(TextLine line, int row, float alignment)
    {
        var (left, width) = Extent(line);
        var baseline = fontSize * (firstBaseline + row * LinePitch);
        var shift = new SKPoint((Size.X - width) * alignment - left, baseline - line.YCoord - line.BaseLine);
        return VisibleRuns(line).Select(run => (ToBlob(run, shift), run.Style.TextColor));
    }

    private SKTextBlob ToBlob(FontRun run, SKPoint shift)
    {
        using var font = new SKFont(run.Typeface, fontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(position => position + shift)]);
        return builder.Build()!;
    }
}

namespace Quorvel.Rendering;

/// <summary>Shapes a text as a label does, with the fonts of the interface language, to tell how wide it is.</summary>
public sealed class TextMeasure : ITextMeasure
{
    private static readonly Vector2 Unbounded = new(1e6f);

    public float WidthOf(string text, TextStyle style)
    {
        using var layout = new TextLayout(new TextRequest(text, style, Unbounded, IconRoom: 0, Alignment: 0, Wrap: false,
            Verbatim: false, Localization.Language, ReadsLikeLanguage: false));
        return layout.Size.X;
    }
}

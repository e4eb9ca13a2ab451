namespace Quorvel.Engine;

public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    Heavy = 800,
}

/// <summary>How a text looks.</summary>
/// <param name="Size">The font size in layout units, before any shrinking.</param>
/// <param name="Spacing">Extra room between letters, in scripts whose letters stand apart.</param>
/// <param name="Capitals">Shows the text in capitals.</param>
/// <param name="Shadow">Gives the text a dark drop shadow.</param>
public readonly record struct TextStyle(
    float Size, FontWeight Weight = FontWeight.Bold, float Spacing = 0, bool Capitals = false, bool Shadow = false);

/// <summary>
/// Shows a text, shrunk where needed to fit its box. The text stands in the box where the pivot does, so a left pivot aligns
/// it left. "[5D8BFF]" starts a colour and "[-]" ends it. Shaping, right to left included, happens when it is drawn.
/// </summary>
public sealed class Label(TextStyle style, float width, float height) : Widget(width, height)
{
    private string text = "";

    public TextStyle Style { get; set; } = style;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The name of a picture that stands before the text, 1.15 font sizes square, and is aligned and shrunk with it.
    /// Pictures named "icon_…" take the label's colour.
    /// </summary>
    public string? Icon { get; set; }

    /// <summary>The same for a picture that follows the text.</summary>
    public string? TrailingIcon { get; set; }

    /// <summary>Whether a long text breaks into lines before it shrinks.</summary>
    public bool Wrap { get; set; }

    /// <summary>
    /// Whether a text without letters, such as a number, begins where the interface's language does, as it must under a caption
    /// that shares its box: at the right in a right-to-left language.
    /// </summary>
    public bool ReadsLikeLanguage { get; set; }

    /// <summary>Whether colour tags are shown as they stand, as they must be in anything that a player has typed.</summary>
    public bool Verbatim { get; set; }

    /// <summary>The localisation key that the text follows, or null.</summary>
    public string? Key { get; set; }

    /// <summary>The text shown. Setting it unbinds the <see cref="Key"/>.</summary>
    public string Text
    {
        get => Key is null ? text : Localization.Get(Key);
        set
        {
            text = value;
            Key = null;
        }
    }
}

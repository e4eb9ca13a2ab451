namespace Quorvel.Engine;

/// <summary>Measures a text as a label would draw it in the interface language, so that a layout can give it the room.</summary>
public interface ITextMeasure
{
    /// <summary>The width of a text on one line at its full size, in layout units.</summary>
    float WidthOf(string text, TextStyle style);
}

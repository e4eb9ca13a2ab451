namespace Quorvel.Rendering;

public enum ProblemKind
{
    /// <summary>A sprite name has no picture.</summary>
    MissingPicture,

    /// <summary>No font has one of a text's characters.</summary>
    MissingGlyph,

    /// <summary>A text fits its box only at a size that is hard to read.</summary>
    TinyText,

    /// <summary>
    /// A line begins with a character that belongs to the end of the one before, such as Thai ๆ or a vowel sign.
    /// </summary>
    StrandedMark,
}

/// <summary>Something that a player would see is wrong.</summary>
/// <param name="Subject">The sprite name or text concerned.</param>
public readonly record struct FrameProblem(ProblemKind Kind, string Subject)
{
    public override string ToString() => $"{Kind}: {Subject.ReplaceLineEndings(@"\n")}";
}

using System.Runtime.CompilerServices;

namespace Quorvel;

/// <summary>
/// Moves a record's fields to or from a stored form. A record lists its fields once, in stored order, and that one list
/// serves for both writing and reading. A field's name is its key, where the form has keys.
/// </summary>
internal interface IRecordCodec
{
    /// <summary>False when a reader has used up its bytes: an older record ends before the fields that came later.</summary>
    bool HasMore => true;

    void Field(ref bool value, [CallerArgumentExpression(nameof(value))] string name = "");

    void Field(ref int value, [CallerArgumentExpression(nameof(value))] string name = "");

    void Field(ref string? value, [CallerArgumentExpression(nameof(value))] string name = "");

    void Field(ref List<int> value, [CallerArgumentExpression(nameof(value))] string name = "");

    void Field(ref List<StageStar>? value, [CallerArgumentExpression(nameof(value))] string name = "");
}

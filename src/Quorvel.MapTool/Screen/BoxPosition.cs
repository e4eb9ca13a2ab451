namespace Quorvel.MapTool;

/// <summary>Where the cells stand in the grid's own units. The two names are the reverse of their use.</summary>
internal static class BoxPosition
{
    /// <summary>The pitch of the grid.</summary>
    public const float size_default = 78;

    private const float FirstRow = -504;
    private const float FirstColumn = 22;

    /// <summary>The y of a row.</summary>
    public static float GetLocalX(int row) => size_default * (row - 1) + FirstRow;

    /// <summary>The x of a column.</summary>
    public static float GetLocalY(int column) => size_default * (column - 1) + FirstColumn;

    public static Vector2 Of(CellPlace place) => new(GetLocalY(place.Column), GetLocalX(place.Row));
}

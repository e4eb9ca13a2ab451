namespace Quorvel.MapTool;

/// <summary>How a click changes a cell's number. A value below <see cref="Double"/> is the amount to add.</summary>
public enum NumberTool
{
    Minus10 = -10,
    Minus5 = -5,
    Minus1 = -1,
    Plus1 = 1,
    Plus5 = 5,
    Plus10 = 10,
    Plus25 = 25,
    Double = 10000,
    Halve = 10001,
    Times1_7 = 10700,
}

/// <summary>The rules of the number tools.</summary>
internal static class NumberTools
{
    private const double Growth = 1.7;

    /// <summary>The cell after one click of the tool. Only doubled bricks can be halved, and only plain ones doubled.</summary>
    public static Cell Apply(this NumberTool tool, Cell cell)
    {
        if (!cell.NumberShown || !cell.Look.ShowsNumber)
            return cell;

        var plain = Plain(cell.Sprite);
        var number = (long)cell.Number;
        var isDoubled = cell.Look.Has(LookTraits.Doubled);
        (cell.Sprite, number, cell.Green) = tool switch
        {
            NumberTool.Double when !isDoubled && Doubled(plain) != plain => (Doubled(plain), number * 2, true),
            NumberTool.Halve when isDoubled => (plain, number / 2, false),
            NumberTool.Double or NumberTool.Halve => (cell.Sprite, number, cell.Green),
            NumberTool.Times1_7 => (cell.Sprite, (long)(number * Growth), false),
            _ => (plain, number + (int)tool, false),
        };
        return cell with { Number = (int)Math.Clamp(number, 1, int.MaxValue) };
    }
}

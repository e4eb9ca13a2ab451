namespace Quorvel.MapTool;

/// <summary>One cell of the grid. An emptied cell remembers its last sprite and number, and some tools read them.</summary>
public record struct Cell
{
    public Cell()
    {
    }

    /// <summary>Whether the cell holds anything.</summary>
    public bool Shown { get; set; }

    /// <summary>One of <see cref="CellSprites"/>.</summary>
    public string Sprite { get; set; } = blockname_default;

    public QuarterTurn Turn { get; set; }

    /// <summary>The height of the sprite in rows; more than 1 only for a wall.</summary>
    public int Rows { get; set; } = 1;

    public bool NumberShown { get; set; }

    public int Number { get; set; } = 1;

    /// <summary>Whether the number is written in green, which marks it as doubled.</summary>
    public bool Green { get; set; }

    public EditorKind BlockType { get; set; }

    public readonly CellLook Look => CellLook.Of(Sprite);

    /// <summary>Whether the generator may put something here.</summary>
    public readonly bool IsFree => BlockType is EditorKind.Empty or EditorKind.Untouched;

    /// <summary>A cell that shows a sprite, with its number if that look wears one.</summary>
    public static Cell Showing(string sprite, EditorKind kind, int number, QuarterTurn turn = QuarterTurn.None) => new()
    {
        Shown = true,
        Sprite = sprite,
        Turn = turn,
        NumberShown = CellLook.Of(sprite).ShowsNumber,
        Number = number,
        BlockType = kind,
    };

    /// <summary>An empty cell that remembers a plain brick with this number.</summary>
    public static Cell Blank(int number) => new() { Number = number, BlockType = EditorKind.Empty };

    public readonly bool Shows(string sprite) => Shown && Sprite == sprite;

    /// <summary>Hides the sprite and the number and leaves everything else.</summary>
    public void Hide() => Shown = NumberShown = false;

    public void Clear()
    {
        Hide();
        Turn = QuarterTurn.None;
        Rows = 1;
        BlockType = EditorKind.Empty;
    }
}

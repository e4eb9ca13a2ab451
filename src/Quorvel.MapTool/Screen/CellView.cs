/*
 * Draws one grid cell as a stack of layers: a button for the clicks, a faint background, the
 * picture, and a number with a plate behind it. The constructor builds these nodes once and hands
 * the cell's place to the click callback. GridView calls Refresh for the rows in view, which reads
 * the cell from the grid and redraws the content only when it differs from the one last shown.
 * Nothing here writes to the grid, so an edit appears with the next Refresh.
 */
namespace Quorvel.MapTool;

/// <summary>Shows one cell of the grid and passes its clicks to the tool.</summary>
internal sealed class CellView
{
    private const float Size = NewMapTool.blocksize_i;
    private const float BackgroundAlpha = 0.3f;
    private const float HoverAlpha = 0.8f;
    private const float WallLiftPerRow = 23;
    private const float TriangleNumberOffset = 13;

    private static readonly Color DoubledGreen = new(0, 1, 0);
    private static readonly TextStyle NumberStyle = new(30);

    private readonly CellPlace place;
    private readonly Button button;
    private readonly Sprite background;
    private readonly Sprite content;
    private readonly Sprite plate;
    private readonly Label number;
    /// <summary>
    /// Null until the first Refresh, so that even an empty cell is drawn once and its layers are
    /// set.
    /// </summary>
    private Cell? shown;

    public CellView(CellPlace place, Action<CellPlace> onClick)
    {
        this.place = place;
        var (sprite, tint) = place.Row == StageFile.AlwaysWrittenRows
            ? ("brick_warning", Color.White)
            : ("brick_flash", Palette.Edge);
        var position = BoxPosition.Of(place);

        // The layers keep a tall wall in front of the rows that it reaches into.
        Node = new Node(place.Name, position.X, position.Y)
        {
            new Button(Size, Size) { OnClick = () => onClick(place) }.As(out button),
            Ui.Image("Sprite_Body", sprite, x: 0, y: 0, width: Size, height: Size, tint).Expose(out background),
            Ui.Image("Sprite_BodyS", "", x: 0, y: 0, width: Size, height: Size).With(new Layer(1)).Expose(out content),
            Ui.Image("Plate", "pill_white", x: 0, y: 0, width: Size, height: Size, Palette.Ink).With(new Layer(1))
                .Expose(out plate),
            Ui.Text("TextMesh", null, NumberStyle, x: 0, y: 0, width: Size).With(new Layer(2)).Expose(out number),
        };
    }

    public Node Node { get; }

    /// <summary>The picture of a sprite at a turn: a triangle has one for each corner, lit from the same side.</summary>
    public static string PictureOf(string sprite, QuarterTurn turn = QuarterTurn.None) =>
        ShapeOf(sprite, turn) is var shape and not BrickShape.Square ? $"{sprite}@{(int)shape}" : sprite;

    public void Refresh(CellGrid grid)
    {
        // Hovering changes while the cell stays the same, so this comes before the early return;
        // after it, the highlight would stick.
        background.Alpha = button.IsHovered ? HoverAlpha : BackgroundAlpha;
        var cell = grid[place];
        if (cell == shown)
            return;

        shown = cell;
        ShowContent(cell);
        ShowNumber(cell);
    }

    /// <summary>
    /// The turn selects the brick code and the code gives the shape. Picture and number both go
    /// through here, so they agree on the corner.
    /// </summary>
    private static BrickShape ShapeOf(string sprite, QuarterTurn turn) => BrickKind.Of(CellLook.Of(sprite).CodeAt(turn)).Shape;

    private void ShowContent(Cell cell)
    {
        content.Node.Active = cell.Shown;
        content.SpriteName = PictureOf(cell.Sprite, cell.Turn);
        content.Size = cell.Look.Has(LookTraits.Small) ? new Vector2(NewMapTool.itemsize_i) : new Vector2(Size, Size * cell.Rows);
        // The lift grows with the height: a wall of 5 rows is 370 high and raised by 92, a single
        // row is not raised.
        content.Node.LocalY = WallLiftPerRow * (cell.Rows - 1);
    }

    private void ShowNumber(Cell cell)
    {
        var shape = ShapeOf(cell.Sprite, cell.Turn);
        var onDarkFace = cell.Look.Kind is EditorKind.Bomb or EditorKind.ClosedDoor or EditorKind.FixedClosedDoor;

        number.Node.Active = cell.NumberShown;
        number.Text = $"{cell.Number}";
        number.Color = cell.Green ? DoubledGreen : onDarkFace ? Color.White : Palette.Ink;
        // The narrower width is for triangles and for the dark faces of bombs and closed doors.
        number.Width = shape == BrickShape.Square && !onDarkFace ? 54 : 40;
        number.FontSize = shape == BrickShape.Square ? NumberStyle.Size : 24;
        // The switch binds tighter than the product, so the offset scales the chosen direction: a
        // lower-left triangle has its number and plate at (-13, -13), a square at zero.
        number.Node.LocalPosition = plate.Node.LocalPosition = TriangleNumberOffset * shape switch
        {
            BrickShape.LowerLeft => new Vector2(-1, -1),
            BrickShape.UpperLeft => new Vector2(-1, 1),
            BrickShape.UpperRight => new Vector2(1, 1),
            BrickShape.LowerRight => new Vector2(1, -1),
            _ => Vector2.Zero,
        };

        // Green cannot be read on a gem.
        plate.Node.Active = cell is { NumberShown: true, Green: true };
        // Follows the width and font size set above: 64 by 36 on a plain square, 50 by 30 on a
        // triangle.
        plate.Size = new Vector2(number.Width + 10, number.FontSize + 6);
    }
}

namespace Quorvel;

/// <summary>
/// A row of tiles of one kind, height and caption style, which share the row's width by what their captions need and draw
/// every caption at the row's one size.
/// </summary>
/// <param name="Y">The middle of the row, in the layout units of the node that the tiles go into.</param>
public sealed record TileRow(CaptionRow Row, ButtonKind Kind, float Y, float Height, TextStyle Caption)
{
    /// <summary>The tile at a place in the row, counted from the left.</summary>
    public Node Tile(string name, int index, Action onClick, string key, string icon) =>
        Ui.Tile(name, Kind, x: Row.CenterOf(index), y: Y, width: Row.Widths[index], height: Height, onClick, key, icon,
            textSize: Caption.Size * Row.Scale);
}

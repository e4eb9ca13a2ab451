namespace Quorvel.Tools;

/// <summary>
/// Finds the captions that are drawn visibly smaller than their like in a row of buttons, as a long word shrunk to fit its
/// button beside a short one at full size. A caption is a text of the game's own; a number or a price beside it is not one.
/// </summary>
internal static class CaptionRows
{
    /// <summary>How much smaller than the largest of its row a caption may be drawn before the difference shows.</summary>
    public const float LeastShare = 0.96f;

    /// <summary>How far apart, in layout units, the middles of buttons in one row may be.</summary>
    private const float RowTolerance = 1;

    /// <summary>One line for each caption drawn smaller than the largest of the same font size in its row.</summary>
    public static IEnumerable<string> FindUneven(HeadlessHost host) => (
        from row in Captions(host).GroupBy(caption => (caption.Row, caption.Label.FontSize))
        let largest = row.MaxBy(caption => caption.Size)
        from caption in row
        let share = caption.Size / largest.Size
        where share < LeastShare
        select $"UnevenCaption: \"{Quoted(caption.Label)}\" is drawn at {share * 100:0} % of \"{Quoted(largest.Label)}\" "
            + "in its row").Distinct();

    private static IEnumerable<(Label Label, float Size, (int Y, int Height) Row)> Captions(HeadlessHost host) =>
        from item in new DrawList().Collect()
        let label = item.Widget as Label
        where label is not null && label.Key is not null && label.Text.Length > 0
        let button = label.Node.InAncestors<Button>()
        where button is not null
        let box = button.WorldBox
        let row = ((int)MathF.Round(box.Center.Y * UIRoot.UnitsPerWorld / RowTolerance),
            (int)MathF.Round(box.Size.Y * UIRoot.UnitsPerWorld))
        group (label, host.Renderer.DrawnSize(label)) by row into buttons
        where buttons.Select(caption => caption.label.Node.InAncestors<Button>()).Distinct().Count() > 1
        from caption in buttons
        select (caption.label, caption.Item2, buttons.Key);

    private static string Quoted(Label label) => label.Text.ReplaceLineEndings(@"\n");
}

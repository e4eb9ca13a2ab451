namespace Quorvel.Tools;

/// <summary>
/// Finds the titles on plaques that a language draws visibly smaller than its others of the same font size, as a long title
/// shrunk to fit its plaque where every other stands at full size.
/// </summary>
internal static class PlaqueTitles
{
    /// <summary>A title on the screen, and the share of its font size at which it is drawn.</summary>
    public readonly record struct Title(string Text, float FontSize, float Share);

    /// <summary>The titles that are drawn on plaques on the screen.</summary>
    public static List<Title> Of(HeadlessHost host) =>
    [
        .. from item in new DrawList().Collect()
            let label = item.Widget as Label
            where label is not null && label.Key is not null && label.Text.Length > 0 && label.Node.Parent?.Name == "Plaque"
            let share = host.Renderer.DrawnSize(label) / label.FontSize
            select new Title(label.Text.ReplaceLineEndings(@"\n"), label.FontSize, share),
    ];

    /// <summary>One line for each title drawn smaller than the largest of the same font size in its language.</summary>
    /// <param name="titles">The titles of every screen in one language, with the name of a screen that shows each.</param>
    public static IEnumerable<(string Fault, string Shot)> FindSmaller(IEnumerable<(Title Title, string Shot)> titles) =>
        from kind in titles.GroupBy(title => title.Title.FontSize)
        let largest = kind.MaxBy(title => title.Title.Share)
        from title in kind
        let share = title.Title.Share / largest.Title.Share
        where share < CaptionRows.LeastShare
        select ($"SmallTitle: \"{title.Title.Text}\" is drawn at {share * 100:0} % of \"{largest.Title.Text}\"", title.Shot);
}

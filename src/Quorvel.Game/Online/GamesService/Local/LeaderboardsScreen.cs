/*
 * Builds a page of tabs over tables, one pair for each value of Leaderboard, from a GamesProfile
 * that is read only while the constructor runs. The tables are all made up front and start hidden;
 * choosing a tab just switches its own table's Active flag. Rows take their order and place from
 * GamesProfile.Ranking, so nothing here sorts or trims.
 */
namespace Quorvel;

/// <summary>Shows the player's best results, a tab for each leaderboard.</summary>
public sealed class LeaderboardsScreen : OverlayScreen
{
    /// <summary>
    /// Tabs are centred for three boards: (i - 1) * 222 gives -222, 0 and 222. A fourth would land
    /// at 444, past the edge of the 680-wide well.
    /// </summary>
    private const float TabWidth = 222;
    private const float FirstRowY = 332;
    /// <summary>
    /// Ranking returns at most ten results, so the last row sits at 332 - 9 * 100 = -568.
    /// </summary>
    private const float RowPitch = 100;

    private static readonly Color[] Medals = [Palette.Brass, Palette.Weights[0], Palette.Ember];

    public LeaderboardsScreen(GamesProfile profile)
    {
        var boards = Enum.GetValues<Leaderboard>();
        var tables = Array.ConvertAll(boards, board => Table(board, profile.Ranking(board)).Hidden());
        Mount(Ui.Page("leaderboards_title", "icon_leaderboard", Close,
            Ui.Well("Tabs", x: 0, y: 474, width: 680, height: 76,
                boards.Select((board, i) => Tab(board, (i - 1) * TabWidth, tables[i]))).As(out var tabs),
            new Node("Tables") { tables }));

        // No table is visible yet, so one tab must be chosen here. Enum.GetValues sorts by number,
        // which puts Classic first.
        tabs.InChildren<Toggle>()[0].Set(true);
    }

    private static Node Tab(Leaderboard board, float x, Node table)
    {
        var tab = Ui.Tab($"Tab_{board}", $"leaderboard_{board}", x: x, width: TabWidth, isChosen => table.Active = isChosen);
        tab.Get<Toggle>().OnClick = SoundManager.Click;
        return tab;
    }

    private static Node Table(Leaderboard board, List<BestScore> results) => new($"Table_{board}")
    {
        Ui.Text("Heading", $"leaderboard_{board}_heading", TextStyles.Caption, x: 0, y: 406, width: 640, Palette.Soft),
        results.Select((result, i) => Row(result, i).At(0, FirstRowY - i * RowPitch)),
        results.Count > 0 ? [] : new[] { Invitation(board) },
    };

    private static Node Invitation(Leaderboard board) => Ui.Card("Empty", x: 0, y: 180, width: 680, height: 390,
        Ui.Icon(PictureOf(board), x: 0, y: 64, size: 128),
        Ui.Paragraph("Text", $"leaderboard_{board}_empty", x: 0, y: -90, width: 560, height: 120));

    private static Node Row(BestScore result, int place)
    {
        // The place counts from zero: 0 to 2 take a medal colour, and the check keeps later places
        // from indexing past Medals.
        var hasMedal = place < Medals.Length;
        var row = Ui.Image("Row", place == 0 ? "card_selected" : "card", x: 0, y: 0, width: 680, height: 90).With(
            Ui.Icon("disc", x: -286, y: 0, size: 54, hasMedal ? Medals[place] : Palette.Night),
            Ui.Text("Place", key: null, TextStyles.Label, -286, 0, 44, hasMedal ? Palette.Ink : Palette.Soft)
                .Expose(out Label number),
            Ui.Icon(PictureOf(result.Board), x: -210, y: 0, size: 44),
            Ui.Text("Score", key: null, TextStyles.Button, -172, 0, 300, pivot: Pivots.Left).Expose(out Label score),
            Ui.Text("Date", key: null, TextStyles.Badge, 312, 0, 160, Palette.Soft, Pivots.Right).Expose(out Label date));

        number.Text = $"{place + 1}";
        score.Text = $"{result.Score:N0}";
        // "O" gives yyyy-MM-dd in any culture, while N0 above groups digits as the current culture
        // does.
        date.Text = result.Date.ToString("O");
        return row;
    }

    /// <summary>
    /// A board without an arm of its own gets the star, as Stars does.
    /// </summary>
    private static string PictureOf(Leaderboard board) => board switch
    {
        Leaderboard.Classic => "mode_classic",
        Leaderboard.Ball100 => "mode_100ball",
        _ => "star",
    };
}

/*
 * Builds the ranking page: two tabs, column headings, two lists, and the player's own line at the
 * foot with a cover for its figures. Both lists lie at the same place, so ShowList keeps just one
 * of them active. Their row objects get their data through a delegate, and the out arguments fill
 * the fields that the rest of the class works with.
 */
namespace Quorvel;

public sealed partial class UIRankListPanel
{
    private const float RowPitch = RankLine.Height + 8;
    private const int RowObjects = 13;

    private readonly Toggle m_toggle_global;
    private readonly Toggle m_toggle_region;
    private readonly FlagTexture m_myflag_texture_tab;
    private readonly ScrollView m_Panel_global;
    private readonly ScrollView m_Panel_region;
    private readonly RankLine myLine;
    /// <summary>
    /// Spans x from 88 to 324 (206 minus and plus 118) at the height of the player's own line,
    /// which takes in the stage and star columns, centred on 150 and 262.
    /// </summary>
    private readonly Node m_reflashcover;

    public UIRankListPanel() => Mount(Ui.Page("rank_title", "trophy", OnClickResume,
        Ui.Well("tap", x: 0, y: 472, width: 680, height: 76,
            Ui.Tab("btn_global", "rank_world", x: -166, width: 332, OnToggleClick).Expose(out m_toggle_global),
            Ui.Tab("btn_region", "rank_country", x: 166, width: 332, OnToggleClick2).Expose(out m_toggle_region)
                .With(FlagTexture.Create(122, 2, 40, out m_myflag_texture_tab))),
        Heading("rank_column_rank", -274, 110),
        Heading("rank_column_name", -60, 200),
        Heading("rank_column_stage", 150, 106),
        Heading("rank_column_stars", 262, 106),
        List("Panel_Stage_global", () => WorldRows).Expose(out m_Panel_global),
        List("Panel_Stage_region", () => CountryRows).Expose(out m_Panel_region),
        Ui.Image("Foot", "bar_bottom", x: 0, y: -528, width: 720, height: 224),
        new RankLine(-474).As(out myLine).Node,
        Ui.Image("cover", "well", x: 206, y: -474, width: 236, height: 56)
            .With(Ui.Text("Label", "rank_renewing", TextStyles.Badge, x: 0, y: 0, width: 210, Palette.Mint))
                .As(out m_reflashcover),
        Ui.Button("Button_flag", ButtonKind.Raised, x: 0, y: -576, width: 400, height: 80, ChangeFlag, "rank_change_flag",
            "icon_flag")));

    private static Node Heading(string key, float x, float width) =>
        Ui.Text(key, key, TextStyles.Caption, x: x, y: 404, width: width, Palette.Soft);

    /// <summary>
    /// Taking a delegate rather than a list leaves the lookup in Account to the time of the call,
    /// so a replaced list is picked up by the next call.
    /// </summary>
    private static Node List(string name, Func<List<RankDataInfo2>> rows) =>
        ScrollView.Create(name, 720, 796, new Node("Drag contents")
        {
            new UIWrapContent(RowPitch),
            Enumerable.Range(0, RowObjects).Select(_ => Row(rows)),
        }).At(0, -16);

    private static Node Row(Func<List<RankDataInfo2>> rows) =>
        new RankLine(0).As(out var line).Node.With(new CScrollBar_RankList(line, rows));
}

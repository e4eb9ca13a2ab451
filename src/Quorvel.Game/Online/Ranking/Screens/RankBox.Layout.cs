/*
 * Builds the whole box as a single button that calls ShowRanking, and keeps the labels, nodes and
 * flag that Show fills later. Positions are measured from the box's centre, and the world and
 * country ranks share the room between the name and the chevron equally.
 */
namespace Quorvel;

public sealed partial class RankBox
{
    /// <summary>
    /// If false, the name label keeps its "rank_mine" caption; if true, Show replaces it as soon as
    /// there is a nickname.
    /// </summary>
    private readonly bool showsNickname;
    private readonly Label m_Rank_MyNickname;
    private readonly Label m_Rank_MyGlobalRank;
    private readonly Label m_Rank_MyRegionRank;
    private readonly Node m_Rank_MyGlobalRank_Renew;
    private readonly Node m_Rank_MyRegionRank_Renew;
    private readonly FlagTexture m_Rank_MyRegionFlag;

    /// <summary>Builds the box, "Button_Ranking"; add its <see cref="Component.Node"/> to a screen.</summary>
    public RankBox(float x, float y, float width, float height, bool showsNickname)
    {
        this.showsNickname = showsNickname;
        var left = -width / 2;
        var world = left + 258;
        // For a width of 660, world is -72 and column is (330 - 38 + 72) / 2 = 182, which puts
        // country at 110 and makes each rank text 130 wide.
        var column = (width / 2 - 38 - world) / 2;
        var country = world + column;
        Mount(Ui.BareButton("Button_Ranking", x: x, y: y, width: width, height: height, ShowRanking,
            Ui.Card("Box", x: 0, y: 0, width: width, height: height,
                Ui.Icon("trophy", x: left + 42, y: 0, size: 48),
                Ui.Text("Name", "rank_mine", TextStyles.Label, x: left + 78, y: 0, width: 156, pivot: Pivots.Left)
                    .Expose(out m_Rank_MyNickname),
                Ui.Image("Rule", "white", x: left + 242, y: 0, width: 2, height: 44, Palette.Raised),
                Ui.Icon("icon_globe", x: world + 16, y: 0, size: 32, Palette.Carat),
                Rank("rank_world", world + 42, column - 52, out m_Rank_MyGlobalRank, out m_Rank_MyGlobalRank_Renew),
                FlagTexture.Create(country + 16, 0, 36, out m_Rank_MyRegionFlag),
                Rank("rank_country", country + 44, column - 52, out m_Rank_MyRegionRank, out m_Rank_MyRegionRank_Renew),
                Ui.Icon("icon_chevron_right", x: width / 2 - 24, y: 0, size: 32, Palette.Soft))));

        Button = Node.Get<Button>();
        m_Rank_MyNickname.Verbatim = true;
        // Has to come last, because Show writes to the labels, nodes and flag that the layout
        // above hands out, and reads showsNickname.
        DefaultMyRankUI();
    }

    /// <summary>
    /// Value and Renew lie on the same spot, so only one may be active at a time; Show switches
    /// them as a pair.
    /// </summary>
    private static Node Rank(string key, float x, float width, out Label value, out Node renewing)
    {
        var rank = new Node(key, x, 0)
        {
            Ui.Text("Caption", key, TextStyles.Caption with { Size = 16 }, x: 0, y: 15, width: width, Palette.Soft, Pivots.Left),
            Ui.Text("Value", null, TextStyles.Label, x: 0, y: -12, width: width, pivot: Pivots.Left).Expose(out value),
            Ui.Text("Renew", "rank_renewing", TextStyles.Badge, x: 0, y: -12, width: width, Palette.Mint, Pivots.Left)
                .As(out renewing),
        };
        value.ReadsLikeLanguage = true;
        return rank;
    }
}

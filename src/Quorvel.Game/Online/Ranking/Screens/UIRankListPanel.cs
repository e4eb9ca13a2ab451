/*
 * Fills the ranking page from the answer cached in Account and sends no request itself. Open shows
 * the world list, then replaces the figures in the player's line with the country's. Both tab
 * handlers meet in ChangeTab, which calls ShowList to swap the lists, set the range and fill that
 * line. A picked flag only runs ShowFlags.
 */
namespace Quorvel;

/// <summary>The world and country rankings of the cached list answer, with the player's own line below them.</summary>
public sealed partial class UIRankListPanel : RankingPanel
{
    private const int FewestRows = 10;
    private const float IdleTabFlagAlpha = 130 / 255f;

    private static List<RankDataInfo2> WorldRows => Account.m_Receive_SendServer_RequestRankList_Data_changeList;

    private static List<RankDataInfo2> CountryRows => Account.m_Receive_SendServer_RequestRankList_Data_changeList_Conutry;

    private static ResponseRankListData_v37? Answer => Account.m_Receive_SendServer_RequestRankList_Data;

    public override bool Open()
    {
        var opened = base.Open();
        m_toggle_global.Value = true;
        m_toggle_region.Value = false;
        ShowList(world: true);

        // A player who is too low for the world list still has figures in the country's.
        ShowFigures(Answer?.RankDataInfo_MyCountry.MyRank);
        return opened;
    }

    private void OnToggleClick(bool value) => ChangeTab(value, world: true);

    private void OnToggleClick2(bool value) => ChangeTab(value, world: false);

    private void ChangeFlag() => PickFlag(ShowFlags);

    private void ChangeTab(bool chosen, bool world)
    {
        // A value of false is dropped, so just the tab that becomes chosen changes the list and
        // clicks.
        if (!chosen)
            return;

        ShowList(world);
        SoundManager.Click();
    }

    private void ShowList(bool world)
    {
        m_Panel_global.Node.Active = world;
        m_Panel_region.Node.Active = !world;
        m_myflag_texture_tab.Node.Alpha = world ? IdleTabFlagAlpha : 1;

        var (view, rows) = world ? (m_Panel_global, WorldRows) : (m_Panel_region, CountryRows);
        // The highest rank, not the number of entries, sets the row count: ranks 1, 2 and 250 give
        // 250 rows, indexed 0 to 249. The appended 0 keeps Max from throwing on an empty list,
        // which then gets ten rows.
        var rowCount = Math.Clamp(rows.Select(row => row.Rank).Append(0).Max(), FewestRows, ushort.MaxValue);
        view.Content.Get<UIWrapContent>().SetRange(0, rowCount - 1);
        view.JumpTo(view.MinOffset);

        var mine = (world ? Answer?.RankDataInfo : Answer?.RankDataInfo_MyCountry)?.MyRank ?? new RankDataInfo2();
        myLine.ShowPlace(mine.Rank, mine.Rank is >= 1 and <= 3 ? mine.NickName : Account.RankingNickname);
        // A rank of -1 or 0 counts as having no figures, and the null also brings up the cover.
        ShowFigures(mine.Rank is -1 or 0 ? null : mine);
        ShowFlags();
    }

    private void ShowFigures(RankDataInfo2? mine)
    {
        myLine.ShowFigures(mine);
        m_reflashcover.Active = mine is null;
    }

    private void ShowFlags() => myLine.Flag.selectTextureNum = m_myflag_texture_tab.selectTextureNum = Account.RankingFlag;
}

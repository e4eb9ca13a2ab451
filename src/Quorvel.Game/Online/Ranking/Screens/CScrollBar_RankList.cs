namespace Quorvel;

/// <summary>A recycled row of the world or the country list. Row i shows the first entry whose rank is i + 1.</summary>
public sealed class CScrollBar_RankList(RankLine line, Func<List<RankDataInfo2>> rows) : IScrollBar
{
    public override void UpdateData(int idx)
    {
        base.UpdateData(idx);
        var row = rows().Find(entry => entry.Rank == idx + 1);
        line.ShowPlace(row?.Rank ?? 0, row is null ? RankLine.Nothing : row.NickName);
        line.ShowFigures(row);
        line.Flag.selectTextureNum = row?.Flag ?? CountryFlags.Unknown;
    }
}

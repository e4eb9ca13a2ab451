using System.Text;

namespace Quorvel;

/// <summary>One ranking list.</summary>
/// <param name="TopRankList">The rows as JSON texts, best first.</param>
/// <param name="MyRank">The player's own row; a rank of 0 or -1 means not ranked.</param>
/// <param name="NextChangeTime">Until when the list stays as it is, by the player's clock.</param>
public sealed record RankDataInfo(string[] TopRankList, RankDataInfo2 MyRank, DateTime NextChangeTime)
{
    /// <summary>The rows that can be read, in order.</summary>
    public List<RankDataInfo2> ParseRows() =>
        [.. TopRankList.Select(row => Json.TryParse<RankDataInfo2>(Encoding.UTF8.GetBytes(row))).OfType<RankDataInfo2>()];

    internal static RankDataInfo Read(WireReader reader) => new(
        reader.Texts(),
        new RankDataInfo2(reader.Int32(), reader.Int32(), reader.Int32(), reader.Int32(), reader.Text()),
        new DateTime(reader.Ticks()));
}

/// <summary>One row of a ranking list.</summary>
public sealed record RankDataInfo2(int Rank = 0, int Stage = 0, int Star = 0, int Flag = 0, string? NickName = null);

using System.Collections.ObjectModel;

namespace Quorvel;

/// <summary>The most stars that the player has earned in one stage.</summary>
public sealed record StageStar
{
    /// <summary>The stage's number.</summary>
    public int stagename;

    public int clearstar;
}

/// <summary>Star records in the order of their first clear, found by stage number in constant time.</summary>
public sealed class StageStars : KeyedCollection<int, StageStar>
{
    protected override int GetKeyForItem(StageStar item) => item.stagename;
}

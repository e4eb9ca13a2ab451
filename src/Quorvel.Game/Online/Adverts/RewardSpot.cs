namespace Quorvel;

/// <summary>
/// The place that asked for a rewarded advert. An earned reward raises that place's flag on <see cref="Account"/>.
/// </summary>
public enum RewardSpot
{
    None = 0,

    /// <summary>The lobby's free carats.</summary>
    Title = 1,

    /// <summary>The clear screen's extra carats.</summary>
    Clear = 2,

    /// <summary>The result screen's continue and extra carats.</summary>
    Result = 3,
    Game = 4,
    Attendance = 5,

    /// <summary>The reward popup's doubling.</summary>
    RewardPopup = 6,

    /// <summary>The plus-ball booster during a play.</summary>
    PlusBall = 7,
    RewardBridge = 8,

    /// <summary>The lobby's offer to continue a saved stage.</summary>
    StageContinue = 10,
}

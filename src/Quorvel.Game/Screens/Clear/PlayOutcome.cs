namespace Quorvel;

/// <summary>How a play ended, as the clear screen shows it.</summary>
/// <param name="isclear">Only a failed stage is not a clear.</param>
/// <param name="beforecount">The stars that were on the reward gauge before.</param>
public sealed record PlayOutcome(GameMode gamemode, bool isclear, int beforecount)
{
    public int current_stage { get; init; }

    /// <summary>The stars that this play of a stage reached.</summary>
    public int clearstar { get; init; }

    /// <summary>The stage's best stars before this play.</summary>
    public int addstart_before { get; init; }

    /// <summary>The stars that go onto the gauge; 0 or less when a stage's best was not beaten.</summary>
    public int addstar { get; init; }

    /// <summary>The score of a 100-ball game, or the level of a classic one.</summary>
    public int clearscore { get; init; }

    /// <summary>Whether the gauge's bonus has been paid for this result.</summary>
    public bool pluscarat { get; init; }

    public RewardGauge Gauge => RewardGauge.Of(gamemode);

    public bool FillsGauge => isclear && beforecount + addstar >= Gauge.Size;
}

namespace Quorvel;

// Lasting counters, and the player's place in the rankings.
public sealed partial class Account
{
    /// <summary>The <see cref="RankingNicknameTime"/> of a player without a nickname.</summary>
    public static readonly DateTime NoNicknameTime = new(1900, 1, 1);

    /// <summary>Exits since the last interstitial: from stage mode, from the other modes, and by restarting.</summary>
    public int m_adcount_new, m_adcount_new_mode, m_adcount_pretry;

    /// <summary>Rewarded adverts watched to the end, for the analytics milestones.</summary>
    public int RewardAD_Count;

    /// <summary>For the ranking server: adverts watched, thunders, paid plus-balls, plus-balls by advert, and undos.</summary>
    public int useRewardCounter, useThunderCounter, useBallCounter, useBallADCounter, useReturnCounter;

    /// <summary>Carried by the records and the ranking requests; nothing adds to it.</summary>
    public List<int> purchasingList = [];

    /// <summary>The player's name in the rankings; empty when there is none.</summary>
    public string RankingNickname = "";

    /// <summary>The server's time when the nickname was made.</summary>
    public DateTime RankingNicknameTime = NoNicknameTime;

    /// <summary>The number of the player's flag; 0 also counts as not chosen.</summary>
    public int RankingFlag;

    /// <summary>From the last rank list: the player's world rank, country rank and the flag on their row.</summary>
    public int globalRank, countryRank, currentFlag;

    /// <summary>Carried from record to record; the game makes no use of them.</summary>
    public int m_adcount, m_adcount_fail, m_adcount_goout, m_lobby_banner_click;

    /// <inheritdoc cref="m_adcount"/>
    public bool m_gamestart;

    /// <inheritdoc cref="m_adcount"/>
    public int DeleteLineCount { get; set; }

    /// <inheritdoc cref="m_adcount"/>
    public int LineupCount { get; set; }

    /// <inheritdoc cref="m_adcount"/>
    public int MoveBallCount { get; set; }

    /// <inheritdoc cref="m_adcount"/>
    public int[] MissileCounts { get; } = new int[PlayerRecord.MissileKinds];

    /// <inheritdoc cref="m_adcount"/>
    public bool TodayAttendanceBonus { get; set; }

    /// <inheritdoc cref="m_adcount"/>
    public DateTime TodayAttendanceBonusTime { get; set; }

    /// <summary>Chooses the flag of the device's country. The caller saves.</summary>
    public void CheckFlagLanguage() => RankingFlag = CountryFlags.Of(Platform.Current.System.Locale.Country);
}

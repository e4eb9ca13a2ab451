/*
 * Fills the account's state from a local record, from a cloud record, or from a blank local record
 * made for a new player. Each route passes through Load, which copies the fields that both kinds
 * of record share, and the Apply methods add what belongs to their own kind. Steps placed after
 * Load are there to override or use what it has just set, so their order matters. The Save methods
 * copy the same fields the other way, so a field added on one side needs its partner on the other.
 */
namespace Quorvel;

// Filling the state: from the local record, from the cloud record, or for a new player.
public sealed partial class Account
{
    private const int StartingAdCount = 2;
    private const int StartingExitCount = 3;

    internal void Apply(SaveData record)
    {
        Load(record);
        // Must follow Load, which has just copied the record's counts: a local record always ends
        // with 2, 3 and 3 here, whatever it stored.
        ResetFixedAdCounts();
        UserID = record.userid ?? "";
        // The field is common to both records but is taken only here, so applying a cloud record
        // leaves m_LastLanguage as it was.
        m_LastLanguage = record.lastlanguage ?? "";
        m_gdpr_agree = record.gdpr_agree;
        m_gdpr_agree_new = record.gdpr_agree_new;
        m_lobby_banner_click = record.lobby_banner_click;
        RewardAD_Count = record.RewardAD_Count;
        isLoadDelay = true;
    }

    internal void Apply(SaveData_Cloud record)
    {
        // LoadProgress only adds stars stage by stage; without this, stages absent from the cloud
        // record would keep their local stars.
        mapstars = null;
        Load(record);
        // Reads the flag that LoadRanking has just set, so it cannot move above Load.
        if (RankingFlag == 0)
            CheckFlagLanguage();

        // SetNextBonus only moves forward, so a cloud time earlier than the device's changes
        // nothing; text that yields no date is skipped.
        if (StoredDate.FromTickText(record.nextRoulettetime) is { } nextBonus)
            GlobalVariables.Instance.SetNextBonus(nextBonus);
    }

    /// <summary>A new player is an all but blank record: what it lacks takes the same defaults as in an old save.</summary>
    internal void SetUpNewPlayer()
    {
        // Apply overwrites the state from this record, so a value that is to survive must be
        // copied into it first.
        var record = new SaveData
        {
            firstAttendance = true,
            state_brickpass_possible = true,
            use_millile_1 = BallSkin.Starter.Code,
            adcount_new = StartingExitCount,
            adcount_new_mode = StartingExitCount,
            adcount_pretry = StartingExitCount,

            // These outlast the set-up.
            level = Last_ClearStageNum,
            lastlanguage = m_LastLanguage,
            language_device = m_Language_device,
            gdpr_agree = m_gdpr_agree,
            lobby_banner_click = m_lobby_banner_click,
            RankingNicknameTime = StoredDate.ToTickText(RankingNicknameTime),
        };
        Apply(record);
        // Has to come after Apply: LoadBelongings empties the set and refills it from the
        // ownership flags, which are all false in a new record.
        m_shop_millile.Add(BallSkin.Starter);
        CheckFlagLanguage();
    }

    private void ResetFixedAdCounts()
    {
        m_adcount = StartingAdCount;
        m_adcount_fail = StartingExitCount;
        m_adcount_goout = StartingExitCount;
    }

    private void Load(PlayerRecord record)
    {
        LoadProgress(record);
        LoadBelongings(record);
        LoadHabits(record);
        LoadCounters(record);
        LoadRanking(record);
    }

    private void LoadProgress(PlayerRecord record)
    {
        foreach (var stars in record.mapstars ?? [])
            SetMapStarData(stars, _setachievemt: false);

        // The totals are assigned after the star loop, so the record's figures stand whatever
        // SetMapStarData does to them.
        Last_ClearStageNum = record.level;
        CurrentStarCount = record.starcounts;
        CurrentStarCount_Mode = record.starcounts_mode;
        AllStarCount = record.allstarcounts;
        _100BallBestScore = record._100ballbestscore;
        ClassicBestScore = record.classicbestscore;
        Mission.CopyAll(from: record.Achievement_Daily, to: Achievement_Daily);
        Mission.CopyAll(from: record.Achievement, to: Achievement);
        // Runs on the missions just copied in, so it works on the record's values; the daily
        // missions are not passed through it.
        foreach (var (kind, mission) in Achievement)
            MissionRules.Upgrade(kind, mission);
    }

    private void LoadBelongings(PlayerRecord record)
    {
        MyJewel = record.jewelCounts;
        PlusBallCount = record.ballCounts;
        ThunderBallCount = record.itemCounts;
        DeleteLineCount = record.deletelinecount;
        LineupCount = record.lineupcount;
        MoveBallCount = record.moveballcount;
        // Throws if MissileCounts is shorter than the record's array of five.
        record.missilecount.CopyTo(MissileCounts, 0);
        ADFREEBUY = record.adfreebuy;
        StartPackBUY = record.startpackbuy;
        m_use_millile = new BallSkin(record.use_millile_1);
        m_shop_millile.Clear();
        // Flag i belongs to the skin at position i of BallSkin.All, so the order of that list
        // decides what the player owns.
        m_shop_millile.UnionWith(BallSkin.All.Where((_, i) => record.shop_millile[i]));
    }

    private void LoadHabits(PlayerRecord record)
    {
        m_gamestart = record.gamestart;
        m_lastgooglelogin = record.lastgooglelogin;
        m_state_brickpass_possible = record.state_brickpass_possible;
        m_Language_device = record.language_device ?? "";
        ReviewCount = record.reviewcount;
        SeeReview = record.seereview;
        m_firstAttendance = record.firstAttendance;
        TodayAttendanceBonus = record.todayattendancebonus;
        // A time that cannot be read becomes this moment one day ago, whereas an unreadable
        // reminder time below becomes now.
        TodayAttendanceBonusTime = StoredDate.FromText(record.todayattendancebonustime) ?? Time.LocalNow.AddDays(-1);
        foreach (var (i, slot) in record.noti.Index())
            m_noti[i] = new ReminderSlot(slot.On, slot.Id, StoredDate.FromText(slot.Time) ?? Time.LocalNow);
    }

    private void LoadCounters(PlayerRecord record)
    {
        m_adcount = record.adcount;
        m_adcount_fail = record.adcount_fail;
        m_adcount_goout = record.adcount_goout;
        m_adcount_new = record.adcount_new;
        m_adcount_new_mode = record.adcount_new_mode;
        m_adcount_pretry = record.adcount_pretry;
        useRewardCounter = record.useRewardCounter;
        useThunderCounter = record.useThunderCounter;
        useBallCounter = record.useBallCounter;
        useBallADCounter = record.useBallADCounter;
        useReturnCounter = record.useReturnCounter;
        // The list is assigned as it is, not copied entry by entry as the missions are.
        purchasingList = record.purchasingList;
    }

    private void LoadRanking(PlayerRecord record)
    {
        RankingNickname = record.rankingnickname ?? "";
        RankingNicknameTime = StoredDate.FromTickText(record.RankingNicknameTime) ?? NoNicknameTime;
        RankingFlag = record.rankflag;
        globalRank = record.globalRank;
        countryRank = record.countryRank;
        currentFlag = record.currentFlag;
    }
}

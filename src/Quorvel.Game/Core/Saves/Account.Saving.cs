/*
 * Copies the account's state into a new record, local or cloud, and returns it without storing it
 * anywhere. Each entry method sets the fields of its own kind of record in the initializer, then
 * Fill runs the five Save methods for the fields that both kinds share. They mirror the Load
 * methods group by group, so the two sides have to agree on each field and on its text format.
 */
namespace Quorvel;

// Copying the state into a record.
public sealed partial class Account
{
    internal SaveData ToLocalRecord() => Fill(new SaveData
    {
        userid = UserID,
        gdpr_agree = m_gdpr_agree,
        gdpr_agree_new = m_gdpr_agree_new,
        lobby_banner_click = m_lobby_banner_click,
        RewardAD_Count = RewardAD_Count,
    });

    /// <summary>
    /// The bonus time lives in GlobalVariables, not in the account; applying a cloud record hands
    /// it back there through SetNextBonus.
    /// </summary>
    internal SaveData_Cloud ToCloudRecord() =>
        Fill(new SaveData_Cloud { nextRoulettetime = StoredDate.ToTickText(GlobalVariables.Instance.GetNextBonusDate()) });

    /// <summary>
    /// Generic so that the caller gets its own record type back and needs no cast.
    /// </summary>
    private TRecord Fill<TRecord>(TRecord record) where TRecord : PlayerRecord
    {
        record.isPlaying = true;
        SaveProgress(record);
        SaveBelongings(record);
        SaveHabits(record);
        SaveCounters(record);
        SaveRanking(record);
        return record;
    }

    private void SaveProgress(PlayerRecord record)
    {
        record.level = Last_ClearStageNum;
        // The list is a copy, so stages added later do not appear in the record, but the StageStar
        // objects in it are still the live ones. Null stays null.
        record.mapstars = mapstars?.ToList();
        record.starcounts = CurrentStarCount;
        record.starcounts_mode = CurrentStarCount_Mode;
        record.allstarcounts = AllStarCount;
        record._100ballbestscore = _100BallBestScore;
        record.classicbestscore = ClassicBestScore;
        // The record's dictionaries are readonly and already hold a mission per kind, so values
        // are copied into them instead of replacing them.
        Mission.CopyAll(from: Achievement_Daily, to: record.Achievement_Daily);
        Mission.CopyAll(from: Achievement, to: record.Achievement);
    }

    private void SaveBelongings(PlayerRecord record)
    {
        record.jewelCounts = MyJewel;
        record.ballCounts = PlusBallCount;
        record.itemCounts = ThunderBallCount;
        record.deletelinecount = DeleteLineCount;
        record.lineupcount = LineupCount;
        record.moveballcount = MoveBallCount;
        // Throws if MissileCounts is longer than the record's array of five.
        MissileCounts.CopyTo(record.missilecount, 0);
        record.adfreebuy = ADFREEBUY;
        record.startpackbuy = StartPackBUY;
        record.use_millile_1 = m_use_millile.Code;
        // Walks the whole list of skins, so one not owned is written as false. Owning only the
        // third skin sets index 2 and no other.
        foreach (var (i, skin) in BallSkin.All.Index())
            record.shop_millile[i] = m_shop_millile.Contains(skin);
    }

    private void SaveHabits(PlayerRecord record)
    {
        record.gamestart = m_gamestart;
        record.lastgooglelogin = m_lastgooglelogin;
        record.state_brickpass_possible = m_state_brickpass_possible;
        record.lastlanguage = m_LastLanguage;
        record.language_device = m_Language_device;
        record.reviewcount = ReviewCount;
        record.seereview = SeeReview;
        record.firstAttendance = m_firstAttendance;
        record.todayattendancebonus = TodayAttendanceBonus;
        record.todayattendancebonustime = StoredDate.ToText(TodayAttendanceBonusTime);
        // The array position is the slot's identity: index 0 is stored by the record as reminder
        // 1.
        foreach (var (i, slot) in m_noti.Index())
            record.noti[i] = new StoredReminder { On = slot.On, Id = slot.Id, Time = StoredDate.ToText(slot.Time) };
    }

    private void SaveCounters(PlayerRecord record)
    {
        // Applying a local record later puts the starting values over the first three of these.
        record.adcount = m_adcount;
        record.adcount_fail = m_adcount_fail;
        record.adcount_goout = m_adcount_goout;
        record.adcount_new = m_adcount_new;
        record.adcount_new_mode = m_adcount_new_mode;
        record.adcount_pretry = m_adcount_pretry;
        record.useRewardCounter = useRewardCounter;
        record.useThunderCounter = useThunderCounter;
        record.useBallCounter = useBallCounter;
        record.useBallADCounter = useBallADCounter;
        record.useReturnCounter = useReturnCounter;
        record.purchasingList = purchasingList;
    }

    private void SaveRanking(PlayerRecord record)
    {
        record.rankingnickname = RankingNickname;
        // Stored as tick text, unlike the bonus and reminder times above, so LoadRanking has to
        // read it with FromTickText.
        record.RankingNicknameTime = StoredDate.ToTickText(RankingNicknameTime);
        record.rankflag = RankingFlag;
        record.globalRank = globalRank;
        record.countryRank = countryRank;
        record.currentFlag = currentFlag;
    }
}

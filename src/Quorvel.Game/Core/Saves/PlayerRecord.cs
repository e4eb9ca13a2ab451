/*
 * Holds the fields common to both kinds of record and moves them, in fixed runs, through a codec
 * that either reads or writes them. The Transfer methods are for the derived records to call, and
 * each passes its fields by reference, so one list serves both directions. In the binary form the
 * order of the calls is the format; in the JSON form the names are. Account copies its state in
 * and out of the fields and does not touch the codec.
 */
namespace Quorvel;

/// <summary>A reminder slot as the records hold it, with its due time as text.</summary>
public struct StoredReminder
{
    public bool On;
    public int Id;
    public string? Time;
}

/// <summary>
/// What the local and the cloud record have in common: the fields, and the runs of them that both store in the same order.
/// A field's name is its key in the cloud record, so renaming one changes that format.
/// </summary>
public abstract class PlayerRecord
{
    public const int MissileKinds = 5;

    /// <summary>
    /// The stored names start at this number: index 0 is missile2count and index 4 is
    /// missile6count.
    /// </summary>
    private const int FirstMissile = 2;

    /// <summary>
    /// The stored order of the daily missions, set here and not by the enum. A kind left out of it
    /// would not be stored.
    /// </summary>
    private static readonly AchievementDailyType[] DailyOrder =
    [
        AchievementDailyType.DailyAllClear, AchievementDailyType.StageStart, AchievementDailyType.ClassicStart,
        AchievementDailyType.Ball100Start, AchievementDailyType.WatchAD,
    ];

    public bool isPlaying;
    public int level, starcounts, starcounts_mode, allstarcounts, _100ballbestscore, classicbestscore;
    public List<StageStar>? mapstars;
    public int jewelCounts, ballCounts, itemCounts, deletelinecount, lineupcount, moveballcount;
    public readonly int[] missilecount = new int[MissileKinds];
    public int use_millile_1;

    /// <summary>Which skins are owned, in the order of <see cref="BallSkin.All"/>.</summary>
    public readonly bool[] shop_millile = new bool[BallSkin.All.Count];

    public bool adfreebuy, startpackbuy, gamestart, lastgooglelogin, state_brickpass_possible;
    public int adcount, adcount_fail, adcount_goout, adcount_new, adcount_new_mode, adcount_pretry;
    public int reviewcount;
    public bool seereview, todayattendancebonus, firstAttendance;
    public string? todayattendancebonustime, lastlanguage, language_device;
    public readonly StoredReminder[] noti = new StoredReminder[ReminderSlot.Count];
    /// <summary>
    /// Holds an entry for each kind from the start, so the lookups in TransferMissions find one
    /// even in a blank record.
    /// </summary>
    public readonly Dictionary<AchievementDailyType, Mission> Achievement_Daily = Mission.OnePerKind<AchievementDailyType>();
    public readonly Dictionary<AchievementType, Mission> Achievement = Mission.OnePerKind<AchievementType>();
    public string? rankingnickname, RankingNicknameTime;
    public int rankflag, globalRank, countryRank, currentFlag;
    public int useRewardCounter, useThunderCounter, useBallCounter, useBallADCounter, useReturnCounter;
    /// <summary>
    /// Must not be null, as the binary reader adds to this very list and the writers go through it.
    /// </summary>
    public List<int> purchasingList = [];

    /// <summary>
    /// Binary records carry no tags, so moving, adding or removing a line here shifts each later
    /// value in saves that already exist.
    /// </summary>
    private protected void TransferProgress(IRecordCodec codec)
    {
        codec.Field(ref isPlaying);
        codec.Field(ref level);
        codec.Field(ref starcounts);
        codec.Field(ref allstarcounts);
        codec.Field(ref ballCounts);
        codec.Field(ref itemCounts);
        codec.Field(ref jewelCounts);
        codec.Field(ref mapstars);
        codec.Field(ref deletelinecount);
        codec.Field(ref lineupcount);
        codec.Field(ref moveballcount);
        codec.Field(ref adfreebuy);
        codec.Field(ref gamestart);
        codec.Field(ref lastgooglelogin);
        codec.Field(ref adcount);
    }

    private protected void TransferFixedAdCounts(IRecordCodec codec)
    {
        codec.Field(ref adcount_fail);
        codec.Field(ref adcount_goout);
    }

    private protected void TransferBonusesAndSkins(IRecordCodec codec)
    {
        codec.Field(ref startpackbuy);
        codec.Field(ref reviewcount);
        // The name is given explicitly because the default, the argument's own text, would be the
        // same for each element and would clash as a JSON key.
        for (var i = 0; i < missilecount.Length; i++)
            codec.Field(ref missilecount[i], $"missile{FirstMissile + i}count");

        codec.Field(ref todayattendancebonus);
        codec.Field(ref firstAttendance);
        codec.Field(ref _100ballbestscore);
        codec.Field(ref seereview);
        codec.Field(ref classicbestscore);
        TransferReminders(codec, first: 1, last: 2);
        codec.Field(ref todayattendancebonustime);
        codec.Field(ref use_millile_1);
        // The JSON key comes from the skin's text, but the binary form goes by position, so a
        // longer skin list moves everything after this run.
        for (var i = 0; i < shop_millile.Length; i++)
            codec.Field(ref shop_millile[i], $"shop_millile_{BallSkin.All[i]}");

        codec.Field(ref starcounts_mode);
    }

    private protected void TransferLanguageAndReminders(IRecordCodec codec)
    {
        codec.Field(ref lastlanguage);
        codec.Field(ref language_device);
        TransferReminders(codec, first: 3, last: 5);
        codec.Field(ref adcount_new);
        codec.Field(ref adcount_new_mode);
        codec.Field(ref adcount_pretry);
        // Two calls, not one for 6 to 13: each call stores its switches before its ids and times,
        // so merging them would change the byte order. With the other runs they cover slots 1 to
        // 13 once each.
        TransferReminders(codec, first: 6, last: 10);
        TransferReminders(codec, first: 11, last: 13);
    }

    private protected void TransferMissions(IRecordCodec codec)
    {
        foreach (var kind in DailyOrder)
        {
            // This kind has a shorter key than its enum name, for example
            // Achievement_Daily_AllClear_Count.
            var name = kind == AchievementDailyType.DailyAllClear ? "AllClear" : $"{kind}";
            TransferMission(codec, Achievement_Daily[kind], $"Achievement_Daily_{name}", hasIndex: false);
        }

        // Sorting by key gives a stable order, which also makes the enum's values part of the
        // binary format: a kind inserted between others shifts those after it.
        foreach (var (kind, mission) in Achievement.OrderBy(entry => entry.Key))
            TransferMission(codec, mission, $"Achievement_{kind}", hasIndex: true);
    }

    private protected void TransferNickname(IRecordCodec codec)
    {
        codec.Field(ref rankingnickname);
        codec.Field(ref rankflag);
    }

    private protected void TransferRanks(IRecordCodec codec)
    {
        codec.Field(ref globalRank);
        codec.Field(ref countryRank);
        codec.Field(ref currentFlag);
    }

    /// <summary>
    /// Without hasIndex, nothing is stored for Index and reading leaves it as it was.
    /// </summary>
    private static void TransferMission(IRecordCodec codec, Mission mission, string prefix, bool hasIndex)
    {
        codec.Field(ref mission.Success, $"{prefix}_Success");
        if (hasIndex)
            codec.Field(ref mission.Index, $"{prefix}_Index");

        codec.Field(ref mission.Count, $"{prefix}_Count");
        codec.Field(ref mission.Reward, $"{prefix}_Reward");
    }

    private void TransferReminders(IRecordCodec codec, int first, int last)
    {
        // Slots count from 1 and the array from 0. For 1 to 2 the order is notipush_on1,
        // notipush_on2, noti_1, noti_1_time, noti_2, noti_2_time, so the two loops cannot be
        // joined.
        for (var slot = first; slot <= last; slot++)
            codec.Field(ref noti[slot - 1].On, $"notipush_on{slot}");

        for (var slot = first; slot <= last; slot++)
        {
            codec.Field(ref noti[slot - 1].Id, $"noti_{slot}");
            codec.Field(ref noti[slot - 1].Time, $"noti_{slot}_time");
        }
    }
}

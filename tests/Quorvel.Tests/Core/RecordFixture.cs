/*
 * Describes the player record independently: the names and order of its fields, sample values for
 * them, and the bytes they make. The field lists are strings of names with type marks, which
 * LocalFields and CloudKeys assemble from shared pieces, each in its own order. Values reads the
 * marks to choose a value for each field, and Encode turns a sequence of values into bytes in the
 * order given. The static fields initialize from top to bottom, so a piece must stand above the
 * strings that use it.
 */
using System.Text;

namespace Quorvel.Tests;

/// <summary>The player record's format written out by hand, so that the tests do not take it from the code they check.</summary>
internal static class RecordFixture
{
    // "?" marks a flag, "$" a text, "@" a date text, "#" a tick text and "*" a list; the rest are integers.
    private const string Head = """
        isPlaying? level starcounts allstarcounts ballCounts itemCounts jewelCounts mapstars* deletelinecount lineupcount
        moveballcount adfreebuy? gamestart? lastgooglelogin? adcount
        """;

    /// <summary>
    /// Gives shop_millile_1 to _5, then _11 to _15 and so on up to _51 to _55: thirty flags, with a
    /// gap after each five.
    /// </summary>
    private static readonly string Skins =
        Each([.. new[] { 0, 10, 20, 30, 40, 50 }.SelectMany(tens => Enumerable.Range(tens + 1, 5))], "shop_millile_{0}?");

    private static readonly string Bonuses = $"""
        startpackbuy? reviewcount {Each([2, 3, 4, 5, 6], "missile{0}count")} todayattendancebonus? firstAttendance?
        _100ballbestscore seereview? classicbestscore {Reminders(1, 2)} todayattendancebonustime@ use_millile_1 {Skins}
        starcounts_mode
        """;

    private static readonly string Tail = $"""
        lastlanguage$ language_device$ {Reminders(3, 4, 5)} adcount_new adcount_new_mode adcount_pretry
        {Reminders(6, 7, 8, 9, 10)} {Reminders(11, 12, 13)}
        """;

    /// <summary>
    /// The space that ends each pattern keeps the two halves apart: without it, the last daily name
    /// and the first name of the next group would fuse into one word. Words drops the surplus
    /// spaces.
    /// </summary>
    private static readonly string Missions =
        Each(["AllClear", "StageStart", "ClassicStart", "Ball100Start", "WatchAD"],
            "Achievement_Daily_{0}_Success? Achievement_Daily_{0}_Count Achievement_Daily_{0}_Reward? ")
        + Each(["StageClear", "StageFail", "CollectStar", "StageContinue", "UseItem"],
            "Achievement_{0}_Success? Achievement_{0}_Index Achievement_{0}_Count Achievement_{0}_Reward? ");

    public static string[] LocalFields { get; } = Words($"""
        {Head} {Bonuses} adcount_fail adcount_goout {Tail} userid$ gdpr_agree? lobby_banner_click {Missions} rankingnickname$
        rankflag state_brickpass_possible? RankingNicknameTime# RewardAD_Count useRewardCounter useThunderCounter useBallCounter
        useBallADCounter useReturnCounter purchasingList* globalRank countryRank currentFlag gdpr_agree_new?
        """);

    public static string[] CloudKeys { get; } = [.. Words($"""
        {Head} adcount_fail adcount_goout {Bonuses} {Tail} {Missions} rankingnickname rankflag RankingNicknameTime
        useRewardCounter useThunderCounter useBallCounter useReturnCounter purchasingList useBallADCounter globalRank countryRank
        currentFlag nextRoulettetime state_brickpass_possible
        """).Select(Name)];

    /// <summary>A value for every field. Numbers and texts all differ; a flag is one bit of its position.</summary>
    public static OrderedDictionary<string, object> Values(int flagBit = 0) => new(LocalFields.Select((field, i) =>
        KeyValuePair.Create<string, object>(Name(field), field switch
        {
            "isPlaying?" => true,
            "adcount" => 2,
            "adcount_fail" or "adcount_goout" => 3,
            "mapstars*" => new[] { (stagename: 7, clearstar: 2), (stagename: 1, clearstar: 3) },
            "purchasingList*" => new[] { 5, -6 },
            "lastlanguage$" => "KR",
            [.., '?'] => (i >> flagBit & 1) == 1,
            [.., '$'] => $"별{i}",
            [.., '@'] => $"{2000 + i}-02-03 16:05:06",
            [.., '#'] => "638000000000000000",
            _ => 100_000 + i,
        })));

    /// <summary>
    /// A flag takes one byte and a number four; a text or list starts with its length as a
    /// four-byte number. The text 별5 gives the length 4, counted in bytes and not characters, and
    /// the list 5, -6 gives 2, 5, -6, or 12 bytes. A value of another type throws.
    /// </summary>
    public static byte[] Encode(IEnumerable<object> values) => [.. values.SelectMany(value => value switch
    {
        bool flag => [(byte)(flag ? 1 : 0)],
        int number => BitConverter.GetBytes(number),
        float number => BitConverter.GetBytes(number),
        string text => [.. BitConverter.GetBytes(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)],
        int[] numbers => Encode([numbers.Length, .. numbers]),
        (int, int)[] stars => Encode([stars.Length, .. stars.SelectMany(star => new[] { star.Item1, star.Item2 })]),
        _ => throw new ArgumentException($"{value}"),
    })];

    /// <summary>
    /// Puts the flags of all the slots before the first number, so Reminders(1, 2) starts with
    /// notipush_on1? notipush_on2? noti_1 noti_1_time@. Merging two calls into one would therefore
    /// change the field order.
    /// </summary>
    private static string Reminders(params object[] slots) =>
        $"{Each(slots, "notipush_on{0}?")} {Each(slots, "noti_{0} noti_{0}_time@")}";

    private static string Each(object[] members, string pattern) =>
        string.Join(' ', members.Select(member => string.Format(pattern, member)));

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static string Name(string field) => field.TrimEnd('?', '$', '@', '#', '*');
}

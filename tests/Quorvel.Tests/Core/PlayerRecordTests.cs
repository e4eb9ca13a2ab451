/*
 * Pins down the player's record in its two forms, the bytes in Preferences and the JSON text for
 * the cloud, and how each reaches the account. Local tests encode values with RecordFixture, store
 * them under the player key and load them through GDPRManager.LoadLocalData, which fills
 * Account.Instance. Cloud tests parse text with SaveData_Cloud.FromJson and hand the result to
 * GDPRManager.ResetData. Saving goes the other way, from the account, so a load followed by a save
 * shows whether anything was lost. Damaged or senseless input must leave usable values and a
 * logged problem.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public sealed class PlayerRecordTests
{
    private const string Key = SaveDataUtility.PlayerKey;

    private static Account Player => Account.Instance;

    [Fact]
    public void A_blank_record_is_414_bytes_and_a_cleared_one_is_no_record()
    {
        using var host = new HeadlessHost();
        Assert.Null(SaveDataUtility.Load());

        SaveDataUtility.Save(Key, new SaveData());
        // A blank record is all zeros, while the single zero byte below stands for no record at
        // all.
        Assert.Equal(new byte[414], Preferences.GetBytes(Key));

        SaveDataUtility.Save(Key, null);
        Assert.Equal([0], Preferences.GetBytes(Key));
        Assert.Null(SaveDataUtility.Load());
    }

    [Fact]
    public void Every_field_keeps_its_bytes_and_its_cloud_key()
    {
        using var host = new HeadlessHost();
        Assert.Equal((159, 155), (RecordFixture.LocalFields.Length, RecordFixture.CloudKeys.Length));

        for (var flagBit = 0; flagBit < 8; flagBit++)
        {
            var values = RecordFixture.Values(flagBit);
            // The bytes go through the account and back, so a field that is not carried both ways
            // shows up as a difference from the fixture's own encoding.
            Load(values.Values);
            SaveDataUtility.Save();
            Assert.Equal(RecordFixture.Encode(values.Values), Preferences.GetBytes(Key));

            // The cloud text differs from the stored values here: this time is written as 0, and
            // the stars become objects, stage 7 still before stage 1.
            values["nextRoulettetime"] = "0";
            values["mapstars"] = new[] { new { stagename = 7, clearstar = 2 }, new { stagename = 1, clearstar = 3 } };
            var members = RecordFixture.CloudKeys.ToDictionary(key => key, key => values[key]);
            // Comparing whole texts fixes the order of the keys as well as their values.
            Assert.Equal(JsonSerializer.Serialize(members), CloudText());
        }
    }

    [Fact]
    public void Stored_fields_reach_the_account_under_its_own_names()
    {
        using var host = new HeadlessHost();
        var values = RecordFixture.Values();
        // A stored 9 is cut to the most that each counter allows: 2, 3 and 3.
        values["adcount"] = values["adcount_fail"] = values["adcount_goout"] = 9;
        Load(values.Values);

        string[] names = ["level", "jewelCounts", "itemCounts", "ballCounts", "starcounts", "allstarcounts", "noti_13", "userid"];
        Assert.Equal(names.Select(name => values[name]),
        [
            Player.Last_ClearStageNum, Player.MyJewel, Player.ThunderBallCount, Player.PlusBallCount, Player.CurrentStarCount,
            Player.AllStarCount, Player.m_noti[12].Id, Player.UserID,
        ]);
        Assert.Equal((2, 3, 3), (Player.m_adcount, Player.m_adcount_fail, Player.m_adcount_goout));

        // The record keeps the last session's language; the interface keeps the one that this launch took from the machine.
        Assert.Equal(("KR", "US"), (Player.m_LastLanguage, Localization.Language));
    }

    [Fact]
    public void An_older_record_takes_the_defaults_of_the_groups_it_lacks()
    {
        using var host = new HeadlessHost();
        // The bytes end exactly between two fields, which counts as an older record: the rest
        // takes defaults and no problem is logged.
        var record = Load(RecordFixture.Values().Values.Take(106));

        Assert.Equal(("", "", "1900-01-01 AM 12:00:00"), (record.userid, record.rankingnickname, record.RankingNicknameTime));
        Assert.True(Player.m_state_brickpass_possible);
        Assert.Equal(new DateTime(1900, 1, 1), Player.RankingNicknameTime);
        Assert.Equal([1, 1001, 2001, 3001, 4001], Player.Achievement.Values.Select(mission => mission.Index));
        Assert.Equal(0, Player.RankingFlag);
        Assert.Empty(host.Log.Problems);
    }

    [Fact]
    public void A_cut_record_keeps_what_was_read_and_its_bytes_outlast_the_next_save()
    {
        using var host = new HeadlessHost();
        var values = RecordFixture.Values();
        // Dropping one byte ends the record inside its 146th field, so it is damaged and not
        // merely older.
        var insideRankFlag = RecordFixture.Encode(values.Values.Take(146))[..^1];

        Load(insideRankFlag);
        // The nickname lies before the cut and is kept. Unlike in an older record, the brick pass
        // state stays false.
        Assert.Equal((values["rankingnickname"], 0, false),
            (Player.RankingNickname, Player.RankingFlag, Player.m_state_brickpass_possible));
        Assert.StartsWith("SaveDataManager.Load Exception: ", Assert.Single(host.Log.Problems));

        // Loading the same damaged bytes twice takes up one slot only; the shorter record, being
        // different, goes to the second. The restart then saves over the player key, and both
        // copies must still be there.
        Load(insideRankFlag);
        Load(insideRankFlag[..10]);
        host.Restart();
        Assert.Equal(insideRankFlag, Preferences.GetBytes("SaveData_Damaged"));
        Assert.Equal(insideRankFlag[..10], Preferences.GetBytes("SaveData_Damaged2"));
    }

    [Fact]
    public void A_record_cut_at_any_byte_or_filled_with_noise_loads_in_little_memory()
    {
        using var host = new HeadlessHost();
        var whole = RecordFixture.Encode(RecordFixture.Values().Values);
        var random = new Random(1);
        // Lengths run from 2 to one byte short of the whole. One byte is left out, as a lone zero
        // means no record and Load would fail on it.
        var cuts = Enumerable.Range(2, whole.Length - 2).Select(length => whole[..length]);
        // Writes the largest int over each position in turn, so that every count in the record
        // claims a huge length once.
        var hugeCounts = Enumerable.Range(0, whole.Length - 4)
            .Select(byte[] (at) => [.. whole[..at], .. BitConverter.GetBytes(int.MaxValue), .. whole[(at + 4)..]]);
        // The fixed seed repeats the same 300 arrays, 2 to 899 bytes long and mostly zeros.
        var noise = Enumerable.Range(0, 300).Select(i => random.GetItems<byte>([0, 0, 0, 0, 1, 255, (byte)i], 2 + 3 * i));

        foreach (var bytes in cuts.Concat(hugeCounts).Concat(noise))
        {
            // Memory is counted for this thread, on which the load runs. A reader that reserved
            // room for a claimed count before checking it would pass the limit of four million
            // bytes.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            Load(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4_000_000);
            // Clears the kept copy and the stars, so that no input is measured with what the one
            // before it left.
            Preferences.Delete("SaveData_Damaged");
            Player.mapstars = null;
        }
    }

    [Fact]
    public void Dates_that_do_not_read_fall_back()
    {
        using var host = new HeadlessHost();
        var values = RecordFixture.Values();
        values["noti_4_time"] = values["todayattendancebonustime"] = "soon";
        // This reads as a number but lies beyond the last tick that a DateTime can hold.
        values["RankingNicknameTime"] = $"{long.MaxValue}";
        Load(values.Values);

        // Each date has its own fallback: now for the notification, yesterday for the bonus, 1900
        // for the nickname. Equality with the present holds only because the host's clock stands
        // still between load and check.
        Assert.Equal(Time.LocalNow, Player.m_noti[3].Time);
        Assert.Equal(Time.LocalNow.AddDays(-1), Player.TodayAttendanceBonusTime);
        Assert.Equal(new DateTime(1900, 1, 1), Player.RankingNicknameTime);
    }

    [Fact]
    public void A_record_that_is_too_long_leaves_the_stored_one()
    {
        using var host = new HeadlessHost();
        SaveDataUtility.Save(Key, new SaveData { level = 5 });

        // A blank record takes 414 bytes, so 79,587 more characters bring it to at least 80,001.
        Assert.False(SaveDataUtility.Save(Key, new SaveData { userid = new string('x', 80_000 - 413) }));
        Assert.Equal(5, SaveDataUtility.Load()!.level);
        Assert.StartsWith("SaveDataManager.Save Exception: ", Assert.Single(host.Log.Problems));
    }

    [Fact]
    public void A_cloud_restore_brings_back_everything_but_what_belongs_to_the_device()
    {
        using var host = new HeadlessHost(new() { Locale = new("ko", "KR") });
        Load(RecordFixture.Values().Values);
        var cloud = JsonNode.Parse(CloudText())!;
        // Unlike a local load, which cuts this counter to 2, the restore keeps the 9.
        cloud["adcount"] = 9;
        // With no flag in the cloud save, the restore takes it from the machine's country: KR
        // gives the 18 expected below.
        cloud["rankflag"] = 0;
        cloud["nextRoulettetime"] = "639000000000000000";
        // Level and stars stay one below their limits of 9000 and 27000, so the restore must pass
        // them on unchanged.
        cloud["level"] = 8999;
        cloud["allstarcounts"] = 26999;

        host.Restart();
        GDPRManager.ResetData(SaveData_Cloud.FromJson(cloud.ToJsonString()));

        cloud["rankflag"] = 18;
        cloud["lastlanguage"] = "";
        // Apart from the flag and the language, the text written after the restore must equal the
        // one restored, key for key.
        Assert.Equal(cloud.ToJsonString(), CloudText());
        Assert.Equal(("", false, "US"), (Player.UserID, Player.isLoadDelay, Localization.Language));
    }

    /// <summary>
    /// A record needs a level that is a number. With level 4 the unreadable carats are passed over;
    /// without a level, or with "12" as text, there is no record, whatever stars it lists.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("null", null)]
    [InlineData("""{"level": 4""", null)]
    [InlineData("""{"other": 1, "mapstars": null, "jewelCounts": "many", "level": 4}""", 4)]
    [InlineData("""{"jewelCounts": "lots", "mapstars": [{"stagename": 3, "clearstar": 2}]}""", null)]
    [InlineData("""{"level": "12", "mapstars": [{"stagename": 3, "clearstar": 2}]}""", null)]
    public void A_cloud_text_is_read_as_far_as_it_makes_sense(string text, int? level)
    {
        using var host = new HeadlessHost();
        var record = SaveData_Cloud.FromJson(text);
        GDPRManager.ResetData(record);

        Assert.Equal(level, record?.level);
        // Resetting with no record must work too, and the stars of a refused text must not reach
        // the account.
        Assert.Contains("\"mapstars\":null", CloudText());
    }

    [Fact]
    public void A_cloud_member_of_another_type_is_told_and_left_as_it_was()
    {
        using var host = new HeadlessHost();
        var record = SaveData_Cloud.FromJson("""
            {"level": 4, "jewelCounts": "lots", "adfreebuy": 1, "rankingnickname": 7, "purchasingList": [2, "x"],
             "mapstars": [{"stagename": 3, "clearstar": "2"}], "lastlanguage": null}
            """)!;

        // No conversion is tried: 1 does not become true, nor 7 a name. Only the offending value
        // is dropped, so the list keeps its 2 and stage 3 stays with 0 stars.
        Assert.Equal((4, 0, false, null), (record.level, record.jewelCounts, record.adfreebuy, record.rankingnickname));
        Assert.Equal([2], record.purchasingList);
        Assert.Equal([(3, 0)], record.mapstars!.Select(stars => (stars.stagename, stars.clearstar)));
        // Problems come in the order in which members are read, not that of the text, so clearstar
        // precedes adfreebuy. The null language is no problem.
        Assert.Equal(
            [
                "The cloud save's jewelCounts of \"lots\" is of the wrong type, so 0 is taken.",
                "The cloud save's clearstar of \"2\" is of the wrong type, so 0 is taken.",
                "The cloud save's adfreebuy of 1 is of the wrong type, so false is taken.",
                "The cloud save's rankingnickname of 7 is of the wrong type, so none is taken.",
                "The cloud save's purchasingList of \"x\" is of the wrong type, so no entry is taken.",
            ],
            host.Log.Problems);
    }

    /// <summary>
    /// Levels are held between 0 and 9000, and stars between 0 and 27000, three for each stage.
    /// </summary>
    [Theory]
    [InlineData("""{"level": 2147483647, "jewelCounts": -5, "allstarcounts": -1}""", 9000, 0, 0)]
    [InlineData("""{"level": -3, "jewelCounts": 3000, "allstarcounts": 2147483647}""", 0, 3000, 27000)]
    public void A_cloud_save_brings_no_count_below_0_and_no_stage_past_the_last(
        string text, int level, int carats, int stars)
    {
        using var host = new HeadlessHost();
        var members = JsonNode.Parse(text)!.AsObject();
        // Stages 0 and 9001 do not exist and are dropped; stage 12 is kept, with its 7 stars cut
        // to 3.
        members["mapstars"] = JsonNode.Parse("""
            [{"stagename": 0, "clearstar": 3}, {"stagename": 9001, "clearstar": 3}, {"stagename": 12, "clearstar": 7}]
            """);

        GDPRManager.ResetData(SaveData_Cloud.FromJson(members.ToJsonString()));

        // The total comes from allstarcounts and is not summed from the list: the first case gives
        // 0 although stage 12 has 3.
        Assert.Equal((level, carats, stars), (Player.Last_ClearStageNum, Player.MyJewel, Player.AllStarCount));
        Assert.Equal([(12, 3)], Player.mapstars!.Select(entry => (entry.stagename, entry.clearstar)));
        Assert.NotEmpty(host.Log.Problems);
    }

    private static SaveData Load(IEnumerable<object> values) => Load(RecordFixture.Encode(values));

    /// <summary>
    /// Stores the bytes as they are, past any check that saving would make, then loads them as the
    /// game does. It fails if no record comes back.
    /// </summary>
    private static SaveData Load(byte[] bytes)
    {
        Preferences.Set(Key, bytes);
        return Assert.IsType<SaveData>(GDPRManager.LoadLocalData());
    }

    private static string CloudText()
    {
        // Brings the cloud text up to date with the account before it is read.
        SaveDataUtility.SaveCloudData();
        return SaveDataUtility.GetSaveData();
    }
}

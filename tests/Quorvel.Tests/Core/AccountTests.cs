/*
 * Covers what the player's account and the global variables hold: the start of a new player, star
 * totals, bought packages, attendance, guest profiles, country flags and ball sprites. The
 * stateful tests work on the singletons Account.Instance and GlobalVariables.Instance, so each
 * first builds a HeadlessHost. WithPlayer then gives the account a player, while a test of stored
 * globals calls Initialize itself, again after a restart. The flag and sprite tests need no host.
 */
namespace Quorvel.Tests;

public sealed class AccountTests
{
    private static Account Player => Account.Instance;

    private static GlobalVariables Globals => GlobalVariables.Instance;

    [Fact]
    public void A_new_player_owns_one_skin_and_has_attended_today()
    {
        using var host = new HeadlessHost(new() { Locale = new("de", "DE") });
        // These three are set before the player exists: the cleared stage and the language outlive
        // WithPlayer, while the 99 carats go back to 0.
        Player.Last_ClearStageNum = 4;
        Player.m_LastLanguage = "DE";
        Player.MyJewel = 99;
        host.WithPlayer();

        Assert.Equal((4, "DE", 0, 22), (Player.Last_ClearStageNum, Player.m_LastLanguage, Player.MyJewel, Player.RankingFlag));
        Assert.Equal([new(3), new(3)], [Player.m_use_millile, .. Player.m_shop_millile]);
        Assert.Equal([1, 1001, 2001, 3001, 4001], Player.Achievement.Values.Select(mission => mission.Index));
        Assert.True(Player is { m_firstAttendance: true, isLoadDelay: true, m_state_brickpass_possible: true, m_adcount_new: 3 });
        // WithPlayer has already marked today as attended, so the same day no longer counts as
        // new.
        Assert.False(Globals.CheckAttendance(Time.LocalNow));
        Assert.Empty(host.Log.Problems);
    }

    [Fact]
    public void Only_the_stars_gained_over_a_stages_best_are_added()
    {
        using var host = new HeadlessHost().WithPlayer();
        // After 2 stars, a result of 3 adds only 1; the later 1 and 3 do not beat the best and add
        // nothing.
        foreach (var (stars, total) in new[] { (2, 2), (3, 3), (1, 3), (3, 3) })
        {
            Player.SetMapStarData(new StageStar { stagename = 7, clearstar = stars }, _setachievemt: true);
            Assert.Equal((total, total, total),
                (Player.AllStarCount, Player.CurrentStarCount, Player.GetMapStarData(7)!.clearstar));
        }

        // The achievement counts gains too: 3, not the 9 stars of the four results.
        Assert.Equal(3, Player.Achievement[AchievementType.CollectStar].Count);
        Assert.Null(Player.GetMapStarData(8));
    }

    [Theory]
    [InlineData(0, 5000, 15)]
    [InlineData(2, 1100, 5)]
    [InlineData(3, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void A_package_is_granted_and_saved(int package, int carats, int boosters)
    {
        using var host = new HeadlessHost().WithPlayer();
        Player.IncreasePackage(package);

        // Nothing here calls Save, so the grant must have stored itself, both in the local record
        // and in the cloud text.
        var saved = SaveDataUtility.Load()!;
        Assert.Equal((carats, boosters, boosters, package == 2),
            (saved.jewelCounts, saved.itemCounts, saved.ballCounts, saved.startpackbuy));
        Assert.Equal(carats, SaveData_Cloud.FromJson(SaveDataUtility.GetSaveData())!.jewelCounts);
        Assert.Equal(carats > 0, Player.m_shopbuyjewel);
    }

    [Fact]
    public void Attendance_and_the_time_bonus_only_move_forward_and_are_kept()
    {
        using var host = new HeadlessHost();
        // A fixed zone of nine hours without daylight saving makes the stored UTC ticks
        // predictable on every machine.
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "east", "east"));
        var evening = new DateTime(2026, 3, 14, 23, 59, 0, DateTimeKind.Local);
        Globals.AlarmOff();
        Globals.Initialize();
        var guest = Globals.GetGuestID();
        // Twenty hours before 23:59 is 03:59 of the same date, so the later attendance at 23:59 is
        // refused and the one at 00:01 counts as the second.
        Assert.True(Globals.IsFirstPlay() && Globals.IsAlarmOn() && Globals.SetAttendance(evening.AddHours(-20)));
        Assert.True(Globals.SetNextBonus(evening));
        // A local DateTime in binary form is its UTC ticks with the top bit set; 23:59 here is
        // 14:59 UTC.
        Assert.Equal(evening.AddHours(-9).Ticks | long.MinValue, Preferences.GetLong("NextBonusItemDate"));

        host.Restart();
        Globals.Initialize();
        Assert.False(Globals.IsFirstPlay() || Globals.SetAttendance(evening) || Globals.SetNextBonus(evening.AddHours(-1)));
        Assert.True(Globals.SetAttendance(evening.AddMinutes(2)));
        Assert.Equal((2, evening, guest), (Globals.GetAttendanceCount(), Globals.GetNextBonusDate(), Globals.GetGuestID()));
        Assert.Matches("^[0-9a-f]{32}$", guest);
    }

    [Fact]
    public void A_guest_profile_follows_the_user_without_its_personal_details()
    {
        using var host = new HeadlessHost().WithPlayer();
        var guest = PlayerData.LoadGuestData("");
        guest.Score = 50;
        // The lower score must not replace the 50.
        guest.Score = 40;
        guest.SocialID = "friend";
        guest.Name = new string('n', 40);
        guest.DecreaseCoin(100);
        // A name of 40 characters is cut to 28 and three dots.
        Assert.Equal(new string('n', 28) + "...", PlayerData.LoadSavedData(guest.ID)!.Name);
        Assert.True(guest.isCoinUploading);

        PlayerData.LoadGuestData("user");
        var user = PlayerData.LoadSavedData("user")!;
        Assert.Equal((50, -100, "", $"Guest_{guest.ID[..8]}"), (user.Score, user.Coin, user.SocialID, user.Name));
    }

    /// <summary>
    /// Each code in a row must give the same flag. The last row's trailing space adds an empty
    /// code, which gives 255 like the lower-case kr.
    /// </summary>
    [Theory]
    [InlineData("KR KOR", 18)]
    [InlineData("GB GBR UK", 103)]
    [InlineData("GRD", 4)]
    [InlineData("HK", 175)]
    [InlineData("kr GD ", 255)]
    public void Country_codes_lead_to_their_flags(string codes, int flag) =>
        Assert.All(codes.Split(' '), code => Assert.Equal(flag, CountryFlags.Of(code)));

    /// <summary>
    /// Codes 1, 16 and -3 fall back to ball_1, even at a weight of 51.
    /// </summary>
    [Theory]
    [InlineData(23, 12, "ball_B_5")]
    [InlineData(55, 3, "ball_E_3")]
    [InlineData(1, 51, "ball_1")]
    [InlineData(16, 4, "ball_1")]
    [InlineData(-3, 4, "ball_1")]
    public void A_skin_picks_its_sprite_by_weight(int code, int weight, string sprite) =>
        Assert.Equal(sprite, new BallSkin(code).SpriteName(weight));
}

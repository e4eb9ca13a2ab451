/*
 * Covers what depends on the clock in the lobby: the 24-hour bonus, the reminders scheduled when
 * it is collected, and the daily missions that start again at midnight. Tests move host.Clock by
 * hand, so days pass at once. CrashAndReturn kills the game, lets time pass while it is closed and
 * launches it again. Remind plays the outside process that shows due reminders from the data
 * folder, so it sees only what the game has written there.
 */
namespace Quorvel.Tests;

public sealed class TimeBonusTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public TimeBonusTests() => host.WithProgress(cleared: 3).LaunchToLobby();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_bonus_pays_once_in_24_hours_and_survives_a_crash()
    {
        host.Tap("Button_Bonus");
        host.Step();
        // The countdown starts from 24 hours, and the first frame already brings it below that.
        Assert.Contains("23:59:59", host.Texts);

        // 23.9 hours are too few and the button cannot be reached; the further 0.1 completes 24,
        // and a second bonus of 30 makes 60.
        CrashAndReturn(after: TimeSpan.FromHours(23.9));
        Assert.Equal(30, Account.Instance.MyJewel);
        Assert.Null(host.Reach("Button_Bonus"));

        host.Clock.Advance(TimeSpan.FromHours(0.1));
        host.Tap("Button_Bonus");
        host.PressBack();
        Assert.Contains("60", host.Texts);
    }

    [Fact]
    public void The_advert_raises_the_bonus_to_150_and_that_is_saved_too()
    {
        host.Tap("Button_Bonus");
        host.Tap("Button_ad");
        host.WatchAdvert();
        host.RunUntil(() => host.Texts.Contains("150"));

        CrashAndReturn(after: TimeSpan.Zero);
        // The advert lifts the whole bonus to 150; it does not add 150 to the 30 already paid.
        Assert.Equal(150, Account.Instance.MyJewel);
    }

    [Fact]
    public void A_player_who_stays_away_gets_each_reminder_once_on_its_day()
    {
        Collect();
        var start = host.Clock.GetUtcNow();

        // A lazy query whose Remind calls show notifications. They run when the next assertion
        // enumerates it, so the check on the notifications has to come after that one.
        var days = Enumerable.Range(0, 60).Where(day => Remind(start.AddDays(day)) > 0);

        Assert.Equal([1, 3, 5, 7, 10, 13, 16, 20, 25, 30, 35, 40, 50], days);
        Assert.Equal(Enumerable.Repeat(("Quorvel", Localization.Get("pushmsg")), 13), host.System.Notifications);
    }

    /// <summary>
    /// Counted from the first reminder's time. Eleven seconds before it all 13 remain, nine seconds
    /// before it is withdrawn, and one second after it another has gone too. Sixty days later none
    /// is left.
    /// </summary>
    [Theory]
    [InlineData(-11, 13)]
    [InlineData(-9, 12)]
    [InlineData(1, 11)]
    [InlineData(60 * 24 * 3600, 0)]
    public void A_running_game_withdraws_the_reminders_that_are_near(int secondsPastOneDay, int left)
    {
        Collect();
        CrashAndReturn(after: TimeSpan.Zero);

        host.Clock.SetUtcNow(
            new DateTimeOffset(Account.Instance.m_noti[0].Time.Ticks, TimeSpan.Zero).AddSeconds(secondsPastOneDay));
        host.Step();

        Assert.Equal(left, Account.Instance.m_noti.Count(slot => slot.On));
        // With the latest possible moment every stored reminder is due, so the count shows that
        // the schedule on disk agrees with the account's slots.
        Assert.Equal(left, Remind(DateTimeOffset.MaxValue));
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 0)]
    public void Collecting_again_replaces_the_reminders_unless_they_are_switched_off(bool switchOff, int scheduled)
    {
        Collect();
        if (switchOff)
            Array.ForEach(["Button_Settings", "Button_Notice", "Button_Resume"], host.Tap);

        // A day must pass before the bonus can be collected again. If the second collection added
        // to the first, 26 reminders would be shown instead of 13.
        host.Clock.Advance(TimeSpan.FromDays(1));
        Collect();

        Assert.Equal(scheduled, Remind(DateTimeOffset.MaxValue));
    }

    [Fact]
    public void The_daily_missions_start_again_after_midnight_and_not_before()
    {
        Account.Instance.UpdateAchievement(AchievementDailyType.ClassicStart);
        var midnight = new DateTimeOffset(Time.UtcNow.Date.AddDays(1));

        // Lands one minute before midnight, where the mission's notice must still show. The next
        // return adds the missing minute, and the last one checks that the reset mission was
        // saved.
        CrashAndReturn(after: midnight.AddMinutes(-1) - host.Clock.GetUtcNow());
        Assert.True(host.IsShown("Notice"));

        CrashAndReturn(after: TimeSpan.FromMinutes(1));
        Assert.False(host.IsShown("Notice"));

        CrashAndReturn(after: TimeSpan.Zero);
        Assert.Equal(new Mission(), Account.Instance.Achievement_Daily[AchievementDailyType.ClassicStart]);
    }

    private void Collect() => Array.ForEach(["Button_Bonus", "Button_Close"], host.Tap);

    private void CrashAndReturn(TimeSpan after)
    {
        // Gives the game one frame to act on the last tap before it is killed. The clock then
        // moves before the launch, so the lobby opens at the later time.
        host.Step();
        host.Restart(killed: true);
        host.Clock.Advance(after);
        host.LaunchToLobby();
    }

    /// <summary>Does what <c>quorvel remind</c> would at some moment, and counts the notifications.</summary>
    private int Remind(DateTimeOffset now)
    {
        // The host keeps notifications from earlier calls, so the result is the difference.
        var before = host.System.Notifications.Count;
        new NotificationSchedule(host.DataFolder).ShowDue(now, host.System);
        return host.System.Notifications.Count - before;
    }
}

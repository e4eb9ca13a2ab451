/*
 * Checks which events FirebaseMgr keeps, what they carry, and that logging copes with a full file
 * and a second thread. Each test logs through the manager and reads the events back from the host,
 * where "logo" comes from the start of the game itself.
 */
namespace Quorvel.Tests;

public sealed class AnalyticsTests
{
    private static FirebaseMgr Analytics => FirebaseMgr._Instance;

    [Fact]
    public void Early_events_are_dropped_but_for_the_saved_stage()
    {
        using var host = new HeadlessHost();
        SaveDataUtility.Save_Stage(SaveDataUtility.StageKey, new Save_Stage { stagenum = 7 });
        Analytics.FirebaseLog("too_early");
        AdMgr._Instance.LoadData_stage();
        // Only now are events kept: "too_early" is lost, while the stage load is remembered by a
        // flag on the Account and written after "logo".
        host.WithPlayer();

        Assert.Equal(["logo", "lobbycontinue_ad_loadend"], host.AnalyticsEvents());
        Assert.True(Account.Instance.m_loadstage_success);
        Assert.False(Account.Instance.m_firebase_loadstageend_write);
    }

    [Fact]
    public void An_event_carries_its_parameter_and_the_support_id_of_a_record_that_loads_late()
    {
        using var host = new HeadlessHost().WithPlayer();
        Account.Instance.UserID = "Q-17";
        host.Restart();
        // The services start before the record is loaded, so the user id has to be picked up
        // later, when WithPlayer brings it in.
        OnlineServices.Place();
        host.Run(1);
        host.WithPlayer();
        Analytics.FireBaseLog_StageStart(7);
        Analytics.FireBaseLog_StageContinue(12, 0);

        // Stage numbers are padded to four digits: 7 becomes "0007", and 12 with 0 becomes
        // "0012_0".
        Assert.Equal(
            ["stage_start 0007 Q-17", "stage_continue 0012_0 Q-17"],
            host.AnalyticsLines()[^2..].Select(line => $"{line["event"]} {line["StageID_"]} {line["user"]}"));
    }

    [Fact]
    public void Switched_off_it_keeps_nothing()
    {
        using var host = new HeadlessHost(new() { Settings = { ["Analytics:Enabled"] = "false" } }).WithPlayer();
        Analytics.FirebaseLog("lobby_start");
        Analytics.ReportCrash(new InvalidOperationException());
        Assert.Empty(host.AnalyticsEvents());
    }

    [Fact]
    public void A_full_file_is_set_aside_and_a_crash_can_come_from_another_thread()
    {
        using var host = new HeadlessHost().WithPlayer();
        var analytics = Analytics;
        // A value of MaxBytes fills the file by itself, so the crash must be the only line in the
        // one that follows.
        analytics.FireBaseLog_ShopContent(new string('x', AnalyticsJournal.MaxBytes));
        var thread = new Thread(() => analytics.ReportCrash(new InvalidOperationException("two\nlines")));
        thread.Start();
        thread.Join();

        Assert.Contains("two\nlines", $"{Assert.Single(host.AnalyticsLines())["report"]}");
    }
}

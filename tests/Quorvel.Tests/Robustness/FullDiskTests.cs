/*
 * Fills a real two-megabyte tmpfs, mounted over a temporary folder, and checks what the player is
 * told, which saves survive and when saving resumes. The tests skip themselves unless the
 * constructor's mount succeeded. They keep the player's data on that disk, use up its space with a
 * ballast file, and delete the file where saving must go on. Three tests drive a HeadlessHost; the
 * two with a RealWindow first rehearse without one, to learn where to click and which colours to
 * wait for.
 */
using System.Diagnostics;

namespace Quorvel.Tests;

public sealed class FullDiskTests : IDisposable
{
    private readonly TempFolder disk = new();
    private readonly bool mounted;

    /// <summary>
    /// Field initialisers run first, so disk.Path is there to mount over. A refused mount leaves
    /// the flag false, and then the tests skip and Dispose does not unmount.
    /// </summary>
    public FullDiskTests() => mounted = Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", disk.Path);

    private string Ballast => Path.Combine(disk.Path, "ballast");

    [Fact]
    public void A_full_disk_loses_no_earlier_save_and_saving_goes_on_once_there_is_room()
    {
        Assert.SkipUnless(mounted, "Only root can mount a small disk.");
        using var host = new HeadlessHost(new() { DataFolder = disk.Path }).WithProgress(cleared: 7, carats: 70);
        host.LaunchToLobby();

        FillDisk();
        ClearStageEight(host);
        Assert.Contains(host.Log.Problems, problem => problem.Contains("full"));
        File.Delete(Ballast);
        // Room comes back only just before the kill, with no step run in between to store stage 8,
        // so the earlier 7 stages and 70 carats are expected.
        host.Restart(killed: true);
        host.LaunchToLobby();
        Assert.Equal((7, 70), (Account.Instance.Last_ClearStageNum, Account.Instance.MyJewel));

        FillDisk();
        ClearStageEight(host);
        File.Delete(Ballast);
        // Not a kill this time: with room on the disk again, the refused save still gets stored,
        // hence 8 and not 7.
        host.Restart();
        host.LaunchToLobby();
        Assert.Equal(8, Account.Instance.Last_ClearStageNum);
    }

    [Fact]
    public void A_save_refused_by_a_full_disk_is_told_while_it_lasts_and_tried_again_until_it_is_stored()
    {
        Assert.SkipUnless(mounted, "Only root can mount a small disk.");
        using var host = new HeadlessHost(new() { DataFolder = disk.Path }).WithProgress(cleared: 7, carats: 70);
        host.LaunchToLobby();

        FillDisk();
        Account.Instance.MyJewel = 75;
        SaveDataUtility.Save();
        host.RunUntil(() => host.Texts.Contains(Localization.Get("save_failed")), limitSeconds: 1);
        host.StartGame(stage: 8);
        host.PressBack();
        // Ten more seconds, with a stage begun and the back key pressed, must not make the message
        // go away.
        host.Run(10);
        Assert.Contains(Localization.Get("save_failed"), host.Texts);

        File.Delete(Ballast);
        // No save is asked for here, so the failure can clear only if the refused one is tried
        // again.
        host.RunUntil(() => Preferences.Failure is null, limitSeconds: 3);
        host.RunUntil(() => !host.Texts.Contains(Localization.Get("save_failed")), limitSeconds: 1);

        // A kill, so that the 75 carats must already be on the disk and cannot be stored on the
        // way out.
        host.Restart(killed: true);
        Assert.Equal(75, SaveDataUtility.Load()!.jewelCounts);
    }

    [Fact]
    public void While_a_full_disk_refuses_saves_the_shop_shows_the_sign_and_the_quit_box_says_the_latest_is_not_saved()
    {
        Assert.SkipUnless(mounted, "Only root can mount a small disk.");
        using var host = new HeadlessHost(new() { DataFolder = disk.Path }).WithProgress(cleared: 7, carats: 700);
        host.LaunchToLobby();

        FillDisk();
        host.Tap("Button_Shop");
        host.Tap("btn_ball");
        host.Tap("Group_Item3/Button_4");
        host.RunUntil(() => host.Texts.Contains(Localization.Get("save_failed")), limitSeconds: 2);
        Assert.IsType<ShopPanel>(host.TopPanel);

        host.Tap("Button_Exit");
        host.PressBack();
        host.RunUntil(() => host.TopPanel is GameExitPanel);
        host.Run(1);
        string[] told = ["save_failed", "save_failed_quit", "exit_quit", "exit_stay"];
        // Assert.Subset takes the superset first: all four texts must be on the screen, and others
        // may be.
        Assert.Subset(host.Texts.ToHashSet(), told.Select(Localization.Get).ToHashSet());

        File.Delete(Ballast);
        // The box stays open and has to change its own words once the save is stored.
        host.RunUntil(() => host.Texts.Contains(Localization.Get("exit_question")), limitSeconds: 3);
        Assert.DoesNotContain(Localization.Get("save_failed_quit"), host.Texts);
    }

    // A box is for the player who closed the window; a signal, as from a logout, may find nobody to answer one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_window_a_full_disk_is_told_and_a_quit_while_it_lasts_fails_with_a_reason(bool bySignal)
    {
        Assert.SkipUnless(mounted, "Only root can mount a small disk.");
        var (lobby, stage, notice) = Rehearse();
        using var window = new RealWindow(new() { DataFolder = disk.Path });
        FillDiskAndStartStage(window, lobby, stage, notice);

        // The ballast stays in place, so either way of quitting must end with code 1 and the
        // reason among the errors.
        if (bySignal)
        {
            window.Game.AskToQuit();
        }
        else
        {
            window.Close();
            window.DismissBox();
        }

        var (code, errors) = window.Game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(
            "The last progress could not be saved (SQLite Error 13: 'database or disk is full'), and is lost.", errors);
        Assert.Equal(bySignal, errors.Contains("quorvel: Closing on SIGTERM."));
    }

    [Fact]
    public void In_the_window_a_save_is_stored_once_there_is_room_and_outlasts_a_kill()
    {
        Assert.SkipUnless(mounted, "Only root can mount a small disk.");
        var (lobby, stage, notice) = Rehearse();
        using (var window = new RealWindow(new() { DataFolder = disk.Path }))
        {
            FillDiskAndStartStage(window, lobby, stage, notice);
            File.Delete(Ballast);
            // Waited for before the window is disposed of, as the save may not have been tried
            // again until then.
            window.WaitUntil(() => window.Log.Contains("stored again"));
        }

        using var host = new HeadlessHost(new() { DataFolder = disk.Path });
        // The rehearsal began stage 8 only in a folder of its own, so this count of 1 comes from
        // the play in the window.
        Assert.Equal(1, SaveDataUtility.Load()!.Achievement_Daily[AchievementDailyType.StageStart].Count);
    }

    public void Dispose()
    {
        // Lazily, since a connection that a killed run left open may not have been finalised yet.
        if (mounted)
            Run("umount", "--lazy", disk.Path);

        // Comes after the unmount, because a folder that is still a mount point cannot be removed.
        disk.Dispose();
    }

    private static void ClearStageEight(HeadlessHost host)
    {
        host.StartGame(stage: 8, layout: GameScenes.Layout(". . . . 1 . . . ."));
        host.PlayTurn(0);
        host.Tap("Button_Home");
        host.AwaitLobby();
    }

    /// <summary>Fills the disk under the lobby and starts stage 8, which counts for a daily mission at once.</summary>
    private void FillDiskAndStartStage(RealWindow window, Landmark lobby, Vector2 stage, Landmark notice)
    {
        window.WaitUntil(() => window.Shows(lobby.Color, lobby.Position));
        // Filled only once the lobby is drawn, so that starting up still has room to write.
        FillDisk();
        window.Click(stage);
        window.WaitUntil(() => window.Shows(notice.Color, notice.Position));
    }

    /// <summary>
    /// Saves a player with seven stages cleared, and learns how the lobby looks, where stage 8 is and the notice.
    /// </summary>
    private (Landmark Lobby, Vector2 Stage, Landmark Notice) Rehearse()
    {
        // Comes first, so that its host is disposed of before the next one sets up the player they
        // share through Account.Instance.
        var notice = NoticeOverStageEight();
        using var host = new HeadlessHost(new() { DataFolder = disk.Path }).WithProgress(cleared: 7, carats: 70);
        host.LaunchToLobby();
        var lobby = Landmark.OnButton(host, "Button_Shop");
        var stage = host.VisibleStages().Single(button => button.Stage == 8).Node.Position * UIRoot.UnitsPerWorld;
        return (lobby, stage, notice);
    }

    /// <summary>
    /// A point on the notice's card, right of its text, where it comes up over stage 8. A notice keeps clear of the controls,
    /// so it is learnt over that stage, and in a folder of its own, since beginning the stage counts for a mission.
    /// </summary>
    private static Landmark NoticeOverStageEight()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new() { DataFolder = folder.Path }).WithProgress(cleared: 7, carats: 70);
        host.LaunchToLobby();
        host.TapStage(8);
        host.RunUntil(() => Game.instance is not null);
        // Brings the notice up without a save having to fail.
        SaveWatch.Tell();
        host.RunUntil(() => host.IsShown("Toast"));
        host.Run(1);
        var card = host.Shown("Toast").Single().Get<Sprite>().WorldBox;
        // Five hundredths in from the right edge, at mid-height: a card 400 wide that ends at x =
        // 200 gives x = 180.
        var edge = new Vector2(card.Max.X - card.Size.X * 0.05f, card.Center.Y);
        return Landmark.At(host, edge * UIRoot.UnitsPerWorld);
    }

    /// <summary>
    /// Waits for the program to end and takes exit code 0 alone as success. Its error text is
    /// captured, not printed.
    /// </summary>
    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>
    /// Measures the free space at each call. Delete the old ballast before calling again: on a full
    /// disk the new file would be empty, and replacing the old one would free the space.
    /// </summary>
    private void FillDisk() => File.WriteAllBytes(Ballast, new byte[new DriveInfo(disk.Path).AvailableFreeSpace]);
}

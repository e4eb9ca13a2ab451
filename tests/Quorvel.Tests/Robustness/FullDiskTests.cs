using System.Diagnostics;

namespace Quorvel.Tests;

public sealed class FullDiskTests : IDisposable
{
    private readonly TempFolder disk = new();
    private readonly bool mounted;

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
        host.Restart(killed: true);
        host.LaunchToLobby();
        Assert.Equal((7, 70), (Account.Instance.Last_ClearStageNum, Account.Instance.MyJewel));

        FillDisk();
        ClearStageEight(host);
        File.Delete(Ballast);
        host.Restart();
        host.LaunchToLobby();
        Assert.Equal(8, Account.Instance.Last_ClearStageNum);
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", disk.Path);

        disk.Dispose();
    }

    private static void ClearStageEight(HeadlessHost host)
    {
        host.StartGame(stage: 8, layout: GameScenes.Layout(". . . . 1 . . . ."));
        host.PlayTurn(0);
        host.Tap("Button_Home");
        host.AwaitLobby();
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private void FillDisk() => File.WriteAllBytes(Ballast, new byte[new DriveInfo(disk.Path).AvailableFreeSpace]);
}

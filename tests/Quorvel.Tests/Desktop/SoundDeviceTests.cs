using Quorvel.Desktop;

namespace Quorvel.Tests;

/// <summary>The sound device goes away under a running game, and one comes back: the game plays on through it.</summary>
public sealed class SoundDeviceTests
{
    private const string Spare = "spare";

    private static readonly Lazy<FirstPlayTests.Script> Script = new(FirstPlayTests.FindScript);

    [Theory]
    [InlineData("restart")] // the sound server ends, and a new one starts on the same socket
    [InlineData("unplug")] // the default device goes, and the server makes another the default
    public void The_sound_comes_back_when_a_device_does(string loss)
    {
        var aim = Script.Value.Aim;
        using var server = new SoundServer();
        if (loss == "unplug")
            server.AddDevice(Spare);

        using var window = new RealWindow(new() { SoundServer = server });
        window.WaitUntil(() => window.Log.Contains($"{GameLoop.CollectedHeap} Game"));
        if (loss == "restart")
            server.Restart(away: TimeSpan.FromSeconds(1));
        else
            server.RemoveDevice(SoundServer.Device);

        var device = loss == "restart" ? SoundServer.Device : Spare;
        var heard = server.RecordedOn(device).Length;
        window.WaitUntil(() => server.Playing().SequenceEqual([device]));
        window.WaitUntil(() =>
        {
            window.Click(aim);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            return server.RecordedOn(device).Skip(heard).Any(sample => Math.Abs(sample) > 0.01f);
        });
        Assert.Equal(0, window.Game.Quit());

        if (loss == "restart")
        {
            var lost = window.Log.IndexOf("The sound device was lost", StringComparison.Ordinal);
            var back = window.Log.IndexOf("The sound is back", StringComparison.Ordinal);
            Assert.InRange(lost, 0, back);
            Assert.Equal(2, window.Log.Split("Playing sound through pulseaudio").Length - 1);
        }
    }
}

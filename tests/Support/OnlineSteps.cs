using System.Text.Json.Nodes;

namespace Quorvel.Tests.Support;

/// <summary>What a player does with adverts, and what the analytics has kept.</summary>
public static class OnlineSteps
{
    /// <summary>Waits for a full-screen advert, watches it to its end and goes on.</summary>
    public static void WatchAdvert(this HeadlessHost host) => host.LeaveAdvert("Advert/Button_Continue");

    /// <summary>Waits for a full-screen advert and closes it at once.</summary>
    public static void CloseAdvert(this HeadlessHost host) => host.LeaveAdvert("Advert/Button_CloseAdvert");

    /// <summary>Moves the wall clock on until the next rewarded advert has filled.</summary>
    public static void AwaitNextAdvert(this HeadlessHost host)
    {
        host.Clock.Advance(TimeSpan.FromSeconds(Settings.Number("Adverts:FillSeconds", 0)));
        host.RunUntil(AdMgr._Instance.CheckRewardAD);
    }

    /// <summary>The lines of the analytics file, oldest first.</summary>
    public static List<JsonNode> AnalyticsLines(this HeadlessHost host)
    {
        var path = Path.Combine(host.DataFolder, AnalyticsJournal.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The names of the logged events, oldest first.</summary>
    public static List<string> AnalyticsEvents(this HeadlessHost host) =>
        host.AnalyticsLines().ConvertAll(line => $"{line["event"]}");

    private static void LeaveAdvert(this HeadlessHost host, string button)
    {
        host.Tap(button);
        host.RunUntil(() => !host.IsShown("Advert"));
    }
}

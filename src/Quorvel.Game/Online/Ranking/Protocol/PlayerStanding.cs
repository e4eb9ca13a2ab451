using System.Text.Json;

namespace Quorvel;

/// <summary>The purchases that a request reports, as JSON.</summary>
public sealed record MyPayList(IReadOnlyList<int> Paylist);

/// <summary>What three of the requests say about the player.</summary>
/// <param name="Country">The number of the chosen flag.</param>
/// <param name="Country2">The device's country code.</param>
/// <param name="NickTime">The server's ticks at the nickname's registration.</param>
/// <param name="RADComplete">Rewarded adverts watched to the end.</param>
public sealed record PlayerStanding(
    string? NickName, int Country, int HighStage, int HighStar, string Version, string OS, string? Country2, long NickTime,
    MyPayList paylist, int RADComplete, int UseThunder, int UseBall, int UseBallAD, int UseReturn)
{
    internal WireWriter WriteProgress(WireWriter writer) =>
        writer.Text(NickName).Int32(Country).Int32(HighStage).Int32(HighStar).Text(Version).Text(OS).Text(Country2);

    /// <summary>Adds the fields with which all three requests end.</summary>
    internal byte[] Finish(WireWriter writer) => writer
        .Text(JsonSerializer.Serialize(paylist))
        .Int32(RADComplete).Int32(UseThunder).Int32(UseBall).Int32(UseBallAD).Int32(UseReturn)
        .ToArray();
}

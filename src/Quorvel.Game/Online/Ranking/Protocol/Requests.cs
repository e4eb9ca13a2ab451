using System.Text.Json;

namespace Quorvel;

/// <summary>A record that the game sends to the ranking server.</summary>
public interface IRankingRequest
{
    byte[] Encode();
}

public sealed record RequestCheckServerVersionData_v37(string Version, string OS) : IRankingRequest
{
    public byte[] Encode() => new WireWriter().Tag<RequestCheckServerVersionData_v37>().Text(Version).Text(OS).ToArray();
}

/// <summary>Registers a nickname.</summary>
public sealed record RequestRankData_v37(PlayerStanding Player) : IRankingRequest
{
    public byte[] Encode() => Player.Finish(Player.WriteProgress(new WireWriter().Tag<RequestRankData_v37>()));
}

/// <summary>Refreshes the player's own entry.</summary>
public sealed record RequestReflashRankData_v37(PlayerStanding Player) : IRankingRequest
{
    public byte[] Encode() => Player.Finish(Player.WriteProgress(new WireWriter().Tag<RequestReflashRankData_v37>()).Int64(Player.NickTime));
}

/// <summary>Fetches the world and country lists. Its first fields come in an order of their own.</summary>
public sealed record RequestRankListData_v37(PlayerStanding Player) : IRankingRequest
{
    public byte[] Encode() => Player.Finish(new WireWriter().Tag<RequestRankListData_v37>()
        .Text(Player.NickName).Text(Player.Version).Int64(Player.NickTime).Text(Player.OS)
        .Int32(Player.Country).Int32(Player.HighStage).Int32(Player.HighStar).Text(Player.Country2));
}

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

namespace Quorvel;

/// <summary>A record that the game sends to the ranking server.</summary>
public interface IRankingRequest
{
    byte[] Encode();
}

/// <summary>Asks whether the server accepts this build.</summary>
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
    public byte[] Encode() =>
        Player.Finish(Player.WriteProgress(new WireWriter().Tag<RequestReflashRankData_v37>()).Int64(Player.NickTime));
}

/// <summary>Fetches the world and country lists. Its first fields come in an order of their own.</summary>
public sealed record RequestRankListData_v37(PlayerStanding Player) : IRankingRequest
{
    public byte[] Encode() => Player.Finish(new WireWriter().Tag<RequestRankListData_v37>()
        .Text(Player.NickName).Text(Player.Version).Int64(Player.NickTime).Text(Player.OS)
        .Int32(Player.Country).Int32(Player.HighStage).Int32(Player.HighStar).Text(Player.Country2));
}

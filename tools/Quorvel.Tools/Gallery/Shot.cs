namespace Quorvel.Tools;

/// <summary>One picture of the gallery: its file name, and a script that brings a fresh host to what it shows.</summary>
internal sealed record Shot(string Name, Action<HeadlessHost> Script)
{
    public HostOptions Options { get; init; } = new();

    /// <summary>How long the game runs on after the script, so that opening animations end; 0 catches an exact frame.</summary>
    public float SettleSeconds { get; init; } = 0.6f;

    /// <summary>Whether the screen follows the interface language; the makers' own tools are in English.</summary>
    public bool IsTranslated => !Name.StartsWith("map-tool");
}

/// <summary>The shots of one area of the game. The gallery finds every class that implements this.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

namespace Quorvel;

/// <summary>How far the player is with one daily mission or achievement.</summary>
public sealed record Mission
{
    /// <summary>The mission is complete.</summary>
    public bool Success;

    /// <summary>The id of an achievement's current tier; daily missions have none.</summary>
    public int Index;

    public int Count;

    /// <summary>The reward has been claimed.</summary>
    public bool Reward;

    public bool IsClaimable => Success && !Reward;

    /// <summary>One untouched mission for every kind but "None".</summary>
    public static Dictionary<TKind, Mission> OnePerKind<TKind>() where TKind : struct, Enum =>
        Enum.GetValues<TKind>().Skip(1).ToDictionary(kind => kind, _ => new Mission());

    public static void CopyAll<TKind>(IReadOnlyDictionary<TKind, Mission> from, IReadOnlyDictionary<TKind, Mission> to)
    {
        foreach (var (kind, mission) in to)
            mission.CopyFrom(from[kind]);
    }

    /// <summary>Starts counting again from nothing.</summary>
    public void Restart() => CopyFrom(new Mission());

    private void CopyFrom(Mission other)
    {
        Success = other.Success;
        Index = other.Index;
        Count = other.Count;
        Reward = other.Reward;
    }
}

/// <summary>The count at which a mission is complete, and the carats that its claim pays.</summary>
public readonly record struct MissionGoal(int Target, int Carats);

/// <summary>A named mark that something has been completed.</summary>
public sealed record AchievementData(string id, bool completed);

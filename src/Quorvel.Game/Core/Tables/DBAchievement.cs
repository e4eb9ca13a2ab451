namespace Quorvel;

/// <summary>A row of a table in the <see cref="DBMgr"/>.</summary>
public interface IDB;

/// <summary>One tier of an achievement: reaching <paramref name="Count"/> pays <paramref name="RewardCarat"/>.</summary>
public sealed record DBAchievement(int Index, int RewardCarat, AchievementType Type, int Count) : IDB
{
    /// <summary>Reads a row. Where it lacks a cell, or names no known type, the value of the row before carries over.</summary>
    /// <exception cref="FormatException">A number is malformed.</exception>
    public static DBAchievement Parse(TextLine line, string[] cells, DBAchievement previous, Action<string> report)
    {
        return new(
            Index: Number(0) ?? previous.Index,
            RewardCarat: Number(1) ?? previous.RewardCarat,
            Type: Kind(2) ?? previous.Type,
            Count: Number(3) ?? previous.Count);

        int? Number(int column) => column < cells.Length ? line.Integer(cells[column]) : null;

        AchievementType? Kind(int column)
        {
            if (column >= cells.Length)
                return null;

            var kind = Array.Find(Enum.GetValues<AchievementType>(), kind => $"{kind}" == cells[column]);
            if (kind != AchievementType.None)
                return kind;

            report(line.Malformed($"\"{cells[column]}\" is no kind of achievement").Message);
            return null;
        }
    }
}

namespace Quorvel;

/// <summary>The tables that the game keeps in memory, by row type and id. The achievement tiers are the only one.</summary>
public sealed class DBMgr : Singleton<DBMgr>
{
    private const string AchievementFile = "Achievement_Bricks.csv";

    private readonly Dictionary<Type, Dictionary<int, IDB>> m_All = [];

    /// <summary>Whether the tables have been read.</summary>
    public bool IsInitialize { get; private set; }

    /// <summary>Registers the row types, each with an empty table unless it has one.</summary>
    public void Initialize() => m_All.TryAdd(typeof(DBAchievement), []);

    /// <summary>Reads the tables once. One that cannot be read stays empty, and the game goes on without it.</summary>
    public bool LoadDataBase()
    {
        if (!IsInitialize)
            ReadAchievement();

        return IsInitialize = true;
    }

    /// <summary>The row with that id; null when there is none.</summary>
    public T? Get<T>(int index) where T : class, IDB => GetAll<T>().GetValueOrDefault(index) as T;

    public IReadOnlyDictionary<int, IDB> GetAll<T>() where T : IDB => m_All[typeof(T)];

    protected override void Awake() => Initialize();

    private static void Report(string fault) => Log.Error($"Error ReadAchievement: {AchievementFile}, {fault}");

    private void ReadAchievement()
    {
        if (CsvReader.Read(AchievementFile) is not { } text)
        {
            Report($"it is missing or was not enciphered with the setting {Cryptography.KeySetting}");
            return;
        }

        var lines = TextLine.Split(text).ToList();
        var columns = CsvReader.Cells(lines[0].Text).Length;
        var row = new DBAchievement(0, 0, AchievementType.None, 0);
        foreach (var line in lines.Skip(1))
        {
            if (CsvReader.Cells(line.Text) is [not "", ..] cells)
                row = AddAchievement(line, [.. cells.Take(columns)], previous: row);
        }
    }

    /// <summary>Adds the row of a line and returns it; a malformed one is reported and skipped.</summary>
    private DBAchievement AddAchievement(TextLine line, string[] cells, DBAchievement previous)
    {
        try
        {
            var row = DBAchievement.Parse(line, cells, previous, Report);
            if (!m_All[typeof(DBAchievement)].TryAdd(row.Index, row))
                throw line.Malformed($"the index {row.Index} is taken");

            return row;
        }
        catch (FormatException failure)
        {
            Report(failure.Message);
            return previous;
        }
    }
}

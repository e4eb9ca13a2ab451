namespace Quorvel;

/// <summary>The star thresholds and row count of every stage, from the stage summary.</summary>
public sealed class StageScore : Singleton<StageScore>
{
    public const string SummaryPath = "map/maps";

    /// <summary>Stage numbers above this one are for trials, and share one set of figures.</summary>
    private const int LastRealStage = 500_000;
    private const int TrialRows = 70;

    private static readonly StarThresholds TrialThresholds = new(2000, 3000);

    private readonly List<MapXML_Score_Schema> xml_sample1 = [];
    private Dictionary<int, MapXML_Score_Schema>? m_scoredata;

    /// <summary>Reads the summary; of two records for one stage the first holds.</summary>
    public void Initialize()
    {
        ReadFile();
        m_scoredata = xml_sample1.DistinctBy(record => record.Stage).ToDictionary(record => record.Stage);
    }

    /// <summary>A stage's thresholds: zeros before <see cref="Initialize"/>, null when the summary lacks the stage.</summary>
    public StarThresholds? GetScore(int stagenum) =>
        m_scoredata is null ? new StarThresholds(0, 0)
        : stagenum > LastRealStage ? TrialThresholds
        : m_scoredata.GetValueOrDefault(stagenum)?.Thresholds;

    /// <summary>The number of a stage's rows that hold bricks; 0 when the summary lacks the stage.</summary>
    public int GetStageLine(int stagenum) =>
        stagenum > LastRealStage ? TrialRows : m_scoredata?.GetValueOrDefault(stagenum)?.LineCount ?? 0;

    private void ReadFile()
    {
        if (Resources.Load<DataFile>(SummaryPath) is { } file)
            xml_sample1.AddRange(MapXML_Score_Schema.ParseAll(file.Text, fault => Log.Error($"{file.Path}, {fault}")));
    }
}

namespace Quorvel;

// The stage file of the stage being played.
public sealed partial class Account
{
    internal readonly Dictionary<string, StageLayout> m_stagedic = [];

    /// <summary>
    /// Reads a layout, such as "12" or "ball100_3", once for as long as it is played: reading another lets go of it, so that a
    /// long session does not keep every stage it has met. A missing or malformed file gives none.
    /// </summary>
    public void ReadFile(string mapid)
    {
        if (m_stagedic.ContainsKey(mapid) || Resources.Load<DataFile>($"map/{mapid}") is not { } file)
            return;

        m_stagedic.Clear();
        try
        {
            m_stagedic[mapid] = StageLayout.Parse(file.Text);
        }
        catch (FormatException failure)
        {
            Log.Error($"{file.Path}, {failure.Message}");
        }
    }

    /// <summary>The cells of a layout that has been read, bottom row first; null for any other.</summary>
    public List<StateIn>? GetMap(string mapid) => m_stagedic.GetValueOrDefault(mapid)?.Cells;

    /// <summary>The number of rows of a layout that has been read; 0 for any other.</summary>
    public int GetMap_LineCount(string mapid) => m_stagedic.GetValueOrDefault(mapid)?.RowCount ?? 0;

    /// <summary>The rows of a layout up to the highest that holds anything: those above it never come into view.</summary>
    public int GetMap_UsedLineCount(string mapid) =>
        GetMap_LineCount(mapid) - (m_stagedic.GetValueOrDefault(mapid)?.PaddingRows ?? 0);
}

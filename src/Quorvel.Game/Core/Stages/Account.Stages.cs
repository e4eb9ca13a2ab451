namespace Quorvel;

// The stage file of the stage being played.
public sealed partial class Account
{
    /// <summary>The layout being played and the name it was read by; null before one is read, or when it could not be.</summary>
    internal StageInPlay? m_stageInPlay;

    /// <summary>
    /// Reads a layout, such as "12" or "ball100_3", once for as long as it is played: reading another lets go of it, so that a
    /// long session does not keep every stage it has met. A missing or malformed file gives none.
    /// </summary>
    public void ReadFile(string mapid)
    {
        if (m_stageInPlay?.Name == mapid || Resources.Load<DataFile>($"map/{mapid}") is not { } file)
            return;

        m_stageInPlay = null;
        try
        {
            m_stageInPlay = new StageInPlay(mapid, StageLayout.Parse(file.Text));
        }
        catch (FormatException failure)
        {
            Log.Error($"{file.Path}, {failure.Message}");
        }
    }

    /// <summary>The cells of a layout that has been read, bottom row first; null for any other.</summary>
    public List<StateIn>? GetMap(string mapid) => LayoutRead(mapid)?.Cells;

    /// <summary>The number of rows of a layout that has been read; 0 for any other.</summary>
    public int GetMap_LineCount(string mapid) => LayoutRead(mapid)?.RowCount ?? 0;

    /// <summary>The rows of a layout up to the highest that holds anything: those above it never come into view.</summary>
    public int GetMap_UsedLineCount(string mapid) => GetMap_LineCount(mapid) - (LayoutRead(mapid)?.PaddingRows ?? 0);

    private StageLayout? LayoutRead(string mapid) => m_stageInPlay is { } stage && stage.Name == mapid ? stage.Layout : null;
}

/// <summary>The layout of the stage being played, and the name it was read by.</summary>
internal sealed record StageInPlay(string Name, StageLayout Layout);

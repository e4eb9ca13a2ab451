namespace Quorvel.MapTool;

/// <summary>The undo store: the grid as it stood after each of the last two clicks.</summary>
public sealed class TempSaveMap
{
    private StateIn_Map[] older = [];
    private StateIn_Map[] latest = [];

    public void SetUndoData(StateIn_Map[] model)
    {
        older = latest;
        latest = model;
    }

    /// <summary>Brings the latest snapshot, if there is one, up to date with changes that took none.</summary>
    public void Amend(StateIn_Map[] model)
    {
        if (latest.Length > 0)
            latest = model;
    }

    /// <summary>The snapshot before the latest one; empty until two have been taken.</summary>
    public StateIn_Map[] GetUndoData() => older;

    public void ClearData() => older = latest = [];
}

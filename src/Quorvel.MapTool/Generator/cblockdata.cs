namespace Quorvel.MapTool;

#pragma warning disable CS8981 // The designers know the counters by this name.

/// <summary>The waiting counters of a run: how many common cells have gone by since each rare kind was last placed.</summary>
internal sealed class cblockdata
{
    private readonly Dictionary<EditorKind, int> lastPlacedAt = [];
    private int commonCells;

    public float this[EditorKind kind] => commonCells - lastPlacedAt.GetValueOrDefault(kind);

    /// <summary>Raises every counter by one.</summary>
    public void AddAll() => commonCells++;

    /// <summary>Sets one kind's counter back to 0.</summary>
    public void SpendItem(EditorKind kind) => lastPlacedAt[kind] = commonCells;
}

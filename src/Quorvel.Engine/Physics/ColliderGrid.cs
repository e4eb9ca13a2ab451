namespace Quorvel.Engine;

/// <summary>
/// Finds the live colliders near a box without looking at the rest. It is rebuilt on the first query after a change,
/// which suits colliders that stand still while circles are cast among them. What lies beyond the grid counts to its outer cells.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 20;
    private const float CellSize = 0.125f;

    private readonly List<Collider> colliders = [];
    private readonly List<Collider>[] cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>(8))];
    private readonly List<Collider> found = new(256);
    private long queries;
    private bool stale;

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        Invalidate();
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Invalidate();
    }

    public void Invalidate() => stale = true;

    /// <summary>The colliders on the given layers whose bounds meet a box. The list is reused by the next query.</summary>
    public List<Collider> Near(Rect box, int layerMask)
    {
        if (stale)
            Rebuild();

        found.Clear();
        queries++;
        for (var y = Cell(box.Min.Y); y <= Cell(box.Max.Y); y++)
        {
            for (var x = Cell(box.Min.X); x <= Cell(box.Max.X); x++)
                Collect(cells[y * Side + x], box, layerMask);
        }

        return found;
    }

    private static int Cell(float coordinate) => Math.Clamp((int)(coordinate / CellSize + Side / 2f), 0, Side - 1);

    private void Collect(List<Collider> cell, Rect box, int layerMask)
    {
        foreach (var collider in cell)
        {
            if (collider.LastQuery == queries)
                continue;

            collider.LastQuery = queries;
            if ((layerMask & (1 << collider.Node.PhysicsLayer)) != 0 && collider.Bounds.Overlaps(box))
                found.Add(collider);
        }
    }

    private void Rebuild()
    {
        stale = false;
        foreach (var cell in cells)
            cell.Clear();

        foreach (var collider in colliders)
        {
            var box = collider.Bounds;
            if (box.Size.X == 0 || box.Size.Y == 0)
                continue;

            for (var y = Cell(box.Min.Y); y <= Cell(box.Max.Y); y++)
            {
                for (var x = Cell(box.Min.X); x <= Cell(box.Max.X); x++)
                    cells[y * Side + x].Add(collider);
            }
        }
    }
}

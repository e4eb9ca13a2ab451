namespace Quorvel.Engine;

/// <summary>Lines up the active children of its node, a fixed pitch apart and centred on it.</summary>
public sealed class GridLayout(Vector2 pitch) : Component
{
    public void Reposition()
    {
        var cells = Node.ChildList.FindAll(child => child.Active);
        for (var i = 0; i < cells.Count; i++)
            cells[i].LocalPosition = pitch * (i - (cells.Count - 1) / 2f);
    }

    protected override void Start() => Reposition();
}

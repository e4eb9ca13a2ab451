namespace Quorvel.Engine;

/// <summary>A live widget with the opacity and the world-space clip that its ancestors give it.</summary>
public readonly record struct DrawItem(Widget Widget, float Alpha, Rect Clip);

/// <summary>The visible widgets from back to front. Drawing and touching both follow it, so they cannot disagree.</summary>
public sealed class DrawList
{
    private const float Invisible = 0.001f;

    private readonly SortedList<int, List<DrawItem>> byDepth = [];
    private readonly List<DrawItem> items = [];

    /// <summary>Walks the running scene. The result is reused by the next call.</summary>
    public List<DrawItem> Collect()
    {
        items.Clear();
        Visit(Scenes.Root, 0, ItemsAt(0), 1, Rect.Everywhere);
        for (var i = 0; i < byDepth.Count; i++)
        {
            var layer = byDepth.GetValueAtIndex(i);
            items.AddRange(layer);
            layer.Clear();
        }

        return items;
    }

    private void Visit(Node node, int depth, List<DrawItem> target, float alpha, Rect clip)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha < Invisible)
            return;

        if (node.TryGet<Layer>() is { Enabled: true } layer)
        {
            target = ItemsAt(depth += layer.Depth);
            clip = layer.Clip?.Transform(node.ToWorld).Intersect(clip) ?? clip;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Widget { IsLive: true } widget)
                target.Add(new DrawItem(widget, MathF.Min(alpha, 1), clip));
        }

        foreach (var child in node.ChildList)
            Visit(child, depth, target, alpha, clip);
    }

    private List<DrawItem> ItemsAt(int depth) => byDepth.TryGetValue(depth, out var list) ? list : byDepth[depth] = [];
}

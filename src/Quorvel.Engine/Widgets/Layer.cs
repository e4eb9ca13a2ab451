namespace Quorvel.Engine;

/// <summary>
/// Lifts what is on and below its node out of tree order, and can clip it. A greater depth is drawn later and touched first;
/// equal depths keep tree order.
/// </summary>
public sealed class Layer(int depth = 0) : Component
{
    /// <summary>Added to the depth of the layer that this one lies in.</summary>
    public int Depth { get; set; } = depth;

    /// <summary>The part of the node's own space outside which nothing is drawn or touched; null for no limit.</summary>
    public Rect? Clip { get; set; }
}

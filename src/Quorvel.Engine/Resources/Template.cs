namespace Quorvel.Engine;

/// <summary>The recipe of a piece of scene tree.</summary>
public sealed class Template(string name, Func<Node> build)
{
    /// <summary>Builds a new copy, named after the template. It comes to life when it is added to the scene.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }
}

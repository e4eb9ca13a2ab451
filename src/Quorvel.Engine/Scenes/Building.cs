namespace Quorvel.Engine;

/// <summary>Adjustments that can be chained inside a tree's initialiser.</summary>
public static class Building
{
    /// <summary>Keeps a reference to a part of the tree that is being built.</summary>
    public static T As<T>(this T part, out T reference) where T : class => reference = part;

    /// <summary>Keeps a reference to one of the node's components.</summary>
    public static Node Expose<T>(this Node node, out T component) where T : class
    {
        component = node.Get<T>();
        return node;
    }

    /// <summary>Keeps a reference to a component of one of the node's descendants.</summary>
    public static Node Expose<T>(this Node node, string path, out T component) where T : class
    {
        component = node.Find<T>(path);
        return node;
    }

    /// <summary>Adds children to a ready-made node.</summary>
    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        node.Add(children);
        return node;
    }

    /// <summary>Adds components to a ready-made node.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);

        return node;
    }

    public static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static Node Scaled(this Node node, float x, float? y = null)
    {
        node.LocalScale = new Vector2(x, y ?? x);
        return node;
    }

    public static Node Faded(this Node node, float alpha)
    {
        node.Alpha = alpha;
        return node;
    }

    public static Node Tagged(this Node node, string tag, int physicsLayer = 0)
    {
        node.Tag = tag;
        node.PhysicsLayer = physicsLayer;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }
}

using System.Collections;

namespace Quorvel.Engine;

/// <summary>
/// A named place in the scene tree. It carries components and child nodes, and is built with a collection initialiser
/// that reads like the tree it makes. Its components come to life once it is active and attached to the running scene.
/// </summary>
public sealed partial class Node(string name, float x = 0, float y = 0) : IEnumerable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is to whoever hits it with a cast.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31, on which this node's collider answers.</summary>
    public int PhysicsLayer { get; set; }

    /// <summary>The opacity of everything on and below this node.</summary>
    public float Alpha { get; set; } = 1;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node and all its ancestors are active and part of the running scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The node's own switch. An inactive node is not drawn, stepped or hit, and neither is anything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The names from the top level down to this node, joined by slashes.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool SurvivesSceneLoads { get; set; }

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>Makes a node the last child, keeping its local position, rotation and scale.</summary>
    public Node Add(Node child)
    {
        child.Reparent(this);
        return child;
    }

    /// <summary>Adds several children in order.</summary>
    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Puts a component on this node.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Moves this node under another, or to the top level, keeping its place in the world.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= Scenes.Root;
        var position = Position;
        var rotation = Rotation;
        var scale = Scale;
        Reparent(parent);
        Position = position;
        Rotation = rotation;
        if (parent.Scale is { X: not 0, Y: not 0 } parentScale)
            LocalScale = scale / parentScale;
    }

    /// <summary>The descendant at a slash-separated path, active or not, or null.</summary>
    public Node? TryFind(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.TryFind(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The descendant at a slash-separated path, which must exist.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    /// <summary>The component of the descendant at a path; both must exist.</summary>
    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    /// <summary>The first component of a type on this node, or null.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this node, which must exist.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it, or null.</summary>
    public T? InAncestors<T>() where T : class => TryGet<T>() ?? Parent?.InAncestors<T>();

    /// <summary>The components of a type on the direct children, as a copy that stays valid while they leave.</summary>
    public List<T> InChildren<T>() where T : class => [.. children.SelectMany(child => child.components).OfType<T>()];

    /// <summary>The components of a type on this node and below it, in tree order.</summary>
    public List<T> InTree<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This node and its descendants in tree order.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.active).SelectMany(child => child.Tree(includeInactive)).Prepend(this);

    /// <summary>Destroys this node and all below it at the end of the step.</summary>
    public void Destroy() => Runtime.Current.SceneLoader.DestroyLater(this);

    public override string ToString() => Path;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal static Node CreateRoot() => new("") { ActiveInScene = true };

    /// <summary>
    /// Tells the components first, while the tree is still whole, so that they can rescue what must outlive it.
    /// </summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        NotifyDestroyed();
        Active = false;
        foreach (var node in Tree(includeInactive: true))
            node.IsDestroyed = true;

        Parent?.children.Remove(this);
        Parent = null;
    }

    private void NotifyDestroyed()
    {
        foreach (var component in components.ToArray())
            component.NotifyDestroyed();

        foreach (var child in children.ToArray().Where(child => child.Parent == this))
            child.NotifyDestroyed();
    }

    private void Reparent(Node parent)
    {
        if (Parent == parent)
            return;

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidateTransform();
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        var live = active && Parent is { ActiveInScene: true };
        if (live == ActiveInScene)
            return;

        // The whole subtree changes state before any component hears of it, so a callback never sees it half awake.
        MarkActivity(live);
        NotifyActivity();
    }

    private void MarkActivity(bool live)
    {
        ActiveInScene = live;
        foreach (var child in children)
        {
            if (child.active)
                child.MarkActivity(live);
        }
    }

    private void NotifyActivity()
    {
        // By index: a callback may add components and children.
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].active)
                children[i].NotifyActivity();
        }
    }
}

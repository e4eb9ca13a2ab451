namespace Quorvel.Engine;

/// <summary>Holds the scene tree and carries out destruction and scene loads at the end of a step.</summary>
internal sealed class SceneLoader
{
    private readonly Queue<Node> doomed = [];

    public Node Root { get; } = Node.CreateRoot();

    public Dictionary<string, Func<Node>> Builders { get; } = [];

    public string Current { get; private set; } = "";

    public int Loads { get; private set; }

    public string? Requested { get; set; }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void FinishStep()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();

        if (Requested is not { } name)
            return;

        Requested = null;
        DestroyTopLevel(node => !node.SurvivesSceneLoads);
        Current = name;
        Loads = Loads + 1;
        Root.Add(Builders[name]());
    }

    /// <summary>Destroys the scene first, since it may still use the services that outlive it.</summary>
    public void DestroyAll()
    {
        DestroyTopLevel(node => !node.SurvivesSceneLoads);
        DestroyTopLevel(_ => true);
    }

    private void DestroyTopLevel(Predicate<Node> match)
    {
        // One at a time: a component that is being destroyed may still create something at the top level.
        while (Root.ChildList.Find(match) is { } node)
            node.DestroyNow();
    }
}

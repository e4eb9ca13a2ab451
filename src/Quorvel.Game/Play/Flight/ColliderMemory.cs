namespace Quorvel;

/// <summary>What a ball touched in its last step, so that the next step does not answer the same contact twice.</summary>
public sealed class ColliderMemory
{
    private readonly List<(Node Node, Vector2 Position)> colliders = new(CombineCast.MaxContacts);

    /// <summary>The item that the ball is passing over.</summary>
    public Item? CollidingItem { get; set; }

    /// <summary>Whether the last thing that turned the ball was a wall. Free flight does not change it.</summary>
    public bool LastWasWall { get; private set; }

    /// <summary>Whether a collider is remembered and has not moved since.</summary>
    public bool Holds(Node node) => colliders.Count > 0 && colliders.Contains((node, node.Position));

    /// <summary>Remembers the colliders of a bounce in place of the earlier ones.</summary>
    public void Set(params ReadOnlySpan<CastHit> hits)
    {
        colliders.Clear();
        foreach (var hit in hits)
            colliders.Add((hit.Node, hit.Node.Position));

        LastWasWall = hits is [{ Node.Tag: Tags.Wall }];
    }

    public void ClearColliderData() => colliders.Clear();

    /// <summary>Forgets everything, for a ball that is taken from its pool.</summary>
    public void Reset()
    {
        ClearColliderData();
        CollidingItem = null;
        LastWasWall = false;
    }
}

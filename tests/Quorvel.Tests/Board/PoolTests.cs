/*
 * Tests the pools on a small template of its own, which is registered after the field initialiser
 * has built the host.
 */
namespace Quorvel.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PoolTests() => Resources.AddTemplate("Test/Unit", () => new Node("Unit") { new PooledObject() }.Turned(30));

    /// <summary>
    /// The pool holds a single unit. Hiding it does not free it, so a brick hidden on the board
    /// cannot be handed out a second time; ReleaseObject does free it. The next fetch then replaces
    /// the turn of 90 and the scale of 2 with the template's 30 and a scale of one.
    /// </summary>
    [Fact]
    public void A_hidden_member_of_the_board_is_not_free_and_a_released_one_comes_back_as_new()
    {
        var pools = ObjectPoolManager.Instance;
        var container = UIRoot.Current!.Node.Add(new Node("BrickContainer"));
        pools.CreatePool("Test", "Unit", 1);
        var unit = Fetch()!.Turned(90).Scaled(2).Hidden();

        Assert.Null(Fetch());
        Assert.Equal(["ObjectPoolManager.GetObject > CreatePool Test/Unit"], host.Log.Problems);

        pools.ReleaseObject(unit);
        Assert.Same(unit, Fetch());
        Assert.Equal((30, Vector2.One, new Vector2(5, 6)), (unit.Rotation, unit.LocalScale, unit.LocalPosition));

        Node? Fetch() => pools.GetObject("Test", "Unit", new Vector2(5, 6), pos_local: true, container);
    }

    [Fact]
    public void Only_the_wall_hit_pool_grows()
    {
        // The units are fetched only when the query is counted below, and a second pass over it
        // would take 21 more. The 21st makes the pool grow, which brings it to 40.
        var taken = Enumerable.Range(0, 21)
            .Select(_ => ObjectPoolManager_Effect.Instance.GetObject("Test", "Unit", default, pos_local: true, null));

        Assert.Equal(21, taken.OfType<Node>().Distinct().Count());
        Assert.Equal(40, ObjectPoolManager_Effect.Instance.Instances.Count());
        Assert.Null(ObjectPoolManager_Effect.Instance.GetObject("Test", "Missing", default, pos_local: true, null));
        Assert.Empty(host.Log.Problems);
    }

    public void Dispose() => host.Dispose();
}

namespace Quorvel;

public sealed partial class Game
{
    /// <summary>Every effect shown in this scene, so that those still out when it ends can be returned.</summary>
    private readonly HashSet<PooledEffect> m_thisturn_useeffect = [];

    /// <summary>The extra-ball markers that have been sent on their way.</summary>
    private readonly HashSet<Item_Get> m_thisturn_useeffect4 = [];

    private T? Track<T>(T? effect) where T : PooledEffect
    {
        if (effect is not null)
            m_thisturn_useeffect.Add(effect);

        return effect;
    }

    /// <summary>Shatters a brick, throws the chips that it left, and shows the points that it gave.</summary>
    private void ShowBreak(Brick brick, int points)
    {
        var position = brick.Node.Position;
        var effect = Track(
            GameUnitFactory.Instance.CreatePooledObject_Effect_Item(EffectNames.Break, position, pos_local: false, board));
        effect?.Set_bricks_hit_02(brick.Kind, brick.bricksprite_num);
        effect?.ChangeScoreImage(points);
        if (brick.LeftChips is { } chips)
            effect?.ThrowChips(chips);
    }

    private void ReleaseObj_Effect()
    {
        foreach (var effect in m_thisturn_useeffect)
            effect.Destroy();

        m_thisturn_useeffect.Clear();
        ReleaseMarkers();
    }

    private void ReleaseMarkers()
    {
        foreach (var marker in m_thisturn_useeffect4)
            marker.Destroy();

        m_thisturn_useeffect4.Clear();
    }
}

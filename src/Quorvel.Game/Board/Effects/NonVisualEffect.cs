namespace Quorvel;

/// <summary>An effect that lasts as long as its clip.</summary>
public class NonVisualEffect : PooledEffect
{
    protected ClipPlayer Animations => Node.Get<ClipPlayer>();

    protected override float MeasureDuration() => Animations.Clips[0].Length;
}

/// <summary>The flash of a row, column or surround bomb.</summary>
public sealed class NonVisualEffect_Effect_Item : NonVisualEffect
{
    public override void Destroy() => ObjectPoolManager_Effect_Item.Instance.ReleaseObject(Node);
}

/// <summary>One of the two effects of a brick pass, which run slower the more rows are passed.</summary>
public sealed class BrickMissilePlusManager : NonVisualEffect
{
    /// <summary>Sets the speed of the clip and of the particles.</summary>
    public void ChagneTime(float speed)
    {
        Animations.Speed = speed;
        foreach (var emitter in Node.InTree<ParticleEmitter>())
            emitter.SimulationSpeed = speed;
    }
}

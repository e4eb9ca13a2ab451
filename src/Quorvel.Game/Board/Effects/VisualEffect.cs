namespace Quorvel;

/// <summary>An effect that lasts until the last of its particles has died.</summary>
public class VisualEffect : PooledEffect
{
    private List<ParticleEmitter> particles = [];

    protected override bool IsLooping => particles.Exists(static emitter => emitter.Loop);

    protected override void Awake()
    {
        particles = Node.InTree<ParticleEmitter>(includeInactive: true);
        base.Awake();
    }

    protected override float MeasureDuration() =>
        particles.Select(emitter => emitter.Duration + emitter.StartDelay + emitter.Lifetime).DefaultIfEmpty().Max();
}

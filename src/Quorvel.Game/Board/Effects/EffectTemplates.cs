namespace Quorvel;

/// <summary>The look of the pooled effects, and the few pieces from which they are all made.</summary>
public static partial class EffectTemplates
{
    /// <summary>Lifts an effect over the bricks and balls.</summary>
    public const int Depth = 5;

    private const float FieldWidth = 2 * BoardGeometry.WallX;
    private const float FieldHeight = BoardGeometry.Ceiling - BoardGeometry.Floor;

    internal static void Register()
    {
        Add(EffectNames.Break, () => new VisualEffect_Effect_Item().Node);
        Add(EffectNames.WallHit, () => new NonVisualEffect_Effect().Node);
        Add(EffectNames.RowBlast, () => LineBlast(FieldWidth, degrees: 0));
        Add(EffectNames.ColumnBlast, () => LineBlast(FieldHeight, degrees: 90));
        Add(EffectNames.SurroundBlast, SurroundBlast);
        Add(EffectNames.ContinueBlast, ContinueBlast);
        Add(EffectNames.PlayStart, PlayStart);
        Add(EffectNames.PassBalls, PassBalls);
        Add(EffectNames.Pass, Pass);
        Add(EffectNames.Thunder, Thunder);
        Add(EffectNames.PlusBall, PlusBall);
        Add(EffectNames.Undo, Undo);
        Add(EffectNames.Star, Star);
    }

    private static void Add(string name, Func<Node> build) =>
        Resources.AddTemplate($"{GameUnitFactory.EFFECT_PREFAB_PATH}/{name}", build);

    /// <summary>An effect whose one clip plays at every use.</summary>
    private static Node Effect(PooledEffect kind, float seconds, Action<float> pose, params IEnumerable<Node> parts) =>
        new("Effect")
        {
            new PooledObject(),
            new Layer(Depth),
            new ClipPlayer(new Clip("play", seconds, pose)) { AutoPlay = true },
            kind,
            parts,
        };

    private static Node Light(string sprite, float width, float height, Color color) =>
        new(sprite) { new Sprite(sprite, width, height) { Color = color, Additive = true } };

    private static Node Light(string sprite, float size, Color color) => Light(sprite, size, size, color);

    /// <summary>One burst of sparkles from a box.</summary>
    private static Node Sparks(int count, float seconds, Color color, float speed, Vector2 area = default) => new("Sparks")
    {
        new ParticleEmitter("sparkle", count, seconds)
        {
            Colors = [color, color, Color.White],
            Additive = true,
            Area = area,
            Speed = (speed / 3, speed),
            Drag = 5,
            StartSize = (18, 40),
            StartRotation = 0,
            EndScale = 0.2f,
        },
    };

    /// <summary>Poses something that grows from a part of its size while it fades.</summary>
    private static void Spread(Node node, float t, float from = 0.2f) =>
        node.Scaled(float.Lerp(from, 1, Ease.CubicOut(t))).Faded(1 - Ease.QuadIn(t));

    /// <summary>An opacity that comes up quickly, holds, and goes.</summary>
    private static float Swell(float t) => Ease.Phase(t, 0, 0.15f) - Ease.Phase(t, 0.7f, 1);
}

namespace Quorvel;

/// <summary>What a broken brick leaves: a ring, shards in its colour, its last chips, and the points that it gave.</summary>
public sealed class VisualEffect_Effect_Item : VisualEffect
{
    private const float Seconds = 0.6f;
    private const float RingShare = 0.38f / Seconds;
    private const float ScoreRise = 40;
    private const float ScoreScale = 1.15f;
    private const float WidestScore = BoardGeometry.Cell - 8;
    private const float DigitPitch = 18;
    private const int MostPoints = 9999;

    private static readonly string[] DigitSprites = [.. Enumerable.Range(0, 10).Select(digit => $"lumad_stage_num_{digit}")];
    private static readonly Color BombColor = Color.Bytes(255, 100, 0);

    private static readonly Color[] BandColors =
    [
        Color.Bytes(255, 206, 0), Color.Bytes(182, 255, 0), Color.Bytes(67, 255, 0), Color.Bytes(0, 255, 242),
        Color.Bytes(0, 142, 255), Color.Bytes(129, 0, 255), Color.Bytes(214, 0, 255), Color.Bytes(255, 38, 0),
    ];

    /// <summary>For each triangle: where its shards start, how they are turned, and how their fan is turned.</summary>
    private static readonly (Vector2 Offset, float Rotation, float Fan)[] Triangles =
        [(new(-5, -5), 0, -90), (new(-10, 10), 90, 180), (new(10, 10), 180, 90), (new(5, -5), -90, 0)];

    private readonly ParticleEmitter squareShards;
    private readonly ParticleEmitter triangleShards;
    private readonly ParticleEmitter chips;
    private readonly Sprite ring;
    private readonly Node spark;
    private readonly Node score;
    private readonly Node plus;
    private readonly Sprite[] digits;

    public VisualEffect_Effect_Item()
    {
        digits = [.. Enumerable.Range(0, 4).Select(_ => new Sprite("", 20, 27) { Color = Palette.Brass })];
        Mount(new Node(EffectNames.Break)
        {
            new PooledObject(),
            new Layer(EffectTemplates.Depth),
            Ui.Icon("ring", x: 0, y: 0, size: 120).Expose(out ring),
            Ui.Icon("sparkle", x: 0, y: 0, size: 64).As(out spark),
            new Node("bricks_clear_0") { Shards(14, spread: 360).As(out squareShards) },
            new Node("bricks_clear_1") { Shards(9, spread: 270).As(out triangleShards) },
            new Node("brick_hit") { Brick.Chips(Palette.Text).As(out chips) },
            new Node("Label_score")
            {
                // In front of the rings and shards of the bricks that break next.
                new Layer(1),
                Ui.Image("Plus", "score_plus", x: 0, y: 0, width: 20, height: 27, Palette.Brass).As(out plus),
                digits.Select((digit, i) => new Node($"img_{i + 1}") { digit }),
            }.As(out score),
            new ClipPlayer(new Clip(EffectNames.Break, Seconds, Pose)) { AutoPlay = true },
        });
    }

    /// <summary>Gives the shards the shape and the colour of a brick.</summary>
    /// <param name="band">The colour band, 1 to 8.</param>
    public void Set_bricks_hit_02(BrickKind kind, int band)
    {
        var isSquare = kind.Shape == BrickShape.Square;
        var shards = isSquare ? squareShards : triangleShards;
        squareShards.Node.Active = isSquare;
        triangleShards.Node.Active = !isSquare;
        ring.Color = shards.StartColor = kind.Blast != Blast.None ? BombColor : BandColors[Math.Max(band, 1) - 1];
        if (!isSquare)
            (shards.Node.LocalPosition, shards.StartRotation, shards.Direction) = Triangles[kind.Shape - BrickShape.LowerLeft];
    }

    /// <summary>Throws the chips that the brick's last hit had thrown before it broke.</summary>
    public void ThrowChips(Color color)
    {
        chips.StartColor = color;
        chips.Play();
    }

    /// <summary>Spells the points out, centred on the brick and clear of its neighbours' points.</summary>
    public void ChangeScoreImage(int addscore)
    {
        var rest = Math.Min(addscore, MostPoints);
        var length = rest switch { < 100 => 2, < 1000 => 3, _ => 4 };
        score.Scaled(MathF.Min(ScoreScale, WidestScore / ((length + 1) * DigitPitch)));
        plus.LocalX = -length / 2f * DigitPitch;
        for (var i = digits.Length - 1; i >= 0; i--)
        {
            digits[i].Node.Active = i < length;
            if (i >= length)
                continue;

            digits[i].Node.LocalX = (i + 1 - length / 2f) * DigitPitch;
            digits[i].SpriteName = DigitSprites[rest % 10];
            rest /= 10;
        }
    }

    public override void Destroy() => ObjectPoolManager_Effect_Item.Instance.ReleaseObject(Node);

    private static ParticleEmitter Shards(int count, float spread) => new("shard", count, Seconds)
    {
        Area = new Vector2(40),
        Spread = spread,
        Speed = (220, 480),
        Drag = 7,
        Gravity = 500,
        Spin = 400,
        StartSize = (11, 21),
        EndScale = 0.3f,
    };

    private void Pose(float t)
    {
        var burst = Ease.CubicOut(Ease.Phase(t, 0, RingShare));
        ring.Node.Scaled(float.Lerp(0.35f, 1, burst)).Faded(1 - burst);
        spark.Scaled(1 - burst);
        score.At(0, ScoreRise * Ease.CubicOut(t)).Faded(1 - Ease.Phase(t, 0.6f, 1));
    }
}

namespace Quorvel.Tests.Support;

/// <summary>
/// Picks an angle as a person would: follows a fan of shots through their first bounces, and prefers those that strike
/// often, strike low and gather items. It knows nothing of seams, blasts or where a scattered ball goes.
/// </summary>
internal sealed class ShotPlanner(Game game)
{
    private const float FanStep = 2;
    private const float WidestAngle = 82;
    private const int BouncesForeseen = 14;

    /// <summary>The volley is followed as this many balls, so that later ones pass where earlier ones broke through.</summary>
    private const int Waves = 3;

    /// <summary>The length of one cast in world units; short casts meet few colliders.</summary>
    private const float Stride = 0.2f;

    private const int StrideLimit = 80;

    // What things are worth, where a point of damage high on the board is worth 1.
    private const float BreakWorth = 2;
    private const float ExtraBallWorth = 0.4f;
    private const float LineItemWorth = 5;
    private const float BombWorth = 3;

    /// <summary>What damage is worth by the rows left under a brick, from the last one above the dead line upward.</summary>
    private static readonly float[] Urgency = [60, 60, 10, 4, 2.2f, 1.5f, 1.2f, 1];

    private readonly List<CastHit> hits = [];
    private readonly Dictionary<Brick, float> damage = [];
    private readonly HashSet<Item> collected = [];
    private readonly Vector2 start = game.muzzle.Position;
    private readonly float radius = game.BALL_RADIUS;
    private readonly int points = game.basicBallCount;

    public float BestAngle()
    {
        var angles = Enumerable.Range(0, (int)(2 * WidestAngle / FanStep) + 1).Select(i => i * FanStep - WidestAngle).ToArray();
        var worth = Array.ConvertAll(angles, WorthOf);

        // A shot whose neighbours are good too forgives an unsteady hand.
        return angles[Enumerable.Range(0, angles.Length).MaxBy(i => 3 * worth[i] + Near(i - 1) + Near(i + 1))];

        float Near(int i) => worth[Math.Clamp(i, 0, worth.Length - 1)];
    }

    private float WorthOf(float angle)
    {
        damage.Clear();
        collected.Clear();
        var waves = Math.Clamp(points, 1, Waves);
        return Enumerable.Range(0, waves).Sum(_ => Follow(Geometry.Direction(angle), (float)points / waves));
    }

    private float Follow(Vector2 direction, float attack)
    {
        var position = start;
        var worth = 0f;
        var bounces = 0;
        Item? passing = null;
        for (var i = 0; i < StrideLimit && bounces < BouncesForeseen && position.Y >= start.Y; i++)
        {
            Physics.CircleCast(position, radius, direction, Stride, hits);
            position += direction * Stride;
            foreach (var hit in hits)
            {
                if (hit.Node.TryGet<Item>() is { } item)
                {
                    worth += item == passing ? 0 : Touch(passing = item, attack);
                }
                else if (Vector2.Dot(direction, hit.Normal) < 0 && !IsBroken(hit.Node.TryGet<Brick>()))
                {
                    worth += Strike(hit.Node.TryGet<Brick>(), attack);
                    position = hit.Centroid;
                    direction = Vector2.Reflect(direction, hit.Normal);
                    passing = null;
                    bounces++;
                    break;
                }
            }
        }

        return worth;
    }

    private bool IsBroken(Brick? brick) => brick is { remainHP: > 0 } && damage.GetValueOrDefault(brick) >= brick.remainHP;

    private float Touch(Item item, float attack) => item.itemType switch
    {
        ItemType.Ball => collected.Add(item) ? ExtraBallWorth * points + 2 * BreakWorth : 0,
        _ => LineItemWorth * attack * ((item.StrikesRow ? 1 : 0) + (item.StrikesColumn ? 1 : 0)),
    };

    private float Strike(Brick? brick, float attack)
    {
        if (brick is not { remainHP: > 0 })
            return 0;

        var dealt = MathF.Min(attack, brick.remainHP - damage.GetValueOrDefault(brick));
        damage[brick] = damage.GetValueOrDefault(brick) + attack;
        var bonus = !IsBroken(brick) ? 0 : BreakWorth + brick.remainHP * (brick.Kind.Blast == Blast.None ? 0.25f : BombWorth);
        return (dealt + bonus) * UrgencyOf(brick);
    }

    private float UrgencyOf(Brick brick)
    {
        var rowsLeft = (int)MathF.Round((brick.Node.Position.Y - start.Y) * UIRoot.UnitsPerWorld / BoardGeometry.Cell);
        return brick.Kind.Container == UnitContainer.Wall ? 1 : Urgency[Math.Clamp(rowsLeft, 0, Urgency.Length - 1)];
    }
}

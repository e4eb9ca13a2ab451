namespace Quorvel;

// What a flying ball does about the hits of its step.
public sealed partial class Game
{
    /// <summary>A bouncing ball is set this part of its radius off the surface.</summary>
    private const float SurfaceGap = 0.01f;

    /// <summary>The scatter item's fan, in whole degrees from the x axis; the upper end is left out.</summary>
    private const int SpreadFrom = 30, SpreadTo = 150;

    /// <summary>Passes any number of items, up to the first thing that turns the ball; true when something did.</summary>
    private bool RespondToHits(Ball ball)
    {
        var passing = ball.Memory.CollidingItem;
        ball.Memory.CollidingItem = null;
        foreach (var hit in stepHits)
        {
            var item = ball.Memory.CollidingItem = hit.Node.TryGet<Item>();
            if (item is null)
                return BounceOff(ball, hit);

            if (item == passing)
                continue;

            if (item.itemType == ItemType.Spread)
            {
                Scatter(ball, hit, item);
                return true;
            }

            OnBallTouchItem(ball, item);
        }

        return false;
    }

    private void Scatter(Ball ball, CastHit hit, Item item)
    {
        // Where the ball touches the item, and not on the item's rim, from where a large ball would reach into the next cell.
        ball.Node.Position = hit.Centroid;
        ball.Direction = Geometry.Direction(Rng.Game.Range(SpreadFrom, SpreadTo) - 90);
        ball.Memory.Set(hit);
        touchedItems.Add(item);
    }

    private bool BounceOff(Ball ball, CastHit hit)
    {
        if (hit.Node.Tag == Tags.Brick)
            BounceOffBrick(ball, hit);
        else if (hit.Node.Tag == Tags.Wall)
            BounceOffWall(ball, hit);
        else
            return false;

        return true;
    }

    private void BounceOffBrick(Ball ball, CastHit hit)
    {
        var touched = stepContacts.use_combine_case ? stepContacts.Contacts : [hit];
        ball.Node.Position = RestingPlace(touched[0].Centroid, touched[0].Normal);
        if (IsLanding(ball))
            return;

        // A third brick of a seam is remembered, but takes no damage.
        var struck = touched[..Math.Min(touched.Length, 2)];
        ball.Direction = Bounce.OffBrick(ball.Direction, struck[0].Normal, stepContacts.Seam, struck[^1].Normal);
        ball.Memory.Set(touched);
        foreach (var contact in struck)
            CheckHit(ball, contact.Node.Get<Brick>());
    }

    private void BounceOffWall(Ball ball, CastHit hit)
    {
        var wall = WallOf(hit);
        var normal = wall switch
        {
            WallKind.Left => Vector2.UnitX,
            WallKind.Top => -Vector2.UnitY,
            WallKind.Right => -Vector2.UnitX,
            _ => hit.Normal,
        };

        ball.Node.Position = RestingPlace(hit.Centroid, normal);
        if (IsLanding(ball))
            return;

        BallHitEffect(wall, ball.Node.LocalPosition);
        ball.Direction = Bounce.OffWall(ball.Direction, normal, ball.Memory.LastWasWall);
        ball.Memory.Set(hit);
    }

    private Vector2 RestingPlace(Vector2 centroid, Vector2 normal) => centroid + normal * (BALL_RADIUS * SurfaceGap);
}

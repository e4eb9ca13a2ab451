namespace Quorvel;

// What a ball's touch does to bricks and items.
public sealed partial class Game
{
    /// <summary>A row or column item strikes with this multiple of the ball's attack.</summary>
    private const int LineStrikeFactor = 2;

    /// <summary>The cells that a row strike spans.</summary>
    private const int BOARD_COLUMN_COUNT_BOMB = 17;

    /// <summary>How far above the launcher line an extra ball's marker comes to rest.</summary>
    private const float MarkerRestHeight = 13;

    /// <summary>The scatter and line items that this turn has used up; an item is listed once for each touch.</summary>
    private readonly List<Item> touchedItems = [];

    private readonly List<CastHit> lineHits = [];

    private Vector2 FieldCenter => (boardLeftBottom + boardRightTop) / 2;

    private void CheckHit(Ball ball, Brick brick)
    {
        if (!brick.Damage(ball.attackPoint))
            return;

        if (brick.IsDead() && --screenblockcount == 0)
            ballresetBtn_scale.Enabled = true;

        brick.PlayDamageEffect();
    }

    private void OnBallTouchItem(Ball ball, Item item)
    {
        if (item.itemType == ItemType.Ball)
            CollectBall(item);
        else if (item.StrikesRow || item.StrikesColumn)
            FireLineItem(item, ball.attackPoint * LineStrikeFactor);
    }

    private void CollectBall(Item item)
    {
        if (!item.PlayAni())
            return;

        arrivedballcount++;
        balls.Bonus++;
        var marker = DropBallMarker(item);
        if (firstFallenBall is not null)
            marker?.FirstBallDown(firstFallenBall.Node.Position);
    }

    /// <summary>Lets a marker fall from a collected item to the launcher line; null when every marker is in use.</summary>
    private Item_Get? DropBallMarker(Item item)
    {
        if (GameUnitFactory.Instance.CreateItem_Get(board.ToLocal(item.Node.Position), board) is not { } marker)
            return null;

        marker.PlayAni(ballContainer.LocalY + MarkerRestHeight);
        m_thisturn_useeffect4.Add(marker);
        return marker;
    }

    private void FireLineItem(Item item, int damage)
    {
        if (item.StrikesRow)
        {
            Strike(CastRow(item.Node.Position.Y), damage);
            PlayItemDamageEffect(Blast.Row, item);
        }

        if (item.StrikesColumn)
        {
            Strike(CastColumn(item.Node.Position.X), damage);
            PlayItemDamageEffect(Blast.Column, item);
        }

        touchedItems.Add(item);
        Item.PlayEffect();
    }

    private void PlayItemDamageEffect(Blast line, Item item)
    {
        if (line == Blast.Row)
            item.CheckPlayEffect_X(FieldCenter.X);
        else
            item.CheckPlayEffect_Y(FieldCenter.Y);
    }

    /// <summary>Strikes as a line item or a blast does: only the bricks that stand it flinch.</summary>
    private static void Strike(List<Brick> bricks, int damage)
    {
        foreach (var brick in bricks)
        {
            brick.Damage(damage);
            if (!brick.IsDead())
                brick.PlayDamageEffect();
        }
    }

    /// <summary>Strikes as a booster does: every brick that the blow reaches flinches first, also one that it breaks.</summary>
    private static void StrikeAll(List<Brick> bricks, int damage, bool percent = false)
    {
        // A brick that a bomb on the list has broken meanwhile is passed over.
        foreach (var brick in bricks.Where(brick => !brick.IsDead()))
        {
            brick.PlayDamageEffect();
            brick.Damage(damage, percent);
        }
    }

    /// <summary>The bricks across the board at a world height, from the left.</summary>
    private List<Brick> CastRow(float y)
    {
        var cell = BoardGeometry.Cell * brickBoard.Scale.X;
        return BricksAlong(new Vector2(brickPosition.X - cell, y), new Vector2(BOARD_COLUMN_COUNT_BOMB * cell, 0));
    }

    /// <summary>The bricks down the visible rows at a world x, from the top.</summary>
    private List<Brick> CastColumn(float x) =>
        BricksAlong(brickPosition with { X = x }, new Vector2(0, -BoardGeometry.Rows * BoardGeometry.Cell * brickBoard.Scale.Y));

    // A list of its own, since a bomb on the line casts again while this one is still being struck.
    private List<Brick> BricksAlong(Vector2 from, Vector2 line)
    {
        Physics.LineCast(from, from + line, lineHits);
        return [.. lineHits.Select(hit => hit.Node.TryGet<Brick>()).OfType<Brick>()];
    }
}

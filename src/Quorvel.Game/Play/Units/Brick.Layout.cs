/*
 * Builds a brick's node tree from its kind: a body picture with an optional door and number, a
 * collider, a chip emitter, and a tween for bricks that slide or spin. The constructor puts these
 * together once and keeps the pieces that the rest of the class animates. ShowCount and SizeWall
 * later fit the number, the picture and the collider to a particular brick. Triangles rest on one
 * convention, the direction of the right angle, from which both the collider's corners and the
 * number's place are derived.
 */
namespace Quorvel;

public sealed partial class Brick
{
    /// <summary>
    /// The drawn size. Ordinary colliders are cut from the cell through HalfCell instead, and only
    /// the rolling triangle's is measured from this.
    /// </summary>
    private const float BodySize = 74;
    private const float HalfCell = BoardGeometry.Cell / 2;

    /// <summary>How far a triangle's number stands from the cell's centre toward the right angle, on each axis.</summary>
    private const float TriangleNumberShift = 14;

    private const float SlideSeconds = 1.5f;
    private const float SpinSeconds = 3;

    // A wall of this width that is taller than it is wide grows its collider upward in steps.
    private const int WallUnit = 62;
    private const float TallWallHalfWidth = 25;
    private const float TallWallStep = 46;

    /// <summary>The size of the number by its digits, from one up.</summary>
    private static readonly float[] SquareFontSizes = [32, 32, 26, 21], TriangleFontSizes = [24, 21, 16, 13];

    private readonly Node body;
    private readonly Sprite brickSprite;
    private readonly Label? hpText;
    private readonly ClipPlayer _appearani;
    private readonly ClipPlayer? door;
    private readonly PolygonCollider _collider;
    private readonly ParticleEmitter m_brick_hit;

    /// <summary>Builds the template that a type shares with the others of its look.</summary>
    internal Brick(BrickType type)
    {
        // Has to come first, since the picture, outline and number helpers below read Kind.
        Kind = BrickKind.Of(type);
        body = Ui.Image("Sprite_Body", Facing(BodySprite(type), Kind.Shape), x: 0, y: 0, width: BodySize, height: BodySize)
            .Expose(out brickSprite);
        // The door's clips recolour the number through hpText, which is assigned further down, so
        // no door pose may run before that. A kind with a door therefore needs a count as well.
        if (Kind.Door != DoorStart.NoDoor)
            body.Add(Door().Expose<ClipPlayer>(out door));

        var flashSprite = Facing(Kind.Shape == BrickShape.Square ? "brick_flash" : "brick_flash_1", Kind.Shape);
        // Stays invisible until the flinch clip sets its alpha to 0.5 and fades it out.
        var flash = body.Add(Ui.Image("Flash", flashSprite, x: 0, y: 0, width: BodySize, height: BodySize).Faded(0));
        if (Kind.HasCount)
            body.Add(Number().Expose<Label>(out hpText));

        // For a brick without a blast this is only the starting colour, replaced by the tier's
        // colour on a hit; a bomb keeps its ember chips.
        var chipColor = Kind.Blast == Blast.None ? Palette.Text : Palette.Ember;
        // Collider and chips hang beside the body, not in it, so the body's squash and fade clips
        // leave them alone.
        Mount(new Node(nameof(Brick))
        {
            new PooledObject(),
            new PolygonCollider(Outline(type)).As(out _collider),
            BodyClips(flash).As(out _appearani),
            body,
            new Node("brick_hit") { new Layer(1), Chips(chipColor).As(out m_brick_hit) },
        }.Tagged(Tags.Brick, PhysicsLayers.Wall));

        // These tweens sit on the root node, so the collider moves or turns along with the
        // picture.
        if (Kind.Slide != Vector2.Zero)
            Node.Add(SlideTween());
        else if (type == BrickType.RollTriangle)
            Node.Add(new RotationTween(0, -360, SpinSeconds) { Style = TweenStyle.Loop, OnGameTime = true });
    }

    /// <summary>
    /// Both ends are left at default here; StartSliding sets them around the brick's position
    /// before it plays.
    /// </summary>
    private static PositionTween SlideTween() =>
        new(default, default, SlideSeconds) { Style = TweenStyle.PingPong, Curve = Ease.SineInOut, OnGameTime = true };

    /// <summary>The picture that is lit correctly for the way a triangle faces.</summary>
    private static string Facing(string sprite, BrickShape shape) =>
        shape == BrickShape.Square ? sprite : $"{sprite}@{(int)shape}";

    /// <summary>The way from the cell's centre to a triangle's right angle.</summary>
    private static Vector2 RightAngleOf(BrickShape shape) => shape switch
    {
        BrickShape.LowerLeft => new(-1, -1),
        BrickShape.UpperLeft => new(-1, 1),
        BrickShape.UpperRight => new(1, 1),
        BrickShape.LowerRight => new(1, -1),
        _ => Vector2.Zero,
    };

    private string BodySprite(BrickType type) => type switch
    {
        BrickType.HorizontalBomb => "brick_item_A_3",
        BrickType.VerticalBomb => "brick_item_A_2",
        BrickType.SurroundBomb => "brick_item_A_4",
        BrickType.HoriVerticalBomb => "brick_item_A_5",
        BrickType.RollTriangle => "spinner",
        BrickType.MoveHorizontal => "slider_across",
        BrickType.MoveVertical => "slider_upright",
        BrickType.BlockWall => "Huddle",
        _ => Kind.SpriteName(tier: 1) ?? (Kind.Shape == BrickShape.Square ? "brick_lock_0" : "brick_lock_0_1"),
    };

    private Vector2[] Outline(BrickType type)
    {
        if (type == BrickType.RollTriangle)
            return [.. new[] { 0, 120, 240 }.Select(angle => Geometry.Direction(angle) * (BodySize / 2))];

        Vector2[] cell = [new(-HalfCell, -HalfCell), new(HalfCell, -HalfCell), new(HalfCell, HalfCell), new(-HalfCell, HalfCell)];
        // Drops the corner opposite the right angle: for LowerLeft, (-1, -1), that is the upper
        // right one. A square's direction is zero, which matches no corner, so all four stay.
        return [.. cell.Where(corner => corner != -RightAngleOf(Kind.Shape) * HalfCell)];
    }

    private Node Number()
    {
        var place = RightAngleOf(Kind.Shape) * TriangleNumberShift;
        var isBomb = Kind.Blast != Blast.None;
        // A triangle has the least room; a square bomb or door gets 40 and a plain square 58.
        var width = Kind.Shape != BrickShape.Square ? 36 : isBomb || Kind.Door != DoorStart.NoDoor ? 40 : 58;
        return Ui.Text("TextMesh", null, TextStyles.Button, x: place.X, y: place.Y, width: width,
            isBomb ? Palette.Text : Palette.Ink);
    }

    private Node Door()
    {
        // Each leaf is pinned at its outer edge and they meet at 0 when shut. Opening scales them
        // to 0.2 of their width, about 6 each, which leaves a gap of about 50.
        var left = new Node("Sprite_Body_D1", -31, 0) { new Sprite("door_left", 31, 60) { Pivot = Pivots.Left } };
        var right = new Node("Sprite_Body_D2", 31, 0) { new Sprite("door_right", 31, 60) { Pivot = Pivots.Right } };
        return new Node("Sprite_Body_D") { DoorClips(left, right), left, right };
    }

    /// <summary>The chips that a hit throws off, which a breaking brick leaves to its break.</summary>
    internal static ParticleEmitter Chips(Color color) => new("chip", count: 5, lifetime: 0.3f)
    {
        AutoPlay = false,
        StartColor = color,
        Area = new Vector2(BodySize * 0.6f),
        StartSize = (7, 11),
        EndScale = 0.4f,
        Speed = (200, 380),
        Drag = 6,
        Gravity = 500,
        Spin = 360,
    };

    private void ShowCount()
    {
        if (hpText is null)
            return;

        var sizes = Kind.Shape == BrickShape.Square ? SquareFontSizes : TriangleFontSizes;
        hpText.Text = remainHP == 0 ? "" : $"{remainHP}";
        // Three digits give 26 on a square and 16 on a triangle. Empty text takes the first size,
        // and more than four digits keep the last.
        hpText.FontSize = sizes[Math.Clamp(hpText.Text.Length, 1, sizes.Length) - 1];
    }

    private void SizeWall(int width, int height)
    {
        // A layout gives its cells' size as 1 by 1, and no wall is smaller than a brick.
        brickSprite.Size = Vector2.Max(new Vector2(width, height), new Vector2(BodySize));
        var side = TallWallHalfWidth;
        // The division is between integers, so only whole units add a step: height 124 gives 46 +
        // 25 = 71, and 186 gives 117. The bottom stays at -25.
        var top = TallWallStep * (height / WallUnit - 1) + TallWallHalfWidth;
        _collider.Points = width == WallUnit && height > WallUnit
            ? [new(-side, top), new(-side, -side), new(side, -side), new(side, top)]
            : Outline(brickType);
    }
}

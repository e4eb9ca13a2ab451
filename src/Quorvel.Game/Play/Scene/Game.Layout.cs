/*
 * Assembles the node tree of the scene and hands its parts to the fields that the rest of the
 * class uses. BuildScene nests the background, board, effects and top bar under one anchor, while
 * the pause panel and the opening cover stay outside it. BuildBoard adds the touch field, walls,
 * lines, containers and launcher, all in board coordinates. The containers start invisible, and
 * PlayOpening fades them in after lifting the cover.
 */
using static Quorvel.BoardGeometry;

namespace Quorvel;

// The scene from back to front, and the board with its lines and containers.
public sealed partial class Game
{
    /// <summary>
    /// PlayOpening waits this long after starting the cover's fade, so the wait and the tween stay
    /// in step; the board's fade below is used in the same way.
    /// </summary>
    private const float CoverFadeSeconds = 0.3f;
    private const float BoardFadeSeconds = 0.2f;
    private const int BlockerDepth = 10;

    internal Node board = null!, brickBoard = null!, brickContainer = null!, itemContainer = null!, wallContainer = null!;

    /// <summary>While it is active, nothing in the scene can be touched.</summary>
    internal Node noclickobj = null!;

    internal Node WarningPosition = null!;

    /// <summary>
    /// FitToScreen lowers and squeezes this node to make room for a banner, which moves everything
    /// under it but not the pause panel or the cover.
    /// </summary>
    private Node _anchor_center = null!;

    /// <summary>The dead line: a brick below it ends the game.</summary>
    private Node lastline_tf = null!;

    /// <summary>The parent of the effects that play over the whole board.</summary>
    private Node _temppanel = null!;

    private Node m_screen = null!;
    private AlphaTween m_screen_ta = null!, m_coverani_board = null!, m_coverani_wall = null!;

    /// <summary>Where the brick container stood in the world before the board began to move.</summary>
    private Vector2 brickPosition;

    private Node BuildScene() => new("Game")
    {
        new Node("Panel_Game")
        {
            new Node("Anchor_Center")
            {
                BuildBackground(),
                BuildBoard(),
                BuildSpeedUpIcon(),
                new Node("Panel_temp").As(out _temppanel),
                BuildTopBar(),
                BuildWarningStrip(),
            }.As(out _anchor_center),
        },
        gamePausePanel.Node,
        Ui.Cover(CoverFadeSeconds, out m_screen_ta).As(out m_screen),
    };

    /// <summary>
    /// Each container is a pair of nodes with one name: the outer carries the fade, the inner the
    /// offset to the unit origin. The fields hold the inner one, so bricks and items are placed in
    /// unit coordinates and the fade stays out of their way.
    /// </summary>
    private Node BuildBoard() => new Node("Board", Origin.X, Origin.Y)
    {
        new Node("Field", 0, (Floor + Ceiling) / 2) { new TouchArea(UIRoot.LayoutSize.X, Ceiling - Floor) { OnPress = OnPress } },
        BuildWalls(),
        BuildLines(),
        new Node("WallContainer")
        {
            BoardFade().As(out m_coverani_wall),
            new Node("WallContainer", UnitOrigin.X, UnitOrigin.Y).As(out wallContainer),
        }.Faded(0),
        new Node("BrickBoard")
        {
            BoardFade().As(out m_coverani_board),
            new Node("BrickBoard", UnitOrigin.X, UnitOrigin.Y)
            {
                new Node("ItemContainer").As(out itemContainer),
                new Node("BrickContainer").As(out brickContainer),
            }.As(out brickBoard),
        }.Faded(0),
        BuildTutorialGuide(),
        BuildLauncher(),
        new Node("noclick") { new Layer(BlockerDepth), Ui.Blocker() }.Hidden().As(out noclickobj),
    }.As(out board);

    /// <summary>
    /// Starts disabled, so that the alpha of 0 set on the parent holds until PlayForward is called.
    /// </summary>
    private static AlphaTween BoardFade() => new(0, 1, BoardFadeSeconds) { Enabled = false };

    private static Node BuildWalls() => new("Wall")
    {
        Wall("Wall_Left", new Vector2(-WallX, 0), outward: -Vector2.UnitX),
        Wall("Wall_Right", new Vector2(WallX, 0), outward: Vector2.UnitX),
        Wall("Wall_Top", new Vector2(0, Ceiling), outward: Vector2.UnitY),
        Wall("Wall_Bottom", new Vector2(0, Floor), outward: -Vector2.UnitY, clearance: FloorClearance),
    };

    /// <summary>
    /// Builds a collider whose inner side lies on the face, or beyond it by the clearance.
    /// </summary>
    private static Node Wall(string name, Vector2 face, Vector2 outward, float clearance = 0)
    {
        // Horizontal walls use this length too; each wall reaches a full layout height to either
        // side of its middle.
        var length = UIRoot.LayoutSize.Y * 2;
        // The box is centred on its node, hence the half thickness: with a thickness of 40 and a
        // clearance of 10, the centre lies 30 outward and the inner side 10.
        var centre = outward * (clearance + WallThickness / 2);
        // The exact comparison with 0 works because the callers pass unit axis vectors.
        var box = outward.X == 0 ? PolygonCollider.Box(length, WallThickness) : PolygonCollider.Box(WallThickness, length);
        var body = new Node("Sprite", centre.X, centre.Y) { box }.Tagged(Tags.Wall, PhysicsLayers.Wall);
        return new Node(name, face.X, face.Y) { body };
    }

    /// <summary>
    /// Rows count from 0, so the dead line lies under row Rows - 1, in keeping with SettleBoard,
    /// which takes items at row Rows or later as passed.
    /// </summary>
    private Node[] BuildLines() =>
    [
        Ui.Image("Deadline", "dead_line", x: 0, y: LineUnder(Rows - 1), width: WallX * 2, height: 4).As(out lastline_tf),
        Ui.Image("WarningPosition", "warning_glow", x: 0, y: Floor + 80, width: 720, height: 160)
            .With(new AlphaTween(0.35f, 1, 0.6f) { Style = TweenStyle.PingPong, Curve = Ease.SineInOut })
            .Hidden().As(out WarningPosition),
    ];
}

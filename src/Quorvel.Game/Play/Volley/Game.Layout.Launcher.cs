/*
 * Builds the launcher out of three sibling nodes that start at x 0 on the floor: the character
 * with its weapon, the container of the flying balls, and the carrier of the ball count.
 * BuildLauncher fills the node fields as it goes, so it has to run before PrepareLauncher hangs
 * the display balls in them. Siblings do not follow each other, so PlaceLauncher and
 * ChangeBallSize set their positions one by one.
 */
using static Quorvel.BoardGeometry;

namespace Quorvel;

public sealed partial class Game
{
    private const float CountFadeSeconds = 0.2f;

    internal Character character = null!;

    /// <summary>The parent of the flying balls. It stands where they leave from.</summary>
    internal Node ballContainer = null!;

    /// <summary>The parent of the two balls that sit on the launcher.</summary>
    private Node ballContainer_mgr = null!;

    /// <summary>The part of the launcher that turns; the aiming guide hangs under its muzzle.</summary>
    internal Node weapon = null!, muzzle = null!;

    private Node muzzleDot = null!, muzzleDot2 = null!, muzzle_refelct = null!;
    private Sprite muzzleDotSprite = null!, muzzleDot2Sprite = null!;

    /// <summary>The carrier of the ball count, at the launcher's height.</summary>
    private Node airplaneObj = null!;

    /// <summary>
    /// Slides along x inside airplaneObj, which carries the height, so PlaceBallCount and
    /// ChangeBallSize each set their own axis.
    /// </summary>
    private Node ballCountObj = null!;
    /// <summary>
    /// Both hold the same text, and PlaceBallCount shows one of them: with the launcher at x 300
    /// the left one, at 258, and at x 0 the right one, at 42.
    /// </summary>
    private Label ballCountText_L = null!, ballCountText_R = null!;
    private AlphaTween changeairplane_tweenalpha = null!;

    private Node[] BuildLauncher() =>
    [
        new Node("Character", 0, Floor)
        {
            new Character().As(out character),
            new Node("Weapon")
            {
                new Node("Muzzle")
                {
                    DottedLine("Dot", "guide_dot", 44, out muzzleDotSprite).As(out muzzleDot),
                    DottedLine("Dot2", "guide_dot_fading", 0, out muzzleDot2Sprite).As(out muzzleDot2),
                    new Node("refelct").As(out muzzle_refelct),
                }.As(out muzzle),
                Ui.Icon("aim_pointer", x: 0, y: 0, size: 96),
            }.Hidden().As(out weapon),
            new Node("BallContainer_mgr").As(out ballContainer_mgr),
        },
        new Node("BallContainer", 0, Floor).As(out ballContainer),
        new Node("airplane", 0, Floor)
        {
            new Node("BallCount", 0, 10)
            {
                new AlphaTween(0, 1, CountFadeSeconds) { Enabled = false }.As(out changeairplane_tweenalpha),
                CountLabel("Text_BallCount_L", -42, Pivots.Right).Expose(out ballCountText_L).Hidden(),
                CountLabel("Text_BallCount_R", 42, Pivots.Left).Expose(out ballCountText_R),
            }.As(out ballCountObj),
        }.As(out airplaneObj),
    ];

    /// <summary>
    /// The bottom pivot keeps the line's start at y, so a change of the sprite's height moves only
    /// its far end.
    /// </summary>
    private static Node DottedLine(string name, string picture, float y, out Sprite line) =>
        new(name, 0, y) { new Sprite(picture, 24, 0) { Pivot = Pivots.Bottom }.As(out line) };

    private static Node CountLabel(string name, float x, Vector2 pivot) =>
        Ui.Text(name, null, TextStyles.Label with { Shadow = true }, x: x, y: 0, width: 76, pivot: pivot);
}

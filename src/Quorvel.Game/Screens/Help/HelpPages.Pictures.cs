/*
 * Draws the pictures of the help pages out of sprites at fixed places. Gem, Slanted, Ring and
 * SmallGem make single things, while Aiming, Bomb, SmallBoard and Scoring arrange such things into
 * whole scenes for Build. The star and carat figures in Scoring are read from the rules when the
 * page is built.
 */
namespace Quorvel;

internal static partial class HelpPages
{
    private const float SmallCell = 42;

    private static Node Gem(string sprite, int count, Color? ink = null) =>
        Ui.Icon(sprite, x: 0, y: 0, size: BrickSize).With(Words($"{count}", 0, 0, TextStyles.Button, ink ?? Palette.Ink));

    private static Node Slanted() =>
        Ui.Icon("brick_6_1@1", x: 0, y: 0, size: BrickSize)
            .With(Words("9", -14, -14, TextStyles.Label with { Size = 24 }, Palette.Ink));

    private static Node Ring(string sprite) => Ui.Icon(sprite, x: 0, y: 0, size: 72);

    /// <summary>
    /// Column and row count from the parent's centre and may be fractions. SmallBoard with topRow 2
    /// puts its first brick at column -2, row 1.5, which is x -84, y 63. The brick is 2 units
    /// smaller than its cell, so that neighbours don't touch.
    /// </summary>
    private static Node SmallGem(int tier, float column, float row) =>
        Ui.Icon($"brick_{tier}", x: column * SmallCell, y: row * SmallCell, size: SmallCell - 2);

    /// <summary>A shot that banks off the wall into a row of bricks.</summary>
    private static Node[] Aiming()
    {
        // The two legs of the shot rise at nearly the same slope, 140/296 = 0.473 up to the wall
        // and 112/236 = 0.475 after it, so the bounce looks true. Move one of the three points and
        // another has to follow.
        var launcher = new Vector2(-40, -156);
        var wall = new Vector2(256, -16);
        var target = new Vector2(20, 96);
        // The top row runs from brick_6 with 30 at x -234 to brick_2 with 10 at x 78. The plus
        // item takes the next place in the same step of 78, x 156.
        return
        [
            .. Enumerable.Range(0, 5).Select(i => Gem($"brick_{6 - i}", 30 - 5 * i).At(-234 + 78 * i, 146)),
            Gem("brick_1", 4).At(-234, 68),
            Gem("brick_2", 8).At(-156, 68),
            Ui.Icon("item_plus1", x: 156, y: 146, size: 44),
            Ui.Image("Wall", "white", x: 278, y: 0, width: 3, height: 360, Palette.Edge),
            Ui.Image("DeadLine", "dead_line", x: 0, y: -104, width: 548, height: 4),
            Ui.Image("Floor", "white", x: 0, y: -176, width: 548, height: 2, Palette.Brass),
            .. Dots(launcher, wall, 13, size: 10),
            .. Dots(wall, target, 11, size: 7),
            Ui.Icon("ball_ghost", x: wall.X, y: wall.Y, size: 60),
            Ui.Icon("aim_pointer", x: launcher.X, y: launcher.Y, size: 96).Turned(Geometry.AngleFromUp(wall - launcher)),
            Ui.Icon("pearl_0", x: launcher.X, y: launcher.Y, size: 36),
            Ui.Icon("finger", x: 160, y: -112, size: 96).With(Ui.Pulse()),
        ];
    }

    /// <summary>
    /// Leaves both ends bare, where other sprites stand or the path stops: a count of 13 gives 12
    /// dots, at 1/13 to 12/13 of the way. Without the cast the division would be in whole numbers
    /// and put every dot on the start.
    /// </summary>
    private static IEnumerable<Node> Dots(Vector2 start, Vector2 end, int count, float size) =>
        from i in Enumerable.Range(1, count - 1)
        let at = Vector2.Lerp(start, end, (float)i / count)
        select Ui.Icon("disc", x: at.X, y: at.Y, size: size);

    /// <summary>A bomb among bricks, with those that it reaches lit.</summary>
    private static Node Bomb(string name, string sprite, float x, float y, Func<int, int, bool> reaches) =>
        Specimen(name, x, y, nameY: -84, thing: new Node("Blast")
        {
            from column in Enumerable.Range(-2, 5)
            from row in Enumerable.Range(-1, 3)
            where (column, row) != (0, 0)
            select reaches(column, row) ? SmallGem(1, column, row) : SmallGem(5, column, row).Faded(0.25f),
            Ui.Icon(sprite, x: 0, y: 0, size: SmallCell),
        });

    /// <summary>A board with two rows of bricks, and the balls that the player has for it.</summary>
    private static Node SmallBoard(float x, int topRow, int balls) => Ui.Card("Board", x: x, y: 0, width: 232, height: 364,
        Enumerable.Range(0, 10).Select(i => SmallGem(i < 5 ? 7 : 4, i % 5 - 2, 3.5f - topRow - i / 5))).With(
        Ui.Image("DeadLine", "dead_line", x: 0, y: -100, width: 212, height: 4),
        Ui.Icon("pearl_0", x: -40, y: -144, size: 36),
        Words($"X{balls}", 22, -144, TextStyles.Label, topRow > 0 ? Palette.Mint : Palette.Text));

    /// <summary>Rising points, the stars that they light, and what the stars pay.</summary>
    private static Node[] Scoring()
    {
        var gauge = Ui.Gauge("Gauge", "gauge_brass", x: 0, y: -22, width: 460, height: 32, out var bar);
        // Counted from the gauge's left edge at x -230, this reaches x 100: past the lit stars at
        // -210 and 30, and short of the empty one at 210.
        bar.Width = 330;
        return
        [
            .. Enumerable.Range(1, 4).Select(i => Gem($"brick_{i}", 1).At(-300 + 120 * i, 82)
                .With(Words($"+{10 * i}", 0, 62, TextStyles.Button, Palette.Tiers[i - 1]))),
            gauge,
            Ui.Icon("star", x: -210, y: -20, size: 72),
            Ui.Icon("star", x: 30, y: -20, size: 72),
            Ui.Icon("star_empty", x: 210, y: -20, size: 72),
            Ui.Icon("star", x: -160, y: -124, size: 56),
            Words($"{Account.reward_star}", -100, -126, TextStyles.Title, Palette.Text),
            Ui.Icon("icon_chevron_right", x: -10, y: -126, size: 48, Palette.Soft),
            Ui.Icon("carat", x: 76, y: -126, size: 56),
            Words($"+{RewardGauge.Bonus}", 150, -126, TextStyles.Title, Palette.Carat),
        ];
    }
}

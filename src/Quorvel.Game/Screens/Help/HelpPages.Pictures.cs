namespace Quorvel;

internal static partial class HelpPages
{
    private const float SmallCell = 42;

    private static Node Gem(string sprite, int count, Color? ink = null) =>
        Ui.Icon(sprite, 0, 0, BrickSize).With(Words($"{count}", 0, 0, TextStyles.Button, ink ?? Palette.Ink));

    private static Node Slanted() =>
        Ui.Icon("brick_6_1@1", 0, 0, BrickSize).With(Words("9", -14, -14, TextStyles.Label with { Size = 24 }, Palette.Ink));

    private static Node Ring(string sprite) => Ui.Icon(sprite, 0, 0, 72);

    private static Node SmallGem(int tier, float column, float row) =>
        Ui.Icon($"brick_{tier}", column * SmallCell, row * SmallCell, SmallCell - 2);

    /// <summary>A shot that banks off the wall into a row of bricks.</summary>
    private static Node[] Aiming()
    {
        var launcher = new Vector2(-40, -156);
        var wall = new Vector2(256, -16);
        var target = new Vector2(20, 96);
        return
        [
            .. Enumerable.Range(0, 5).Select(i => Gem($"brick_{6 - i}", 30 - 5 * i).At(-234 + 78 * i, 146)),
            Gem("brick_1", 4).At(-234, 68),
            Gem("brick_2", 8).At(-156, 68),
            Ui.Icon("item_plus1", 156, 146, 44),
            Ui.Image("Wall", "white", 278, 0, 3, 360, Palette.Edge),
            Ui.Image("DeadLine", "dead_line", 0, -104, 548, 4),
            Ui.Image("Floor", "white", 0, -176, 548, 2, Palette.Brass),
            .. Dots(launcher, wall, 13, size: 10),
            .. Dots(wall, target, 11, size: 7),
            Ui.Icon("ball_ghost", wall.X, wall.Y, 60),
            Ui.Icon("aim_pointer", launcher.X, launcher.Y, 96).Turned(Geometry.AngleFromUp(wall - launcher)),
            Ui.Icon("pearl_0", launcher.X, launcher.Y, 36),
            Ui.Icon("finger", 160, -112, 96).With(Ui.Pulse()),
        ];
    }

    private static IEnumerable<Node> Dots(Vector2 start, Vector2 end, int count, float size) =>
        from i in Enumerable.Range(1, count - 1)
        let at = Vector2.Lerp(start, end, (float)i / count)
        select Ui.Icon("disc", at.X, at.Y, size);

    /// <summary>A bomb among bricks, with those that it reaches lit.</summary>
    private static Node Bomb(string name, string sprite, float x, float y, Func<int, int, bool> reaches) =>
        Specimen(name, x, y, nameY: -84, thing: new Node("Blast")
        {
            from column in Enumerable.Range(-2, 5)
            from row in Enumerable.Range(-1, 3)
            where (column, row) != (0, 0)
            select reaches(column, row) ? SmallGem(1, column, row) : SmallGem(5, column, row).Faded(0.25f),
            Ui.Icon(sprite, 0, 0, SmallCell),
        });

    /// <summary>A board with two rows of bricks, and the balls that the player has for it.</summary>
    private static Node SmallBoard(float x, int topRow, int balls) => Ui.Card("Board", x, 0, 232, 364,
        Enumerable.Range(0, 10).Select(i => SmallGem(i < 5 ? 7 : 4, i % 5 - 2, 3.5f - topRow - i / 5))).With(
        Ui.Image("DeadLine", "dead_line", 0, -100, 212, 4),
        Ui.Icon("pearl_0", -40, -144, 36),
        Words($"X{balls}", 22, -144, TextStyles.Label, topRow > 0 ? Palette.Mint : Palette.Text));

    /// <summary>Rising points, the stars that they light, and what the stars pay.</summary>
    private static Node[] Scoring()
    {
        var gauge = Ui.Gauge("Gauge", "gauge_brass", 0, -22, 460, 32, out var bar);
        bar.Width = 330;
        return
        [
            .. Enumerable.Range(1, 4).Select(i => Gem($"brick_{i}", 1).At(-300 + 120 * i, 82)
                .With(Words($"+{10 * i}", 0, 62, TextStyles.Button, Palette.Tiers[i - 1]))),
            gauge,
            Ui.Icon("star", -210, -20, 72),
            Ui.Icon("star", 30, -20, 72),
            Ui.Icon("star_empty", 210, -20, 72),
            Ui.Icon("star", -160, -124, 56),
            Words($"{Account.reward_star}", -100, -126, TextStyles.Title, Palette.Text),
            Ui.Icon("icon_chevron_right", -10, -126, 48, Palette.Soft),
            Ui.Icon("carat", 76, -126, 56),
            Words($"+{RewardGauge.Bonus}", 150, -126, TextStyles.Title, Palette.Carat),
        ];
    }
}

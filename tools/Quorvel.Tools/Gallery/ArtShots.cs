/*
 * Lays out sprites and gauges on one backdrop for a single shot. Place follows from position in
 * the arrays: a sprite's index is its column and its row's index its line, the Items stand in the
 * line below the last of Rows, and each width in GaugeWidths gets a line of gauges further down.
 * Adding or moving an entry therefore shifts the picture without any coordinates to edit.
 */
namespace Quorvel.Tools;

/// <summary>Specimens of the board's units, and of gauges from empty to full.</summary>
internal sealed class ArtShots : IShotList
{
    private const float Cell = 78;

    private static readonly string[][] Rows =
    [
        [.. Tiers("brick_{0}"), "brick_lock_0"],
        [.. Tiers("brick_{0}_1@{1}"), "brick_lock_0_1"],
        [.. Tiers("brick_lock_{0}"), "Huddle"],
        [.. Tiers("brick_lock_{0}_1@{1}"), "spinner"],
        [.. Numbered("brick_item_A_", 2, 4), .. Numbered("tool_brick_turn_", 1, 4), "slider_across"],
        [.. Numbered("ball_", 1, 5), .. Numbered("ball_A_", 1, 4)],
        [.. Numbered("ball_B_", 1, 3), .. Numbered("ball_C_", 3, 2), .. Numbered("ball_D_", 1, 2), .. Numbered("ball_E_", 4, 2)],
    ];

    private static readonly string[] Items = ["item_plus1", .. Numbered("brick_item_B_", 2, 4)];
    private static readonly float[] GaugeWidths = [3, 8, 20, 60, 280];

    public IEnumerable<Shot> Shots =>
    [
        new("art-specimen", _ => UIRoot.Current!.Node.Add(Ui.Backdrop()
            .With(Ui.Image("Logo", "logo", x: 0, y: 540, width: 440, height: 124),
                Ui.Image("Field", "backdrop_board", x: 0, y: -32, width: 720, height: 936))
            .With(Rows.SelectMany((row, y) => row.Select((sprite, x) => Unit(sprite, x, y, 74))))
            .With(Items.Select((sprite, x) => Unit(sprite, x, Rows.Length, 44)))
            .With(GaugeWidths.SelectMany(Gauges)))),
    ];

    /// <summary>
    /// The second placeholder cycles through 1 to 4, so the fifth tier turns "brick_{0}_1@{1}" into
    /// "brick_5_1@1". A pattern without it simply ignores that value.
    /// </summary>
    private static IEnumerable<string> Tiers(string pattern) =>
        Enumerable.Range(0, Palette.Tiers.Count).Select(tier => string.Format(pattern, tier + 1, tier % 4 + 1));

    /// <summary>
    /// The last argument is a count and not an end: "ball_C_", 3, 2 gives ball_C_3 and ball_C_4.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int count) =>
        Enumerable.Range(first, count).Select(number => $"{prefix}{number}");

    /// <summary>
    /// Column 4 is the middle, so nine columns run from x -312 to 312.
    /// </summary>
    private static Node Unit(string sprite, int column, int row, float size) =>
        Ui.Icon(sprite, x: (column - 4) * Cell, y: 397 - row * Cell, size: size);

    /// <summary>
    /// SelectMany passes the index of the width as the row, so width 3 stands at y -240 and width
    /// 280, the fifth, at -440.
    /// </summary>
    private static IEnumerable<Node> Gauges(float width, int row) =>
        new[] { ("gauge_brass", -170), ("gauge_blue", 170) }.Select(((string Sprite, int X) kind) =>
        {
            var gauge = Ui.Gauge("Gauge", kind.Sprite, x: kind.X, y: -240 - row * 50, width: 308, height: 28, out var bar);
            bar.Width = width;
            return gauge;
        });
}

/*
 * Builds the help pages as nodes: a title over either a picture with a paragraph (Illustrated) or
 * a column of explained rows (Listed), both framed by Page. A topic serves as the node's name and
 * as the stem of its text keys, so a new page or row needs its texts as well as its line in Build.
 * ShowFigures has to be run on the built pages, as it fills in the thunder row's percentage. It
 * finds that label by the names "boosters" and "thunder/Text", so renaming either topic breaks it.
 */
namespace Quorvel;

/// <summary>The help pages, illustrated with the game's own sprites. A page's texts are "help_TOPIC" and its title.</summary>
internal static partial class HelpPages
{
    /// <summary>
    /// Shared by pictures, paragraphs and rows, so that their side edges line up.
    /// </summary>
    private const float Width = 580;
    private const float BrickSize = 74;

    private static readonly TextStyle Prose = TextStyles.Body with { Size = 25 };

    /// <summary>
    /// The order here is the order in which the pages are turned, and each call makes new nodes. A
    /// bomb's rule gets the column and row counted from the bomb, on a grid of 5 by 3: "cross"
    /// lights 4 bricks beside it and 2 above and below, and "surround" lights 8. "surround" needs
    /// no test of the row, since the grid has just rows -1 to 1.
    /// </summary>
    public static Node[] Build() =>
    [
        Illustrated("aim", Aiming()),
        Illustrated("bricks",
            Specimen("gem", -210, 112, Gem("brick_4", 32)),
            Specimen("slanted", -70, 112, Slanted()),
            Specimen("fixed", 70, 112, Gem("brick_lock_3", 20)),
            Specimen("steel", 210, 112, Ui.Icon("brick_lock_0", x: 0, y: 0, size: BrickSize)),
            Specimen("door", -140, -60, Gem("brick_1", 8).With(Ui.Icon("doors_open", x: 0, y: 0, size: BrickSize))),
            Specimen("slider", 0, -60, Gem("slider_across", 12)),
            Specimen("spinner", 140, -60, Ui.Icon("spinner", x: 0, y: 0, size: BrickSize))),
        Illustrated("items",
            Specimen("plus", -100, 112, Ring("item_plus1")),
            Specimen("scatter", 100, 112, Ring("brick_item_B_4")),
            Specimen("row", -180, -60, Ring("brick_item_B_3")),
            Specimen("column", 0, -60, Ring("brick_item_B_2")),
            Specimen("cross", 180, -60, Ring("brick_item_B_5"))),
        Illustrated("bombs",
            Bomb("row", "brick_item_A_3", -130, 112, (_, row) => row == 0),
            Bomb("column", "brick_item_A_2", 130, 112, (column, _) => column == 0),
            Bomb("cross", "brick_item_A_5", -130, -76, (column, row) => column == 0 || row == 0),
            Bomb("surround", "brick_item_A_4", 130, -76, (column, _) => Math.Abs(column) <= 1)),
        Illustrated("pass",
            SmallBoard(-160, topRow: 0, balls: 30),
            Ui.Icon("icon_brick_pass", x: 0, y: 0, size: 60, Palette.Brass),
            SmallBoard(160, topRow: 2, balls: 84)),
        Listed("boosters",
            ("plusball", "booster_ball"), ("thunder", "bolt"), ("undo", "icon_undo"), ("lines", "icon_line_destroy")),
        Illustrated("stars", Scoring()),
        Listed("modes", ("stages", "star"), ("classic", "mode_classic"), ("100ball", "mode_100ball")),
    ];

    /// <summary>Writes in the figures that the texts take from the rules, in the language of the moment.</summary>
    public static void ShowFigures(Node[] pages) =>
        pages.Single(page => page.Name == "boosters").Find<Label>("thunder/Text").Text =
            Localization.Format("help_thunder", Game.ThunderPercent);

    private static Node Page(string topic, params IEnumerable<Node> content) => new(topic)
    {
        Ui.Text("Title", $"help_{topic}_title", TextStyles.Title with { Size = 36 }, x: 0, y: 378, width: 500, Palette.Brass),
        content,
    };

    /// <summary>A picture over a paragraph.</summary>
    private static Node Illustrated(string topic, params IEnumerable<Node> picture) => Page(topic,
        Ui.Well("Picture", x: 0, y: 136, width: Width, height: 400, picture),
        Ui.Paragraph("Text", $"help_{topic}", x: 0, y: -204, width: Width, height: 250, style: Prose));

    /// <summary>Rows that each explain one thing beside its picture.</summary>
    private static Node Listed(string topic, params (string Topic, string Icon)[] entries)
    {
        // The rows fill the same span whatever their number: the first one's top edge is at 336
        // and the last one's bottom edge at -322. With four entries the pitch is 168, each row is
        // 154 high and the centres are at 259, 91, -77 and -245.
        const float Height = 672, Gap = 14;
        var pitch = Height / entries.Length;
        return Page(topic, entries.Select((entry, i) =>
            Entry(entry.Topic, entry.Icon, (Height + Gap) / 2 - (i + 0.5f) * pitch, pitch - Gap)));
    }

    /// <summary>
    /// The paragraph hangs from its top left corner at y 14, and its height of half the row plus 4
    /// ends it 10 units above the row's bottom edge, however high the row is.
    /// </summary>
    private static Node Entry(string topic, string icon, float y, float height) => Ui.Well(topic, x: 0, y: y, width: Width,
        height: height,
        Ui.Icon(icon, x: -224, y: 0, size: 84),
        Ui.Text("Title", $"help_{topic}_title", TextStyles.Label, x: -160, y: 38, width: 430, pivot: Pivots.Left),
        Ui.Paragraph("Text", $"help_{topic}", x: -160, y: 14, width: 424, height: height / 2 + 4,
            pivot: new Vector2(0, 1), style: Prose with { Size = 23 }));

    /// <summary>A thing with its name under it.</summary>
    private static Node Specimen(string name, float x, float y, Node thing, float nameY = -68) => new(name, x, y)
    {
        thing,
        Ui.Text("Name", $"help_name_{name}", TextStyles.Badge with { Size = 22 }, x: 0, y: nameY, width: 134),
    };

    private static Node Words(string text, float x, float y, TextStyle style, Color color)
    {
        var node = Ui.Text("Label", null, style, x: x, y: y, width: 160, color);
        node.Get<Label>().Text = text;
        return node;
    }
}

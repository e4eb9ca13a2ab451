/*
 * Builds the whole shop page once, in the constructor: first a card for each ball skin, then the
 * three tab pages, then the frame with the carat counter, the tabs and the pages. That order is
 * needed, since each step uses what the one before has stored. The pages start hidden, and the
 * tabs report their changes to OnToggleClick. The labels and dictionaries filled here are the
 * handles through which the panel can be updated later.
 */
namespace Quorvel;

public sealed partial class ShopPanel
{
    /// <summary>
    /// Cards reach 64 above and below a row's centre and the heading sits at 84. The next row's
    /// heading thus lands at 84 − 176 = −92, clear of the cards above it.
    /// </summary>
    private const float FamilyPitch = 176;

    /// <summary>
    /// How far the tabs and their pages stand below their first places: far enough that a lasting notice, such as the one that
    /// says progress is not being saved, finds room over the title bar where the balls fill the page below. The notices keep
    /// clear of the carat counter, which a purchase changes, and of the texts of the other pages, so such a notice stands over
    /// the title on every page.
    /// </summary>
    private const float BelowNotice = 14;

    /// <summary>
    /// This array and the next are indexed by family number, so both need an entry for each family
    /// below BallSkin.FamilyCount. Family 2, for example, is the drum and takes tier 7.
    /// </summary>
    private static readonly string[] FamilyKeys = ["piano", "clarinet", "drum", "trumpet", "bell", "xylophone"];
    private static readonly int[] FamilyTiers = [4, 2, 7, 0, 6, 3];

    /// <summary>
    /// Key names the card and also picks two texts: "advert" needs both shop_earn_advert and
    /// shop_earn_advert_how. Amount is display text only and pays nothing, so it must be kept in
    /// step by hand with what the game grants.
    /// </summary>
    private static readonly (string Icon, string Key, string Amount)[] WaysToEarn =
    [
        ("gift", "bonus", "30–150"),
        ("icon_video", "advert", "30"),
        ("star", "gauge", "20–100"),
        ("missions", "missions", "20–200"),
        ("trophy", "achievements", "30+"),
    ];

    private readonly Label myjewel;
    private readonly Label plusBallStock;
    private readonly Label thunderStock;
    private readonly Dictionary<ShopTab, Toggle> m_toggle;
    private readonly Dictionary<ShopTab, Node> m_griditem;
    private readonly Dictionary<BallSkin, BallCard> m_buyball;

    public ShopPanel()
    {
        // Must be filled before the pages are built, because Family takes its cards from here.
        // Each card's click handler captures its own skin.
        m_buyball =
            BallSkin.All.ToDictionary(skin => skin, skin => new BallCard(skin, TintOf(skin.Family), () => OnBuyNewBall(skin)));
        m_griditem = new()
        {
            [ShopTab.Carats] = CaratTab().Hidden(),
            [ShopTab.Packages] = PackageTab(out plusBallStock, out thunderStock).Hidden(),
            [ShopTab.Balls] = new Node("Grid_Item3") { Enumerable.Range(0, BallSkin.FamilyCount).Select(Family) }.Hidden(),
        };

        Mount(Ui.Page("shop", "icon_shop", ShopClose,
            Ui.Counter("carat", "carat", x: 164, y: 586, width: 172, out myjewel).With(new KeepClear()),
            Ui.Well("Tabs", x: 0, y: 476 - BelowNotice, width: 680, height: 76,
                Tab("btn_carat", "shop_carats", ShopTab.Carats),
                Tab("btn_package", "shop_packages", ShopTab.Packages),
                Tab("btn_ball", "shop_balls", ShopTab.Balls)).As(out var tabs),
            new Node("Pages", 0, -BelowNotice) { m_griditem.Values }));

        // Pairs tabs and enum values purely by position, so the tabs above must stand in the
        // numeric order of ShopTab. A swapped tab would get the wrong key, and Zip would drop a
        // surplus one without an error.
        m_toggle = Enum.GetValues<ShopTab>().Zip(tabs.InChildren<Toggle>()).ToDictionary();
    }

    /// <summary>
    /// Colours both a family's heading diamond and the glow of its balls, so the two match.
    /// </summary>
    private static Color TintOf(int family) => Palette.Tiers[FamilyTiers[family]];

    /// <summary>
    /// Cards are 152 high and 168 apart, which leaves 16 between them. The fifth is centred at 236
    /// − 4 × 168 = −436.
    /// </summary>
    private static Node CaratTab() => new("Grid_Item1")
    {
        Ui.Paragraph("Intro", "shop_earn", x: 0, y: 372, width: 640, height: 90).With(new KeepClear()),
        WaysToEarn.Select((way, index) => Ui.Card(way.Key, x: 0, y: 236 - index * 168, width: 680, height: 152,
            Ui.Icon(way.Icon, x: -274, y: 0, size: 72),
            Ui.Text("Name", $"shop_earn_{way.Key}", TextStyles.Button with { Size = 30 }, x: -214, y: 38, width: 370,
                pivot: Pivots.Left),
            Ui.Paragraph("How", $"shop_earn_{way.Key}_how", x: -214, y: -24, width: 370, height: 76, pivot: Pivots.Left,
                style: TextStyles.Small),
            Ui.Amount("carat", way.Amount, x: 320, y: 0, width: 156, Pivots.Right)).With(new KeepClear())),
    };

    /// <summary>
    /// Returns the stock labels through out parameters because a static method can't set the
    /// panel's readonly fields. Cards are 196 apart: the third ends at −160, just above the note,
    /// whose top is at −180, so a fourth would need the lower parts moved.
    /// </summary>
    private static Node PackageTab(out Label plusBalls, out Label thunders) => new("Grid_Item2")
    {
        Account.Packages.Select((package, index) => Ui.Card($"Package_{index}", x: 0, y: 322 - index * 196, width: 680,
            height: 180,
            Ui.Icon("gift", x: -256, y: 0, size: 112),
            Ui.Text("Name", $"shop_package_{index}", TextStyles.Button, x: -176, y: 38, width: 490, pivot: Pivots.Left),
            Ui.Amount("carat", $"{package.Carats}", x: -176, y: -32, width: 180, Pivots.Left),
            Ui.Amount("booster_ball", $"×{package.Boosters}", x: 30, y: -32, width: 130, Pivots.Left),
            Ui.Amount("bolt", $"×{package.Boosters}", x: 186, y: -32, width: 130, Pivots.Left)).With(new KeepClear())),
        Ui.Paragraph("Note", "shop_packages_note", x: 0, y: -240, width: 640, height: 120).With(new KeepClear()),
        Ui.Text("Stock", "shop_stock", TextStyles.Caption, x: 0, y: -352, width: 600, Palette.Soft).With(new KeepClear()),
        Stock("shop_plus_ball", "booster_ball", -174, out plusBalls),
        Stock("shop_thunder", "bolt", 174, out thunders),
    };

    /// <summary>
    /// Centred at −174 and 174 with a width of 332, the two wells leave 16 between them and span
    /// 680, the width of the cards above. The count starts without text.
    /// </summary>
    private static Node Stock(string key, string icon, float x, out Label count)
    {
        var stock = Ui.Well(key, x: x, y: -454, width: 332, height: 140,
            Ui.Icon(icon, x: -106, y: 0, size: 72),
            Ui.Text("Name", key, TextStyles.Small, x: -54, y: 26, width: 204, Palette.Soft, Pivots.Left),
            Ui.Text("Count", null, TextStyles.Title, x: -54, y: -18, width: 204, pivot: Pivots.Left).Expose(out count))
            .With(new KeepClear());
        count.ReadsLikeLanguage = true;
        return stock;
    }

    /// <summary>
    /// Positions count from the middle tab: with consecutive enum values, Carats lands at −222,
    /// Packages at 0 and Balls at 222.
    /// </summary>
    private Node Tab(string name, string key, ShopTab tab) =>
        Ui.Tab(name, key, x: (tab - ShopTab.Packages) * 222, width: 222, value => OnToggleClick(tab, value));

    /// <summary>
    /// Places cards by Size, not by their order in the dictionary: size 3 stands in the middle and
    /// size 1 at (1 − 3) × 138 = −276. Cards 128 wide leave a gap of 10.
    /// </summary>
    private Node Family(int family) => new($"Group_Item{family + 1}", 0, 328 - family * FamilyPitch)
    {
        Ui.Icon("diamond", x: -330, y: 84, size: 16, TintOf(family)),
        Ui.Text("Name", $"ball_{FamilyKeys[family]}", TextStyles.Badge with { Size = 22 }, x: -312, y: 84, width: 400,
            pivot: Pivots.Left),
        m_buyball.Where(entry => entry.Key.Family == family).Select(entry => entry.Value.Node.At((entry.Key.Size - 3) * 138, 0)),
    };
}

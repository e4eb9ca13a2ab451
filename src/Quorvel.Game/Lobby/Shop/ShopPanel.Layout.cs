namespace Quorvel;

public sealed partial class ShopPanel
{
    private const float FamilyPitch = 176;

    private static readonly string[] FamilyKeys = ["piano", "clarinet", "drum", "trumpet", "bell", "xylophone"];
    private static readonly int[] FamilyTiers = [4, 2, 7, 0, 6, 3];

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
        m_buyball =
            BallSkin.All.ToDictionary(skin => skin, skin => new BallCard(skin, TintOf(skin.Family), () => OnBuyNewBall(skin)));
        m_griditem = new()
        {
            [ShopTab.Carats] = CaratTab().Hidden(),
            [ShopTab.Packages] = PackageTab(out plusBallStock, out thunderStock).Hidden(),
            [ShopTab.Balls] = new Node("Grid_Item3") { Enumerable.Range(0, BallSkin.FamilyCount).Select(Family) }.Hidden(),
        };

        Mount(Ui.Page("shop", "icon_shop", ShopClose,
            Ui.Counter("carat", "carat", 164, 586, 172, out myjewel),
            Ui.Well("Tabs", 0, 476, 680, 76,
                Tab("btn_carat", "shop_carats", ShopTab.Carats),
                Tab("btn_package", "shop_packages", ShopTab.Packages),
                Tab("btn_ball", "shop_balls", ShopTab.Balls)).As(out var tabs),
            new Node("Pages") { m_griditem.Values }));

        m_toggle = Enum.GetValues<ShopTab>().Zip(tabs.InChildren<Toggle>()).ToDictionary();
    }

    private static Color TintOf(int family) => Palette.Tiers[FamilyTiers[family]];

    private static Node CaratTab() => new("Grid_Item1")
    {
        Ui.Paragraph("Intro", "shop_earn", 0, 372, 640, 90),
        WaysToEarn.Select((way, index) => Ui.Card(way.Key, 0, 236 - index * 168, 680, 152,
            Ui.Icon(way.Icon, -274, 0, 72),
            Ui.Text("Name", $"shop_earn_{way.Key}", TextStyles.Button with { Size = 30 }, -214, 38, 370, pivot: Pivots.Left),
            Ui.Paragraph("How", $"shop_earn_{way.Key}_how", -214, -24, 370, 76, pivot: Pivots.Left, style: TextStyles.Small),
            Ui.Amount("carat", way.Amount, 320, 0, 156, Pivots.Right))),
    };

    private static Node PackageTab(out Label plusBalls, out Label thunders) => new("Grid_Item2")
    {
        Account.Packages.Select((package, index) => Ui.Card($"Package_{index}", 0, 322 - index * 196, 680, 180,
            Ui.Icon("gift", -256, 0, 112),
            Ui.Text("Name", $"shop_package_{index}", TextStyles.Button, -176, 38, 490, pivot: Pivots.Left),
            Ui.Amount("carat", $"{package.Carats}", -176, -32, 180, Pivots.Left),
            Ui.Amount("booster_ball", $"×{package.Boosters}", 30, -32, 130, Pivots.Left),
            Ui.Amount("bolt", $"×{package.Boosters}", 186, -32, 130, Pivots.Left))),
        Ui.Paragraph("Note", "shop_packages_note", 0, -240, 640, 120),
        Ui.Text("Stock", "shop_stock", TextStyles.Caption, 0, -352, 600, Palette.Soft),
        Stock("shop_plus_ball", "booster_ball", -174, out plusBalls),
        Stock("shop_thunder", "bolt", 174, out thunders),
    };

    private static Node Stock(string key, string icon, float x, out Label count)
    {
        var stock = Ui.Well(key, x, -454, 332, 140,
            Ui.Icon(icon, -106, 0, 72),
            Ui.Text("Name", key, TextStyles.Small, -54, 26, 204, Palette.Soft, Pivots.Left),
            Ui.Text("Count", null, TextStyles.Title, -54, -18, 204, pivot: Pivots.Left).Expose(out count));
        count.ReadsLikeLanguage = true;
        return stock;
    }

    private Node Tab(string name, string key, ShopTab tab) =>
        Ui.Tab(name, key, (tab - ShopTab.Packages) * 222, 222, value => OnToggleClick(tab, value));

    private Node Family(int family) => new($"Group_Item{family + 1}", 0, 328 - family * FamilyPitch)
    {
        Ui.Icon("diamond", -330, 84, 16, TintOf(family)),
        Ui.Text("Name", $"ball_{FamilyKeys[family]}", TextStyles.Badge with { Size = 22 }, -312, 84, 400, pivot: Pivots.Left),
        m_buyball.Where(entry => entry.Key.Family == family).Select(entry => entry.Value.Node.At((entry.Key.Size - 3) * 138, 0)),
    };
}

namespace Quorvel;

// Carats, boosters, skins and what the support team can grant.
public sealed partial class Account
{
    private const int OneTimePackage = 2;

    /// <summary>What each package holds: carats, and that many of both boosters.</summary>
    public static readonly IReadOnlyList<(int Carats, int Boosters)> Packages = [(5000, 15), (12000, 35), (1100, 5)];

    private static readonly Dictionary<int, (string English, string Korean)> ProductNames = new()
    {
        [1] = ("300 Carat", "300 캐럿"),
        [2] = ("550 Carat", "550 캐럿"),
        [3] = ("1200 Carat", "1200 캐럿"),
        [4] = ("3900 Carat", "3900 캐럿"),
        [5] = ("7000 Carat", "7000 캐럿"),
        [6] = ("17000 Carat", "17000 캐럿"),
        [7] = ("Remove Ads", "광고 제거"),
        [9] = ("Normal Package", "노멀 패키지"),
        [10] = ("Special Package", "스폐셜 패키지"),
        [11] = ("One-Time Limited Package", "1회 한정 패키지"),
    };

    /// <summary>The ball skin in use.</summary>
    public BallSkin m_use_millile = new(1);

    /// <summary>The ball skins that the player owns.</summary>
    public readonly HashSet<BallSkin> m_shop_millile = [];

    /// <summary>The player's carats.</summary>
    public int MyJewel { get; set; }

    /// <summary>The stock of thunder boosters.</summary>
    public int ThunderBallCount { get; set; }

    /// <summary>The stock of plus-ball boosters.</summary>
    public int PlusBallCount { get; set; }

    /// <summary>Banners and interstitials are removed; rewarded adverts stay.</summary>
    public bool ADFREEBUY { get; set; }

    /// <summary>The one-time package has been granted.</summary>
    public bool StartPackBUY { get; set; }

    /// <summary>Grants carats and saves.</summary>
    public void IncreaseCoin(int coin)
    {
        m_shopbuyjewel = true;
        MyJewel += coin;
        SaveGoogleData();
    }

    /// <summary>Grants package 0, 1 or 2 and saves; any other number only saves.</summary>
    public void IncreasePackage(int package)
    {
        if (package < 0 || package >= Packages.Count)
        {
            SaveGoogleData();
            return;
        }

        var (carats, boosters) = Packages[package];
        ThunderBallCount += boosters;
        PlusBallCount += boosters;
        StartPackBUY |= package == OneTimePackage;
        IncreaseCoin(carats);
    }

    /// <summary>The name of something that the support team can grant; empty for an unknown code.</summary>
    public string GetProductName(int productCode) =>
        !ProductNames.TryGetValue(productCode, out var name) ? "" : m_LastLanguage == "KR" ? name.Korean : name.English;
}

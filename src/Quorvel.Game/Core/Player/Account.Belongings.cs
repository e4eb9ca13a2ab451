namespace Quorvel;

// Carats, boosters, skins and what the support team can grant.
public sealed partial class Account
{
    private const int OneTimePackage = 2;

    /// <summary>What each package holds: carats, and that many of both boosters.</summary>
    public static readonly IReadOnlyList<(int Carats, int Boosters)> Packages = [(5000, 15), (12000, 35), (1100, 5)];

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

    /// <summary>The name of a good that support can grant, in the interface language; empty for an unknown code.</summary>
    public static string GetProductName(int productCode) => productCode switch
    {
        >= 1 when productCode <= SupportGrants.CaratsByCode.Count =>
            Localization.Format("grant_carats", SupportGrants.CaratsByCode[productCode - 1]),
        SupportGrants.RemoveAdvertsCode => Localization.Get("grant_remove_ads"),
        >= SupportGrants.FirstPackageCode and <= SupportGrants.LastPackageCode =>
            Localization.Get($"shop_package_{productCode - SupportGrants.FirstPackageCode}"),
        _ => "",
    };
}

namespace Quorvel;

public enum ShopTab
{
    Carats = 1,
    Packages,
    Balls,
}

/// <summary>The shop: where carats come from, the packages, and the thirty ball skins that carats buy.</summary>
public sealed partial class ShopPanel : ReportingPanel
{
    public const int ball_carat = 300;

    private static readonly string[] FamilyEventNames = ["A_Piano", "B_Calrinet", "C_Drum", "D_Trumpet", "E_Bell", "F_Xylophone"];

    /// <summary>The one skin whose sale sounds like an ordinary button: it asks for the button's sound once more.</summary>
    private static readonly BallSkin QuietSale = new(4);

    /// <summary>The skin that was in use when the shop was opened.</summary>
    private BallSkin open_balluse = Account.m_use_millile;

    private static Account Account => Account.Instance;

    public void Open(ShopTab togglevalue)
    {
        Open();
        SoundManager.Play(SoundManager.EffectType.sound_popup);
        FirebaseMgr._Instance.FirebaseLog("shop_open");
        open_balluse = Account.m_use_millile;
        ShowBelongings();
        ChangeTab(togglevalue);
    }

    /// <summary>The exit button.</summary>
    public void ShopClose()
    {
        if (Close())
            SoundManager.Cancel();
    }

    protected override void OnClosed()
    {
        // When its scene unloads there are no balls to replace: the next one dresses its own.
        if (!IsDestroyed)
            ChangeBallObj();
    }

    private void ChangeBallObj()
    {
        if (open_balluse == Account.m_use_millile)
            return;

        GameUnitFactory.Instance.DeleteBallObj();
        GameUnitFactory.Instance.CreatePool();
    }

    private void ChangeTab(ShopTab tab) => m_toggle.GetValueOrDefault(tab)?.Set(true);

    private void OnToggleClick(ShopTab tab, bool value)
    {
        m_griditem[tab].Active = value;
        if (value)
            SoundManager.Click();
    }

    private void OnBuyNewBall(BallSkin skin)
    {
        SoundManager.Click();
        if (!Account.m_shop_millile.Contains(skin) && !Buy(skin))
        {
            ChangeTab(ShopTab.Carats);
            return;
        }

        Account.m_use_millile = skin;
        SaveDataUtility.Save();
        ShowBelongings();
        m_buyball[skin].Bounce();
    }

    private static bool Buy(BallSkin skin)
    {
        if (Account.MyJewel < ball_carat)
            return false;

        Account.MyJewel -= ball_carat;
        Account.m_shop_millile.Add(skin);
        Account.m_shopbuyjewel = true;
        if (skin == QuietSale)
            SoundManager.Click();
        else
            SoundManager.Play(SoundManager.EffectType.sound_shop_ball_sell);

        FirebaseMgr._Instance.FireBaseLog_ShopContent($"BuyBall_{FamilyEventNames[skin.Family]}_{16 + 4 * skin.Size}");
        return true;
    }

    private void ShowBelongings()
    {
        myjewel.Text = $"{Account.MyJewel}";
        plusBallStock.Text = $"×{Account.PlusBallCount}";
        thunderStock.Text = $"×{Account.ThunderBallCount}";
        foreach (var (skin, card) in m_buyball)
            card.Show(owned: Account.m_shop_millile.Contains(skin), inUse: skin == Account.m_use_millile);
    }
}

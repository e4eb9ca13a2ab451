namespace Quorvel;

// The ways into the shop from a running game.
public sealed partial class Game
{
    internal bool shopopen;

    private ShopPanel? shopPanel;

    // Carats that a running booster has yet to take must not be spent a second time.
    private bool MayOpenShop =>
        !noclickobj.Active && !IsVolleyOut && charge.IsSettled && !(_gamemode == GameMode.Stage && blockcount == 0);

    /// <summary>The top bar's two entries, which stay shut while the game is about to end.</summary>
    private void OnClickShop(ShopTab tab)
    {
        SoundManager.Click();
        var playGoesOn = GetBlockChildFirst2() is { } lowest && ScreenRow(lowest) < BoardGeometry.Rows;
        if (MayOpenShop && !islinedestroy_aniplay && playGoesOn)
            OpenShop(tab);
    }

    /// <summary>Where a booster press leads when the carats do not suffice.</summary>
    private void OnClickShop_inner()
    {
        if (MayOpenShop)
            OpenShop(ShopTab.Carats);
    }

    private void OpenShop(ShopTab tab)
    {
        if (PanelUtility.Reuse(ref shopPanel, "Panel_Shop") is not { } shop)
            return;

        if (!iswide)
            AdMgr._Instance.ShowBannerAd();

        shopopen = true;
        shop.Open(tab);
        shop.SetCallback(_ => OnShopClosed());
    }

    private void OnShopClosed()
    {
        if (!iswide)
            AdMgr._Instance.Destroy_banner();

        shopopen = false;
        ShowCarats();
        ItemReseting();
        ReloadLauncher();
    }
}

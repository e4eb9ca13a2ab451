/*
 * Opens the shop, missions, settings and exit screens over the lobby, and brings the lobby up to
 * date when they answer. The first two refresh the lobby through their callbacks; settings also
 * swaps the banner adverts, and the exit screen is toggled by the back key. While a screen is up
 * in which carats can change, FollowCarats picks up the flag that a ball purchase sets, so the
 * lobby need not wait for the screen to answer.
 */
using static Quorvel.MessageBox;

namespace Quorvel;

// The screens and links that the lobby opens.
public sealed partial class TitlePanel
{
    private ShopPanel? ShopPanel;
    private AchieveMentPanel? m_PanelAchieveMent;
    private GameExitPanel? gameExitPanel;

    /// <summary>
    /// The pattern is false for null too, so a shop that has not been opened yet counts as closed.
    /// </summary>
    private bool shopopen => ShopPanel is { isOpened: true };

    private bool achievementpanelon => m_PanelAchieveMent is { isOpened: true };

    private bool settingpanelon => m_PanelSetting.isOpened;

    /// <summary>Whether a screen is up in which carats can be earned or spent.</summary>
    private bool CaratsMayChange => shopopen || settingpanelon || achievementpanelon || lobbycontinue;

    public void OnClickStore() => OpenShop(ShopTab.Carats);

    public void OnClickStore_Package() => OpenShop(ShopTab.Packages);

    public void OnClickAchieveMentPanel()
    {
        // Without a panel nothing happens at all, not even the click sound; OpenShop plays its
        // sound before this check.
        if (PanelUtility.Reuse(ref m_PanelAchieveMent, "Panel_dailymission") is not { } missions)
            return;

        missions.Open(MissionTab.Daily);
        missions.SetCallback(_ => Refresh());
        FirebaseMgr._Instance.FirebaseLog("setting");
        SoundManager.Click();
    }

    public void OnClickSettingPanel()
    {
        // The small banner gives way to the square one while settings are up. OnSettingsAnswer
        // undoes this, so both must change together.
        AdMgr._Instance.Destroy_banner();
        AdMgr._Instance.ShowSquareBannerAd();
        m_PanelSetting.Open();
        m_PanelSetting.SetCallback(OnSettingsAnswer);
        FirebaseMgr._Instance.FirebaseLog("setting");
        SoundManager.Click();
    }

    public static void OnMoreGamesBtn()
    {
        FirebaseMgr._Instance.FirebaseLog("btn_MoreGames_lobby");
        SoundManager.Click();
        Links.OpenMoreGames();
    }

    public static void OnShareBtn()
    {
        FirebaseMgr._Instance.FirebaseLog("btn_sharing_lobby");
        SoundManager.Click();
        SharingButton.shareText();
    }

    private void OpenShop(ShopTab tab)
    {
        SoundManager.Click();
        if (PanelUtility.Reuse(ref ShopPanel, "Panel_Shop") is not { } shop)
            return;

        shop.Open(tab);
        shop.SetCallback(_ => Refresh());
    }

    private void OnSettingsAnswer(ResultType result)
    {
        AdMgr._Instance.Destroy_Squarebanner();
        AdMgr._Instance.ShowBannerAd();
        Refresh();
        // Comes last, so the banners are already swapped back when the scene reloads.
        if (result == ResultType.ReturnLobbyScene)
            ReLoadScene();
    }

    /// <summary>Opens the exit screen, or closes it again. Any other screen, and a fade, keeps the key from the lobby.</summary>
    private void AnswerBackKey()
    {
        // An open exit screen is deliberately not in this list: the key has to get past here to
        // close it.
        if (m_screen.Active || CaratsMayChange || rewardon || rankBox.rankcreateon || rankBox.rankliston)
            return;

        if (gameExitPanel is { isOpened: true })
            gameExitPanel.OnClickResume();
        else if (PanelUtility.Reuse(ref gameExitPanel, "Panel_GameExit") is { } exit)
            AskToExit(exit);
    }

    private static void AskToExit(GameExitPanel exit)
    {
        FirebaseMgr._Instance.FirebaseLog("GameExit_Open");
        exit.Open();
        AdMgr._Instance.Destroy_banner();
        exit.SetCallback(result =>
        {
            // Only a refusal to leave brings back the banner removed above; other answers leave it
            // off.
            if (result == ResultType.No)
                AdMgr._Instance.ShowBannerAd();
        });
    }

    private void FollowCarats()
    {
        // A purchase flagged while no such screen is up stays flagged until one is.
        if (!Account.m_shopbuyjewel || !CaratsMayChange)
            return;

        // Cleared before the refresh, so one purchase leads to one refresh rather than one at each
        // call.
        Account.m_shopbuyjewel = false;
        Refresh();
    }

    private void Refresh()
    {
        LoadData();
        CheckAchievement();
    }
}

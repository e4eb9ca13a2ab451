namespace Quorvel;

// Flags that one component raises and another reads and clears. None of them is saved.
public sealed partial class Account
{
    /// <summary>The carats changed: the screen in front refreshes its label.</summary>
    public bool m_shopbuyjewel;

    /// <summary>The result screen's advert paid its carats.</summary>
    public bool m_resultviewad_30;

    /// <summary>The clear screen or one of its popups changed the carats.</summary>
    public bool m_clear_reflash_carat;

    /// <summary>A rewarded advert paid out: for the lobby's free carats, the clear screen, or the result screen.</summary>
    public bool m_videoview_title, m_videoview_clear, m_videoview_result;

    /// <summary>The game scene's start sequence may begin.</summary>
    public bool m_videoview_game;

    /// <summary>A rewarded advert paid out: for the reward popup, the plus-ball booster, or the offer to resume.</summary>
    public bool m_videoview_rewardobj, m_videoview_game_startball, m_videoview_startstagecontinue;

    /// <summary>A rewarded advert paid out at a spot that no screen uses.</summary>
    public bool m_videoview_attendance, m_videoview_rewardbridge;

    /// <summary>The reward popup's advert doubled the time bonus, or the gauge reward of the clear screen.</summary>
    public bool m_videoviewmore_title, m_videoviewmore_clear;

    /// <summary>A rewarded interstitial paid out.</summary>
    public bool m_videoview_result_Rewardedinterstitial;

    /// <summary>A rewarded advert is ready to be shown.</summary>
    public bool m_videoview_load;

    /// <summary>A full-screen advert is up.</summary>
    public bool m_ad_ShowInterstitial_ison;

    /// <summary>A rewarded advert was started from the clear screen, so leaving it shows no interstitial.</summary>
    public bool m_clear_video;

    /// <summary>The busy overlay is up.</summary>
    public bool m_isloadpanelon;

    /// <summary>Ask for a review after this clear.</summary>
    public bool _ReviewOn;

    /// <summary>The speed marker: 1 in normal play, 3 during a speed-up, 10 until a game's start animation ends.</summary>
    public float _StreamBG_Accel = 1;

    /// <summary>The sign-in attempt at start-up has been answered.</summary>
    public bool isGoogleLoad;

    /// <summary>The check for a saved stage ended before analytics was ready, so its event is still owed.</summary>
    public bool m_firebase_loadstageend_write;

    /// <summary>The start screen's loading steps that are done, so that none runs twice.</summary>
    public bool m_datais_created, m_datais_created2, m_datais_created3, m_datais_created4;
}

namespace Quorvel;

/// <summary>
/// The player's state for the whole run, and the flags through which screens and services hand events to each other.
/// Whoever changes a lasting value saves it with <see cref="SaveDataUtility.Save()"/>.
/// </summary>
public sealed partial class Account : Singleton<Account>
{
    /// <summary>The opacity of an enabled booster, shop or advert button.</summary>
    public const float _alpha_select_bg = 1;

    /// <summary>The opacity of the lobby's free-carat button while it is disabled.</summary>
    public const float _alpha_nselect_bg_v120 = 120 / 255f;

    /// <summary>The opacity of any other disabled booster, shop or advert button.</summary>
    public const float _alpha_nselect_bg_v130 = 130 / 255f;

    /// <summary>The seconds for which a consent form must stay up to count as answered.</summary>
    public const float m_GDPR_delayTime = 0.8f;

    private const string PrivacyKey = "IsOnPrivacy";

    /// <summary>This is the player's very first start, which goes straight into stage 1.</summary>
    public bool m_firstAttendance;

    /// <summary>The last sign-in to the games service succeeded.</summary>
    public bool m_lastgooglelogin;

    /// <summary>Consent was recorded at the first start.</summary>
    public bool m_gdpr_agree;

    /// <summary>The advertising consent form was answered.</summary>
    public bool m_gdpr_agree_new;

    /// <summary>The code of the interface language, such as "US" or "KR".</summary>
    public string m_LastLanguage = "";

    /// <summary>The device language that a loaded record held.</summary>
    public string m_Language_device = "";

    /// <summary>The device language that the first scene found.</summary>
    public string m_Language_device_first = "";

    /// <summary>The brick-pass option of the pause screen.</summary>
    public bool m_state_brickpass_possible = true;

    /// <summary>The reminder notifications; the time bonus's own comes first.</summary>
    public readonly ReminderSlot[] m_noti = new ReminderSlot[ReminderSlot.Count];

    /// <summary>Words in the interface language, looked up once by <see cref="Set_LocalLize"/>.</summary>
    public string score_label_stage_key = "", score_label_score_key = "", score_label_maxscore_key = "",
        score_label_level_key = "", score_label_goversave_key = "", score_label_carat_key = "";

    /// <summary>The player's state has just become ready. The boot scene waits for this, and lowers it again.</summary>
    public bool isLoadDelay
    {
        get;
        set => IsLoaded |= field = value;
    }

    /// <summary>The player's state has been loaded, restored from the cloud or set up anew, and may be saved.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The id under which the support service knows the player; empty until it has issued one.</summary>
    public string UserID { get; set; } = "";

    /// <summary>How many review requests were shown.</summary>
    public int ReviewCount { get; set; }

    /// <summary>The player followed a review request, and gets no more.</summary>
    public bool SeeReview { get; set; }

    /// <summary>1 once the player has accepted the terms and the privacy policy.</summary>
    public int IsOnPrivacy
    {
        get => Preferences.GetInt(PrivacyKey);
        set => Preferences.Set(PrivacyKey, value);
    }

    /// <summary>Saves the local record and, while the player is signed in, the cloud record.</summary>
    public void SaveGoogleData()
    {
        SaveDataUtility.Save();
        SaveDataUtility.SaveCloudData();
        GooglePlayMgr.Instance.SaveToCloud(SaveDataUtility.GetSaveData());
    }

    /// <summary>Looks up the words that the play screens put before their numbers.</summary>
    public void Set_LocalLize()
    {
        score_label_stage_key = Localization.Get("stage");
        score_label_score_key = Localization.Get("score");
        score_label_maxscore_key = Localization.Get("maxscore");
        score_label_level_key = Localization.Get("level");
        score_label_goversave_key = Localization.Get("goversave");
        score_label_carat_key = Localization.Get("Carat");
    }

    protected override void OnApplicationQuit()
    {
        // Before the state is ready, a save would write blanks over the player's record.
        if (IsLoaded)
            SaveDataUtility.Save();
    }
}

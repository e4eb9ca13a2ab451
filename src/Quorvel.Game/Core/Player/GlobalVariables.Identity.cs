/*
 * Keeps the device's player ids, sign-in choices, coin total and last video advert time in fields,
 * backed by Preferences. ReadIdentity fills the fields from the store, and must run before the
 * getters or setters are used. From then on getters answer from memory, while setters of stored
 * values change the field and the store in one step. The ranker flags and the pause flag live in
 * memory alone.
 */
namespace Quorvel;

// Who plays on this device, and what they have done on it.
public sealed partial class GlobalVariables
{
    /// <summary>
    /// These keys name values already stored on devices. Renaming one loses its value; a new
    /// FirstPlayKey would make the next start count as the first again.
    /// </summary>
    private const string FirstPlayKey = "FirstPlay";
    private const string CoinKey = "CumulativeCoin";
    private const string VideoTimeKey = "LastVideoAdsPlayTime";
    private const string SocialLogInKey = "SocialLogIn";
    private const string GuestKey = "GuestID";
    private const string GuestUserKey = "GuestUserID";
    private const string LastPlayerKey = "LastPlayerID";
    private const string LoginRewardKey = "FacebookLoginReward";

    /// <summary>The whole list of top rankers has been loaded.</summary>
    public bool loadedAllTopRankers;

    /// <summary>A refresh of the top rankers has been asked for.</summary>
    public bool forceReloadTopRankers;

    private bool isFirstPlay;
    private int cumulativeCoin;
    private DateTime lastVideoAdsPlayTime;
    private bool socialLogIn;
    /// <summary>
    /// Reading this does not lower it, so whoever acts on it must set it back to false.
    /// </summary>
    private bool skipNextPauseEvent;
    private string guestID = "";
    private string? guestUserID;
    private string? lastPlayerID;
    private bool hasReceviedFacebookLoginReward;

    /// <summary>Whether this run is the first on the device.</summary>
    public bool IsFirstPlay() => isFirstPlay;

    public bool IsGlobalUserDataAllLoaded() => loadedAllTopRankers;

    public void ForceReloadTopRankers() => forceReloadTopRankers = true;

    /// <summary>Answers false when there are no more top rankers to load.</summary>
    public void LoadMoreTopRankerDatas(Action<bool> callback)
    {
        if (loadedAllTopRankers)
            callback(false);
    }

    /// <summary>
    /// The sum is updated first and then stored: 30 held plus 20 stores 50. Before ReadIdentity the
    /// sum is 0, so a call would overwrite the stored total.
    /// </summary>
    public void IncreaseCumulativeCoin(int amount) => Preferences.Set(CoinKey, cumulativeCoin += amount);

    public DateTime GetLastVideoAdsPlayTime() => lastVideoAdsPlayTime;

    public void SetLastVideoAdsPlayTime(DateTime date) =>
        Preferences.Set(VideoTimeKey, StoredDate.ToText(lastVideoAdsPlayTime = date));

    public bool GetSocialLogIn() => socialLogIn;

    public void SetSocialLogIn(bool wanted) => WriteSwitch(SocialLogInKey, socialLogIn = wanted);

    /// <summary>The device's own id: 32 hexadecimal digits, made at the first start.</summary>
    public string GetGuestID() => guestID;

    public string? GetGuestUserID() => guestUserID;

    public void SetGuestUserID(string id) => Preferences.Set(GuestUserKey, guestUserID = id);

    public string? GetLastPlayerID() => lastPlayerID;

    public void SetLastPlayerID(string id) => Preferences.Set(LastPlayerKey, lastPlayerID = id);

    public bool GetSkipNextPauseEvent() => skipNextPauseEvent;

    public void SetSkipNextPauseEvent(bool skip) => skipNextPauseEvent = skip;

    public bool HasReceivedFacebookLoginReward() => hasReceviedFacebookLoginReward;

    public void SetFacebookLoginRewardStatus(bool received) =>
        WriteSwitch(LoginRewardKey, hasReceviedFacebookLoginReward = received);

    private void ReadIdentity()
    {
        // Read before the write below, so the field stays true for the whole first run while the
        // store already says false. A second call in that run would turn it false.
        isFirstPlay = ReadSwitch(FirstPlayKey, fallback: true);
        WriteSwitch(FirstPlayKey, on: false);
        cumulativeCoin = Preferences.GetInt(CoinKey);
        // Without a readable date the earliest possible one stands in, so the last advert counts
        // as long past.
        lastVideoAdsPlayTime = StoredDate.FromText(Preferences.GetString(VideoTimeKey)) ?? DateTime.MinValue;
        socialLogIn = ReadSwitch(SocialLogInKey, fallback: true);
        guestID = Preferences.GetString(GuestKey);
        // A new id is stored as soon as it is made, so later starts find the same one.
        if (guestID == "")
            Preferences.Set(GuestKey, guestID = Guid.NewGuid().ToString("N"));

        guestUserID = Preferences.FindString(GuestUserKey);
        lastPlayerID = Preferences.FindString(LastPlayerKey);
        hasReceviedFacebookLoginReward = ReadSwitch(LoginRewardKey, fallback: false);
    }
}

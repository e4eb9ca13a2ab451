/*
 * Matches the settings popup's switches and tiles to the stored state on opening, and answers
 * their clicks. Open reads the sound, alarm and consent values afresh, then resets the support
 * button through OfferSupportReward. Buttons that lead elsewhere go through Follow. Both
 * directions of the alarm switch end in SwitchAlarm, but turning it on first waits for the
 * permission's answer.
 */
namespace Quorvel;

/// <summary>
/// The lobby's settings: sound, reminders, the games service's screens, privacy, and the ways to reach the makers.
/// </summary>
public sealed partial class GameSettingPanel : ReportingPanel
{
    private WithdrawalPopup? m_gdpr_obj;

    private static Account Account => Account.Instance;

    public override bool Open()
    {
        // A refused opening must change nothing: OfferSupportReward would clear
        // check_clickcsreward and let the service be asked again within the same opening.
        if (!base.Open())
            return false;

        SoundManager.Play(SoundManager.EffectType.sound_popup);
        sfxToggle.Value = SoundManager.Instance.musicOn;
        sfxToggle_alarm.Value = GlobalVariables.Instance.IsAlarmOn();
        // Both tiles stand in column 0 of the row, so these two values must stay opposite, or the
        // tiles would overlap or leave a gap.
        gdpr_btn.Active = Account.m_gdpr_agree_new;
        review_btn.Active = !Account.m_gdpr_agree_new;
        OfferSupportReward();
        return true;
    }

    private static void OnClickMusic(bool on)
    {
        FirebaseMgr._Instance.FirebaseLog(on ? "Sound_On" : "Sound_Off");
        SoundManager.Instance.SwitchSound(on, onlyoption: false);
        SoundManager.Click();
    }

    private static void OnClickReview() => Follow(Links.OpenStorePage, "btn_Review");

    private static void OnClickGDPR_Popup() => Follow(Admgr_UMP._Instance.OpenPrivacyOptions);

    private static void OnShareBtn() => Follow(SharingButton.shareText, "btn_sharing_setting");

    private static void OnEmailBtn() => Follow(EmailButton.OnClickEvent, "btn_Email");

    private static void LinkAchieveMent() => Follow(GooglePlayMgr.Instance.ShowAchievementUI);

    private static void LinkLeaderBoard() => Follow(GooglePlayMgr.Instance.ShowLeaderboardUI);

    /// <summary>Answers a button that leads out of the screen.</summary>
    private static void Follow(Action link, string? analyticsEvent = null)
    {
        // Sound and event come first, so both are already under way when the link takes the player
        // elsewhere.
        SoundManager.Click();
        if (analyticsEvent is not null)
            FirebaseMgr._Instance.FirebaseLog(analyticsEvent);

        link();
    }

    private void OnClickResume()
    {
        if (Close())
            SoundManager.Cancel();
    }

    /// <summary>
    /// The field goes in by reference so that Reuse can fill it; if Reuse returns null, the click
    /// only sounds.
    /// </summary>
    private void OnClickTerms() => Follow(() => PanelUtility.Reuse(ref m_gdpr_obj, "popup_GDPR")?.Open());

    private void OnClickAlarm(bool on)
    {
        if (!on)
        {
            FirebaseMgr._Instance.FirebaseLog("Alarm_Off");
            SwitchAlarm(on: false);
            return;
        }

        // The switch stays off until the permission is there.
        sfxToggle_alarm.Value = false;
        // The answer may come within this call, as from LocalNotifications, or later. A refusal
        // also reaches SwitchAlarm, so it stores the alarm as off.
        Reminders.Service.RequestPermission(granted =>
        {
            if (granted)
                FirebaseMgr._Instance.FirebaseLog("Alarm_On");

            SwitchAlarm(granted);
        });
    }

    private void SwitchAlarm(bool on)
    {
        sfxToggle_alarm.Value = on;
        if (on)
            GlobalVariables.Instance.AlarmOn();
        else
            GlobalVariables.Instance.AlarmOff();

        SoundManager.Click();
    }
}

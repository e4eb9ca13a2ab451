namespace Quorvel;

/// <summary>Gathers the player's consent once a run, and lets it be changed later.</summary>
public sealed class Admgr_UMP : RunService<Admgr_UMP>
{
    /// <summary>When the form step began.</summary>
    private DateTime m_checktime1;

    public static Admgr_UMP _Instance => Current;

    /// <summary>Whether this run's consent step has ended, in whatever way.</summary>
    public bool m_init { get; private set; }

    private static IConsentService Service => PerRun<IConsentService>.Value ??= LocalConsent.Instance;

    /// <summary>Shows the form that changes the answer; the completion gets an error's message, or null.</summary>
    public void ShowPrivacyOptionsForm(Action<string?>? completion) =>
        Service.ShowPrivacyOptions(error => completion?.Invoke(error));

    public void OpenPrivacyOptions() => ShowPrivacyOptionsForm(completion: null);

    protected override void Start() => Service.UpdateInformation(OnConsentInfoUpdated);

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            m_init = true;
            return;
        }

        m_checktime1 = Time.LocalNow;
        Service.ShowFormIfRequired(OnFormDismissed);
    }

    private void OnFormDismissed(string? error)
    {
        // The service answers at once when it needs no form, so a longer span means that the player has answered one.
        if (error is not null)
            Log.Error($"The consent form failed: {error}");
        else if (Time.LocalNow - m_checktime1 > TimeSpan.FromMilliseconds(MathF.Round(Account.m_GDPR_delayTime * 1000)))
            this.OnceRecordIsLoaded(() => Account.Instance.m_gdpr_agree_new = true);

        m_init = true;
    }
}

namespace Quorvel;

/// <summary>Whether statistics may be kept. The numbers are stored.</summary>
public enum ConsentStatus
{
    /// <summary>The player has to be asked and has not answered yet.</summary>
    Required = 0,
    Given = 1,
    Refused = 2,
    NotRequired = 3,
}

/// <summary>Asks once, in the countries whose law wants it, whether statistics may be kept; the answer is a preference.</summary>
public sealed class LocalConsent : Singleton<LocalConsent>, IConsentService
{
    private const string AnswerKey = "ConsentAnswer";

    // The European Union, and the other countries that follow its data protection rules.
    private static readonly string[] AskingCountries =
        "AT BE BG HR CY CZ DK EE FI FR DE GR HU IE IT LV LT LU MT NL PL PT RO SK SI ES SE IS LI NO GB CH".Split(' ');

    public ConsentStatus Status { get; private set; }

    public bool AllowsStatistics => Status is ConsentStatus.Given or ConsentStatus.NotRequired;

    public void UpdateInformation(Action<string?> answer) => this.AnswerNextStep(() => answer(null));

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (Status == ConsentStatus.Required)
            ShowPrivacyOptions(dismissed);
        else
            dismissed(null);
    }

    public void ShowPrivacyOptions(Action<string?> dismissed) =>
        Overlay.Instance.Show(new ConsentForm(Status, Record), () => dismissed(null));

    protected override void Awake()
    {
        var asks = AskingCountries.Contains(Platform.Current.System.Locale.Country, StringComparer.OrdinalIgnoreCase);
        Status = (ConsentStatus)Preferences.GetInt(AnswerKey, (int)(asks ? ConsentStatus.Required : ConsentStatus.NotRequired));
    }

    private void Record(ConsentStatus answer) => Preferences.Set(AnswerKey, (int)(Status = answer));
}

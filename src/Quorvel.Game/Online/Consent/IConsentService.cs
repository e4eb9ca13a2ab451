namespace Quorvel;

/// <summary>Asks for the player's consent and keeps the answer. Each call answers with an error's message, or null.</summary>
public interface IConsentService
{
    /// <summary>Finds out whether a form is required.</summary>
    void UpdateInformation(Action<string?> answer);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptions(Action<string?> dismissed);
}

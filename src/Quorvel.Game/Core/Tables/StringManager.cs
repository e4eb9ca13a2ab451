namespace Quorvel;

/// <summary>Picks the string table's texts in one language: English, until another is set.</summary>
public sealed class StringManager : Singleton<StringManager>
{
    private const string LanguageKey = "Language";

    private Language language = Language.Count;

    /// <summary>A message in a language, or a yellow marker that shows what is missing.</summary>
    public static string GetString(Language language, StringIndex index) => Find(index)?[language] switch
    {
        null => $"[ffff00]Undefined String ({index})[-]",
        "" => $"[ffff00]Empty String ({index})[-]",
        var text => text,
    };

    public string GetString(StringIndex index) => GetString(language, index);

    /// <summary>Takes the language that was chosen last, or else the device's.</summary>
    public void Initialize() => SetLanguage(GetSavedLanguage());

    public Language GetLanguage() => language;

    public void SetLanguage(Language chosen) => Preferences.Set(LanguageKey, $"{language = chosen}");

    private static StringData? Find(StringIndex index) => TableManager.Instance.FindString(index);

    private static Language GetSavedLanguage() => Preferences.GetString(LanguageKey) switch
    {
        "" => LanguageOf(Platform.Current.System.Locale),
        var name => Enum.TryParse<Language>(name, out var saved) && Enum.IsDefined(saved) ? saved : Language.English,
    };

    private static Language LanguageOf(Locale locale) => locale.Language switch
    {
        "ko" => Language.Korean,
        "ja" => Language.Japanese,
        "zh" => locale.Country is "TW" or "HK" or "MO" ? Language.ChineseTraditional : Language.ChineseSimplified,
        "fr" => Language.French,
        "de" => Language.German,
        "ru" => Language.Russian,
        "th" => Language.Thai,
        "vi" => Language.Vietnamese,
        "it" => Language.Italian,
        "pt" => Language.Portuguese,
        "es" => Language.Spanish,
        "id" => Language.Indonesian,
        _ => Language.English,
    };
}

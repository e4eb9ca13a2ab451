namespace Quorvel;

/// <summary>Picks the interface language for a locale.</summary>
public static class LanguagePick
{
    /// <summary>The language for the machine's own locale.</summary>
    public static string ForDevice() => For(Platform.Current.System.Locale, Localization.HasLanguage);

    /// <summary>The language named like the country if there is one, and otherwise the one for the locale's language.</summary>
    public static string For(Locale locale, Predicate<string> exists)
    {
        // Argentina, India and the Virgin Islands merely share their codes with Arabic, Indonesian and Vietnamese.
        var country = locale.Country.ToUpperInvariant();
        return country is not ("AR" or "IN" or "VI") && exists(country) ? country : ForLanguageCode(locale.Language);
    }

    private static string ForLanguageCode(string code) => code switch
    {
        "zh" => "CN",
        "ms" => "MY",
        "ja" => "JP",
        "id" or "in" or "vi" or "th" or "es" or "it" or "tr" or "ru" or "fr" or "de" or "ar" or "pt" or "hi" =>
            code.ToUpperInvariant(),
        _ => Localization.DefaultLanguage,
    };
}

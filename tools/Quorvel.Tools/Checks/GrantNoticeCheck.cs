using System.Text.RegularExpressions;

namespace Quorvel.Tools;

/// <summary>
/// In every language, the notice of what the support team has granted names each good, and parts a number from the word
/// beside it where the language writes a space between them: "Stage 150" and "ด่าน 150", but "150스테이지" and "ステージ150".
/// </summary>
internal sealed partial class GrantNoticeCheck : IContentCheck
{
    /// <summary>Carats, the removal of adverts, a package and stage progress, as the support service sends them.</summary>
    public static readonly IReadOnlyList<TypeValueObj> EveryKind =
        [new("carat", 1), new("carat", SupportGrants.RemoveAdvertsCode), new("carat", SupportGrants.FirstPackageCode + 1),
            new("stage", 150)];

    public IEnumerable<string> FindFaults(HostOptions options)
    {
        using var host = new HeadlessHost(options).WithPlayer();
        foreach (var language in TextCheck.Languages)
        {
            Localization.Language = language;
            var lines = SupportGrants.Apply(EveryKind).Notice.Split('\n');
            if (lines.Length != EveryKind.Count || lines.Contains(""))
                yield return $"texts/{language}: the grant notice \"{string.Join(" / ", lines)}\" leaves out a good";

            foreach (var glued in lines.Where(line => GluedNumber().IsMatch(line)))
                yield return $"texts/{language}: the grant notice glues a number to its word in \"{glued}\"";
        }
    }

    /// <summary>A number beside a letter of a script that parts its words with spaces; Hangul, kana and kanji do not.</summary>
    [GeneratedRegex(@"\d[\p{L}-[\p{IsHangulSyllables}\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]]" +
        @"|[\p{L}-[\p{IsHangulSyllables}\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]]\d")]
    private static partial Regex GluedNumber();
}

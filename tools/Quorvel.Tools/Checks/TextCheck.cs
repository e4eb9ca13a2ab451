using System.Text.RegularExpressions;
using Quorvel.Rendering;

namespace Quorvel.Tools;

/// <summary>
/// Every language has each English key once, with the same placeholders and colours, in glyphs that the fonts have, the
/// Thai texts mark where their lines may break, and a Vietnamese word kept whole in one text is kept whole in all.
/// </summary>
internal sealed partial class TextCheck : IContentCheck
{
    /// <summary>The languages that have a file of their own.</summary>
    public static readonly string[] Languages =
        ["US", "KR", "JP", "CN", "ID", "VI", "TH", "ES", "IT", "TR", "RU", "MY", "FR", "DE", "AR", "PT", "HI"];

    public IEnumerable<string> FindFaults(HostOptions options)
    {
        using var host = new HeadlessHost(options);
        var label = UIRoot.Current!.Node.Add(Ui.Paragraph("Specimen", null, x: 0, y: 0, width: 720, height: 1280)).Get<Label>();
        var english = Read(Localization.DefaultLanguage);
        var faults = new List<string>();
        foreach (var language in Languages)
        {
            var texts = Read(language);
            Localization.Language = language;
            label.Text = string.Join(' ', texts.SelectMany(entry => entry));
            var glyphs = host.Renderer.FindProblems().Where(problem => problem.Kind == ProblemKind.MissingGlyph);
            var missingGlyphs = glyphs.Select(problem => $"no font has {problem.Subject.Split(' ')[0]}");
            var breaks = language switch { "TH" => Unmarked(texts), "VI" => OpenWords(texts), _ => [] };
            var found = Compare(english, texts).Concat(missingGlyphs).Concat(breaks);
            faults.AddRange(found.Select(fault => $"texts/{language}: {fault}"));
        }

        return faults;
    }

    private static ILookup<string, string> Read(string language) =>
        Localization.Parse(Resources.Load<DataFile>($"texts/{language}")?.Text ?? "")
            .ToLookup(line => line.Key, line => line.Text);

    private static IEnumerable<string> Compare(ILookup<string, string> english, ILookup<string, string> texts) =>
        from key in english.Concat(texts).Select(entry => entry.Key).Distinct()
        let fault = (english[key].FirstOrDefault(), texts[key].ToArray()) switch
        {
            (null, _) => "is not an English key",
            (_, [] or [""]) => "is missing",
            (_, [_, _, ..]) => "stands twice",
            var (model, text) when !Marks(model).SequenceEqual(Marks(text[0])) => "has other placeholders or colours",
            _ => null,
        }
        where fault is not null
        select $"{key} {fault}";

    /// <summary>The texts with a stretch of Thai longer than any word in them and no mark where its line may break.</summary>
    private static IEnumerable<string> Unmarked(ILookup<string, string> texts) =>
        from entry in texts
        from text in entry
        let stretch = UnmarkedThai().Match(text)
        where stretch.Success
        select $"{entry.Key} has no break mark in \"{stretch.Value}\"";

    /// <summary>
    /// The texts that leave a word open to a line break where another text ties its syllables with a no-break space.
    /// Vietnamese writes every syllable apart, so that a line can break inside a word of two, as "riêng / tư" or "trò / chơi".
    /// </summary>
    private static IEnumerable<string> OpenWords(ILookup<string, string> texts)
    {
        var whole = texts.SelectMany(entry => entry)
            .SelectMany(text => TiedSyllables().Matches(text).Select(match => match.Value.Replace('\u00A0', ' ')))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        return
            from entry in texts
            from text in entry
            from word in whole
            where Regex.IsMatch(text, $@"(?<![\p{{L}}\p{{M}}]){Regex.Escape(word)}(?![\p{{L}}\p{{M}}])", RegexOptions.IgnoreCase)
            select $"{entry.Key} leaves \"{word}\" open to a line break, which other texts tie with a no-break space";
    }

    private static IEnumerable<string> Marks(string text) => Mark().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}|[{}]|\[([0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex Mark();

    [GeneratedRegex(@"[\p{L}\p{M}]+\u00A0[\p{L}\p{M}]+")]
    private static partial Regex TiedSyllables();

    /// <summary>Longer than "ข้อกำหนดการใช้งาน", the longest term of the Thai texts, which runs to 17 characters.</summary>
    [GeneratedRegex(@"\p{IsThai}{18,}")]
    private static partial Regex UnmarkedThai();
}

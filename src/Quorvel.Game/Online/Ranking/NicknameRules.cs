using System.Text.RegularExpressions;

namespace Quorvel;

/// <summary>Which nicknames may be sent to the ranking server.</summary>
public static partial class NicknameRules
{
    /// <summary>The reason to refuse a nickname, or null when there is none.</summary>
    public static RankWarning? Check(string nickname, IEnumerable<string> bannedWords) =>
        !Allowed().IsMatch(nickname) ? RankWarning.NicknameInvalid
        : bannedWords.Any(nickname.Contains) ? RankWarning.NicknameBanned
        : null;

    [GeneratedRegex(@"\A["
        + @"A-Za-z0-9\u00C0-\u00D6\u00D8-\u00F6\u00F8-\u00FF\u0100-\u01FF\u1E9E\u1EA0-\u1EF9" // Latin, with Vietnamese
        + @"\u0400-\u04FF\u0590-\u05FF\u0900-\u0970" // Cyrillic, Hebrew, Devanagari
        + @"\u1950-\u196D\u1970-\u1974\u0E01-\u0E3A\u0E40-\u0E4F" // Tai Le, Thai
        + @"\uAC00-\uD7A3\u3040-\u30FF" // Hangul, kana
        + @"\u2E80-\u2EFF\u31C0-\u31EF\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF" // CJK
        + @"]{0,10}\z")]
    private static partial Regex Allowed();
}

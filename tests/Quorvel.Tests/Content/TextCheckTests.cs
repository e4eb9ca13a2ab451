/*
 * Checks that TextCheck reports one fault, by file and key, when a Thai line loses its break
 * marks.
 */
using System.Text.RegularExpressions;
using Quorvel.Tools;

namespace Quorvel.Tests;

public sealed class TextCheckTests
{
    [Fact]
    public void A_Thai_text_with_no_mark_where_its_lines_may_break_is_found()
    {
        var thai = File.ReadAllText(Path.Combine(Platform.PackagedContent, "texts", "TH.txt"));
        using var content = new TempFolder();
        // Only tip_slopes loses its zero-width spaces, so the single fault also shows that the
        // other texts pass.
        content.Write("texts/TH.txt", Regex.Replace(thai, "(?m)^tip_slopes = .*", line => line.Value.Replace("\u200B", "")));

        var faults = new TextCheck().FindFaults(new() { ContentFolder = content.Path });

        Assert.StartsWith("texts/TH: tip_slopes has no break mark", Assert.Single(faults));
    }
}

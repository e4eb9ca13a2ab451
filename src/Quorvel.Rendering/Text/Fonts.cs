using System.Collections.Concurrent;
using System.Text;
using Topten.RichTextKit;

namespace Quorvel.Rendering;

/// <summary>The packaged fonts by file name, each loaded when it is first needed. The system's fonts are never used.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    public static readonly Fonts Packaged = new();

    private const string Latin = "NotoSans_700Bold";
    private const string Korean = "NotoSansKR_700Bold";
    private const string Japanese = "NotoSansJP_700Bold";
    private const string Chinese = "NotoSansSC_700Bold";

    private static readonly string[] Alphabets =
    [
        Latin, "NotoSansThai_700Bold", "NotoSansDevanagari_700Bold", "NotoSansArabic_700Bold", "NotoSansHebrew_700Bold",
    ];

    /// <summary>The fonts of Vietnamese, Thai and Hindi, which stack marks above the letters as high as their ascent.</summary>
    private static readonly string[] StackingMarks = [Latin, "NotoSansThai_700Bold", "NotoSansDevanagari_700Bold"];

    private readonly ConcurrentDictionary<string, Lazy<SKFont>> loaded = [];
    private readonly Lazy<float> tallestMarks;

    private Fonts()
    {
        Default = this;
        FontFallback.CharacterMatcher = this;
        tallestMarks = new(() => StackingMarks.Select(Load).Max(font => -font.Metrics.Ascent / font.Size));
    }

    /// <summary>How high above the baseline the tallest marks of every script reach, in font sizes.</summary>
    public float TallestMarks => tallestMarks.Value;

    /// <summary>The fonts to try, in order. Korean, Japanese and Chinese share characters but draw them differently.</summary>
    public static string[] Preferred(FontWeight weight, string language) =>
    [
        DisplayFont(weight, language),
        .. Alphabets,
        .. language switch
        {
            "KR" => [Korean, Japanese, Chinese],
            "JP" => [Japanese, Chinese, Korean],
            _ => new[] { Chinese, Japanese, Korean },
        },
    ];

    /// <summary>The first of some fonts that has a character, or null.</summary>
    public string? FirstWith(Rune character, string[] names) =>
        Array.Find(names, name => Load(name).ContainsGlyph(character.Value));

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Load(style.FontFamily).Typeface;

    /// <summary>Finds nothing: every run of text comes to the layout with its font already chosen.</summary>
    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) => null;

    private static string DisplayFont(FontWeight weight, string language) => (weight, language) switch
    {
        // Rubik lacks many Vietnamese letters, and words would change font halfway.
        (_, "VI") => Latin,
        (FontWeight.Medium, _) => "Rubik_500Medium",
        (FontWeight.Heavy, _) => "Rubik_800ExtraBold",
        _ => "Rubik_700Bold",
    };

    private static SKFont Read(string name)
    {
        var path = Path.Combine(Platform.PackagedContent, "fonts", name + ".ttf");
        return new SKFont(SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read."));
    }

    private SKFont Load(string name) => loaded.GetOrAdd(name, static name => new Lazy<SKFont>(() => Read(name))).Value;
}

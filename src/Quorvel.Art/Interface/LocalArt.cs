namespace Quorvel;

/// <summary>
/// The Korean and Japanese art: the logo with the game's name in the language's own letters ("logo_kr", "logo_jp", and
/// "logo_public" for every other language), and the captions lettered into six of the lobby's buttons, named "caption_",
/// the button and "_kr" or "_jp".
/// </summary>
internal static class LocalArt
{
    /// <summary>The left edge of the logo's mark, and how far its glints reach beyond the name.</summary>
    private const float MarkLeft = -214;
    private const float GlintReach = 31;

    /// <summary>Where the name may reach in the logo: from beside the mark, as high as the public logo's letters.</summary>
    private static readonly SKRect NameBox = new(-104, -40, 178, 34);

    private static readonly Lazy<SKTypeface> Korean = new(() => ArtFiles.Typeface("NotoSansKR_700Bold.ttf"));
    private static readonly Lazy<SKTypeface> Japanese = new(() => ArtFiles.Typeface("NotoSansJP_700Bold.ttf"));

    /// <summary>
    /// Each button's caption in both languages, the box that it fills, and whether it lies on brass. The buttons of a row have
    /// boxes of one size, and their captions are lettered at one size, that of the one that fills its box first.
    /// </summary>
    private static readonly (string Button, string Korean, string Japanese, float Width, float Height, bool OnBrass)[] Captions =
    [
        ("shop", "상점", "ショップ", 90, 27, true),
        ("package", "패키지", "パック", 90, 27, false),
        ("classic", "클래식", "クラシック", 124, 34, false),
        ("100ball", "100볼", "100ボール", 124, 34, false),
        ("setting", "설정", "設定", 54, 17, false),
        ("moregames", "게임", "ゲーム", 54, 17, false),
    ];

    public static void AddTo(Album album)
    {
        album.Alias("logo_public", "logo");
        album.Add("logo_kr", Logo("쿼벨", Korean));
        album.Add("logo_jp", Logo("クォーベル", Japanese));
        foreach (var (button, korean, japanese, width, height, onBrass) in Captions)
        {
            album.Add($"caption_{button}_kr",
                Caption(korean, Korean, width, height, onBrass, LetterScale(Korean, width, height)));
            album.Add($"caption_{button}_jp",
                Caption(japanese, Japanese, width, height, onBrass, LetterScale(Japanese, width, height)));
        }
    }

    private static Picture Logo(string name, Lazy<SKTypeface> typeface)
    {
        var logo = Album.Scaled(440, 124, canvas =>
        {
            var word = Fitted(ArtFiles.Lettering(name, 100, typeface.Value), NameBox);
            word = word.Moved(NameBox.Left - word.Bounds.Left, 0);

            // A short name leaves the logo's right empty, so the whole moves to the middle.
            using var centred = canvas.Placed(-(MarkLeft + word.Bounds.Right + GlintReach) / 2, 0);
            LogoArt.Logo(canvas, word, word.Bounds.Top - 2);
        });
        return logo with { Bleed = 72 };
    }

    /// <summary>Pearl letters on a keyline, or on brass ink ones with a lit lower edge.</summary>
    private static Picture Caption(
        string text, Lazy<SKTypeface> typeface, float width, float height, bool onBrass, Func<float> letterScale)
    {
        var caption = Album.Scaled(width, height, canvas =>
        {
            var word = Centred(ArtFiles.Lettering(text, 100, typeface.Value), new(0, 0), letterScale());
            var line = height / 12;
            if (onBrass)
            {
                canvas.Fill(word.Moved(0, line * 0.8f), Color.Hex(0xFFE6A0));
                canvas.Fill(word, Palette.Ink);
                return;
            }

            canvas.Plate(word.Moved(0, line * 1.2f), LogoArt.Shadow, LogoArt.Shadow, line);
            canvas.Plate(word, LogoArt.Keyline, LogoArt.Keyline, line * 1.3f);
            canvas.Fill(word, Brush.Down(Color.White, Color.White, Color.Hex(0xCFCBFF)));
        });
        return caption with { Bleed = height / 4 };
    }

    /// <summary>The scale at which the captions of a row, whose boxes have one size, are lettered in a typeface.</summary>
    private static Func<float> LetterScale(Lazy<SKTypeface> typeface, float width, float height) => () => Captions
        .Where(caption => caption.Width == width && caption.Height == height)
        .Select(caption => FillScale(
            ArtFiles.Lettering(typeface == Korean ? caption.Korean : caption.Japanese, 100, typeface.Value).Bounds,
            new(-width / 2, -height / 2, width / 2, height / 2)))
        .Min();

    /// <summary>A figure scaled evenly to fill a box as far as it can, and centred in it.</summary>
    private static Figure Fitted(Figure figure, SKRect box) =>
        Centred(figure, new(box.MidX, box.MidY), FillScale(figure.Bounds, box));

    private static float FillScale(SKRect bounds, SKRect box) => Math.Min(box.Width / bounds.Width, box.Height / bounds.Height);

    private static Figure Centred(Figure figure, SKPoint middle, float scale) =>
        figure.Moved(middle.X - figure.Bounds.MidX * scale, middle.Y - figure.Bounds.MidY * scale, scale);
}

namespace Quorvel;

/// <summary>Numbers that are shown as sprites: the digits of the stage map and of scores, and the booster's badges.</summary>
internal static class DigitArt
{
    /// <summary>The dark edge that keeps a score readable over bricks of any colour.</summary>
    private const int Keyline = 4;

    public static void AddTo(Album album)
    {
        foreach (var digit in "0123456789")
            album.Add($"lumad_stage_num_{digit}", Album.Scaled(24, 32, canvas => Digit(canvas, digit)) with { Bleed = Keyline });

        album.Add("score_plus", Album.Scaled(24, 32, canvas => Digit(canvas, '+')) with { Bleed = Keyline });

        foreach (var count in new[] { "20", "30" })
            album.Centred($"lumad_icon_item_removeline_text_{count}", 44, 26, canvas => Badge(canvas, count));
    }

    private static void Digit(SKCanvas canvas, char digit)
    {
        var figure = Centred($"{digit}", 34);
        canvas.Stroke(figure, Palette.Night, 2 * Keyline - 1);
        canvas.Fill(figure, Color.White);
    }

    private static void Badge(SKCanvas canvas, string count)
    {
        canvas.Plate(Figure.Pill(new(-21, -12, 21, 12)), Palette.Brass, Palette.Ink, 2);
        canvas.Fill(Centred(count, 19), Palette.Ink);
    }

    // Every digit stands on the same baseline, whatever its overshoot.
    private static Figure Centred(string digits, float size)
    {
        const float CapHeight = 0.7f;
        var lettering = ArtFiles.Lettering(digits, size);
        return lettering.Moved(-lettering.Bounds.MidX, size * CapHeight / 2);
    }
}

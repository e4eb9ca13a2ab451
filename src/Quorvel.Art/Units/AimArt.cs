/*
 * Registers the aiming aids, which are painted in different ways. The two guides are tiles that
 * repeat, so their dots must keep the same pitch across a seam. The launcher base and pointer are
 * centred on the origin, while the dead line and the angle bar take their lengths from the box
 * they are given.
 */
namespace Quorvel;

/// <summary>What the player aims with: the launcher, the dotted guide, the angle bar and the line not to cross.</summary>
internal static class AimArt
{
    private const float DotPitch = 24;
    private const int FadingDots = 20;
    private const int TickGaps = 24;
    private const int TicksPerMajor = 4;

    public static void AddTo(Album album)
    {
        album.Add("guide_dot", Album.Scaled(DotPitch, DotPitch, Dot) with { Fit = Fit.Tiled });
        album.Add("guide_dot_fading", new(new(DotPitch, DotPitch * FadingDots), FadingLine) { Fit = Fit.Tiled });
        album.Centred("launcher_base", 60, 10, canvas =>
            canvas.Fill("M-30-5H30L24 4H-24Z", Brush.Down(Palette.Brass, Color.Hex(0xB96E1C))));
        album.Centred("aim_pointer", 96, 96, Pointer);
        // The length of 702 is the field between BackdropArt's walls, 720 - 2 * 9. Dashes repeat
        // every 19.5, so the thirty-sixth starts at 690.5 and ends whole at 698.5.
        album.Frame("dead_line", 702, 4, (canvas, box) => canvas.Dash(
            Figure.Line(box.Left + 8, box.MidY, box.Right, box.MidY), Palette.Alert.WithAlpha(0.6f), 2.4f, dash: 8, gap: 11.5f));
        album.Frame("angle_ticks", 380, 28, Ticks, bleed: 2);
    }

    private static void Dot(SKCanvas canvas)
    {
        canvas.Glow(DotPitch / 2, Color.White.WithAlpha(0.35f));
        canvas.Fill(Figure.Circle(5), Color.White);
    }

    private static void FadingLine(SKCanvas canvas, SKRect box)
    {
        for (var i = 0; i < FadingDots; i++)
        {
            var strength = float.Lerp(0.8f, 0.12f, (float)i / FadingDots);
            // Dots climb from the bottom, half a pitch from either end, so that tiles join evenly.
            // Strength falls from 0.8 to about 0.15 at the top; i / FadingDots stops at 0.95,
            // short of the full 0.12.
            canvas.Fill(Figure.Circle(box.MidX, box.Bottom - DotPitch * (i + 0.5f), 4), Color.White.WithAlpha(strength));
        }
    }

    private static void Pointer(SKCanvas canvas)
    {
        // The ends lie 29 from the origin, as 21² + 20² = 29², so the arc is centred there and
        // stays on its circle when the pointer turns.
        canvas.Stroke("M-21-20A29 29 0 0 1 21-20", Palette.Brass, 3.6f);
        canvas.Plate("M0-44L8-29H-8Z", Palette.Brass, Palette.Brass, 1.5f);
    }

    private static void Ticks(SKCanvas canvas, SKRect box)
    {
        // There are 25 ticks for 24 gaps, with the first and last on the box's edges; the bleed of
        // 2 holds the outer half of their lines. The white middle tick, 12, is long because 12 is
        // a multiple of TicksPerMajor.
        for (var i = 0; i <= TickGaps; i++)
        {
            var x = box.Left + box.Width * i / TickGaps;
            var isMajor = i % TicksPerMajor == 0;
            var reach = box.Height * (isMajor ? 0.48f : 0.24f);
            var color = i == TickGaps / 2 ? Color.White : Color.Hex(0x8581E3).WithAlpha(isMajor ? 1 : 0.5f);
            canvas.Stroke(Figure.Line(x, box.MidY - reach, x, box.MidY + reach), color, 2.4f);
        }
    }
}

/*
 * Paints its marks and toggles round the origin at fixed sizes, and the gauges into the box they
 * are given. The toggles share the Switch outline and differ in colours, knob side and mark. The
 * gauge's fills come from Gauge, which sets its own slicing, while the track goes through
 * album.Frame.
 */
namespace Quorvel;

/// <summary>Toggles, gauges and the small marks that go with them.</summary>
internal static class ControlArt
{
    private const float GaugeHeight = 20;

    /// <summary>
    /// With the outer half of the 2-wide line, this 106 by 54 box fills the 108 by 56 picture
    /// exactly.
    /// </summary>
    private static readonly SKRect Switch = new(-53, -27, 53, 27);

    public static void AddTo(Album album)
    {
        album.Add("toggle_on", Album.Scaled(108, 56, ToggleOn));
        album.Add("toggle_off", Album.Scaled(108, 56, ToggleOff));
        album.Frame("gauge_track", 200, 28, (canvas, box) =>
            canvas.Plate(Figure.Pill(box.Shrunk(1)), Palette.Night, FrameArt.Hairline, 2));
        album.Add("gauge_brass", Gauge(Color.Hex(0xFFE294), Color.Hex(0xF9A22E)));
        album.Add("gauge_blue", Gauge(Color.Hex(0x8FB2FF), Color.Hex(0x3558DC)));
        album.Emblem("badge_alert", 28, Alert);
        album.Centred("tab_pointer", 20, 10, canvas => canvas.Fill("M-10-5H10L0 5Z", Palette.Blue));
    }

    private static void ToggleOn(SKCanvas canvas)
    {
        canvas.Plate(Figure.Pill(Switch), Brush.Down(Color.Hex(0x3150CE), Palette.Blue), Palette.Blue.Lighter(0.35f), 2);
        canvas.Fill(Figure.Circle(26, 2, 20), Palette.Ink.WithAlpha(0.3f));
        canvas.Fill(Figure.Circle(26, 0, 20), Color.White);
        canvas.Stroke("M-30 1l6 6 12-13", Color.White, 4.5f);
    }

    private static void ToggleOff(SKCanvas canvas)
    {
        canvas.Plate(Figure.Pill(Switch), Palette.Night, Palette.Edge, 2);
        canvas.Fill(Figure.Circle(-26, 0, 20), Palette.Steel);
        canvas.Stroke("M14-8l16 16m0-16l-16 16", Palette.Steel, 4);
    }

    // Sliced only across, so that a taller gauge stretches the whole gradient.
    private static Picture Gauge(Color top, Color bottom) => new(new(200, GaugeHeight), (canvas, box) =>
    {
        canvas.Fill(Figure.Pill(box), Brush.Down(top, bottom));
        canvas.Fill(Figure.Pill(new(box.Left + 6, box.Top + 2.5f, box.Right - 6, box.Top + 7)), Color.White.WithAlpha(0.45f));
    })
    { Fit = Fit.Sliced, Border = new(GaugeHeight / 2, 0) };

    private static void Alert(SKCanvas canvas)
    {
        // The radius of 12.5 and half the 3-wide line make 14, half of the badge's 28.
        canvas.Plate(Figure.Circle(12.5f), Palette.Alert, Palette.Ink, 3);
        // The second stretch is only 0.1 long; the pen's round caps swell it into the dot of the
        // exclamation mark.
        canvas.Stroke("M0-5.5V1M0 5.7v.1", Color.White, 3.2f);
    }
}

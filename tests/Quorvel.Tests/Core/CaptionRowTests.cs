/*
 * Checks how CaptionRow shares a row's width among buttons, given each one's design width, least
 * width, padding and caption width.
 */
namespace Quorvel.Tests;

public sealed class CaptionRowTests
{
    private const float Gap = 10;

    [Fact]
    public void A_row_whose_captions_fit_keeps_its_design()
    {
        var row = new CaptionRow([new(100, 80, 20, 60), new(200, 150, 80, 100)], 310, Gap);

        Assert.Equal([100f, 200f], row.Widths);
        Assert.Equal(1, row.Scale);
        // Centres are measured from the middle of the row, whose left edge is at -155.
        Assert.Equal([-105f, 55f], [row.CenterOf(0), row.CenterOf(1)]);
    }

    [Fact]
    public void A_long_caption_takes_the_room_that_the_others_leave_by_how_much_they_leave()
    {
        // The first needs 30 more; the second leaves 40 and the third 20.
        var row = new CaptionRow([new(100, 80, 20, 110), new(100, 50, 20, 40), new(100, 50, 20, 60)], 320, Gap);

        // The missing 30 is taken from the spare 40 and 20 in proportion, 20 and 10, leaving 80
        // and 90.
        Assert.Equal(1, row.Scale);
        Assert.Equal(130, row.Widths[0], 0.01f);
        Assert.Equal(80, row.Widths[1], 0.01f);
        Assert.Equal(90, row.Widths[2], 0.01f);
    }

    [Fact]
    public void A_row_too_narrow_for_its_captions_shrinks_them_all_alike_but_no_button_below_its_least()
    {
        // At full size they need 20 + 200, 20 + 200 and 100; the short caption's button keeps its least width of 100.
        var row = new CaptionRow([new(150, 80, 20, 200), new(150, 80, 20, 200), new(150, 100, 20, 40)], 460, Gap);

        // Less gaps and the third button, 340 remains, 170 each; without padding that is 150 for a
        // caption of 200.
        Assert.Equal(0.75f, row.Scale, 0.001f);
        Assert.Equal([170f, 170f, 100f], row.Widths.Select(width => MathF.Round(width, 2)));
        Assert.Equal(-230 + 85, row.CenterOf(0), 0.01f);
    }
}

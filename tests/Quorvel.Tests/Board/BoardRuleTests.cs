/*
 * Checks two board rules as plain calculations, without a running game.
 */
namespace Quorvel.Tests;

public sealed class BoardRuleTests
{
    /// <summary>
    /// Counts of zero are left out and fractions are cut off: 10 to 17 gives steps of 7/8, so the
    /// first threshold is 10.875 cut to 10 and the last is 17. With fromZero the span starts at 0,
    /// so 80 gives steps of 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 90 }, false, new[] { 20, 30, 40, 50, 60, 70, 80, 90 })]
    [InlineData(new[] { 10, 0, 17 }, false, new[] { 10, 11, 12, 13, 14, 15, 16, 17 })]
    [InlineData(new[] { 40, 80 }, true, new[] { 10, 20, 30, 40, 50, 60, 70, 80 })]
    [InlineData(new int[0], false, new[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void Colour_bands_cut_the_span_of_the_counts_in_eight(int[] counts, bool fromZero, int[] thresholds) =>
        Assert.Equal(thresholds, ColourBands.Thresholds(counts, fromZero));

    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(20, true, 0.07, 0.13)]
    [InlineData(500, true, 0.66, 0.74)]
    public void A_classic_row_has_its_items_and_four_or_five_bricks(int level, bool withLineItem, double fewest, double most)
    {
        var rng = new Rng(7);
        // The lists are filled at once, because a lazy query would draw new rows from rng on every
        // pass.
        var rows = Enumerable.Range(0, 500)
            .Select(_ => ClassicRow.Make(level, withLineItem, rng).Select(BrickKind.Of).ToList()).ToList();

        Assert.All(rows, row =>
        {
            Assert.InRange(row.Count(kind => kind.IsBrick), 4, 5);
            Assert.Single(row, kind => kind.Item == ItemType.Ball);
            Assert.Equal(withLineItem ? 2 : 1, row.Count(kind => kind.IsItem));
        });
        // A square counts 0 and any other shape 1, so the average is the share of the other
        // shapes.
        var bricks = rows.SelectMany(row => row).Where(kind => kind.IsBrick);
        Assert.InRange(bricks.Average(kind => kind.Shape == BrickShape.Square ? 0 : 1), fewest, most);
    }
}

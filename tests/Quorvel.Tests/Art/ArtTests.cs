/*
 * Paints pictures from the shared Art instance into bitmaps and judges them by their pixels. Every
 * test goes through Paint, which finds a picture by name, fails if there is none, and hands back a
 * bitmap that the test must dispose.
 */
using SkiaSharp;

namespace Quorvel.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_picture_and_every_listed_icon_paints_something()
    {
        // Icon names are derived from the files beside the test assembly: a file called arrow-left
        // is looked up as icon_arrow_left.
        var icons = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "icons"))
            .Select(file => $"icon_{Path.GetFileNameWithoutExtension(file).Replace('-', '_')}");

        Assert.All(Art.Instance.Names.Concat(icons), name =>
        {
            using var bitmap = Paint(name);
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), $"{name} is blank");
        });
    }

    [Theory]
    [InlineData(46, 28)]
    [InlineData(62, 36)]
    [InlineData(78, 44)]
    public void A_pearl_is_as_wide_as_the_ball_that_collides(int sprite, int diameter)
    {
        using var bitmap = Paint("ball_C_3", new(sprite, sprite));

        // Counts nearly opaque pixels along the middle row, which leaves out a faint edge or glow.
        // For a sprite of 46 and a diameter of 28, 27 to 29 pass.
        var solid = Enumerable.Range(0, sprite).Count(x => bitmap.GetPixel(x, sprite / 2).Alpha > 200);
        Assert.InRange(solid, diameter - 1, diameter + 1);
    }

    [Theory]
    [InlineData("brick_3_1", 20, 54)]
    [InlineData("brick_3_1@2", 20, 20)]
    [InlineData("brick_lock_3_1@3", 54, 20)]
    [InlineData("brick_lock_0_1@4", 54, 54)]
    public void A_half_brick_fills_its_own_corner_and_leaves_the_opposite_one(string name, int x, int y)
    {
        using var bitmap = Paint(name);

        Assert.Equal(255, bitmap.GetPixel(x, y).Alpha);
        // This is the first point mirrored through the centre. Both coordinates must be at least
        // 1, or the mirrored one falls outside the bitmap.
        Assert.Equal(0, bitmap.GetPixel(bitmap.Width - x, bitmap.Height - y).Alpha);
    }

    /// <summary>
    /// Codes work in either case, while an unknown code or one shaped like a path must match
    /// flag_none byte for byte.
    /// </summary>
    [Theory]
    [InlineData("flag_KR", false)]
    [InlineData("flag_br", false)]
    [InlineData("flag_zz", true)]
    [InlineData("flag_../flags/br", true)]
    public void Only_a_known_country_code_gets_a_national_flag(string name, bool isNeutral)
    {
        using var flag = Paint(name);
        using var neutral = Paint("flag_none");

        Assert.Equal(isNeutral, flag.GetPixelSpan().SequenceEqual(neutral.GetPixelSpan()));
    }

    private static SKBitmap Paint(string name, SKSize? size = null)
    {
        var picture = Art.Instance.Find(name);
        Assert.NotNull(picture);
        var box = SKRect.Create(size ?? picture.Size);
        var bitmap = new SKBitmap((int)box.Width, (int)box.Height);
        using var canvas = new SKCanvas(bitmap);
        // The blank and corner tests rely on unpainted pixels being zero.
        canvas.Clear();
        picture.Paint(canvas, box);
        return bitmap;
    }
}

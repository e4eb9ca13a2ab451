/*
 * Checks the renderer by what it puts on the screen. A test builds a small scene with Show or
 * ShowText, captures a frame and measures the pixels of some colour with InkOf, so a word marked
 * red can be told from the white text around it. Other tests ask FindProblems for what the
 * renderer itself finds wrong with the scene. The last group uses SceneWatcher, whose TakeChange
 * tells whether something visible has changed since it was last asked, so a test has to take
 * earlier changes before it makes its own.
 */
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.7f)]
    public void Sprites_are_placed_tinted_blended_and_clipped_at_any_scale(float scale)
    {
        // The later nodes lie over the earlier ones. The red square spans 50 to 150 across and 150
        // to 250 up, the light overlaps its right half, and the window shows only 50 units to each
        // side of its middle.
        Show(
            Ui.Image("Black", "white", x: 0, y: 0, width: 720, height: 1280, Color.Black),
            Ui.Image("Red", "white", x: 100, y: 200, width: 100, height: 100, Red),
            new Node("Light", 150, 200) { new Sprite("white", 100, 100) { Color = Green, Additive = true } },
            new Node("Window", 0, -300)
            {
                new Layer { Clip = new Rect(new Vector2(-50), new Vector2(50)) },
                Ui.Image("Faint", "white", x: 0, y: 0, width: 400, height: 400, Green.WithAlpha(0.2f)),
            });

        using var frame = host.Renderer.Capture(scale);

        // In order: red alone, red plus added green, just above the square, inside the window and
        // just outside it. Green at an alpha of 0.2 over black gives 0.2 x 255 = 51.
        Vector2[] positions = [new(70, 240), new(130, 200), new(70, 260), new(40, -300), new(60, -300)];
        SKColor[] expected = [SKColors.Red, SKColors.Yellow, SKColors.Black, new(0, 51, 0), SKColors.Black];
        Assert.Equal(expected, positions.Select(frame.ColorAt));
    }

    [Theory]
    [InlineData("A line that is far too long for the box that it was given", false)]
    [InlineData("Geschwindigkeitsbegrenzungsüberschreitung ist teuer", true)]
    [InlineData("ทำลายอิฐทั้งหมด ก่อนที่แถวจะลงมาถึงพื้น และเก็บดาวให้มากที่สุด", true)]
    [InlineData("حطّم 25 لبنة قبل أن تصل الصفوف إلى الأرض!", true)]
    [InlineData("벽돌 ブロック 砖块 ईंटों לבנים\nкирпичи gạch", false)]
    public void A_text_in_any_script_fills_its_box_and_stays_inside(string text, bool wrap)
    {
        var label = ShowText(text, wrap);

        var ink = InkOf(color => color.Red > 128);

        // The ink equals its own overlap with the box only if it lies wholly inside; 4 units of
        // slack allow for soft edges.
        Assert.Equal(ink, ink.Intersect(label.Box.Grow(4)));
        // A text shrunk much more than it needs would also stay inside, so it must cover over 210
        // of the box's 300 units as well.
        Assert.True(ink.Size.X > label.Width * 0.7f);
        Assert.DoesNotContain(host.Renderer.FindProblems(), problem => problem.Kind == ProblemKind.MissingGlyph);
    }

    [Theory]
    [InlineData("TH", "บันทึก\u200Bใน\u200Bเครื่อง\u200Bนี้")]
    [InlineData("VI", "Ẩn Ễ Ỗ")]
    [InlineData("HI", "कर्मों र्कीं")]
    public void The_marks_stacked_above_the_first_line_of_a_text_box_stay_inside_the_box(string language, string text)
    {
        Localization.Language = language;
        var label = ShowText(text, wrap: true);
        label.Pivot = Pivots.Top;

        var ink = InkOf(color => color.Red > 128);

        // Y grows upwards, so the top of the ink may not be above the box's top edge, nor more
        // than 40 units, the size of the text, below it.
        Assert.InRange(ink.Max.Y, label.Box.Max.Y - 40, label.Box.Max.Y);
    }

    [Theory]
    [InlineData("[FF0000]one[-] two", -1)]
    [InlineData("[FF0000]واحد[-] اثنان", 1)]
    public void A_colour_tag_marks_the_first_word_on_the_side_where_reading_starts(string text, int side)
    {
        var label = ShowText(text, wrap: false);

        // The label is centred on the screen, so the sign of a word's centre tells its side:
        // negative is left, where Latin text starts, and positive is right, where Arabic does.
        Assert.Equal(side, MathF.Sign(InkOf(color => color == SKColors.Red).Center.X));
        Assert.Equal(-side, MathF.Sign(InkOf(color => color == SKColors.White).Center.X));

        // A verbatim label shows the tag as plain characters, so nothing may be red any more.
        label.Verbatim = true;
        using var frame = host.Renderer.Capture();
        Assert.DoesNotContain(SKColors.Red, frame.Pixels);
    }

    [Theory]
    [InlineData("KR", "벽돌을 모두 [FF0000]깨뜨리세요[-]")]
    [InlineData("JP", "すべての[FF0000]ブロックを[-]")]
    [InlineData("TH", "ข้อกำหนด [FF0000]และนโยบาย[-]")]
    public void A_word_moves_to_the_next_line_whole(string language, string text)
    {
        Localization.Language = language;
        ShowText(text, wrap: true);

        // Y grows upwards: the whole of the red word must lie below the white one. If part of the
        // word had stayed on the first line, the red would reach up beside the white.
        Assert.True(InkOf(color => color == SKColors.Red).Max.Y < InkOf(color => color == SKColors.White).Min.Y);
    }

    [Fact]
    public void Arabic_lines_begin_under_each_other_at_the_right()
    {
        Localization.Language = "AR";
        ShowText("واحد اثنان ثلاثة\n[FF0000]واحد[-]", wrap: true).Pivot = new Vector2(0, 0.5f);

        // The two lines differ in length, so their right edges meet only if both begin at the
        // right; centred or left-aligned lines would miss by far more than 2 units.
        Assert.Equal(InkOf(color => color == SKColors.White).Max.X, InkOf(color => color == SKColors.Red).Max.X, tolerance: 2);
    }

    [Theory]
    [InlineData("الصاعقة", false, false, 1)]
    [InlineData("تنقص 40% من كل مكعب على اللوح، مهما كان رقمه.", true, false, 1)]
    [InlineData("27", false, true, 1)]
    [InlineData("57", false, false, -1)]
    public void An_Arabic_left_placed_label_puts_a_title_its_body_and_a_captioned_number_against_the_right_edge(
        string text, bool wrap, bool readsLikeLanguage, int side)
    {
        Localization.Language = "AR";
        var label = ShowText(text, wrap);
        label.Pivot = Pivots.Left;
        label.ReadsLikeLanguage = readsLikeLanguage;

        var ink = InkOf(color => color == SKColors.White);
        // A side of 1 compares the right edges of ink and box, a side of -1 the left ones. A bare
        // number stays at the left unless ReadsLikeLanguage is set.
        Assert.Equal(side > 0 ? label.Box.Max.X : label.Box.Min.X, side > 0 ? ink.Max.X : ink.Min.X, tolerance: 6);
    }

    [Theory]
    [InlineData("one two three [FF0000]go[-]")]
    [InlineData("one two three\none two three [FF0000]go[-]")]
    [InlineData("one two three [FF0000]go[-]\n\none two three")]
    public void A_left_placed_paragraph_leaves_no_word_alone_on_its_last_line(string text)
    {
        var label = ShowText(text, wrap: true);
        label.Pivot = Pivots.Left;
        label.Height = 200;

        // A word alone on its line would start at the same left edge as the white text. Starting
        // over 40 units further right means that another word stands before it.
        Assert.True(InkOf(color => color == SKColors.Red).Min.X > InkOf(color => color == SKColors.White).Min.X + 40);
    }

    [Fact]
    public void An_empty_line_between_paragraphs_keeps_its_place()
    {
        ShowText("[FF0000]one[-]\n\ntwo", wrap: true).Height = 200;

        // The gap is measured from the bottom of the first word to the top of the last and must be
        // more than the text size of 40. Dropping the empty line would close it.
        Assert.True(InkOf(color => color == SKColors.Red).Min.Y - InkOf(color => color == SKColors.White).Max.Y > 40);
    }

    [Fact]
    public void A_Thai_text_breaks_between_its_marked_words_rather_than_shrink()
    {
        Localization.Language = "TH";
        // Thai has no spaces between words, so the zero-width spaces (U+200B) mark where a line
        // may break. Without breaks the text would have to shrink to fit the 300 units on one
        // line.
        ShowText(
            "อิฐ\u200Bเฉียง\u200Bช่วย\u200Bส่ง\u200Bบอล\u200Bไป\u200Bยัง\u200Bจุด\u200Bที่\u200Bเล็ง\u200Bไม่\u200Bถึง",
            wrap: true);

        var ink = InkOf(color => color.Red > 128);
        Assert.True(ink.Size.Y > 80, $"{ink.Size.Y} is the height of a single shrunk line");
        Assert.DoesNotContain(host.Renderer.FindProblems(), problem => problem.Kind == ProblemKind.MissingGlyph);
    }

    [Fact]
    public void A_Thai_line_breaks_between_phrases_before_it_breaks_between_words()
    {
        Localization.Language = "TH";
        ShowText("อิฐ [FF0000]อิฐแข็ง\u200Bอิฐแข็ง\u200Bอิฐ[-]", wrap: true);

        // Text of size 40 on one line stays under 45 units high. The red phrase is therefore
        // whole, and the line broke at the space before it rather than at a mark inside it.
        Assert.True(InkOf(color => color == SKColors.Red).Size.Y < 45);
    }

    [Fact]
    public void A_break_mark_is_never_drawn_and_takes_no_room()
    {
        Localization.Language = "TH";
        var label = ShowText("ของขวัญรออยู่", wrap: false);
        // Taken before the marks go in, as the frame that the marked text has to match pixel for
        // pixel.
        var unmarked = PixelsOf();

        label.Text = "ของขวัญ\u200Bรอ\u200Bอยู่";

        Assert.Equal(unmarked, PixelsOf());
    }

    [Theory]
    [InlineData("CN", "松开就可以[FF0000]发射[-]。")]
    [InlineData("CN", "回合多十分，[FF0000]大量[-]击碎")]
    [InlineData("MY", "ia menjual [FF0000]apa-apa[-].\nPermainannyapu")]
    [InlineData("TH", "อิฐแข็งอิฐอิฐ [FF0000]ค่อย ๆ[-] อิฐแข็งอิฐแข็ง")]
    public void Neither_punctuation_a_hyphen_nor_a_repetition_mark_splits_a_word_across_lines(string language, string text)
    {
        Localization.Language = language;
        ShowText(text, wrap: true).Pivot = Pivots.Left;

        // A red part under 45 units high stands on one line; one split across two would be taller.
        // The red covers the characters that must stay together.
        Assert.True(InkOf(color => color == SKColors.Red).Size.Y < 45);
    }

    [Fact]
    public void Evening_out_the_lines_never_moves_a_Thai_repetition_mark_to_the_next_line()
    {
        Localization.Language = "TH";
        // The repetition mark follows an ordinary space, where a line could otherwise break. The
        // style and width below set where the lines of this text end.
        var label = ShowText(
            "อิฐ\u200Bไม่มี\u200Bวัน\u200Bหมด\u200Bและ\u200Bแข็ง\u200Bขึ้น\u200Bเรื่อย ๆ " +
            "จะ\u200Bไป\u200Bได้\u200Bกี่\u200Bเลเวล", wrap: true);
        label.Style = new TextStyle(23, FontWeight.Medium);
        label.Width = 424;

        Assert.DoesNotContain(host.Renderer.FindProblems(), problem => problem.Kind == ProblemKind.StrandedMark);
    }

    [Fact]
    public void No_width_moves_a_Hindi_auxiliary_to_the_head_of_a_line()
    {
        Localization.Language = "HI";
        var label = ShowText("आपकी प्रगति सेव नहीं हो रही है। गेम कोशिश करता रहेगा। सारी पंक्तियाँ नीचे आती हैं।", wrap: true);
        label.Style = new TextStyle(24, FontWeight.Bold);
        label.Height = 400;

        // Tries the widths from 100 to 595 in steps of 5 and keeps those that strand a word, so a
        // failure lists them. The query runs only as Assert.Empty reads it, resizing the same
        // label each time.
        var strandedAt = Enumerable.Range(20, 100).Select(step => step * 5f).Where(width =>
        {
            label.Width = width;
            return host.Renderer.FindProblems().Any(problem => problem.Kind == ProblemKind.StrandedMark);
        });
        Assert.Empty(strandedAt);
    }

    [Fact]
    public void What_a_player_would_see_is_wrong_is_reported()
    {
        // Three scenes provoke the problems: a picture that isn't there, a line with an emoji and
        // 80 letters that may not wrap, and a repetition mark alone on a line.
        Show(Ui.Icon("no_such_picture", x: 0, y: 0, size: 10));
        ShowText("\U0001F9F1" + new string('m', 80), wrap: false);
        ShowText("เรื่อย\nๆ", wrap: false);

        // Expects each kind exactly once and in the order of the enum's values, so a new
        // ProblemKind fails here until the scenes above provoke it too.
        Assert.Equal(Enum.GetValues<ProblemKind>(), host.Renderer.FindProblems().Select(problem => problem.Kind));
    }

    [Fact]
    public void A_busy_frame_that_has_been_seen_before_allocates_nothing()
    {
        Show(Ui.Backdrop(), Ui.Icon("guide_dot", x: 0, y: 0, size: 99),
            Ui.Image("Bar", "gauge_brass", x: 0, y: 0, width: 300, height: 20));
        Show(new Node("Sparks") { new ParticleEmitter("shard", 300, 5) { Speed = (50, 300), Colors = Palette.Tiers } });
        ShowText("[FFC857]12[-] balls", wrap: true).Icon = "carat";
        host.Step(10);
        using var frame = new SKBitmap(360, 640);
        using var canvas = new SKCanvas(frame);
        var watcher = new SceneWatcher(Art.Instance);

        var allocated = Enumerable.Range(0, 5).Select(_ =>
        {
            // The count is for this thread only and covers both drawing the frame and looking for
            // changes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Renderer.Draw(canvas, SKRect.Create(360, 640));
            watcher.TakeChange();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();

        // One frame of the five without allocation is enough, since the first ones may still be
        // filling caches.
        Assert.Contains(0, allocated);
    }

    [Fact]
    public void A_still_screen_needs_no_drawing_until_something_visible_changes()
    {
        var watcher = new SceneWatcher(Art.Instance);
        var label = ShowText("12", wrap: false);
        Show(Ui.Icon("carat", x: 0, y: 0, size: 40).Expose(out Sprite sprite));
        // The changes run in this order on the same two nodes. Hiding the label has to be its last
        // one, as a change to a hidden label would not be seen.
        Action[] changes =
        [
            () => label.Text = "11", () => label.Node.LocalX++, () => label.Alpha = 0.5f, () => label.Node.Active = false,
            () => sprite.Color = Red, () => sprite.Width++, () => sprite.SpriteName = "star",
        ];
        // The first look counts as a change, and taking it gives the loop below a clean start.
        Assert.True(watcher.TakeChange());

        Assert.All(changes, change =>
        {
            host.Step();
            // A plain step must not count as a change; otherwise the true below could come from
            // the step and not from the change under test.
            Assert.False(watcher.TakeChange());
            change();
            Assert.True(watcher.TakeChange());
        });
    }

    [Fact]
    public void A_change_smaller_than_a_pixel_needs_no_drawing()
    {
        var watcher = new SceneWatcher(Art.Instance);
        Show(Ui.Icon("carat", 0, 0, 40).Expose(out Sprite sprite));
        watcher.TakeChange();
        // At one pixel per unit, 0.2 units is less than a pixel, a turn of 0.2 degrees moves a
        // corner of the 40-unit icon by about 0.1, and 0.001 of alpha is less than one 255th.
        Action[] unseen =
            [() => sprite.Node.LocalX += 0.2f, () => sprite.Node.LocalRotation += 0.2f, () => sprite.Alpha = 0.999f];
        Action[] seen = [() => sprite.Node.LocalX += 1.5f, () => sprite.Node.LocalRotation += 5, () => sprite.Alpha = 0.9f];

        Assert.All(unseen, change => Assert.False(Changes(watcher, change)));
        Assert.All(seen, change => Assert.True(Changes(watcher, change)));
        // The same 0.2 units come to 2 pixels at ten pixels per unit, so whether a change is
        // visible depends on the scale of the screen.
        Assert.True(Changes(watcher, () => sprite.Node.LocalX += 0.2f, pixelsPerUnit: 10));
    }

    [Fact]
    public void What_an_opaque_screen_hides_is_neither_drawn_nor_watched()
    {
        var watcher = new SceneWatcher(Art.Instance);
        var backdrop = Ui.Backdrop();
        // The missing picture lies under the backdrop and would log a problem if it were drawn,
        // which is how the test can tell that it is skipped.
        Show(Ui.Icon("no_such_picture", 0, 0, 40).Expose(out Sprite hidden), backdrop, Ui.Icon("carat", 0, 0, 40));
        watcher.TakeChange();

        using (host.Renderer.Capture())
            Assert.DoesNotContain(host.Log.Problems, problem => problem.Contains("no_such_picture"));

        Assert.False(Changes(watcher, () => hidden.Node.LocalX += 50));
        backdrop.Alpha = 0.5f;
        // Takes the fading of the backdrop itself, so that the next change can only come from the
        // picture that now shows through.
        watcher.TakeChange();
        Assert.True(Changes(watcher, () => hidden.Node.LocalX += 50));
    }

    [Fact]
    public void A_blurred_backdrop_is_made_once_each_time_its_box_opens()
    {
        Show(Ui.Image("Under", "white", 0, 0, 720, 1280, Red).Expose(out Sprite under));
        var glass = new Node("Glass")
        {
            new Sprite("white", 1440, 2560) { BackdropBlur = 5, Color = Color.Black.WithAlpha(0.2f) },
        };
        Show(glass);

        SKColor Middle()
        {
            using var frame = host.Renderer.Capture();
            return frame.ColorAt(Vector2.Zero);
        }

        var open = Middle();
        // The blurred picture was made when the glass first showed, so the new colour beneath must
        // not show yet.
        under.Color = Green;
        Assert.Equal(open, Middle());

        glass.Active = false;
        // A frame has to be drawn while the glass is hidden; that is what makes the next opening
        // blur afresh.
        using (host.Renderer.Capture())
            glass.Active = true;

        // Green under a black tint of 0.2 keeps about 0.8 x 255 = 204, and the red from before
        // must be gone.
        Assert.True(Middle() is { Green: > 150, Red: < 50 });
    }

    /// <summary>
    /// A sunburst as the advert card turns it, laid into the frame's pixels directly, against Skia's drawing of it: over a
    /// picture, faded or not, clipped, and at a scale of the screen that does not round to whole pixels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(0.25f, 1, false)]
    [InlineData(0.25f, 0.63f, true)]
    [InlineData(0.8f, 1.37f, false)]
    public void A_turned_sunburst_laid_into_the_pixels_is_the_one_that_Skia_draws(float alpha, float scale, bool clipped)
    {
        Show(
            Ui.Image("Backdrop", "backdrop", x: 0, y: 0, width: 720, height: 1280),
            new Node("Window", 0, 210)
            {
                new Layer { Clip = clipped ? new Rect(new Vector2(-300, -250), new Vector2(170, 330)) : null },
                Ui.Icon("rays", x: 0, y: 0, size: 960, Palette.Soft.WithAlpha(alpha)).Expose(out Sprite rays),
            });
        // A fractional scale seldom gives whole pixels: 720 by 1280 at 0.63 is 453.6 by 806.4,
        // rounded to 454 by 806. The comparison bitmap needs the same size as the captured frame.
        var size = Vector2.Round(Platform.Current.ScreenSize * scale);
        var viewport = SKRect.Create(size.X, size.Y);
        var mismatched = new List<float>();
        // 24 angles from -0.3 to about 353.2 degrees, almost a full turn in uneven steps.
        foreach (var degrees in Enumerable.Range(0, 24).Select(step => (step * 15.37f) - 0.3f))
        {
            rays.Node.LocalRotation = degrees;
            using var laid = host.Renderer.Capture(scale);
            using var drawn = new SKBitmap((int)size.X, (int)size.Y);
            // Draw gets no pixels to write into here, unlike in the next test, so Skia draws the
            // sunburst. The canvas is disposed before the bitmap is read.
            using (var canvas = new SKCanvas(drawn))
                host.Renderer.Draw(canvas, viewport);

            // The pixels must match exactly. The angles that fail are collected first, so that a
            // failure names them all and not just the first.
            if (!laid.Pixels.SequenceEqual(drawn.Pixels))
                mismatched.Add(degrees);
        }

        Assert.Empty(mismatched);
    }

    /// <summary>
    /// A frame over an opaque backdrop leaves out the clear before it; one over a backdrop faded by as little as a 255th, under
    /// a blurred one, or in a viewport smaller than the canvas, clears as before.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(0.999f, false, 1)]
    [InlineData(0.5f, false, 1)]
    [InlineData(1, true, 1)]
    [InlineData(1, false, 0.9f)]
    public void What_a_canvas_held_before_a_frame_never_shows_through_it(float alpha, bool blurred, float share)
    {
        // Each faded as little as still counts as covering the screen, the colour and the node together take a 255th off.
        var backdrop = Ui.Image("Backdrop", "backdrop", x: 0, y: 0, width: 720, height: 1280, Color.White.WithAlpha(alpha));
        Show(
            Ui.Image("Under", "white", x: 0, y: 0, width: 720, height: 1280, Green),
            new Node("Fading") { backdrop },
            Ui.Icon("glow", x: 0, y: 0, size: 300));
        // With 0.999 on both, 0.998 x 255 = 254.5 rounds down to 254, while 0.999 alone would give
        // 254.7 and round to a full 255.
        backdrop.Parent!.Alpha = alpha;
        if (blurred)
            Show(new Node("Glass") { new Sprite("white", 1440, 2560) { BackdropBlur = 5, Color = Color.Black.WithAlpha(0.2f) } });

        var viewport = SKRect.Create(720 * share, 1280 * share);
        // Draws the same scene on a canvas already filled with the given colour. Two calls with
        // different colours give equal frames only if none of that colour is left, including
        // outside the viewport, which is 648 by 1152 at a share of 0.9.
        SKColor[] Frame(SKColor before)
        {
            using var bitmap = new SKBitmap(720, 1280);
            using var canvas = new SKCanvas(bitmap);
            using var pixels = bitmap.PeekPixels();
            canvas.Clear(before);
            host.Renderer.Draw(canvas, viewport, pixels);
            return bitmap.Pixels;
        }

        Assert.Equal(Frame(SKColors.Black), Frame(SKColors.Red));
    }

    [Fact]
    public void Ambient_pulses_rest_under_a_modal_screen()
    {
        var watcher = new SceneWatcher(Art.Instance);
        Show(Ui.Icon("carat", 0, 0, 40).With(Ui.Pulse(to: 2)).Expose(out Sprite pulsing));

        // Shows first that the pulse does move without a modal screen; otherwise the stillness
        // checked below would prove nothing.
        Assert.True(Changes(watcher, () => host.Step(5)));
        Show(Ui.Modal());
        // Lets 30 units of stepping pass before the scale is read and the changes are taken, so
        // that the modal's own appearance isn't counted.
        host.Step(30);
        var scale = pulsing.Node.LocalScale;
        watcher.TakeChange();

        Assert.False(Changes(watcher, () => host.Step(30)));
        Assert.Equal(scale, pulsing.Node.LocalScale);
    }

    /// <summary>
    /// Makes a change and tells whether the watcher sees it. The answer also uses the change up,
    /// but one left over from before would be counted too, so callers take those first.
    /// </summary>
    private static bool Changes(SceneWatcher watcher, Action change, float pixelsPerUnit = 1)
    {
        change();
        return watcher.TakeChange(pixelsPerUnit);
    }

    /// <summary>
    /// Adds the nodes over what is already shown, so the order of calls decides what covers what.
    /// It needs a current UIRoot.
    /// </summary>
    private static void Show(params Node[] nodes) => UIRoot.Current!.Node.Add(new Node("Shown") { nodes });

    /// <summary>
    /// The box of 300 by 120 and the text size of 40 are what the limits in the tests are measured
    /// against. The label is returned so that a test can still change it before the frame is
    /// captured.
    /// </summary>
    private static Label ShowText(string text, bool wrap)
    {
        var label = new Label(new TextStyle(40), 300, 120) { Text = text, Wrap = wrap };
        Show(new Node("Label") { label });
        return label;
    }

    private SKColor[] PixelsOf()
    {
        using var frame = host.Renderer.Capture();
        return frame.Pixels;
    }

    /// <summary>The layout bounds of the pixels of some colours.</summary>
    private Rect InkOf(Func<SKColor, bool> isInk)
    {
        using var frame = host.Renderer.Capture();
        var width = frame.Width;
        var height = frame.Height;
        // Turns a pixel's index into layout units, with the origin in the middle and Y upwards. In
        // a frame of 720 by 1280, index 0 becomes (-360, 640), and index 461160, at column 360 of
        // row 640, becomes (0, 0).
        return Rect.Around([
            .. frame.Pixels.Index()
                .Where(pixel => isInk(pixel.Item))
                .Select(pixel => new Vector2(pixel.Index % width - width / 2, height / 2 - pixel.Index / width)),
        ]);
    }
}

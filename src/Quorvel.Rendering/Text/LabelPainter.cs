/*
 * Draws a label's glyphs, shadow and icons, and reports what reads badly in it. Draw, ProblemsOf
 * and ScaleOf all go through LayoutOf, which turns a label into a key for the layout cache, so the
 * problems reported are those of the layout that is drawn. Coordinates stay in unshrunk text units
 * until one matrix applies the layout's scale and the caller's transform. The single paint is
 * shared, so every method that draws text sets its colour first.
 */
namespace Quorvel.Rendering;

/// <summary>Draws labels from layouts that are kept between frames and shared by labels that look the same.</summary>
internal sealed class LabelPainter(SpritePainter sprites, Color shadowColor) : IDisposable
{
    private const int LayoutsKept = 2048;
    /// <summary>
    /// Compared with the size after shrinking, and only for text that did shrink: 20 at scale 0.6
    /// gives 12 and is reported, while a label set at 12 that fits is not.
    /// </summary>
    private const float SmallestReadableSize = 14;
    private const string TintedIconPrefix = "icon_";

    // In font sizes.
    private const float IconSize = 1.15f;
    private const float IconGap = 0.3f;
    private const float ShadowDrop = 0.07f;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly FrameCache<TextRequest, TextLayout> layouts = new(LayoutsKept, request => new TextLayout(request));

    public void Draw(SKCanvas canvas, Label label, Matrix3x2 toDevice, float alpha)
    {
        if (LayoutOf(label) is not { } layout)
            return;

        // These must add up to the icon room that LayoutOf requests, because the layout's scale
        // was computed to fit text and icons together.
        var before = RoomFor(label.Icon, label);
        var after = RoomFor(label.TrailingIcon, label);
        var size = layout.Size + new Vector2(before + after, 0);
        var whole = PlaceIn(label, layout, size);
        var shrunk = Matrix3x2.CreateScale(layout.Scale) * toDevice;
        var color = label.Color.Faded(alpha);

        // Applied from left to right: past the leading icon, to the corner of the whole rectangle,
        // then shrunk and sent to the device.
        canvas.SetTransform(Matrix3x2.CreateTranslation(before, 0) * whole.FromUpperLeft() * shrunk);
        // The shadow goes first so that the glyphs cover it; its drop is in unshrunk units and
        // shrinks with the text.
        if (label.Style.Shadow)
            DrawShadow(canvas, layout, label.FontSize * ShadowDrop, color.A);

        DrawGlyphs(canvas, layout, color.ToSkia());
        // At font size 20 this is 11.5, so a leading icon covers 0 to 23 and the text begins at
        // 29.
        var halfIcon = label.FontSize * IconSize / 2;
        DrawIcon(canvas, label.Icon, whole.Center with { X = whole.Min.X + halfIcon }, halfIcon, shrunk, color);
        DrawIcon(canvas, label.TrailingIcon, whole.Center with { X = whole.Max.X - halfIcon }, halfIcon, shrunk, color);
    }

    public IEnumerable<FrameProblem> ProblemsOf(Label label)
    {
        // As an iterator, this looks the layout up only once the result is enumerated.
        if (LayoutOf(label) is not { } layout)
            yield break;

        foreach (var character in layout.Missing)
            yield return new FrameProblem(ProblemKind.MissingGlyph, $"U+{character.Value:X4} in \"{label.Text}\"");

        foreach (var start in layout.Stranded)
            yield return new FrameProblem(ProblemKind.StrandedMark, $"{start} begins a line of \"{label.Text}\"");

        var size = label.FontSize * layout.Scale;
        if (layout.Scale < 1 && size < SmallestReadableSize)
            yield return new FrameProblem(ProblemKind.TinyText, $"\"{label.Text}\" shrinks from {label.FontSize} to {size:0.#}");
    }

    /// <summary>What a label's text is scaled by to fit its box; at most 1.</summary>
    public float ScaleOf(Label label) => LayoutOf(label)?.Scale ?? 1;

    public void EndFrame() => layouts.EndFrame();

    /// <summary>
    /// The sprite painter comes from the caller and is not disposed here.
    /// </summary>
    public void Dispose()
    {
        paint.Dispose();
        layouts.Dispose();
    }

    /// <summary>
    /// The text's rectangle before shrinking, standing in the box where its lines align: where the pivot does, except that a
    /// right-to-left paragraph in a left-placed label goes against the right edge, so that a title begins where its body does.
    /// </summary>
    private static Rect PlaceIn(Label label, TextLayout layout, Vector2 size)
    {
        var pivot = label.Pivot with { X = layout.Alignment };
        // Dividing by the scale cancels the later shrinking. A box 100 wide at scale 0.5 and pivot
        // 0.5 has its anchor at 100, so text 200 wide spans 0 to 200 and lands on 0 to 100.
        var anchor = (label.Box.Min + label.Size * pivot) / layout.Scale;
        return new Rect(anchor - size * pivot, anchor + size * (Vector2.One - pivot));
    }

    private static float RoomFor(string? icon, Label label) =>
        string.IsNullOrEmpty(icon) ? 0 : label.FontSize * (label.Text.Length > 0 ? IconSize + IconGap : IconSize);

    private TextLayout? LayoutOf(Label label)
    {
        // An empty box would give a scale of zero, by which PlaceIn divides.
        if (label is not { Width: > 0, Height: > 0, FontSize: > 0 })
            return null;

        var iconRoom = RoomFor(label.Icon, label) + RoomFor(label.TrailingIcon, label);
        // The label's colour is left out, so labels that differ only in it share a layout; the
        // language is included, so switching it selects other layouts.
        return layouts[new TextRequest(label.Text, label.Style, label.Size, iconRoom, label.Pivot.X, label.Wrap, label.Verbatim,
            Localization.Language, label.ReadsLikeLanguage)];
    }

    private void DrawGlyphs(SKCanvas canvas, TextLayout layout, SKColor color)
    {
        foreach (var (blob, tagColor) in layout.Glyphs)
        {
            // A tagged run keeps its own colour but takes the label's alpha, so that it fades with
            // the rest.
            paint.Color = tagColor == SKColor.Empty ? color : tagColor.WithAlpha(color.Alpha);
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    private void DrawIcon(SKCanvas canvas, string? name, Vector2 center, float halfSize, Matrix3x2 toDevice, Color textColor)
    {
        if (name is null)
            return;

        var color = name.StartsWith(TintedIconPrefix, StringComparison.Ordinal) ? textColor : Color.White.WithAlpha(textColor.A);
        // The square is centred on the origin, and the translation below moves it to the icon's
        // place.
        var box = new Rect(Vector2.Zero, Vector2.Zero).Grow(halfSize);
        sprites.Draw(canvas, name, box, Matrix3x2.CreateTranslation(center) * toDevice, color);
    }

    private void DrawShadow(SKCanvas canvas, TextLayout layout, float drop, float alpha)
    {
        paint.Color = shadowColor.Faded(alpha).ToSkia();
        foreach (var (blob, _) in layout.Glyphs)
            canvas.DrawText(blob, 0, drop, paint);
    }
}

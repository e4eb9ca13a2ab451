namespace Quorvel.Rendering;

/// <summary>Draws labels from layouts that are kept between frames and shared by labels that look the same.</summary>
internal sealed class LabelPainter : IDisposable
{
    private const int LayoutsKept = 2048;
    private const float SmallestReadableSize = 14;

    /// <summary>How far a shadow falls, in font sizes.</summary>
    private const float ShadowDrop = 0.07f;

    private static readonly Color ShadowColor = Palette.Night.WithAlpha(0.6f);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly FrameCache<TextRequest, TextLayout> layouts = new(LayoutsKept, request => new TextLayout(request));

    public void Draw(SKCanvas canvas, Label label, Matrix3x2 toDevice, float alpha)
    {
        if (LayoutOf(label) is not { } layout)
            return;

        var size = layout.Size * layout.Scale;
        var textBox = new Rect(-size * label.Pivot, size * (Vector2.One - label.Pivot));
        canvas.SetTransform(Matrix3x2.CreateScale(layout.Scale) * textBox.FromUpperLeft() * toDevice);
        alpha *= label.Color.A;
        if (label.Style.Shadow)
            DrawShadow(canvas, layout, label.FontSize * ShadowDrop, alpha);

        var labelColor = label.Color.WithAlpha(alpha).ToSkia();
        foreach (var (blob, tagColor) in layout.Glyphs)
        {
            paint.Color = tagColor == SKColor.Empty ? labelColor : tagColor.WithAlpha(labelColor.Alpha);
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public IEnumerable<FrameProblem> ProblemsOf(Label label)
    {
        if (label.Key is { } key && label.Text == key && !Localization.Has(key))
            yield return new FrameProblem(ProblemKind.MissingText, key);

        if (LayoutOf(label) is not { } layout)
            yield break;

        foreach (var character in layout.Missing)
            yield return new FrameProblem(ProblemKind.MissingGlyph, $"U+{character.Value:X4} in \"{label.Text}\"");

        var size = label.FontSize * layout.Scale;
        if (layout.Scale < 1 && size < SmallestReadableSize)
            yield return new FrameProblem(ProblemKind.TinyText, $"\"{label.Text}\" shrinks from {label.FontSize} to {size:0.#}");
    }

    public void EndFrame() => layouts.EndFrame();

    public void Dispose()
    {
        paint.Dispose();
        layouts.Dispose();
    }

    private TextLayout? LayoutOf(Label label) => label is { Text: { Length: > 0 } text, Width: > 0, Height: > 0, FontSize: > 0 }
        ? layouts[new TextRequest(text, label.Style, label.Size, label.Pivot.X, label.Wrap, label.Verbatim, Localization.Language)]
        : null;

    private void DrawShadow(SKCanvas canvas, TextLayout layout, float drop, float alpha)
    {
        paint.Color = ShadowColor.WithAlpha(ShadowColor.A * alpha).ToSkia();
        foreach (var (blob, _) in layout.Glyphs)
            canvas.DrawText(blob, 0, drop, paint);
    }
}

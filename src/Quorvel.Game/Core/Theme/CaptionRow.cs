namespace Quorvel;

/// <summary>One button of a row: its design width, the least it may have, and what it needs for its caption.</summary>
/// <param name="Padding">The width that the button needs beside its caption, for its icon and its edges.</param>
/// <param name="Caption">The width of its widest caption at full size.</param>
public readonly record struct RowSlot(float Width, float Least, float Padding, float Caption)
{
    public float Need => MathF.Max(Least, Padding + Caption);
}

/// <summary>
/// Shares the width of a row of buttons by what their captions need, with one caption size for the row. The buttons keep
/// their design widths while every caption fits its own; otherwise a button whose caption does not fit takes the room from
/// those whose captions leave some, and where the row is too narrow for all of them at full size, every caption is drawn
/// smaller by the same share.
/// </summary>
public sealed class CaptionRow
{
    private readonly float[] lefts;

    public CaptionRow(IReadOnlyList<RowSlot> slots, float width, float gap)
    {
        var room = width - gap * (slots.Count - 1);
        Widths = Share(slots, room, out var scale);
        Scale = scale;
        lefts = new float[slots.Count];
        var left = -width / 2;
        for (var i = 0; i < slots.Count; i++)
        {
            lefts[i] = left;
            left += Widths[i] + gap;
        }
    }

    /// <summary>The buttons' widths, from the left.</summary>
    public float[] Widths { get; }

    /// <summary>What every caption's font size is multiplied by; at most 1.</summary>
    public float Scale { get; }

    /// <summary>
    /// The width of a caption on one line at full size in the interface language, or 0 where it cannot be told.
    /// </summary>
    public static float CaptionWidth(string key, TextStyle style) =>
        Platform.Current.TextMeasure?.WidthOf(Localization.Get(key), style) ?? 0;

    /// <summary>The middle of a button, from the middle of the row.</summary>
    public float CenterOf(int index) => lefts[index] + Widths[index] / 2;

    private static float[] Share(IReadOnlyList<RowSlot> slots, float room, out float scale)
    {
        scale = 1;
        var widths = slots.Select(slot => MathF.Max(slot.Width, slot.Need)).ToArray();
        var excess = widths.Sum() - room;
        if (excess <= 0)
            return widths;

        var slack = slots.Select(slot => MathF.Max(slot.Width - slot.Need, 0)).ToArray();
        if (slack.Sum() >= excess)
        {
            var share = excess / slack.Sum();
            return [.. widths.Select((width, i) => width - slack[i] * share)];
        }

        // The captions shrink together; a button held at its least width by a short caption gives nothing more.
        var shrinking = slots.Select(_ => true).ToArray();
        while (true)
        {
            var fixedWidth = slots.Select((slot, i) => shrinking[i] ? slot.Padding : slot.Least).Sum();
            var captions = slots.Where((_, i) => shrinking[i]).Sum(slot => slot.Caption);
            var factor = captions > 0 ? Math.Clamp((room - fixedWidth) / captions, 0, 1) : 1;
            var least = slots.Select((slot, i) => shrinking[i] && slot.Padding + slot.Caption * factor < slot.Least).ToArray();
            if (!least.Contains(true))
            {
                scale = factor;
                return [.. slots.Select((slot, i) => shrinking[i] ? slot.Padding + slot.Caption * factor : slot.Least)];
            }

            shrinking = [.. shrinking.Select((isShrinking, i) => isShrinking && !least[i])];
        }
    }
}

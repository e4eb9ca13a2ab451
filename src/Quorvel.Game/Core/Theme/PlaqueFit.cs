namespace Quorvel;

/// <summary>
/// Widens a title plaque, as far as the widest, to give its title the room that the title needs at full size. It follows the
/// title when the language changes or a screen puts another in.
/// </summary>
public sealed class PlaqueFit(Sprite plaque, Label title, float widest) : Component
{
    private readonly float width = plaque.Width;
    private readonly float ends = plaque.Width - title.Width;
    private string? fitted;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (title.Text == fitted)
            return;

        fitted = title.Text;
        var need = Platform.Current.TextMeasure?.WidthOf(fitted, title.Style with { Size = title.FontSize }) + ends ?? 0;
        plaque.Width = MathF.Max(width, MathF.Min(need, widest));
        title.Width = plaque.Width - ends;
    }
}

namespace Quorvel;

/// <summary>A notice that rises from the foot of the screen.</summary>
public sealed class Toast : Component
{
    private const float RiseSeconds = 0.3f;

    private static readonly Vector2 Rest = new(0, -566);

    public Toast(string icon, string text)
    {
        Mount(Ui.Image("Toast", "card_selected", Rest.X, Rest.Y, 620, 104)
            .With(Ui.FadeIn(), new PositionTween(Rest - new Vector2(0, 36), Rest, RiseSeconds) { Curve = Ease.BackOut })
            .With(
                Ui.Icon(icon, -254, 0, 52, icon.StartsWith("icon_") ? Palette.Brass : null),
                Ui.Paragraph("Label", key: null, -208, 0, 492, 80, Palette.Text, Pivots.Left, TextStyles.Label)
                    .Expose(out Label label)));

        Text = label.Text = text;
    }

    public string Text { get; }
}

namespace Quorvel;

/// <summary>A notice that rises from the foot of the screen, large enough to hide the buttons there.</summary>
public sealed class Toast : Component
{
    private const float RiseSeconds = 0.3f;

    private static readonly Vector2 Rest = new(0, -562);

    public Toast(string icon, string text)
    {
        Mount(Ui.Image("Toast", "card_selected", Rest.X, Rest.Y, 696, 128)
            .With(Ui.FadeIn(), new PositionTween(Rest - new Vector2(0, 36), Rest, RiseSeconds) { Curve = Ease.BackOut })
            .With(
                Ui.Icon(icon, -284, 0, 56, icon.StartsWith("icon_") ? Palette.Brass : null),
                Ui.Paragraph("Label", key: null, -232, 0, 552, 96, Palette.Text, Pivots.Left, TextStyles.Label)
                    .Expose(out Label label)));

        label.Text = text;
    }
}

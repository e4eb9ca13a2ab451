namespace Quorvel;

// The angle bar of the bottom bar's booster group: a knob to drag, and a brass line from the bar's middle to it.
public sealed partial class Game
{
    private const float AngleBarReach = 200;

    /// <summary>The knob of the angle bar.</summary>
    private Node boardbarangle = null!;

    /// <summary>The brass line from the middle of the angle bar to its knob.</summary>
    private Sprite barSwing = null!;

    private TouchArea angleBar = null!;

    private Node BuildAngleBar() =>
        Ui.Well("BarBtn", x: 0, y: 0, width: AngleBarReach * 2 + 56, height: 68,
            Ui.Image("Ticks", "angle_ticks", x: 0, y: 0, width: AngleBarReach * 2 - 20, height: 28),
            Ui.Image("Swing", "white", x: 0, y: 0, width: 0, height: 5, Palette.Brass).Expose(out barSwing),
            Ui.Image("BarAngle", "button_brass", x: 0, y: -1, width: 56, height: 78)
                .With(Ui.Icon("icon_drag", x: 0, y: 3, size: 34, Palette.Ink)).As(out boardbarangle))
        .With(new TouchArea(AngleBarReach * 2, 138) { OnPress = OnPress }.As(out angleBar));
}

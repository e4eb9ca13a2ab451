namespace Quorvel;

/// <summary>The parts that the bottom bar's groups are built from: a button on either side, and the tag above one.</summary>
internal static class BottomBar
{
    /// <summary>Where the groups stand on the bar.</summary>
    public const float Y = 23;

    /// <summary>How far from the middle the side buttons stand.</summary>
    public const float SideX = 290;

    public static Node SideButton(
        string name, float x, string icon, Action onClick, out Button button, ButtonKind kind = ButtonKind.Raised) =>
        Ui.CustomButton(name, kind, x: x, y: 10, width: 100, height: 88, onClick, Ui.Icon(icon, x: 0, y: 4, size: 54))
            .Expose(out button);

    public static Node SideTag(string name, string text = "", string? icon = null) =>
        Ui.Tag(name, x: 0, y: -52, width: 92, text, icon);

    public static Node PriceTag(int price) => SideTag("carat", $"{price}", "carat");

    /// <summary>How brightly a button's face is drawn: lit while it may be pressed.</summary>
    public static float FaceAlpha(bool lit) => lit ? Account._alpha_select_bg : Account._alpha_nselect_bg_v130;
}

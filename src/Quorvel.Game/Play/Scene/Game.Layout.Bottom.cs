using static Quorvel.BoardGeometry;

namespace Quorvel;

// The field's backdrop and the bottom bar, which shows the boosters between volleys and the volley buttons during one. The
// groups are built beside what they run: Board/Boosters, Play/Aiming and Play/Volley.
public sealed partial class Game
{
    private const float BarY = 23;
    private const float SideButtonX = 290;

    /// <summary>The bottom panel, which also holds the wall flashes.</summary>
    private Node m_objbottom_panel = null!;

    private Node BuildBackground() => new("Background")
    {
        Ui.Image("Field", "backdrop_board", x: 0, y: Origin.Y + (Floor + Ceiling) / 2, width: 720, height: Ceiling - Floor),
        new Node("BackgroundPanel", 0, Origin.Y + Floor - BottomPanelFloor)
        {
            Ui.Image("Bar", "bar_bottom", x: 0, y: BarY, width: 720, height: 140),
            launchMarker.Node,
            landingMarker.Node,
            BuildBoosterGroup(),
            BuildVolleyGroup(),
        }.As(out m_objbottom_panel),
    };

    private static Node SideButton(
        string name, float x, string icon, Action onClick, out Button button, ButtonKind kind = ButtonKind.Raised) =>
        Ui.CustomButton(name, kind, x: x, y: 10, width: 100, height: 88, onClick, Ui.Icon(icon, x: 0, y: 4, size: 54))
            .Expose(out button);

    private static Node SideTag(string name, string text = "", string? icon = null) =>
        Ui.Tag(name, x: 0, y: -52, width: 92, text, icon);

    private static Node PriceTag(int price) => SideTag("carat", $"{price}", "carat");
}

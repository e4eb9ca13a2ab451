using static Quorvel.BoardGeometry;

namespace Quorvel;

// The field's backdrop and the bottom bar, which shows the boosters between volleys and the volley buttons during one. The
// groups are built beside what they run: Board/Boosters, Play/Aiming and Play/Volley.
public sealed partial class Game
{
    /// <summary>The bottom panel, which also holds the wall flashes.</summary>
    private Node m_objbottom_panel = null!;

    private Node BuildBackground() => new("Background")
    {
        Ui.Image("Field", "backdrop_board", x: 0, y: Origin.Y + (Floor + Ceiling) / 2, width: 720, height: Ceiling - Floor),
        new Node("BackgroundPanel", 0, Origin.Y + Floor - BottomPanelFloor)
        {
            Ui.Image("Bar", "bar_bottom", x: 0, y: BottomBar.Y, width: 720, height: 140),
            launchMarker.Node,
            landingMarker.Node,
            BuildBoosterGroup(),
            BuildVolleyGroup(),
        }.As(out m_objbottom_panel),
    };
}

/*
 * Lays out the pause popup and, over it, the strip that asks for confirmation, and ties their
 * buttons to the panel's handlers. The constructor measures the tiles first, then mounts popup and
 * strip together, and last enlarges the resume caption. The strip is built hidden with its two
 * tweens disabled, so it stays still until it is activated and they are enabled.
 */
namespace Quorvel;

public sealed partial class GamePausePanel
{
    private const float SlideSeconds = 0.25f;
    private const float RowWidth = 480;
    /// <summary>
    /// Three tiles of this width and two gaps fill the row exactly: 3 * 148 + 2 * 18 = 480. Change
    /// one of these numbers and the others have to follow.
    /// </summary>
    private const float TileWidth = 148;
    private const float LeastTileWidth = 120;
    private const float TileGap = 18;

    /// <summary>The room that a tile keeps beside its caption.</summary>
    private const float TilePadding = 20;

    /// <summary>
    /// Used both to measure the captions and to draw them; with two different styles the measured
    /// widths would no longer fit.
    /// </summary>
    private static readonly TextStyle TileCaption = TextStyles.Label with { Size = 24 };
    /// <summary>
    /// A key's place here is the index that the constructor passes to Tile, with the same key. A
    /// change of order or caption has to be made in both places, or a tile gets the width of
    /// another's caption.
    /// </summary>
    private static readonly string[] TileKeys = ["pause_home", "pause_restart", "help_title"];

    private readonly Label m_stagename, m_PopupObj_label;
    private readonly Toggle sfxToggle, brickPassToggle;

    /// <summary>The confirm strip, with its fade and its slide.</summary>
    private readonly Node m_PopupObj;
    /// <summary>
    /// The fade sits on the strip's root and takes in the dimmed backdrop too; the slide sits on
    /// the inner group, so the backdrop stays in place while the band moves.
    /// </summary>
    private readonly Tween m_PopupObj_TA, m_PopupObj_TP;

    public GamePausePanel()
    {
        var tiles = Tiles();
        Mount(Ui.Modal(
            Ui.Popup("pause_title", width: 560, height: 716,
                Ui.Text("Label_stage", null, TextStyles.Caption with { Size = 25 }, x: 0, y: 268, width: 330, Palette.Soft)
                    .Expose(out m_stagename),
                Ui.IconButton("Button_Share", "icon_share", x: 212, y: 268, OnShareBtn, size: 56),
                Ui.Switch("Button_Sound", "pause_sound", "icon_sound", x: 0, y: 180, width: 480, OnClickMusic)
                    .Expose(out sfxToggle),
                Ui.Switch("Button_brickpass", "pause_brickpass", "icon_brick_pass", x: 0, y: 76, width: 480, OnClickBrickPass)
                    .Expose(out brickPassToggle),
                tiles.Tile("Button_Home", 0, OnClickHome, "pause_home", "icon_home"),
                tiles.Tile("Button_Restart", 1, OnClickRestart, "pause_restart", "icon_restart"),
                tiles.Tile("Button_Help", 2, OnClickHelp, "help_title", "icon_help"),
                Ui.Button("Button_Resume", ButtonKind.Brass, x: 0, y: -242, width: 480, height: 108, OnClickResume,
                    "pause_resume", "icon_play")
            ).At(0, -36),
            ConfirmStrip(out m_PopupObj_label, out m_PopupObj_TP).Expose(out m_PopupObj_TA).As(out m_PopupObj)).Hidden());
        // The button is found by its path, so this has to come after Mount and follow any change
        // of its name.
        Node.Find("Group_Content/Button_Resume").Caption().FontSize = 38;
        Node.Name = "Panel_GamePause";
    }

    /// <summary>The three tiles under the switches, which share their row by what their captions need.</summary>
    private static TileRow Tiles() => new(
        new CaptionRow(
            [.. TileKeys.Select(key =>
                new RowSlot(TileWidth, LeastTileWidth, TilePadding, CaptionRow.CaptionWidth(key, TileCaption)))],
            RowWidth, TileGap),
        ButtonKind.Raised, Y: -70, Height: 132, TileCaption);

    private Node ConfirmStrip(out Label question, out Tween slide)
    {
        // The band is as wide as the layout, so a start one width to the left puts it just out of
        // view.
        var width = UIRoot.LayoutSize.X;
        slide = new PositionTween(new Vector2(-width, 0), Vector2.Zero, SlideSeconds) { Curve = Ease.CubicOut, Enabled = false };
        // The rim is 6 units higher than the band and shares its centre, which leaves a brass edge
        // of 3 above and below.
        return new Node("Panel_exit")
        {
            new AlphaTween(0, 1, SlideSeconds) { Enabled = false },
            Ui.Dim(),
            new Node("Group_Content")
            {
                slide,
                Ui.Image("Rim", "white", x: 0, y: 0, width: width, height: 346, Palette.Brass),
                Ui.Image("Band", "white", x: 0, y: 0, width: width, height: 340, Palette.Panel),
                Ui.Paragraph("Label", null, x: 0, y: 66, width: 620, height: 140, Palette.Text,
                    style: TextStyles.Body with { Size = 30 })
                    .Expose(out question),
                Ui.Button("Button_cancel", ButtonKind.Raised, x: -132, y: -80, width: 248, height: 88, OnClickHomeC_Popup, "no"),
                Ui.Button("Button_ok", ButtonKind.Brass, x: 132, y: -80, width: 248, height: 88, OnClickHome_Popup, "yes"),
            },
        }.Hidden();
    }
}

namespace Quorvel;

// The lobby's logo and six of its buttons have art of their own for Korean and for Japanese, with the captions lettered in.
public sealed partial class TitlePanel
{
    private const float TileHeight = 116;
    private const float ToolSize = 68;
    private const float TilePadding = 16;
    private const float LeastTileWidth = 96;
    private const float ModeWidth = 220;
    private const float LeastModeWidth = 180;
    private const float ModeIconSize = 58;
    private const float ModeIconInset = 13;
    private const float ModeCaptionGap = 8;
    private const float ModeCaptionInset = 12;
    private const float ModePadding = ModeIconInset + ModeIconSize + ModeCaptionGap + ModeCaptionInset;

    private static readonly TextStyle TileCaption = TextStyles.Label with { Size = 24 };
    private static readonly TextStyle ModeCaption = TextStyles.Button with { Size = 28 };

    /// <summary>The sizes that the art letters the Korean and Japanese captions of the tiles and of the modes at.</summary>
    private static readonly Vector2 LetteredTileCaption = new(90, 27);
    private static readonly Vector2 LetteredModeCaption = new(124, 34);

    private static Node Logo(float x, float y, float width, float height) => new("Logo", x, y)
    {
        Ui.LanguageArt("logo", ending => [Ui.Image("Art", "logo" + ending, x: 0, y: 0, width: width, height: height)]),
    };

    /// <summary>A tile of the bottom bar: its icon over its caption.</summary>
    private static Node Tile(
        string name, string art, ButtonKind kind, CaptionRow row, int index, Action onClick, string key, string icon)
    {
        var width = row.Widths[index];
        var style = TileCaption with { Size = TileCaption.Size * row.Scale };
        return Ui.CustomButton(name, kind, x: row.CenterOf(index), y: BottomRowY, width: width, height: TileHeight, onClick,
            ButtonArt(art, ending =>
            [
                Ui.ButtonIcon(icon, kind, y: TileHeight * 0.14f, size: TileHeight * 0.42f),
                Caption(art, ending, key, style, kind, new(0, -TileHeight * 0.24f), width - TilePadding, LetteredTileCaption),
            ]));
    }

    /// <summary>A mode's button: its emblem beside its caption.</summary>
    private static Node ModeButton(string name, string art, string key, string icon, CaptionRow row, int index, Action onClick)
    {
        var width = row.Widths[index];
        var style = ModeCaption with { Size = ModeCaption.Size * row.Scale };
        var iconX = -width / 2 + ModeIconInset + ModeIconSize / 2;
        var captionX = (ModeIconInset + ModeIconSize + ModeCaptionGap - ModeCaptionInset) / 2;
        return Ui.CustomButton(name, ButtonKind.Blue, x: row.CenterOf(index), y: BottomRowY, width: width, height: TileHeight,
            onClick, ButtonArt(art, ending =>
            [
                Ui.Icon(icon, x: iconX, y: 0, size: ModeIconSize),
                Caption(art, ending, key, style, ButtonKind.Blue, new(captionX, 0), width - ModePadding, LetteredModeCaption),
            ]));
    }

    /// <summary>
    /// A tile's place in the bottom bar, which needs the room of its caption in the interface language: a text, or in Korean
    /// and Japanese a lettered picture.
    /// </summary>
    private static RowSlot TileSlot(float width, string key) => new(width, LeastTileWidth, TilePadding,
        HasLetteredArt ? LetteredTileCaption.X : CaptionRow.CaptionWidth(key, TileCaption));

    private static RowSlot ModeSlot(string key) => new(ModeWidth, LeastModeWidth, ModePadding,
        HasLetteredArt ? LetteredModeCaption.X : CaptionRow.CaptionWidth(key, ModeCaption));

    private static bool HasLetteredArt => Localization.Language is "KR" or "JP";

    /// <summary>A small square button; its Korean and Japanese art letter a caption under a smaller icon.</summary>
    private static Node ToolButton(string name, string art, string icon, float x, Action onClick) =>
        Ui.CustomButton(name, ButtonKind.Raised, x: x, y: ToolRowY, width: ToolSize, height: ToolSize, onClick,
            ButtonArt(art, ending =>
            ending == "_public"
                ? [Ui.ButtonIcon(icon, ButtonKind.Raised, y: 0, size: ToolSize * 0.56f)]
                :
                [
                    Ui.ButtonIcon(icon, ButtonKind.Raised, y: 9, size: ToolSize * 0.44f),
                    Ui.Image("Caption", $"caption_{art}{ending}", x: 0, y: -17, width: 54, height: 17),
                ]));

    private static Node[] ButtonArt(string art, Func<string, IEnumerable<Node>> form) => Ui.LanguageArt($"icon_{art}", form);

    /// <summary>The caption of a form: a text in the public one, and a lettered picture at its own size in the others.</summary>
    private static Node Caption(
        string art, string ending, string key, TextStyle style, ButtonKind kind, Vector2 at, float width, Vector2 lettered) =>
        ending == "_public"
            ? Ui.Text("Label", key, style, x: at.X, y: at.Y, width: width, ButtonSkin.ContentColor(kind))
            : Ui.Image("Caption", $"caption_{art}{ending}", x: at.X, y: at.Y, width: lettered.X, height: lettered.Y);
}

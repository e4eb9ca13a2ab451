namespace Quorvel;

// The lobby's logo and six of its buttons have art of their own for Korean and for Japanese, with the captions lettered in.
public sealed partial class TitlePanel
{
    private const float TileHeight = 116;
    private const float ToolSize = 68;

    private static Node Logo(float x, float y, float width, float height) => new("Logo", x, y)
    {
        Ui.LanguageArt("logo", ending => [Ui.Image("Art", "logo" + ending, x: 0, y: 0, width: width, height: height)]),
    };

    /// <summary>A tile of the bottom bar: its icon over its caption.</summary>
    private static Node Tile(
        string name, string art, ButtonKind kind, float x, float width, Action onClick, string key, string icon) =>
        Ui.CustomButton(name, kind, x: x, y: BottomRowY, width: width, height: TileHeight, onClick, ButtonArt(art, ending =>
        [
            Ui.ButtonIcon(icon, kind, y: TileHeight * 0.14f, size: TileHeight * 0.42f),
            Caption(art, ending, key, TextStyles.Label with { Size = 24 }, kind, 0, -TileHeight * 0.24f, width - 20, 27),
        ]));

    /// <summary>A mode's button: its emblem beside its caption.</summary>
    private static Node ModeButton(string name, string art, string key, string icon, float x, Action onClick) =>
        Ui.CustomButton(name, ButtonKind.Blue, x: x, y: BottomRowY, width: 220, height: TileHeight, onClick,
            ButtonArt(art, ending =>
        [
            Ui.Icon(icon, x: -66, y: 0, size: 58),
            Caption(art, ending, key, TextStyles.Button with { Size = 28 }, ButtonKind.Blue, 33, 0, 120, 34),
        ]));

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

    /// <summary>The caption of a form: a text in the public one, and a lettered picture in the others.</summary>
    private static Node Caption(
        string art, string ending, string key, TextStyle style, ButtonKind kind, float x, float y, float width, float height) =>
        ending == "_public"
            ? Ui.Text("Label", key, style, x: x, y: y, width: width, ButtonSkin.ContentColor(kind))
            : Ui.Image("Caption", $"caption_{art}{ending}", x: x, y: y, width: width, height: height);
}

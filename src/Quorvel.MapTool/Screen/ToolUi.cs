namespace Quorvel.MapTool;

/// <summary>The themed parts at the small size of a crowded tool. Its texts are for the makers and are not translated.</summary>
internal static class ToolUi
{
    public static readonly TextStyle Heading = new(14, Capitals: true);
    public static readonly TextStyle Mode = TextStyles.Label with { Size = 22 };
    public static readonly TextStyle Note = new(16, FontWeight.Medium);

    /// <summary>Themed parts are built large and scaled down, so that their corners and lips shrink with them.</summary>
    private const float Shrink = 0.6f;

    public static Node Text(
        string name, string text, TextStyle style, float x, float y, float width, Color? color = null, Vector2? pivot = null)
    {
        var node = Ui.Text(name, null, style, x: x, y: y, width: width, color, pivot).Expose(out Label label);
        label.Text = text;
        label.Verbatim = true;
        return node;
    }

    public static Node Button(ToolButton button, float x, float y, float width, float height, Action onClick)
    {
        var node = Ui.CustomButton(button.Command, button.Kind, x: x, y: y, width: width / Shrink, height: height / Shrink,
            onClick,
            Ui.Text("Label", null, TextStyles.Label with { Size = 25 }, x: 0, y: 0, width: width / Shrink - 16,
                icon: button.Icon));
        node.Caption().Text = button.Caption;
        return node.With(Marker(width / Shrink + 6, height / Shrink + 6)).Scaled(Shrink);
    }

    /// <summary>A palette entry: its picture above its name.</summary>
    public static Node Tile(ToolButton button, float x, float y, float width, float height, Action onClick) =>
        Ui.BareButton(button.Command, x: x, y: y, width: width, height: height, onClick,
            Ui.Image("Picture", CellView.PictureOf(NewMapTool.PaletteSprite(button.Command)!), x: 0, y: 11, width: 72, height: 72)
                .Scaled(0.5f),
            Text("Label", button.Caption, Note with { Size = 15 }, 0, -20, width - 2, Palette.Text))
        .With(Marker(width / Shrink, height / Shrink).Scaled(Shrink));

    public static Node Field(
        string name, float x, float y, float width, float height, Action<string> onChange, out TextInput input)
    {
        var node = Ui.Field(name, x: x, y: y, width: width / Shrink, height: height / Shrink, maxLength: 24).Expose(out input)
            .Scaled(Shrink);
        input.OnChange = onChange;
        input.SelectsOnClick = true;
        return node;
    }

    /// <summary>The frame round the button of the tool in hand.</summary>
    private static Node Marker(float width, float height) => Ui.Image("Marker", "tool_marker", x: 0, y: 0, width: width,
        height: height).Hidden();
}

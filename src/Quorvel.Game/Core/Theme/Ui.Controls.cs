namespace Quorvel;

// Controls make no sound of their own: each handler plays the one that suits it.
public static partial class Ui
{
    /// <summary>A button with a caption, an icon before the caption, or both.</summary>
    public static Node Button(
        string name, ButtonKind kind, float x, float y, float width, float height, Action? onClick,
        string? key = null, string? icon = null) =>
        CustomButton(name, kind, x: x, y: y, width: width, height: height, onClick,
            Text("Label", key, height < 72 ? TextStyles.Label : TextStyles.Button, x: 0, y: 0, width: width - 36, icon: icon));

    /// <summary>A square button that shows only an icon.</summary>
    public static Node IconButton(
        string name, string icon, float x, float y, Action? onClick, float size = 72, ButtonKind kind = ButtonKind.Raised) =>
        CustomButton(name, kind, x: x, y: y, width: size, height: size, onClick,
            ButtonIcon(icon, kind, y: 0, size: size * 0.56f));

    /// <summary>A button with its icon above its caption.</summary>
    public static Node Tile(
        string name, ButtonKind kind, float x, float y, float width, float height, Action? onClick, string key, string icon,
        float textSize = 24) =>
        CustomButton(name, kind, x: x, y: y, width: width, height: height, onClick,
            ButtonIcon(icon, kind, y: height * 0.14f, size: height * 0.42f),
            Text("Label", key, TextStyles.Label with { Size = textSize }, x: 0, y: -height * 0.24f, width: width - 12));

    /// <summary>A themed face with any content, which lies under the child "Face" and sinks with it.</summary>
    public static Node CustomButton(
        string name, ButtonKind kind, float x, float y, float width, float height, Action? onClick,
        params IEnumerable<Node> content) => new(name, x, y)
        {
            new Button(width, height) { OnClick = onClick }.As(out var button),
            new Sprite("", width, height).As(out var face),
            new Node("Face") { content }.As(out var holder),
            new ButtonSkin(button, face, holder, kind),
        };

    /// <summary>Makes any art a button; the art lies under the child "Face", which swells and gives way.</summary>
    public static Node BareButton(
        string name, float x, float y, float width, float height, Action? onClick, params IEnumerable<Node> art) =>
        new(name, x, y)
        {
            new Button(width, height) { OnClick = onClick }.As(out var button),
            new Node("Face") { art }.As(out var holder),
            new PressScale(button, holder),
        };

    /// <summary>The caption of a <see cref="Button"/> or <see cref="Tile"/>.</summary>
    public static Label Caption(this Node button) => button.Find<Label>("Face/Label");

    /// <summary>A setting's row with its icon, name and switch. The whole row is the <see cref="Toggle"/>.</summary>
    public static Node Switch(string name, string key, string icon, float x, float y, float width, Action<bool> onChange) =>
        Well(name, x: x, y: y, width: width, height: 88,
            Icon(icon, x: 46 - width / 2, y: 0, size: 40, Palette.Soft),
            Text("Label", key, TextStyles.Label with { Size = 28 }, x: 86 - width / 2, y: 0, width: width - 226,
                pivot: Pivots.Left),
            Image("On", "toggle_on", x: width / 2 - 74, y: 0, width: 108, height: 56).As(out var on),
            Image("Off", "toggle_off", x: width / 2 - 74, y: 0, width: 108, height: 56).As(out var off))
        .With(new Toggle(width, 88) { OnChange = onChange }.As(out var toggle), new ToggleSkin(toggle, on, off));

    /// <summary>One tab; put the tabs of a set side by side in a <see cref="Well"/> 76 high.</summary>
    public static Node Tab(string name, string key, float x, float width, Action<bool> onChange) => new(name, x, 0)
    {
        new Toggle(width, 76) { IsTab = true, OnChange = onChange }.As(out var toggle),
        Text("Off", key, TextStyles.Label, x: 0, y: 0, width: width - 28, Palette.Soft).As(out var off),
        Image("On", "button_blue", x: 0, y: 0, width: width - 4, height: 64)
            .With(Text("Label", key, TextStyles.Label, x: 0, y: 3, width: width - 28)).As(out var on),
        new ToggleSkin(toggle, on, off),
        new PressScale(toggle, off),
    };

    /// <summary>A text field in a well; its <see cref="TextInput"/> is on the node.</summary>
    public static Node Field(
        string name, float x, float y, float width, float height, string? hintKey = null, int maxLength = 64) =>
        Well(name, x: x, y: y, width: width, height: height,
            Text("Label", null, TextStyles.Label with { Size = height * 0.42f }, x: 0, y: 0, width: width - 28)
                .Expose(out Label label))
        .With(new TextInput(label, width, height) { HintKey = hintKey, MaxLength = maxLength });

    /// <summary>A button's icon, which a white icon of the "icon_" set shows in the colour of the button's content.</summary>
    public static Node ButtonIcon(string icon, ButtonKind kind, float y, float size) =>
        Image("Icon", icon, x: 0, y: y, width: size, height: size,
            icon.StartsWith("icon_") ? ButtonSkin.ContentColor(kind) : null);
}

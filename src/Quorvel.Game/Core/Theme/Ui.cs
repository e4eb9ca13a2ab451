namespace Quorvel;

/// <summary>
/// The themed parts from which every screen is built. Each takes a node name, then what it shows, then its centre and size in
/// layout units, and returns a node.
/// </summary>
public static partial class Ui
{
    public static Node Image(string name, string sprite, float x, float y, float width, float height, Color? color = null) =>
        new(name, x, y) { new Sprite(sprite, width, height) { Color = color ?? Color.White } };

    /// <summary>A square picture, named after its sprite.</summary>
    public static Node Icon(string sprite, float x, float y, float size, Color? color = null) =>
        Image(sprite, sprite, x: x, y: y, width: size, height: size, color);

    /// <summary>One line of text. With a left or right pivot, x is that edge of the box.</summary>
    /// <param name="key">The localisation key, or null for a text that code sets.</param>
    public static Node Text(
        string name, string? key, TextStyle style, float x, float y, float width,
        Color? color = null, Vector2? pivot = null, string? icon = null) => new(name, x, y)
        {
            new Label(style, width, style.Size * 1.4f)
            {
                Key = key,
                Icon = icon,
                Color = color ?? Palette.Text,
                Pivot = pivot ?? Pivots.Center,
            },
        };

    /// <summary>The play sign on a button that costs an advert.</summary>
    public static Node AdvertMark(float x, float y) =>
        Icon("disc", x: x, y: y, size: 30, Palette.Ink)
            .With(Icon("disc", x: 0, y: 0, size: 25), Icon("icon_play", x: 0, y: 0, size: 20, Palette.Ink));

    /// <summary>Gives a <see cref="Text"/> a text that needs no translation, such as a number.</summary>
    public static Node Saying(this Node node, string text)
    {
        node.Get<Label>().Text = text;
        return node;
    }

    /// <summary>A quantity behind its picture.</summary>
    public static Node Amount(string icon, string amount, float x, float y, float width, Vector2? pivot = null) =>
        Text("Amount", null, TextStyles.Button with { Size = 30 }, x: x, y: y, width: width, pivot: pivot, icon: icon)
            .Saying(amount);

    /// <summary>Running text that wraps in its box.</summary>
    public static Node Paragraph(
        string name, string? key, float x, float y, float width, float height,
        Color? color = null, Vector2? pivot = null, TextStyle? style = null) => new(name, x, y)
        {
            new Label(style ?? TextStyles.Body, width, height)
            {
                Key = key,
                Wrap = true,
                Color = color ?? Palette.Soft,
                Pivot = pivot ?? Pivots.Center,
            },
        };

    /// <summary>A raised surface that groups things.</summary>
    public static Node Card(string name, float x, float y, float width, float height, params IEnumerable<Node> content) =>
        Image(name, "card", x: x, y: y, width: width, height: height).With(content);

    /// <summary>A sunken surface for a setting or a list.</summary>
    public static Node Well(string name, float x, float y, float width, float height, params IEnumerable<Node> content) =>
        Image(name, "well", x: x, y: y, width: width, height: height).With(content);

    /// <summary>An amount beside its picture, such as the player's carats; the number is the child "Label".</summary>
    public static Node Counter(string name, string icon, float x, float y, float width, out Label amount) =>
        Image(name, "pill", x: x, y: y, width: width, height: 54).With(
            Icon(icon, x: 32 - width / 2, y: 0, size: 36),
            Text("Label", null, TextStyles.Label, x: 58 - width / 2, y: 0, width: width - 74, pivot: Pivots.Left)
                .Expose(out amount));

    /// <summary>A small pill for a price or a count, to hang on a button; the text is the child "Label".</summary>
    public static Node Tag(string name, float x, float y, float width, string text = "", string? icon = null) =>
        Image(name, "pill", x: x, y: y, width: width, height: 32)
            .With(Text("Label", null, TextStyles.Badge, x: 0, y: 0, width: width - 14, icon: icon).Saying(text));

    /// <summary>A track with a bar that grows from the left; set the bar's width, up to the track's less 10.</summary>
    public static Node Gauge(string name, string barSprite, float x, float y, float width, float height, out Sprite bar) =>
        Image(name, "gauge_track", x: x, y: y, width: width, height: height).With(
            new Node("Gage", 5 - width / 2, 0) { new Sprite(barSprite, 0, height - 10) { Pivot = Pivots.Left }.As(out bar) });

    /// <summary>The red dot that says something is waiting; hidden at first.</summary>
    public static Node Notice(float x, float y) => Image("Notice", "badge_alert", x: x, y: y, width: 30, height: 30).With(Pulse())
        .Hidden();

    /// <summary>A gentle, endless swelling that draws the eye.</summary>
    public static ScaleTween Pulse(float to = 1.1f) =>
        new(1, to, 0.6f) { Style = TweenStyle.PingPong, Curve = Ease.SineInOut, IsAmbient = true };
}

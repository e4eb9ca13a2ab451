namespace Quorvel;

public static partial class Ui
{
    /// <summary>What a popup lays over the scene behind it.</summary>
    public static readonly Color DimColor = Color.Hex(0x05040F).WithAlpha(0.8f);

    private const float PopupInSeconds = 0.22f;
    private const float PopupOutSeconds = 0.14f;

    /// <summary>How far a popup's title plaque keeps in from the popup's sides.</summary>
    private const float PlaqueInset = 40;

    /// <summary>How far a popup's title plaque keeps from a close button in the popup's corner.</summary>
    private const float PlaqueGap = 8;

    /// <summary>How wide a plaque's pointed ends are, in plaque heights; its title stands between them.</summary>
    private const float PlaqueEnds = 1.4f;

    // Larger than the layout, so that no screen shape shows an edge.
    private static readonly Vector2 Everything = UIRoot.LayoutSize * 2;

    /// <summary>The night behind a whole screen. Nothing behind it can be touched.</summary>
    public static Node Backdrop(string sprite = "backdrop") =>
        Image("Backdrop", sprite, x: 0, y: 0, width: UIRoot.LayoutSize.X, height: UIRoot.LayoutSize.Y).With(Blocker());

    /// <summary>A touch area over the whole screen.</summary>
    public static TouchArea Blocker() => new(Everything.X, Everything.Y);

    /// <summary>Darkens the whole screen and keeps touches from it.</summary>
    public static Node Dim() => Image("Dim", "white", x: 0, y: 0, width: Everything.X, height: Everything.Y, DimColor)
        .With(Blocker());

    /// <summary>The night in front of every screen, for fades between scenes. Its tween, opaque to clear, is off.</summary>
    public static Node Cover(float fadeSeconds, out AlphaTween fade) =>
        Image("Cover", "white", x: 0, y: 0, width: Everything.X, height: Everything.Y, Palette.Night)
            .With(new Layer(Depths.Cover), Blocker(), new AlphaTween(1, 0, fadeSeconds) { Enabled = false }.As(out fade));

    /// <summary>The root of a screen that fades in over the dimmed scene.</summary>
    public static Node Modal(params IEnumerable<Node> content) => new("Modal") { FadeIn(), Dim(), content };

    /// <summary>The root of a screen that fills the window, under a bar with its title and its close button.</summary>
    public static Node Page(string titleKey, string icon, Action onClose, params IEnumerable<Node> content) => new("Page")
    {
        FadeIn(),
        new BannerShield(),
        Backdrop("backdrop_plain"),
        Image("Bar", "bar_top", x: 0, y: 584, width: 720, height: 112).With(
            Icon(icon, x: -314, y: 0, size: 48, icon.StartsWith("icon_") ? Palette.Brass : null),
            Text("Title", titleKey, TextStyles.Title, x: -278, y: 0, width: 340, pivot: Pivots.Left)),
        IconButton("Button_Exit", "icon_close", x: 304, y: 584, onClose),
        new Node("Group_Content") { content },
    };

    /// <summary>A popup's frame, "Group_Content", which springs in. Any title is "Plaque/Label" on its upper edge.</summary>
    /// <remarks>
    /// The plaque widens for a title that needs more room, as far as the popup's sides and a close button in its corner allow.
    /// </remarks>
    public static Node Popup(string? titleKey, float width, float height, params IEnumerable<Node> content)
    {
        var parts = content.ToList();
        var widest = parts.Find(part => part.Name == "Button_Exit") is { } close
            ? 2 * (MathF.Abs(close.LocalX) - close.Get<Sprite>().Width / 2 - PlaqueGap)
            : width - 2 * PlaqueInset;
        return Image("Group_Content", "popup", x: 0, y: 0, width: width, height: height)
            .With(new ScaleTween(0.9f, 1, PopupInSeconds) { Curve = Ease.BackOut, Return = (PopupOutSeconds, Ease.QuadIn) })
            .With(titleKey is null ? [] : [Plaque(titleKey, y: height / 2, width: MathF.Min(width - 160, 400), widest: widest)])
            .With(parts);
    }

    /// <summary>
    /// A pointed title plaque; its text is the child "Label", which notices leave uncovered. Up to the widest, it widens to
    /// give its title the room that the title needs at full size.
    /// </summary>
    public static Node Plaque(
        string? key, float y, float width, float height = 84, TextStyle? style = null, float? widest = null)
    {
        var plaque = Image("Plaque", "plaque", x: 0, y: y, width: width, height: height)
            .With(new KeepClear())
            .With(Text("Label", key, style ?? TextStyles.Title, x: 0, y: 2, width: width - height * PlaqueEnds)
                .Expose(out Label title));
        return widest is null ? plaque : plaque.With(new PlaqueFit(plaque.Get<Sprite>(), title, widest.Value));
    }

    /// <summary>The fade with which a screen opens and closes.</summary>
    public static AlphaTween FadeIn() =>
        new(0, 1, PopupInSeconds) { Curve = Ease.CubicOut, Return = (PopupOutSeconds, Ease.QuadIn) };
}

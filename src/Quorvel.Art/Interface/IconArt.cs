/*
 * Supplies white icons from two sources: path data held here, which AddTo registers and Paint
 * draws, and SVG files that Load finds by sprite name. Load does not consult Drawn and Paint knows
 * nothing else, so a packaged icon cannot be drawn through Paint. Both routes end in figures round
 * the origin in a 48-wide square, but the SVG data must first be scaled and shifted there.
 */
using System.Xml.Linq;

namespace Quorvel;

/// <summary>
/// White icons named "icon_…". The house set is drawn here; any other name is looked up among the packaged icons
/// that content/icons.txt lists.
/// </summary>
internal static class IconArt
{
    /// <summary>The three ticks of the missions icon.</summary>
    public const string Ticks = "M-19-12l3 3 6-7M-19 1l3 3 6-7M-19 14l3 3 6-7";

    /// <summary>The three lines of the missions icon.</summary>
    public const string TickLines = "M-2-13H18M-2 0H18M-2 13H18";

    private const string Prefix = "icon_";
    private const float Size = 48;
    private const float PackagedSize = 24;

    /// <summary>
    /// A glyph has to stay within 24 of the origin, line widths included, to fit its square. SVG
    /// drops an arc that ends where it starts, so a full circle, such as the ball of "recall", ends
    /// .01 beside its start and Z closes the gap.
    /// </summary>
    private static readonly Dictionary<string, Glyph> Drawn = new()
    {
        ["pause"] = new("M-11-14h6v28h-6ZM5-14h6v28h-6Z", Softness: 5),
        ["play"] = new("M-10-15L15 0-10 15Z", Softness: 4),
        ["home"] = new("M0-18L20 1H13V17H6V5H-6V17H-13V1H-20Z"),
        ["restart"] = new("M17-19V-4H2Z", "M14 7A15 15 0 1 1 10-10"),
        ["undo"] = new("M-19-7L-8-17V3Z", "M-8-7H6A11 11 0 0 1 6 15H-7"),
        ["recall"] = new("M0 8a6 6 0 1 0 .01 0Z", "M-11-19L0-12 11-19M-11-8L0-1 11-8", Width: 4.5f),
        ["faster"] = new("M-19-12L-1 0-19 12ZM1-12L19 0 1 12Z"),
        ["bolt"] = new("M6-21L-13 3H-2L-6 21 13-4H2Z", Softness: 2),
        ["shop"] = new("M-16-18H16L21-5a5.25 5.25 0 0 1-10.5 0 5.25 5.25 0 0 1-10.5 0 5.25 5.25 0 0 1-10.5 0 "
            + "5.25 5.25 0 0 1-10.5 0ZM-16 4H16V19H10V8H1V19H-16Z", Softness: 1),
        ["missions"] = new(Lines: Ticks + TickLines, Width: 4.2f),
        ["trophy"] = new("M-11-17H11V-5A11 11 0 0 1 2 6V13H9V17H-9V13H-2V6A11 11 0 0 1-11-5Z",
            "M-11-13H-19Q-19-1-9 0M11-13H19Q19-1 9 0", Width: 3.4f, Softness: 2),
        ["video"] = new("M-4-7L8 0-4 7Z", "M-14-14H14q6 0 6 6V8q0 6-6 6H-14q-6 0-6-6V-8q0-6 6-6Z", Width: 3.8f, Softness: 2),
        ["sound"] = new("M-19-6H-11L0-15V15L-11 6H-19Z", "M8-7Q13 0 8 7M14-13Q23 0 14 13", Width: 3.6f),
        ["brick_pass"] = new("M-16-17h11v9h-11ZM5-17h11v9H5Z", "M-10 2L0 9 10 2M-10 12L0 19 10 12", Width: 4, Softness: 5),
        ["help"] = new("M0 13a2.4 2.4 0 1 0 .01 0Z", "M-9-8C-9-20 10-20 10-8C10-1 0-2 0 5", Width: 7),
        ["close"] = new(Lines: "M-12-12L12 12M12-12L-12 12", Width: 6.5f),
        ["plus"] = new(Lines: "M-14 0H14M0-14V14", Width: 7),
        ["check"] = new(Lines: "M-15 1L-5 11 15-11", Width: 7),
        ["flag"] = new("M-13-16H17L11-6 17 4H-13Z", "M-14-17V19", Width: 4),
        ["globe"] = new(Lines: "M0-18a18 18 0 1 0 .01 0ZM-18 0H18M0-18C-12-9-12 9 0 18C12 9 12-9 0-18", Width: 3.2f),
        ["chevron_left"] = new(Lines: "M6-14L-8 0 6 14"),
        ["chevron_right"] = new(Lines: "M-6-14L8 0-6 14"),
        ["chevron_up"] = new(Lines: "M-14 6L0-8 14 6"),
        ["chevron_down"] = new(Lines: "M-14-6L0 8 14-6"),
        ["arrow_up"] = new("M0-14L16 13H-16Z"),
        ["arrow_down"] = new("M0 14L16-13H-16Z"),
        ["drag"] = new("M-6-11V11L-20 0ZM6-11V11L20 0Z"),
        ["line_destroy"] = new("M-19-17h8v8h-8ZM-4-17h8v8h-8ZM11-17h8v8h-8ZM0 1l3 7 7 3-7 3-3 7-3-7-7-3 7-3Z",
            "M-20 11H20", Width: 3.6f),
        ["loading"] = new(Lines: "M0-17A17 17 0 1 1-17 0"),
    };

    /// <summary>Our names for packaged icons that are called something else.</summary>
    private static readonly Dictionary<string, string> Renamed = new()
    {
        ["settings"] = "cog",
        ["share"] = "share-variant",
        ["mail"] = "email",
        ["shield"] = "shield-check",
        ["link"] = "link-variant",
        ["edit"] = "pencil",
        ["more_games"] = "gamepad-variant",
        ["exit"] = "exit-to-app",
        ["info"] = "information",
        ["clock"] = "clock-time-four",
        ["leaderboard"] = "podium",
    };

    public static void AddTo(Album album)
    {
        foreach (var name in Drawn.Keys)
            album.Emblem(Prefix + name, Size, canvas => Paint(canvas, name, Color.White));
    }

    /// <summary>Paints an icon of the house set round the origin, 48 wide.</summary>
    public static void Paint(SKCanvas canvas, string name, Brush brush)
    {
        // A name outside the house set throws KeyNotFoundException here.
        var glyph = Drawn[name];
        // The edge, in the same brush, rounds the corners with its round joins and widens the
        // solid by half the softness on each side: the 6-wide bars of "pause", at a softness of 5,
        // come out 11 wide. Edge and face overlap, so a translucent brush would show a band there.
        if (glyph.Solid is { } solid)
            canvas.Plate(solid, brush, brush, glyph.Softness);
        if (glyph.Lines is { } lines)
            canvas.Stroke(lines, brush, glyph.Width);
    }

    /// <summary>The packaged icon that a sprite name asks for, if any.</summary>
    public static Picture? Load(string sprite)
    {
        if (!sprite.StartsWith(Prefix, StringComparison.Ordinal))
            return null;

        var name = sprite[Prefix.Length..];
        // An entry in Renamed wins; otherwise underscores just become hyphens, so
        // "icon_arrow_left" asks for "arrow-left". A file that is not found gives null, not an
        // empty picture.
        if (ArtFiles.FindSvg("icons", Renamed.GetValueOrDefault(name) ?? name.Replace('_', '-')) is not { } file)
            return null;

        // Only path data is taken, so colours, transforms and other shapes in the file are
        // dropped. The paths are joined into one string, which relies on each opening with an
        // absolute M: a small m would be measured from where the path before it left off.
        var data = string.Concat(XDocument.Load(file).Descendants().Attributes("d").Select(path => path.Value));
        // Moved scales before it shifts: the 24-wide grid doubles to 48 and then moves by -24, so
        // its middle at (12, 12) lands on the origin.
        return Album.Scaled(Size, Size, canvas =>
            canvas.Fill(((Figure)data).Moved(-Size / 2, -Size / 2, Size / PackagedSize), Color.White));
    }

    /// <summary>An icon as path data: a solid part whose corners are softened, and lines of one width.</summary>
    private sealed record Glyph(string? Solid = null, string? Lines = null, float Width = 5.5f, float Softness = 3);
}

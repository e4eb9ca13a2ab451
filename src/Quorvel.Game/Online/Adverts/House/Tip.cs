namespace Quorvel;

/// <summary>Something worth knowing about the game, with its picture and the colour of the light behind it.</summary>
public sealed record Tip(string Name, string Sprite, Color Glow)
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new("walls", "pearl_0", Palette.Blue),
        new("bombs", "brick_item_A_4", Palette.Ember),
        new("plus", "item_plus1", Palette.Mint),
        new("stars", "star", Palette.Brass),
        new("slopes", "brick_4_1@1", Palette.Carat),
        new("missions", "missions", Palette.Blue),
        new("rings", "brick_item_B_5", Palette.Carat),
        new("gift", "gift", Palette.Tiers[6]),
        new("thunder", "bolt", Palette.Brass),
        new("classic", "mode_classic", Palette.Tiers[5]),
    ];

    public string TitleKey => $"tip_{Name}_title";

    public string TextKey => $"tip_{Name}";

    /// <summary>The tip's picture in a pool of light.</summary>
    public Node Picture(float x, float y, float size) => new("Picture", x, y)
    {
        Ui.Icon("glow", x: 0, y: 0, size: size * 2.2f, Glow.WithAlpha(0.4f)),
        Ui.Icon(Sprite, x: 0, y: 0, size: size),
    };
}

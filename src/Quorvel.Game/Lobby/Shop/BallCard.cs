/*
 * Draws one ball skin as a square button and switches its look between for sale, owned and in use.
 * The constructor builds all three foot strips in the same place, and Show then picks one, so call
 * Show whenever ownership or use changes. The card keeps no state of its own and passes every
 * click to onClick, whatever mark it shows.
 */
namespace Quorvel;

/// <summary>One ball skin in the shop, with its price or its owned or in-use mark.</summary>
public sealed class BallCard : Component
{
    private const float Side = 128;
    private const float FootHeight = 38;
    /// <summary>
    /// The centre of a strip resting on the card's lower edge: (38 − 128) / 2 = −45, and half the
    /// strip's height below that is −64, the edge itself.
    /// </summary>
    private const float FootY = (FootHeight - Side) / 2;
    private const float Magnification = 1.65f;

    private readonly Sprite frame;
    private readonly Node img;
    private readonly Node possession;
    private readonly Node use;
    private readonly ClipPlayer ani;

    public BallCard(BallSkin skin, Color glow, Action onClick)
    {
        // Pixels of 20 give (10 + 5) × 1.65 = 24.75. The glow is 44 larger, so it reaches 22
        // beyond the ball on each side.
        var diameter = (skin.Pixels / 2f + 5) * Magnification;
        var pearl = Ui.Icon($"pearl_{skin.Family}", x: 0, y: 19, size: diameter);
        Mount(Ui.BareButton($"Button_{skin.Size}", x: 0, y: 0, width: Side, height: Side, onClick,
            Ui.Card("Card", x: 0, y: 0, width: Side, height: Side).Expose(out frame),
            Ui.Icon("glow", x: 0, y: 19, size: diameter + 44, glow.WithAlpha(0.4f)),
            pearl,
            Ui.Text("Size", null, TextStyles.Badge with { Size = 16 }, x: -46, y: 40, width: 20, Palette.Soft)
                .Saying($"{skin.Size}"),
            Foot("img", "card_foot", Color.White,
                    Ui.Text("Label", null, TextStyles.Badge, x: 0, y: 0, width: 110, icon: "carat")
                        .Saying($"{ShopPanel.ball_carat}"))
                .As(out img),
            Foot("possession", "card_foot_white", Palette.Raised,
                    Ui.Text("Label", "shop_owned", TextStyles.Badge, x: 0, y: 0, width: 112, Palette.Mint))
                .As(out possession),
            Foot("use", "card_foot_white", Palette.Brass,
                    Ui.Text("Label", "shop_in_use", TextStyles.Badge, x: 0, y: 0, width: 112, Palette.Ink))
                .As(out use)));

        // Scales from a fixed 1, not from the current scale, so repeated bounces don't add up.
        // Only the pearl moves; glow and foot stay still.
        var pop = new Clip("select", 0.3f, t => pearl.Scaled(1 + 0.3f * Ease.Arch(t)));
        ani = pearl.Add(new ClipPlayer(pop) { OnRealTime = true });
    }

    public void Show(bool owned, bool inUse)
    {
        // Exactly one strip is active for any input. Being in use wins over being owned, so (true,
        // true) shows only the in-use mark and (false, false) the price.
        img.Active = !owned && !inUse;
        possession.Active = owned && !inUse;
        use.Active = inUse;
        frame.SpriteName = inUse ? "card_selected" : "card";
    }

    public void Bounce() => ani.Play();

    /// <summary>
    /// One unit is left free at the bottom and at each side, so that the strip stays inside the
    /// card's frame.
    /// </summary>
    private static Node Foot(string name, string sprite, Color color, Node caption) =>
        Ui.Image(name, sprite, x: 0, y: FootY + 1, width: Side - 2, height: FootHeight, color).With(caption);
}

/*
 * Adds to the shared offer popup what a lost game needs: a picture of struck rows, an advert
 * button that earns carats, and a countdown badge. The base constructor mounts the frame first,
 * and the extra parts are then added to it.
 */
namespace Quorvel;

public sealed partial class GameResultPanel
{
    private readonly AdvertButton continueobj_ADCarat;
    private readonly AdvertCountdown time_ad;

    public GameResultPanel() : base("offer_title", "offer_text", BlastedRows())
    {
        // It takes the place of the base panel's advert button, so Open keeps one of the two
        // active and hides the other.
        frame.Add(CaratParts.Offer("Button_plus_carat", AdvertButtonY, ButtonWidth, ButtonHeight, OnClickCaratAdvert,
            out continueobj_ADCarat));
        var badge = frame.Add(Ui.Image("time_ad", "disc", x: 226, y: AdvertButtonY + 36, width: 60, height: 60, Palette.Brass)
            .With(
            Ui.Icon("disc", x: 0, y: 0, size: 52, Palette.Night),
            Ui.Text("Label", null, TextStyles.Button, x: 0, y: 0, width: 40).Expose(out Label count)).Hidden());
        // IsBusy reads time_ad itself, so IsHeld must not be called before this assignment is
        // done.
        time_ad = badge.Add(new AdvertCountdown(left => count.Text = $"{left}", () => ContinueForAdvert("result_continue_count"))
        {
            IsHeld = () => shopopen || IsBusy,
        });
    }

    /// <summary>What a continue does: the three lowest rows, each struck by a beam.</summary>
    private static IEnumerable<Node> BlastedRows() => Enumerable.Range(0, 3).Select(row => new Node("Row", 0, 56 - 56 * row)
    {
        Enumerable.Range(0, 8).Where(column => (column + 2 * row) % 5 != 3)
            .Select(column => Ui.Icon($"brick_{8 - 2 * row - column % 2}", x: 56 * column - 196, y: 0, size: 52)),
        new Node("Beam")
        {
            new Sprite("beam", 472, 56) { Color = Palette.Carat, Additive = true },
            new AlphaTween(0.25f, 1, 0.7f) { Style = TweenStyle.PingPong, Curve = Ease.SineInOut, Delay = 0.2f * row },
        },
    });
}

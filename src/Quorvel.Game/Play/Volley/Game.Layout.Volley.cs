using static Quorvel.BottomBar;

namespace Quorvel;

// The bottom bar's volley group, shown while a volley is out: recall, undo and speed-up.
public sealed partial class Game
{
    /// <summary>The volley group, which gives way to the booster group when the turn ends.</summary>
    internal FoldingGroup btngroup2 = null!;

    /// <summary>The recall, undo and speed-up buttons.</summary>
    private Button ballresetBtn = null!, ballreturnBtn = null!, ballaccelBtn = null!;

    private ScaleTween ballresetBtn_scale = null!;

    private Node BuildVolleyGroup()
    {
        var recall = Ui.Button(
            "BallReset", ButtonKind.Blue, x: 0, y: 0, width: 300, height: 88, BallReset, "game_recall", "icon_recall");
        ballresetBtn_scale = recall.Expose(out ballresetBtn).Add(Ui.Pulse());
        ballresetBtn_scale.Enabled = false;

        var faster = SideTag("Caption").Expose("Label", out Label caption);
        caption.Key = "game_faster";
        return new Node("Btn2", 0, BottomBar.Y)
        {
            new FoldingGroup().As(out btngroup2),
            SideButton("BallReturn", -SideX, "icon_undo", BallReturn, out ballreturnBtn).With(PriceTag(BoosterPrices.Undo)),
            SideButton("BallAccel", SideX, "icon_faster", BallAccelBoost, out ballaccelBtn).With(faster),
            recall,
        }.Hidden();
    }
}

namespace Quorvel;

/// <summary>
/// What the running booster has still to pay. It is settled at the press and taken once, at the end of the booster's
/// routine; until then the bars show what will be left. Only one booster runs at a time.
/// </summary>
internal sealed class BoosterCharge
{
    public Charge Unpaid { get; private set; }

    /// <summary>Whether nothing is owed. Carats that a running booster has yet to take must not be spent a second time.</summary>
    public bool IsSettled => Unpaid == default;

    public static bool CanMeet(Charge charge, Account player) => charge.Carats <= player.MyJewel;

    public void Owe(Charge charge) => Unpaid = charge;

    /// <summary>Takes what is owed from the player, and owes nothing more.</summary>
    public void Pay(Account player)
    {
        player.MyJewel -= Unpaid.Carats;
        player.PlusBallCount -= Unpaid.PlusBalls;
        player.ThunderBallCount -= Unpaid.Thunders;
        Unpaid = default;
    }

    public int CaratsLeft(Account player) => player.MyJewel - Unpaid.Carats;

    public int PlusBallsLeft(Account player) => player.PlusBallCount - Unpaid.PlusBalls;

    public int ThundersLeft(Account player) => player.ThunderBallCount - Unpaid.Thunders;
}

/// <summary>The price of one use of a booster: carats, or one from the player's stock.</summary>
internal readonly record struct Charge(int Carats = 0, int PlusBalls = 0, int Thunders = 0);

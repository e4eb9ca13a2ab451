/*
 * Follows a booster's price from the tap to the payment: Owe only notes it, the methods for what
 * is left subtract it from the account's figures, and Pay takes it from the account itself.
 */
namespace Quorvel.Tests;

public sealed class BoosterChargeTests
{
    [Fact]
    public void A_charge_shows_what_will_be_left_and_is_taken_once()
    {
        var player = new Account { MyJewel = 500, PlusBallCount = 2, ThunderBallCount = 1 };
        var charge = new BoosterCharge();
        Assert.True(charge.IsSettled);

        charge.Owe(new Charge(Carats: 120, Thunders: 1));
        Assert.False(charge.IsSettled);
        Assert.Equal((380, 2, 0), (charge.CaratsLeft(player), charge.PlusBallsLeft(player), charge.ThundersLeft(player)));
        Assert.Equal((500, 2, 1), (player.MyJewel, player.PlusBallCount, player.ThunderBallCount));

        // The second Pay must find nothing owed, so 500 - 120 stays at 380 and does not fall to
        // 260.
        charge.Pay(player);
        charge.Pay(player);
        Assert.True(charge.IsSettled);
        Assert.Equal((380, 2, 0), (player.MyJewel, player.PlusBallCount, player.ThunderBallCount));
        Assert.Equal((380, 2, 0), (charge.CaratsLeft(player), charge.PlusBallsLeft(player), charge.ThundersLeft(player)));
    }

    /// <summary>
    /// Carats must cover the price, so 99 fails against 100, while a price in plus balls is met by
    /// an account that was given none.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void Only_carats_can_fall_short(int carats, bool met)
    {
        var player = new Account { MyJewel = carats };
        Assert.Equal(met, BoosterCharge.CanMeet(new Charge(Carats: 100), player));
        Assert.True(BoosterCharge.CanMeet(new Charge(PlusBalls: 1), player));
    }
}

namespace Quorvel;

// TODO: stand-in until the boosters arrive. The bar itself (Game.BoosterBar.cs) and the speed-up button are real.
public sealed partial class Game
{
    internal bool isitem = false, isballplus, isthunder, islinedestroy, islinedestroy_aniplay, isballreturn = false, shopopen = false;

    private void BallBuy() { }

    private void BallBuy_AD() { }

    private void BallThunder() { }

    private void Item_LineDestroy() { }

    private void BallReturn() { }

    private void OnClickShop(bool btnclick) { }

    private IEnumerator<Wait> BallBuyAni_AD()
    {
        yield break;
    }
}

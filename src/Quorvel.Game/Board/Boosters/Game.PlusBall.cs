/*
 * Both plus balls run through BeginBoost, MultiplyBalls and EndBoost, and differ in how they start
 * and what they cost. BallBuy notes a charge, and BallBuyAni pays it once the balls have
 * multiplied. BallBuy_AD only raises a flag when the advert closes; its routine starts through
 * BallBuyAni_AD_Install and pays nothing. isitem shuts out other boosters until EndBoost clears
 * it, while isballplus stays set, so the turn takes no second plus ball.
 */
namespace Quorvel;

// The plus ball multiplies the coming volley: by four when bought, by two for an advert.
public sealed partial class Game
{
    private const int BoughtBallFactor = 4, AdvertBallFactor = 2;
    private const float AdvertBoostDelay = 0.3f;
    private const float BoostEffectSeconds = 0.5f;
    private const float BoostCountDelay = 0.8f;
    private const float BoostSettleSeconds = 0.5f;

    /// <summary>Whether a plus ball is in effect for this turn.</summary>
    internal bool isballplus;

    private void BallBuy()
    {
        if (!MayUseBooster || isballplus)
            return;

        // An owned plus ball goes before carats: with one in hand the charge is that ball, with
        // none it is the carat price.
        if (TryOrder(Account.Instance.PlusBallCount > 0 ? new(PlusBalls: 1) : new(BoosterPrices.PlusBall)))
            StartRoutine(BallBuyAni());
    }

    private void BallBuy_AD()
    {
        if (!MayUseBooster || isballplus)
            return;

        FirebaseMgr._Instance.FirebaseLog("ad_Ingame_Item_PlusBall");
        // The flag is or-ed, so a Close outcome, once seen, is not undone by a different one
        // reported after it.
        AdMgr._Instance.ShowRewardAd(
            outcome => m_viewvideo_end_startad |= outcome == AdMgr.ADRewardType.Close, RewardSpot.PlusBall);
    }

    private void BallBuyAni_AD_Install() => StartRoutine(BallBuyAni_AD());

    private IEnumerator<Wait> BallBuyAni()
    {
        BeginBoost();
        FirebaseMgr._Instance.FirebaseLog("Ingame_Item_Use_PlusBall");
        yield return Wait.For(StartRoutine(MultiplyBalls(BoughtBallFactor)));

        Account.Instance.useBallCounter++;
        PayBooster();
        yield return Wait.For(StartRoutine(EndBoost()));
    }

    private IEnumerator<Wait> BallBuyAni_AD()
    {
        BeginBoost();
        yield return Wait.Seconds(AdvertBoostDelay);

        Account.Instance.useBallADCounter++;
        FirebaseMgr._Instance.FirebaseLog("ad_Ingame_Item_PlusBall_Get");
        yield return Wait.For(StartRoutine(MultiplyBalls(AdvertBallFactor)));
        yield return Wait.For(StartRoutine(EndBoost()));
    }

    private void BeginBoost()
    {
        isitem = isballplus = true;
        HoldInput(true);
        LightPlusBall(lit: false);
    }

    private IEnumerator<Wait> MultiplyBalls(int factor)
    {
        var launcher = dummyBall.Node.Position;
        Track(GameUnitFactory.Instance.CreateVisualEffect(EffectNames.PlusBall, launcher, pos_local: false, board));
        yield return Wait.Seconds(BoostEffectSeconds);

        // Touches return before the count runs up, but isitem still makes MayUseBooster false.
        HoldInput(false);
        balls.Multiply(factor);
        yield return Wait.Seconds(BoostCountDelay);
        yield return Wait.For(StartRoutine(CountUpBalls()));
    }

    private IEnumerator<Wait> EndBoost()
    {
        ReloadLauncher();
        // In the bought case PayBooster has already run, so the stage is saved with its charge
        // settled.
        Save_StageData(isturnon: false);
        yield return Wait.Seconds(BoostSettleSeconds);

        CountBoosterUse();
        isitem = false;
    }
}

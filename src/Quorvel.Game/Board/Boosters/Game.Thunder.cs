/*
 * A press that passes MayUseBooster and TryOrder starts FireBomb, which strikes the active bricks,
 * then pays and saves. The charge is an owned thunder if there is one, otherwise carats. isitem
 * stays set to the end, so no other booster can start although touches return soon after the
 * strike.
 */
namespace Quorvel;

// The thunder takes a part off every brick in view.
public sealed partial class Game
{
    /// <summary>The part of its remaining count, in percent and rounded up, that the thunder takes off each brick.</summary>
    internal const int ThunderPercent = 40;

    private const float ThunderDelay = 0.1f;
    private const float ThunderHoldSeconds = 0.25f;
    private const float ThunderSettleSeconds = 0.7f;

    internal bool isthunder;

    private void BallThunder()
    {
        if (MayUseBooster && TryOrder(Account.Instance.ThunderBallCount > 0 ? new(Thunders: 1) : new(BoosterPrices.Thunder)))
            StartRoutine(FireBomb());
    }

    private IEnumerator<Wait> FireBomb()
    {
        isthunder = isitem = noclickobj.Active = true;
        ballthunderbtn.Alpha = BottomBar.FaceAlpha(lit: false);
        Track(GameUnitFactory.Instance.CreateVisualEffect(EffectNames.Thunder, Vector2.Zero, pos_local: true, _temppanel));
        yield return Wait.Seconds(ThunderDelay);

        FirebaseMgr._Instance.FirebaseLog("Ingame_Item_Use_AllDamage");
        StrikeAll(Bricks.FindAll(brick => brick.Node.Active), damage: ThunderPercent, percent: true);
        yield return Wait.Seconds(ThunderHoldSeconds);

        noclickobj.Active = false;
        // The struck board becomes the baseline, so an undo later in this turn rebuilds the bricks
        // with the thunder's damage still on them.
        SetTurnBaseline();
        yield return Wait.Seconds(ThunderSettleSeconds);

        ballthunderbtn.Alpha = BottomBar.FaceAlpha(lit: true);
        Account.Instance.useThunderCounter++;
        PayBooster();
        CountBoosterUse();
        Save_StageData(isturnon: false);
        isthunder = isitem = false;
    }
}

/*
 * Offers to resume an interrupted stage for carats or for an advert. Open settles the price, the
 * base panel then calls Buy, WatchAdvert or GiveUp, and each of these closes the panel through
 * Answer, which logs the event first.
 */
using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>The lobby's offer to resume a stage that was cut off. It reports Ok, already paid for, or Cancel.</summary>
public sealed class GamePopupContinuePanel : OfferPanel
{
    private const int Price = 100;

    private readonly Label stageLabel;
    private int price;

    public GamePopupContinuePanel() : base("resume_title", "resume_text",
        Ui.Icon("stage_halo", x: 0, y: 0, size: 180),
        Ui.Icon("lumad_intitle_stage_bg_2", x: 0, y: 0, size: 148),
        Ui.Text("Stage", null, TextStyles.Score, x: 0, y: 0, width: 104).Expose(out Label stage)) => stageLabel = stage;

    protected override ResultType PlainResult => ResultType.Cancel;

    public override bool Open()
    {
        if (!base.Open())
            return false;

        // Paid for before a crash cut the resume off.
        price = SaveDataUtility.PaidForStage() > 0 ? 0 : Price;
        Offer(price);
        // Without load data the interpolated null leaves the label blank.
        stageLabel.Text = $"{Account.m_loadstage_data?.stagenum}";
        return true;
    }

    protected override void Buy()
    {
        // OfferPanel has already checked that the carats cover the price. The deduction and the
        // paid mark go into one save before the answer, so that a later Open can find the mark and
        // ask for 0.
        if (price > 0)
        {
            Account.MyJewel -= price;
            SaveDataUtility.MarkStagePaid(price);
            SaveDataUtility.Save();
        }

        Answer(ResultType.Ok, "lobbycontinue_carat");
    }

    protected override void WatchAdvert()
    {
        FirebaseMgr._Instance.FirebaseLog("lobbycontinue_ad_click");
        continueobj_AD.Watch(RewardSpot.StageContinue, () =>
        {
            // When this is false nothing is answered, and the offer stays up for another choice.
            if (Flag.Take(ref Account.m_videoview_startstagecontinue))
                Answer(ResultType.Ok, "lobbycontinue_ad_complete");
        });
    }

    protected override void GiveUp() => Answer(ResultType.Cancel, "lobbycontinue_cancle");

    private void Answer(ResultType answer, string analyticsEvent)
    {
        FirebaseMgr._Instance.FirebaseLog(analyticsEvent);
        CloseWith(answer);
    }
}

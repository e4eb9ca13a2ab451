/*
 * Drives the offer, notice, grant and cloud screens through a headless host and checks what they
 * answer, charge and display. Open builds a screen from its template and gives it a callback that
 * appends to answers, so that list holds the results in the order they came. xUnit makes a new
 * instance for each test case, so the host, its player and the list start fresh, and Dispose ends
 * the host afterwards.
 */
using static Quorvel.MessageBox;

namespace Quorvel.Tests;

public sealed class OfferTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();
    private readonly List<ResultType> answers = [];

    private static Account Player => Account.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_countdown_waits_for_the_shop_and_then_plays_an_advert_that_continues()
    {
        Player.MyJewel = 99;
        Open<GameResultPanel>("Panel_GameResult").Open(_continue_count: 0);
        host.Tap("Button_carat");
        host.Run(8);
        // The carat button led to the shop because 99 carats do not cover the price. While the
        // shop is on top, even a run of 8 must not let the countdown bring up the advert.
        Assert.True(host.TopPanel is ShopPanel && !host.IsShown("Advert"));

        // Back closes the shop, which frees the countdown to reach the advert. The balance must
        // stay at 99, since this continue is paid by watching.
        host.PressBack();
        host.WatchAdvert();
        Assert.Equal([ResultType.ADOk], answers);
        Assert.Equal(99, Player.MyJewel);
    }

    [Fact]
    public void From_the_third_offer_an_advert_pays_carats_which_buy_the_continue()
    {
        Player.MyJewel = 270;
        // The count starts at 0, so 2 stands for the third offer.
        Open<GameResultPanel>("Panel_GameResult").Open(_continue_count: 2);
        host.Tap("Button_plus_carat");
        host.WatchAdvert();
        host.PressBack();
        // Here the advert only adds carats. The answer comes from the later purchase, and is Yes
        // rather than ADOk.
        Assert.Empty(answers);

        host.Tap("Button_carat");
        Assert.Equal([ResultType.Yes], answers);
    }

    [Fact]
    public void The_lobby_offer_is_paid_at_once()
    {
        Player.MyJewel = 100;
        Open<GamePopupContinuePanel>("Panel_popup_Continue");
        host.Tap("Button_carat");
        Assert.Equal([ResultType.Ok], answers);
        // Reads the stored save instead of the live account, so the charge from 100 to 0 must
        // already be written when the answer arrives.
        Assert.Equal(0, SaveDataUtility.Load()!.jewelCounts);
    }

    [Fact]
    public void The_lobby_offer_outlasts_an_advert_that_is_closed_early()
    {
        Open<GamePopupContinuePanel>("Panel_popup_Continue");
        host.Tap("Button_ads");
        host.CloseAdvert();
        Assert.Empty(answers);

        host.AwaitNextAdvert();
        host.Tap("Button_ads");
        host.WatchAdvert();
        Assert.Equal([ResultType.Ok], answers);
    }

    [Fact]
    public void A_notice_answers_by_its_buttons_and_gets_both_back_for_a_question()
    {
        var notice = Open<GamePopupPanel>("Panel_popup");
        notice.Open(NoticeCode.NoReward);
        Assert.False(host.IsShown("Button_cancel"));
        host.Tap("Button_review");

        // Reuses the panel whose cancel button the notice has just hidden, so the first pass fails
        // unless opening a question shows it again.
        foreach (var dismiss in (Action[])[() => host.Tap("Button_cancel"), host.PressBack])
        {
            notice.Open(NoticeCode.ConfirmCloudLoad);
            notice.SetCallback(answers.Add);
            dismiss();
        }

        // In order: the review button gives Ok, the cancel button Cancel, and the back key on the
        // question Yes.
        Assert.Equal([ResultType.Ok, ResultType.Cancel, ResultType.Yes], answers);
    }

    [Fact]
    public void The_list_of_grants_takes_its_title_from_the_value_it_is_opened_with()
    {
        var grants = Open<GamePopupPurchasePanel>("Panel_popup_Purchase");
        grants.Open((PurchaseTitle)1, "300 Carat");
        host.Run(0.5f);
        Assert.Contains("300 Carat", host.Texts);
        Assert.DoesNotContain(Localization.Get("gerreward"), host.Texts);

        grants.Open(PurchaseTitle.Granted, "300 Carat\nRemove Ads");
        // Opening with 1 over a Granted list brings in the new text but leaves the title that
        // Granted set.
        grants.Open((PurchaseTitle)1, "550 Carat");
        host.Run(0.5f);
        Assert.Contains(Localization.Get("gerreward"), host.Texts);
        Assert.Contains("550 Carat", host.Texts);
    }

    /// <summary>
    /// Only the stage one past the last, 9001, is shown as 9000; 9002 passes unchanged, so a plain
    /// upper limit would fail the third case.
    /// </summary>
    [Theory]
    [InlineData(9000, 9000)]
    [InlineData(9001, 9000)]
    [InlineData(9002, 9002)]
    public void The_cloud_question_shows_the_stage_after_the_last_as_the_last(int stage, int shown)
    {
        Open<GamePopupCloudPanel>("Panel_popup_Cloud").Open(CloudTransfer.Save, stage, 40);
        host.Run(0.5f);
        Assert.Contains($"{Player.score_label_stage_key}: {shown}\n{Player.score_label_carat_key}: 40", host.Texts);
        Assert.Contains(Localization.Get("goversave"), host.Texts);
    }

    [Theory]
    [InlineData("DE")]
    [InlineData("RU")]
    [InlineData("TR")]
    [InlineData("MY")]
    [InlineData("TH")]
    public void The_resume_title_stands_at_full_size_on_a_plaque_clear_of_the_close_button(string language)
    {
        Player.m_loadstage_data = new Save_Stage { stagenum = 27 };
        Open<GamePopupContinuePanel>("Panel_popup_Continue").Open();
        // Switched after the screen is open, so the title has to be laid out again for the new
        // language.
        Localization.Language = language;
        host.Run(1);

        var plaque = host.Shown("Plaque").Single();
        var title = plaque.Find<Label>("Label");
        // A drawn size more than 2% below the font size means that the text was shrunk to fit its
        // plaque.
        Assert.InRange(host.Renderer.DrawnSize(title), title.FontSize * 0.98f, title.FontSize);
        Assert.False(plaque.Get<Sprite>().WorldBox.Overlaps(host.Shown("Button_Exit").Single().Get<Button>().WorldBox));
    }

    private T Open<T>(string template) where T : ReportingPanel
    {
        var screen = PanelUtility.CreatePanel<T>(template)!;
        screen.SetCallback(answers.Add);
        return screen;
    }
}

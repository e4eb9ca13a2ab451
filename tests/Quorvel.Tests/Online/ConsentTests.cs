/*
 * Checks when the consent form appears and what its answer does to analytics. The host's locale
 * decides whether a form is needed, a tap on Allow or Refuse answers it, and the events that were
 * kept show the effect.
 */
namespace Quorvel.Tests;

public sealed class ConsentTests
{
    private static readonly HostOptions InIreland = new() { Locale = new Locale("en", "IE") };

    [Fact]
    public void Elsewhere_no_form_is_needed()
    {
        using var host = new HeadlessHost().WithPlayer();
        Assert.True(Admgr_UMP._Instance.m_init);
        Assert.False(Account.Instance.m_gdpr_agree_new);
    }

    [Theory]
    [InlineData("Button_Allow", true)]
    [InlineData("Button_Refuse", false)]
    public void The_form_must_be_answered_once_and_decides_whether_anything_is_kept(string button, bool isKept)
    {
        using var host = new HeadlessHost(InIreland).WithPlayer();
        // Neither the back key nor waiting gets past the form, and nothing is logged meanwhile.
        host.PressBack();
        host.Run(2);
        Assert.False(Admgr_UMP._Instance.m_init);
        Assert.Empty(host.AnalyticsEvents());

        host.Tap(button);
        Assert.True(Admgr_UMP._Instance.m_init && Account.Instance.m_gdpr_agree_new);

        host.Restart();
        host.WithPlayer();
        FirebaseMgr._Instance.ReportCrash(new InvalidOperationException());
        Assert.True(Admgr_UMP._Instance.m_init);
        // Allowing gives one "logo" for each of the two runs and then the crash; refusing leaves
        // the list empty even after a restart.
        Assert.Equal(isKept ? ["logo", "logo", "crash"] : [], host.AnalyticsEvents());
    }

    [Fact]
    public void The_privacy_options_change_the_answer_at_once()
    {
        using var host = new HeadlessHost(InIreland).WithPlayer();
        host.Tap("Button_Refuse");
        // Starting from a refusal, the event logged after Allow is kept and the one after the
        // second Refuse is not.
        foreach (var button in new[] { "Button_Allow", "Button_Refuse" })
        {
            Admgr_UMP._Instance.OpenPrivacyOptions();
            host.Run(1);
            host.Tap(button);
            FirebaseMgr._Instance.FirebaseLog(button);
        }

        Assert.Equal(["Button_Allow"], host.AnalyticsEvents());
    }

    [Fact]
    public void An_answer_given_before_the_record_is_set_up_is_not_lost()
    {
        using var host = new HeadlessHost(InIreland);
        // Brings up the form without a player record, so the answer has to be held until
        // WithPlayer sets one up.
        OnlineServices.Place();
        host.Tap("Button_Allow");
        host.WithPlayer();
        Assert.True(Account.Instance.m_gdpr_agree_new);
    }
}

/*
 * Checks what the share button, the links and the support mail button hand to the system. Each
 * test sets the addresses in the settings of a HeadlessHost, calls the tap handler directly, and
 * reads the clipboard, opened links and notices from the host.
 */
namespace Quorvel.Tests;

public sealed class SharingTests
{
    [Fact]
    public void Sharing_copies_the_text_and_the_store_page_and_says_so()
    {
        using var host = new HeadlessHost(new() { Settings = { ["Links:Store"] = "https://store.example/quorvel" } });
        SharingButton.shareText();
        Assert.Equal(Localization.Get("sharemessage3") + "\nhttps://store.example/quorvel", host.System.Clipboard);
        Assert.True(host.IsShown("Toast"));
        host.RunUntil(() => !host.IsShown("Toast"));
    }

    [Fact]
    public void The_answer_to_a_tap_does_not_wait_behind_an_earlier_one()
    {
        using var host = new HeadlessHost();
        SharingButton.shareText();
        Links.OpenStorePage();
        // Exactly one text may be showing: the later notice replaces the earlier one instead of
        // queuing after it.
        Assert.Equal([Localization.Get("link_missing")], host.Texts);
        host.RunUntil(() => !host.IsShown("Toast"));
    }

    [Fact]
    public void The_support_mail_arrives_with_its_subject_and_body_whole()
    {
        using var host = new HeadlessHost(new() { Settings = { ["Support:Mail"] = "help@quorvel.example" } });
        EmailButton.OnClickEvent();
        // The subject is compared in its escaped form and the body after unescaping, so reserved
        // characters in the body must survive the trip.
        var parts = Assert.Single(host.System.OpenedLinks).Split("&body=");

        const string subject = "%5BAOS%5D%20Quorvel%20-%20Bug%20Report%20%2F%20Other%20Inquiries";
        Assert.Equal($"mailto:help@quorvel.example?subject={subject}", parts[0]);
        Assert.Equal(Localization.Get("maildetail"), Uri.UnescapeDataString(parts[1]));
    }

    /// <summary>
    /// An empty address and one with a refused scheme give different notices, and neither opens
    /// anything.
    /// </summary>
    [Theory]
    [InlineData("https://quorvel.example/policy", "https://quorvel.example/policy?detail=pko", null)]
    [InlineData("", null, "link_missing")]
    [InlineData("file:///etc/passwd", null, "link_failed")]
    public void A_link_opens_or_a_notice_says_why_not(string site, string? opened, string? notice)
    {
        using var host = new HeadlessHost(new() { Settings = { ["Links:Policy"] = site } });
        Links.OpenPolicy("pko");
        Assert.Equal(opened, host.System.OpenedLinks.SingleOrDefault());
        Assert.Equal(notice is null ? null : Localization.Get(notice), host.Texts.SingleOrDefault());
    }
}

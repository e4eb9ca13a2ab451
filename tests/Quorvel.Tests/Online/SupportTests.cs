/*
 * Runs the support requests against a local SupportServer. CsNameCreate stores the id it receives
 * in the account, and CheckAndGetReward sends that id and returns the grants, or null when there
 * are none to give.
 */
namespace Quorvel.Tests;

public sealed class SupportTests
{
    private const string Grant = """{"type":"carat","value":2}""";

    [Fact]
    public void The_support_id_is_fetched_and_then_sent_for_the_grants()
    {
        using var server = new SupportServer("""{"result":0,"csName":"Q-17","unknown":[]}""");
        using var host = HostFor(server.Url);
        AdMgr._Instance.start_CsNameCreate();
        // Replaced between the two calls, since the server gives one answer at a time. This one
        // has no result member and still yields its grants, with the repeated one kept.
        server.Answer = $$"""{"rewards":[{{Grant}},{"type":"stage","value":40},{{Grant}}]}""";

        Assert.Equal([new("carat", 2), new("stage", 40), new TypeValueObj("carat", 2)], BillingMgr.Instance.CheckAndGetReward());
        Assert.Equal(
        [
            new("POST /request/csNameCreate HTTP/1.1", "text/json", """{"packageName":"quorvel"}"""),
            new SupportRequest("POST /request/csReward HTTP/1.1", "text/json", """{"packageName":"quorvel","csName":"Q-17"}"""),
        ], server.Requests);
    }

    /// <summary>
    /// The status code is ignored: a 500 with a good body gives grants, while a 200 with result 1,
    /// an empty list or only a null entry gives none.
    /// </summary>
    [Theory]
    [InlineData(500, $$"""{"result":0,"rewards":[{{Grant}}]}""", true)]
    [InlineData(200, $$"""{"result":1,"rewards":[{{Grant}}]}""", false)]
    [InlineData(200, """{"result":0,"rewards":[]}""", false)]
    [InlineData(200, """{"result":0,"rewards":[null]}""", false)]
    [InlineData(200, """{"result":0}""", false)]
    [InlineData(502, "<html>Bad gateway</html>", false)]
    [InlineData(200, "", false)]
    [InlineData(200, null, false)]
    public void Only_the_body_of_an_answer_decides_whether_there_are_grants(int status, string? body, bool grants)
    {
        using var server = new SupportServer(body, status);
        using var host = HostFor(server.Url);
        Assert.Equal(grants, BillingMgr.Instance.CheckAndGetReward() is not null);
    }

    [Fact]
    public void An_oversized_answer_a_dead_server_and_no_address_leave_the_id_alone()
    {
        // The JSON itself is valid and would supply an id; only the padding pushes it past the
        // limit.
        using var server = new SupportServer("""{"csName":"Q-17"}""" + new string(' ', BillingMgr.MaxAnswerBytes));
        foreach (var url in new[] { server.Url, "http://127.0.0.1:1/request/", "" })
        {
            using var host = HostFor(url);
            BillingMgr.Instance.CsNameCreate();
            Assert.Equal("", Account.Instance.UserID);
        }
    }

    private static HeadlessHost HostFor(string url) => new(new() { Settings = { ["Support:Url"] = url } });
}

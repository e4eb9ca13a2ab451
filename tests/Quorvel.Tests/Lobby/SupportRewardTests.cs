/*
 * Checks how grants from the support service are fetched, listed, applied and saved. A local
 * SupportServer plays the service: it must exist before the host, whose settings carry its
 * address, and the constructor then opens the settings panel. Collect puts grants into the
 * server's answer and presses the reward button; CrashAndReturn kills the game and loads the
 * player again, so later assertions see only saved state. The player starts with 30 cleared stages
 * and no carats.
 */
namespace Quorvel.Tests;

public sealed class SupportRewardTests : IDisposable
{
    private const string OkButton = "Button_review";

    /// <summary>
    /// The first answer carries the csName that the panel shows as "ID: Q-17". Collect replaces it
    /// with one that lists rewards.
    /// </summary>
    private readonly SupportServer server = new("""{"result":0,"csName":"Q-17"}""");
    private readonly HeadlessHost host;

    public SupportRewardTests()
    {
        host = new HeadlessHost(new() { Settings = { ["Support:Url"] = server.Url } });
        host.WithProgress(cleared: 30).LaunchToLobby();
        host.Tap("Button_Settings");
    }

    private static Account Account => Account.Instance;

    public void Dispose()
    {
        // The game goes first, so that it is not left running against a closed server.
        host.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The notice is compared as a whole text. In the second case carat:8 adds an empty line and no
    /// carats, while gold:1 adds no line at all, which leaves "\n550 Carats".
    /// </summary>
    [Theory]
    [InlineData("carat:3 carat:7", "1200 Carats\nRemove Ads", 1200, 0)]
    [InlineData("carat:8 carat:2 gold:1", "\n550 Carats", 550, 0)]
    [InlineData("carat:9 carat:11", "Normal Package\nOne-Time Limited Package", 6100, 20)]
    [InlineData("carat:6 stage:100", "17000 Carats\nStage 100", 17000, 0)]
    public void Grants_are_listed_and_saved(string grants, string notice, int carats, int boosters)
    {
        Collect(grants);
        Assert.Contains(notice, host.Texts);

        CrashAndReturn();
        Assert.Equal((carats, boosters), (Account.MyJewel, Account.ThunderBallCount));
        Assert.Equal(notice.Contains("Remove Ads"), Account.ADFREEBUY);
    }

    [Theory]
    [InlineData("KR", "carat:11 carat:10 stage:150", "1회 한정 패키지\n스페셜 패키지\n150스테이지")]
    [InlineData("TH", "carat:1 carat:7 stage:150", "300 กะรัต\nลบ\u200bโฆษณา\nด่าน 150")]
    [InlineData("DE", "carat:2 carat:9", "550 Karat\nNormales Paket")]
    public void The_notice_names_the_grants_in_the_interface_language(string language, string grants, string notice)
    {
        // Set before the grants are collected, since the notice is put together when the answer
        // arrives.
        Localization.Language = language;
        Collect(grants);

        Assert.Contains(notice, host.Texts);
    }

    /// <summary>
    /// The grant sets the progress and does not add to it: stage 5 takes this player down from 30.
    /// Each stage counts three stars, so 500 stages give 1500, and only 9000 finishes the
    /// achievements.
    /// </summary>
    [Theory]
    [InlineData(5, 2, false)]
    [InlineData(500, 25, false)]
    [InlineData(9000, 103, true)]
    public void A_stage_grant_rewrites_the_progress_and_reloads_the_lobby(int stage, int tier, bool finished)
    {
        // Remembered before the grant is applied; the wait below recognises the reload by a
        // different lobby instance.
        var oldLobby = TitlePanel.instance;
        Collect($"stage:{stage}");
        host.Tap(OkButton);
        host.RunUntil(() => TitlePanel.instance != oldLobby);
        host.AwaitLobby();
        Assert.Contains(host.VisibleStages(), button => button.Stage == stage);

        CrashAndReturn();
        Assert.Equal((stage, stage, stage * 3, 0),
            (Account.Last_ClearStageNum, Account.mapstars!.Count, Account.AllStarCount, Account.CurrentStarCount));
        var cleared = new Mission { Index = tier, Count = stage, Success = finished, Reward = finished };
        Assert.Equal(cleared, Account.Achievement[AchievementType.StageClear]);
        // The star achievement follows the same tiers with indices 2000 higher: stage 500 gives
        // index 25 with count 500, and index 2025 with count 1500.
        Assert.Equal(cleared with { Index = 2000 + tier, Count = stage * 3 }, Account.Achievement[AchievementType.CollectStar]);
    }

    [Fact]
    public void A_stage_that_does_not_exist_is_skipped_and_logged()
    {
        // 0, -4 and 9001 lie outside 1 to 9000 and must each leave one log entry. The valid grant
        // after them is still paid, 300 carats, and without a reload the settings panel stays on
        // top.
        Collect("stage:0 stage:-4 stage:9001 carat:1");
        host.Tap(OkButton);
        host.Run(1);

        Assert.IsType<GameSettingPanel>(host.TopPanel);
        Assert.Equal((30, 30, 300), (Account.Last_ClearStageNum, Account.mapstars!.Count, Account.MyJewel));
        Assert.Equal(3, host.Log.Problems.Count(problem => problem.Contains("support grant")));
    }

    [Fact]
    public void The_service_is_asked_once_for_each_opening()
    {
        Assert.Contains("ID: Q-17", host.Texts);
        // The server goes on offering the same grant. A second press in the same opening pays
        // nothing; closing and reopening the panel allows one more request, so 300 is paid twice
        // and 600 results.
        Collect("carat:1");
        Array.ForEach([OkButton, "Button_reward"], host.Tap);
        Assert.Contains(Localization.Get("noreward"), host.Texts);

        Array.ForEach([OkButton, "Button_Resume", "Button_Settings", "Button_reward"], host.Tap);
        Assert.Equal(600, Account.MyJewel);
    }

    [Fact]
    public void A_request_that_cannot_be_sent_shows_the_no_reward_notice()
    {
        // Dispose closes the server again at the end of the test, so SupportServer has to accept a
        // second call.
        server.Dispose();
        Collect("carat:1");

        Assert.Contains(Localization.Get("noreward"), host.Texts);
    }

    /// <summary>Presses the support button with grants such as "carat:3 stage:100" waiting.</summary>
    private void Collect(string grants)
    {
        // Turns "carat:3 stage:100" into one JSON object per grant. The value is written without
        // quotes, so it must be a number, and each grant needs its colon.
        var rewards = grants.Split(' ')
            .Select(grant => grant.Split(':')).Select(p => $$"""{"type":"{{p[0]}}","value":{{p[1]}}}""");
        server.Answer = $$"""{"result":0,"rewards":[{{string.Join(',', rewards)}}]}""";
        host.Tap("Button_reward");
    }

    private void CrashAndReturn()
    {
        host.Restart(killed: true);
        host.WithPlayer();
    }
}

/*
 * Checks the ranking feature from the buttons of the game down to a local test server. A test sets
 * the server's answer or fault first, boots a game with Start or SecondsToLobby, taps through the
 * popup and calls Finish to wait for the exchange to end. It then compares the warning, the
 * popup's state, the Account and the requests the server received. Pace gives real time to each
 * step while bytes travel, and is set to zero to pass through timeouts quickly.
 */
using System.Net;
using static Quorvel.Tests.Support.RankingServer;

namespace Quorvel.Tests;

public sealed class RankingExchangeTests : IDisposable
{
    /// <summary>A host name of more than the 255 characters that a name may have.</summary>
    private const string TooLongName = "a-name-that-is-far-too-long-to-be-one.a-name-that-is-far-too-long-to-be-one."
        + "a-name-that-is-far-too-long-to-be-one.a-name-that-is-far-too-long-to-be-one.a-name-that-is-far-too-long-to-be-one."
        + "a-name-that-is-far-too-long-to-be-one.a-name-that-is-far-too-long-to-be-one.test";

    private readonly RankingServer server = new();
    /// <summary>
    /// Filled by Start, SecondsToLobby or the test itself; reading Host before that throws.
    /// </summary>
    private HeadlessHost? host;

    private static Account Account => Account.Instance;

    private HeadlessHost Host => host ?? throw new InvalidOperationException("Start a game first.");

    /// <summary>
    /// Answers that the player can act on leave the popup open for another try. A block closes it,
    /// and only Success saves the nickname.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.Success, null, "Marlow", false, false)]
    [InlineData(ErrorCode.NoRegisterData, "rank1", "", false, true)]
    [InlineData(ErrorCode.SameNickname, "rank13", "", false, true)]
    [InlineData(ErrorCode.BlockData, "rank12", "", true, false)]
    [InlineData(ErrorCode.LowVersion, "rank15", "", false, true)]
    [InlineData(ErrorCode.BlockData2, "rank14", "", true, false)]
    [InlineData(ErrorCode.DifferentData, null, "", false, true)]
    public void A_nickname_answer_gives_its_warning_and_saved_state(
        ErrorCode code, string? warning, string saved, bool barred, bool staysOpen)
    {
        // Set before the game starts, so no request can meet the server's usual answer.
        server.AnswerWith(Exchange.Nickname, code);
        Start(nickname: "");
        Host.Tap("Button_Ranking");
        Host.Type("Marlow");
        Host.Tap("Button_create");
        Finish();

        AssertWarning(warning);
        Assert.Equal(staysOpen, RankBox.Current!.rankcreateon);
        Assert.Equal(code == ErrorCode.Success, RankBox.Current.rankliston);
        Assert.Equal(barred, Account.RankBlock || Account.RankBlock2);
        // The name is read back after a restart, so the check covers what was written and not just
        // what is in memory.
        ReloadSave();
        Assert.Equal(saved, Account.RankingNickname);
    }

    /// <summary>
    /// NoRegisterData and DifferentData wipe the saved nickname without a warning. The two blocks
    /// set different flags, so they are compared as a pair. DataChanging is treated as a good
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.Success, null, "Marlow", false, false)]
    [InlineData(ErrorCode.DataChanging, null, "Marlow", false, false)]
    [InlineData(ErrorCode.NoRegisterData, null, "", false, false)]
    [InlineData(ErrorCode.DifferentData, null, "", false, false)]
    [InlineData(ErrorCode.BlockData, "rank12", "Marlow", true, false)]
    [InlineData(ErrorCode.LowVersion, "rank15", "Marlow", false, false)]
    [InlineData(ErrorCode.BlockData2, "rank14", "Marlow", false, true)]
    [InlineData(ErrorCode.DifferentData2, null, "Marlow", false, false)]
    public void A_list_answer_gives_its_warning_and_saved_state(
        ErrorCode code, string? warning, string saved, bool barred, bool barred2)
    {
        server.AnswerWith(Exchange.Lists, code);
        AskForLists();
        Finish();

        AssertWarning(warning);
        Assert.Equal(code is ErrorCode.Success or ErrorCode.DataChanging, RankBox.Current!.rankliston);
        Assert.Equal((barred, barred2), (Account.RankBlock, Account.RankBlock2));
        ReloadSave();
        Assert.Equal(saved, Account.RankingNickname);
        // DifferentData2 keeps the name but takes over the server's time for it; the other codes
        // must not.
        Assert.Equal(code == ErrorCode.DifferentData2, Account.RankingNicknameTime == ServerTime);
    }

    /// <summary>
    /// "silence" takes the request and never replies, "drop" cuts the connection, "cut" sends a
    /// good answer without its last byte, and "noise" sends 999 bytes that form no answer. All must
    /// end alike for the player.
    /// </summary>
    [Theory]
    [InlineData(Exchange.Version, "silence")]
    [InlineData(Exchange.Lists, "silence")]
    [InlineData(Exchange.Lists, "drop")]
    [InlineData(Exchange.Lists, "noise")]
    [InlineData(Exchange.Lists, "cut")]
    public void An_exchange_without_a_usable_answer_ends_in_the_no_answer_warning(Exchange exchange, string fault)
    {
        if (fault == "silence")
            server.StaySilent(exchange);
        else if (fault == "drop")
            server.DropConnection(exchange);
        else if (fault == "cut")
            server.AnswerWith(exchange, Answer(exchange)[..^1]);
        else
            server.AnswerWith(exchange, [.. Enumerable.Range(0, 999).Select(i => (byte)(i * i))]);

        Start();
        Host.Tap("Button_Ranking");
        // Silence and a dropped connection are waited for only until the request arrives. The
        // broken answers must also have been read, which the logged problem shows.
        Host.RunUntil(() => server.Requests.Contains(exchange) && (fault is "silence" or "drop" || Host.Log.Problems.Any()));
        // What remains is waiting, so the steps no longer need real time.
        Host.Pace = TimeSpan.Zero;
        Finish();

        AssertWarning("rank18");
        Assert.Null(Account.m_Receive_SendServer_RequestRankList_Data);
    }

    /// <summary>
    /// A wrong key, an empty address and a name too long to look up all fail before the server
    /// records a request.
    /// </summary>
    [Theory]
    [InlineData("Ranking:Key", "wrong")]
    [InlineData("Ranking:Address", "")]
    [InlineData("Ranking:Address", TooLongName)]
    public void A_connection_that_cannot_be_made_gives_the_no_answer_warning(string setting, string value)
    {
        // Copies the server's settings and changes one, so the other values stay valid.
        Start(settings: new(server.Settings) { [setting] = value });
        Host.Tap("Button_Ranking");
        Finish();

        AssertWarning("rank18");
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_server_given_by_name_is_reached_and_its_name_looked_up_once()
    {
        var lookups = 0;
        // The name gives two addresses, IPv6 first, and the count shows how often it was asked
        // for.
        SecondsToLobby(ByName, _ =>
        {
            lookups++;
            return Task.FromResult<IPAddress[]>([IPAddress.IPv6Loopback, IPAddress.Loopback]);
        });
        // A day later the lists fetched during the boot are stale, so the tap has to fetch them
        // again.
        Host.Clock.SetUtcNow(DateTimeOffset.Now.AddDays(1));
        Host.Pace = TimeSpan.FromMilliseconds(15);
        Host.Tap("Button_Ranking");
        Host.RunUntil(() => RankBox.Current!.rankliston);

        // Three exchanges share one lookup, so the address found during the boot is kept.
        Assert.Equal([Exchange.Version, Exchange.Lists, Exchange.Lists], server.Requests);
        Assert.Equal(1, lookups);
    }

    [Fact]
    public void A_name_server_that_never_answers_holds_up_the_boot_no_longer_than_a_silent_server()
    {
        server.StaySilent(Exchange.Version);
        server.StaySilent(Exchange.Lists);
        // The first boot measures how long a silent server holds things up. It is the yardstick
        // for the second, in which the name never resolves.
        var silentServer = SecondsToLobby(server.Settings, RecordingSystem.Unanswered);
        var hungResolver = SecondsToLobby(ByName, RecordingSystem.Unanswered);
        // The lower bound proves that the boot really waited for the name; the upper one allows
        // half a second over the silent server.
        Assert.InRange(hungResolver, 5, silentServer + 0.5);

        Host.Tap("Button_Ranking");
        Assert.True(Host.IsShown("loading"));
        Host.RunUntil(() => !Account.m_isloadpanelon);
        AssertWarning("rank18");
        // Both requests come from the first boot. The second never learns an address, so neither
        // it nor the tap reaches the server.
        Assert.Equal([Exchange.Version, Exchange.Lists], server.Requests);
    }

    [Fact]
    public void Fresh_lists_are_shown_again_without_asking_and_stale_ones_are_fetched()
    {
        AskForLists();
        Finish();
        Host.Tap("Panel_RankList/Button_Exit");
        Host.Tap("Button_Ranking");
        Assert.True(RankBox.Current!.rankliston);
        // False means that nothing was sent, because the lists are still fresh.
        Assert.False(RankingMgr.Instance.RefreshListsSilently());

        Host.Clock.SetUtcNow(DateTimeOffset.Now.AddDays(2));
        Assert.True(RankingMgr.Instance.RefreshListsSilently());
        Host.RunUntil(() => !Account.isSendRankingList);

        Assert.Equal([Exchange.Lists, Exchange.Lists], server.Requests);
    }

    /// <summary>
    /// Rows may lack fields: without a name or flag these stay blank, without a stage it reads 0,
    /// and a row that was not sent shows RankLine.Nothing. My own rank is shown as it came, even
    /// -5.
    /// </summary>
    [Fact]
    public void A_row_shows_what_the_server_sent_of_it_and_my_line_any_rank_but_none()
    {
        string[] rows = ["""{"Rank":1,"Stage":90,"Star":200}""", """{"Rank":2,"NickName":"Zoë","Flag":18}"""];
        server.AnswerWith(Exchange.Lists, ListAnswer(rows, myRank: -5));
        AskForLists();
        Finish();

        // Sorted by MemIndex so that the first three are the top places of the list, whatever
        // their order in the tree.
        var lines = Host.Shown("Panel_Stage_global").Single().InTree<CScrollBar_RankList>()
            .OrderBy(row => row.MemIndex).Take(3).Select(row => Line(row.Node));
        Assert.Equal(
        [
            ("1", "", "90", "", Color.Hex(0xffea5f)),
            ("2", "Zoë", "0", "flag_KR", Color.Hex(0xa3e0ff)),
            (RankLine.Nothing, RankLine.Nothing, RankLine.Nothing, "flag_none", Color.Hex(0xabe099)),
        ], lines);
        // My line has the same node name as the rows but no CScrollBar_RankList, which tells them
        // apart.
        var mine = Host.Shown("NickNameBG_Input").Single(line => line.TryGet<CScrollBar_RankList>() is null);
        Assert.Equal(("-5", "Marlow", "10", "flag_US", Color.Hex(0xabe099)), Line(mine));

        static (string, string, string, string, Color) Line(Node line) =>
        (
            line.Find<Label>("rank").Text, line.Find<Label>("name").Text, line.Find<Label>("stage_value").Text,
            line.Find<Sprite>("flag").SpriteName, line.Find<Label>("name").Color
        );
    }

    /// <summary>
    /// Two requests to open the lists are pending in the end, one from the new nickname and one
    /// from the unanswered tap. Each good answer may use up only one.
    /// </summary>
    [Fact]
    public void Each_good_list_answer_in_the_lobby_or_the_game_opens_the_lists_for_one_request()
    {
        host = new HeadlessHost(new() { Settings = server.Settings }).WithPlayer();
        Account.Last_ClearStageNum = 10;
        Account.RankingNickname = "Marlow";
        Account.isCreateNickName = true;
        Account.Connected_Server = VersionState.Accepted;
        RefreshSilently();
        // This answer arrives before the lobby is loaded and must leave the nickname's request
        // pending.
        Assert.True(Account.isCreateNickName);

        server.StaySilent(Exchange.Lists);
        Scenes.Load(SceneNames.Title);
        Host.AwaitLobby();
        Host.Clock.SetUtcNow(DateTimeOffset.Now.AddDays(1));
        Host.Pace = TimeSpan.FromMilliseconds(15);
        Host.Tap("Button_Ranking");
        // The silent refresh was the first request, so the second is the one from the tap.
        Host.RunUntil(() => server.Requests.Count == 2);
        Host.Pace = TimeSpan.Zero;
        Finish();
        AssertWarning("rank18");

        // The tap that got no answer in time still waits, behind the nickname.
        server.Overrides.Clear();
        // The first two answers each open the lists, and the third finds no request left.
        foreach (var opens in new[] { true, true, false })
        {
            // Another day makes the lists stale again; otherwise RefreshSilently would fail
            // because nothing is sent.
            Host.Clock.SetUtcNow(Host.Clock.GetUtcNow().AddDays(1));
            RefreshSilently();
            Assert.Equal(opens, RankBox.Current!.rankliston);
            // Closed again, so that the next round sees a new opening and not the old one.
            if (opens)
                Host.Tap("Panel_RankList/Button_Exit");
        }

        Assert.False(Account.isCreateNickName);
    }

    [Fact]
    public void A_registration_that_gets_no_answer_leaves_the_popup_up_for_another_try()
    {
        server.StaySilent(Exchange.Nickname);
        Start(nickname: "");
        Host.Tap("Button_Ranking");
        Host.Type("Marlow");
        Host.Tap("Button_create");
        // The request must have arrived before Pace drops to zero, so that the missing answer is
        // tested and not a missing connection.
        Host.RunUntil(() => server.Requests.Contains(Exchange.Nickname));
        Host.Pace = TimeSpan.Zero;
        Finish();

        AssertWarning("rank18");
        Assert.True(RankBox.Current!.rankcreateon);
        Assert.False(Account.HasNickname);
    }

    [Fact]
    public void A_popup_that_has_been_dismissed_registers_nothing()
    {
        Start(nickname: "");
        Host.Tap("Button_Ranking");
        Host.Run(0.5f);
        Host.Type("Marlow");
        Host.PressBack();
        // Enter would submit the typed name if the popup still listened; None shows that no
        // exchange was begun.
        Host.Send(new InputEvent.KeyDown(Engine.Key.Enter));

        Assert.Equal(Server_ConnectType.None, Account.m_Server_ConnectType);
    }

    [Fact]
    public void A_player_in_the_lobby_registers_with_a_flag_and_scrolls_both_lists()
    {
        host = new HeadlessHost(new() { Settings = server.Settings }).WithProgress(cleared: 10);
        Host.Pace = TimeSpan.FromMilliseconds(5);
        Host.LaunchToLobby();
        Host.Tap("Button_Ranking");
        Host.Tap("Button_flag");
        Host.Tap("Stage-2");
        Host.Tap("Button_done");
        // Only the remainder is checked, so 2, 10 or 18 would all do.
        Assert.Equal(2, Account.RankingFlag % 8);

        Host.Tap("NickNameBG_Input");
        // Takes a word from the game's own filter, with plain letters that can be typed and at
        // most nine of them, so the ten backspaces below are sure to clear it.
        Host.Type(Account.Filter_US.First(word => word.Length < 10 && word.All(char.IsAsciiLetter)));
        Host.Tap("Button_create");
        AssertWarning("rank17");
        for (var letter = 0; letter < 10; letter++)
            Host.Send(new InputEvent.KeyDown(Engine.Key.Backspace));

        Host.Type("Marlow");
        Host.Tap("Button_create");
        Host.RunUntil(() => RankBox.Current!.rankliston);

        Host.Pace = TimeSpan.Zero;
        // Each tab starts at the top with 22500 and must end at 225 after scrolling, while my own
        // rank stays in view.
        foreach (var (tab, myRank) in new[] { ("btn_global", "8214"), ("btn_region", "362") })
        {
            Host.Tap(tab);
            Assert.Contains("22500", Host.Texts);
            Host.Wheel(Vector2.Zero, notches: -200);
            Host.Run(3);
            Assert.Contains("225", Host.Texts);
            Assert.DoesNotContain("22500", Host.Texts);
            Assert.Contains(myRank, Host.Texts);
        }

        // A single Nickname request shows that the filtered word was refused without asking the
        // server, and a single Lists request that both tabs are filled by one answer.
        Assert.Equal([Exchange.Version, Exchange.Nickname, Exchange.Lists], server.Requests);
    }

    public void Dispose()
    {
        // The game goes before the server it talks to. It may be null if a test failed before
        // starting one.
        host?.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Boots through the title into the lobby. The nickname is saved before the scene loads, and an
    /// empty one stands for a player who has not registered.
    /// </summary>
    private void Start(string nickname = "Marlow", Dictionary<string, string?>? settings = null)
    {
        host = new HeadlessHost(new() { Settings = settings ?? server.Settings }).WithPlayer();
        host.Pace = TimeSpan.FromMilliseconds(15);
        Account.Last_ClearStageNum = 10;
        Account.RankingNickname = nickname;
        SaveDataUtility.Save();
        Scenes.Load(SceneNames.Title);
        host.AwaitLobby();
    }

    private void AskForLists()
    {
        Start();
        // Counts the version check as passed, so the tap leads straight to the Lists exchange.
        Account.Connected_Server = VersionState.Accepted;
        Host.Tap("Button_Ranking");
    }

    /// <summary>The settings that name this test's server by a name, which only a test's own name service knows.</summary>
    private Dictionary<string, string?> ByName => new(server.Settings) { ["Ranking:Address"] = "ranking.quorvel.test" };

    /// <summary>Boots a player with a nickname on a machine with a name service of its own, and says how long it took.</summary>
    private double SecondsToLobby(Dictionary<string, string?> settings, Func<string, Task<IPAddress[]>> resolver)
    {
        // A test may boot twice, so the earlier game is closed first.
        host?.Dispose();
        host = new HeadlessHost(new() { Settings = settings }).WithProgress(cleared: 10);
        // Has to be in place before the launch, which already looks the name up.
        Host.System.Resolver = resolver;
        Host.Pace = TimeSpan.FromMilliseconds(5);
        Account.RankingNickname = "Marlow";
        SaveDataUtility.Save();
        // Measured on the host's clock, so the result is game time and not the speed of the
        // machine running the test.
        var start = Host.Clock.GetUtcNow();
        Host.LaunchToLobby();
        return (Host.Clock.GetUtcNow() - start).TotalSeconds;
    }

    /// <summary>
    /// The lists must be missing or stale when this is called, or the refresh is declined and the
    /// assertion fails. The last half second gives the popup time to react to the answer.
    /// </summary>
    private void RefreshSilently()
    {
        Host.Pace = TimeSpan.FromMilliseconds(15);
        Assert.True(RankingMgr.Instance.RefreshListsSilently());
        Host.RunUntil(() => !Account.isSendRankingList);
        Host.Pace = TimeSpan.Zero;
        Host.Run(0.5f);
    }

    /// <summary>
    /// Waits for both the exchange and the loading panel to end, since a warning or list is only
    /// checked after that.
    /// </summary>
    private void Finish() => Host.RunUntil(() => !Account.Rank_SandIsEnd && !Account.m_isloadpanelon);

    /// <summary>
    /// A null key means that no warning may be shown; more than one label makes SingleOrDefault
    /// throw.
    /// </summary>
    private void AssertWarning(string? key) => Assert.Equal(key, Host.Shown("Warning/Label").SingleOrDefault()?.Get<Label>().Key);

    /// <summary>
    /// The game is killed and not closed, so only what had already been saved comes back.
    /// </summary>
    private void ReloadSave()
    {
        Host.Restart(killed: true);
        Host.WithPlayer();
    }
}

/*
 * Runs the boot from launch to the lobby, or to stage 1 for a new player, under different locales,
 * servers, saves and consent states. Each test sets up its host first, since locale, settings and
 * stored progress must be in place before the launch, then steps until a scene, text or button
 * appears. Tests that need a second start restart the same host; those about a second device open
 * another host on the same cloud folder. A stub server or games service stands in where the test
 * needs a refusal or silence.
 */
using static Quorvel.Tests.Support.RankingServer;

namespace Quorvel.Tests;

public sealed class BootTests
{
    /// <summary>
    /// Looked up at each use, so a test does not hold on to an instance across a restart.
    /// </summary>
    private static Account Account => Account.Instance;

    /// <summary>
    /// The last argument of the call says which codes are on offer. A country on that list wins, in
    /// either case: "de" gives DE. Otherwise the language decides, so ja with BR gives JP. AR, IN
    /// and VI name languages here but are also the country codes of Argentina, India and the US
    /// Virgin Islands, so es with AR must give ES, hi with IN must give HI, and en with VI must
    /// fall back to US.
    /// </summary>
    [Theory]
    [InlineData("ko", "KR", "KR")]
    [InlineData("ko", "US", "US")]
    [InlineData("ko", "", "US")]
    [InlineData("en", "de", "DE")]
    [InlineData("ja", "BR", "JP")]
    [InlineData("in", "", "IN")]
    [InlineData("id", "", "ID")]
    [InlineData("ms", "SG", "MY")]
    [InlineData("ar", "EG", "AR")]
    [InlineData("es", "AR", "ES")]
    [InlineData("hi", "IN", "HI")]
    [InlineData("en", "VI", "US")]
    public void The_country_picks_the_language_unless_its_code_misleads(string language, string country, string picked) =>
        Assert.Equal(picked, LanguagePick.For(new(language, country), "US KR DE AR IN VI".Split(' ').Contains));

    /// <summary>
    /// The row "in_" has no country: the slice from index 3 is empty, and the language alone must
    /// lead to Indonesian under IN, with the same word as under ID.
    /// </summary>
    [Theory]
    [InlineData("en_US", "US", "Shop")]
    [InlineData("ko_KR", "KR", "상점")]
    [InlineData("ja_JP", "JP", "ショップ")]
    [InlineData("zh_CN", "CN", "商店")]
    [InlineData("id_ID", "ID", "Toko")]
    [InlineData("in_", "IN", "Toko")]
    [InlineData("ms_MY", "MY", "Kedai")]
    [InlineData("vi_VN", "VI", "Cửa hàng")]
    [InlineData("th_TH", "TH", "ร้านค้า")]
    [InlineData("hi_IN", "HI", "दुकान")]
    [InlineData("ar_SA", "AR", "المتجر")]
    [InlineData("tr_TR", "TR", "Mağaza")]
    [InlineData("ru_RU", "RU", "Магазин")]
    [InlineData("es_MX", "ES", "Tienda")]
    [InlineData("pt_BR", "PT", "Loja")]
    [InlineData("it_IT", "IT", "Negozio")]
    [InlineData("fr_CA", "FR", "Boutique")]
    [InlineData("de_AT", "DE", "Shop")]
    public void A_launch_speaks_the_language_of_the_machine(string locale, string language, string shop)
    {
        using var host = new HeadlessHost(new() { Locale = new(locale[..2], locale[3..]) });

        QuorvelGame.Launch();
        host.Run(1);

        Assert.Equal((language, shop), (Localization.Language, Localization.Get("shop")));
    }

    [Theory]
    [InlineData("ko", "KR", "_kr")]
    [InlineData("ja", "JP", "_jp")]
    [InlineData("en", "US", "_public")]
    public void The_logo_and_six_lobby_buttons_have_art_of_their_own_for_korean_and_japanese(
        string language, string country, string form)
    {
        // Stored progress is needed to reach the lobby, because a player without it is sent
        // straight into stage 1.
        using var host = new HeadlessHost(new() { Locale = new(language, country) }).WithProgress(cleared: 3);
        QuorvelGame.Launch();
        host.RunUntil(() => host.IsShown("StartManager/Logo"));
        Assert.Equal(["logo" + form], ArtShown(host, "StartManager/Logo"));

        host.AwaitLobby();
        Assert.Equal(["logo" + form], ArtShown(host, "Panel_Title/Logo"));
        var buttons = "Shop Packs Classic 100Balls Settings MoreGames".Split(' ');
        // The two lists are matched by position, so the art names must stay in the order of the
        // buttons. Names differ in places: the Packs button shows "package" art.
        Assert.Equal(
            "shop package classic 100ball setting moregames".Split(' ').Select(art => $"icon_{art}{form}"),
            buttons.SelectMany(button => ArtShown(host, $"Button_{button}/Face")));
        Assert.Empty(host.Renderer.FindProblems());

        // The variants are sibling nodes, and the active ones are returned. A single expected name
        // therefore also proves that the other languages' art is hidden.
        static IEnumerable<string> ArtShown(HeadlessHost host, string path) =>
            host.Shown(path).Single().Children.Where(art => art.ActiveInScene).Select(art => art.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_start_goes_straight_into_stage_1_and_the_next_into_the_lobby(bool online)
    {
        using var host = new HeadlessHost();
        host.System.IsOnline = online;

        // The game's own clock: without a server, the boot waits for nothing but the logo.
        QuorvelGame.Launch();
        // The limit of three seconds is part of the test: neither being offline nor having no
        // server may hold up a first start.
        host.RunUntil(() => Scenes.Current == SceneNames.Game, limitSeconds: 3);
        host.RunUntil(() => Game.instance!.AwaitsAim);

        Assert.Equal((GameMode.Stage, 1, 1), (Account.GameMode, Account.Select_StageNum, Account.IsOnPrivacy));
        Assert.Contains("stage0001_start", host.AnalyticsEvents());
        host.Restart();
        // The first run left a record behind, so this launch has to end in the lobby and not in
        // stage 1 again.
        host.LaunchToLobby();
        Assert.Empty(host.Log.Problems);
    }

    [Fact]
    public void A_version_that_is_too_old_blocks_the_boot_and_leads_to_the_store()
    {
        using var server = new RankingServer();
        server.AnswerWith(Exchange.Version, ErrorCode.LowVersion);
        const string Store = "https://store.example/quorvel";
        using var host = new HeadlessHost(new() { Settings = new(server.Settings) { ["Links:Store"] = Store } });
        // The server answers in real time while the host runs on its own clock, so each step is
        // slowed down to let the reply arrive.
        host.Pace = TimeSpan.FromMilliseconds(10);

        QuorvelGame.Launch();
        host.Tap("Button_Update");
        Assert.Contains(host.Texts, text => text.StartsWith(Localization.Get("rank16"), StringComparison.Ordinal));

        // Opening the store also asks the game to quit, and the boot must not have moved past its
        // first scene by then.
        Assert.Equal(SceneNames.First, Scenes.Current);
        Assert.Equal([Store], host.System.OpenedLinks);
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void A_silent_server_shows_the_waiting_text_and_then_lets_the_boot_go_on()
    {
        using var server = new RankingServer();
        server.StaySilent(Exchange.Version);
        using var host = new HeadlessHost(new() { Settings = server.Settings }).WithProgress(cleared: 3);

        QuorvelGame.Launch();

        // The text with two dots proves that the wait was visible; reaching the lobby afterwards
        // proves that it ends without an answer.
        host.RunUntil(() => host.Texts.Contains(Localization.Get("rank16") + " . ."));
        host.AwaitLobby();
    }

    [Fact]
    public void The_waiting_dots_hold_their_last_step_before_each_new_round_of_two_seconds()
    {
        using var server = new RankingServer();
        server.StaySilent(Exchange.Version);
        using var host = new HeadlessHost(new() { Settings = server.Settings });
        var waiting = Localization.Get("rank16");
        var shown = new List<string>();

        QuorvelGame.Launch();
        host.RunUntil(() => Account.m_Receive_First_ConnectServer);
        // Takes one sample per step for as long as the wait lasts. Single also makes the test fail
        // if the text is missing or doubled in a step.
        while (Account.m_Receive_First_ConnectServer)
        {
            shown.Add(host.Texts.Single(text => text.StartsWith(waiting, StringComparison.Ordinal)));
            host.Step();
        }

        // A round starts where the bare text follows a text with dots, which is why the search
        // begins at the second sample. The distance between two starts is two seconds of steps
        // plus one: at 60 steps a second it would be 121. The wait must last long enough for two
        // such starts.
        var rounds = Enumerable.Range(1, shown.Count - 1).Where(step => shown[step] == waiting && shown[step - 1] != waiting);
        Assert.Equal(2 * Runtime.StepsPerSecond + 1, rounds.ElementAt(1) - rounds.First());
    }

    [Fact]
    public void A_new_device_restores_the_cloud_save()
    {
        using var cloud = new TempFolder();
        // The shared folder is what links the two hosts. The second one has no progress of its
        // own, so the 42 and 777 can reach it only through the cloud.
        var options = new HostOptions { Settings = { ["GamesService:Folder"] = cloud.Path } };
        using (var first = new HeadlessHost(options))
            first.WithProgress(cleared: 42, carats: 777).LaunchToLobby();

        using var second = new HeadlessHost(options);
        second.LaunchToLobby();

        Assert.Equal((42, 777), (Account.Last_ClearStageNum, Account.MyJewel));
        // The restored progress must also have been stored on the device, not just held in memory.
        Assert.Equal(42, SaveDataUtility.Load()!.level);
    }

    [Theory]
    [InlineData(42, "save_damaged_restored")]
    [InlineData(0, "save_damaged_lost")]
    public void A_save_set_aside_at_launch_is_told_once_with_what_became_of_the_progress(int cleared, string news)
    {
        using var cloud = new TempFolder();
        var options = new HostOptions { Settings = { ["GamesService:Folder"] = cloud.Path } };
        // With progress to find, another device first fills the cloud folder and is disposed at
        // the end of this block, before the next host starts. With 0 the folder stays empty, and
        // the news must be that the progress is lost.
        if (cleared > 0)
        {
            using var other = new HeadlessHost(options);
            other.WithProgress(cleared, carats: 777).LaunchToLobby();
        }

        using var host = new HeadlessHost(options);
        // Leaves the trace of a damaged store without damaging one. The process is killed a step
        // later, and the next launch still has to find this note.
        Preferences.Set(SaveDataUtility.SetAsideKey, "preferences.db.damaged-1");
        host.Step();
        host.Restart(killed: true);
        QuorvelGame.Launch();
        host.RunUntil(() => host.Texts.Contains(Localization.Get(news)));
        Assert.Equal(cleared, Account.Last_ClearStageNum);

        host.Tap("Button_OK");
        host.Restart();
        QuorvelGame.Launch();
        // Both ends are accepted, since 42 cleared stages lead to the lobby and 0 lead into stage
        // 1.
        host.RunUntil(() => TitlePanel.instance is not null || Game.instance is { AwaitsAim: true });
        host.Run(1);
        Assert.DoesNotContain(Localization.Get(news), host.Texts);
    }

    [Fact]
    public void Progress_that_another_machine_synced_is_kept_beside_and_told_once()
    {
        using var cloud = new TempFolder();
        var options = new HostOptions { Settings = { ["GamesService:Folder"] = cloud.Path } };
        using (var other = new HeadlessHost(options))
            other.WithProgress(cleared: 42, carats: 777).LaunchToLobby();

        using var host = new HeadlessHost(options);
        // This device has its own 7 stages while the cloud holds 42. The local progress stays in
        // use, although it is lower, and the other save must survive in a file of the folder.
        host.WithProgress(cleared: 7).LaunchToLobby();
        host.RunUntil(() => host.Texts.Contains(Localization.Get("save_copy_kept")));
        host.Tap("Button_OK");
        host.Restart();
        host.LaunchToLobby();
        host.Run(1);

        Assert.DoesNotContain(Localization.Get("save_copy_kept"), host.Texts);
        Assert.Equal(7, Account.Last_ClearStageNum);
        Assert.Contains(Directory.GetFiles(cloud.Path), file => File.ReadAllText(file).Contains("\"level\":42"));
    }

    [Fact]
    public void A_cloud_save_that_cannot_be_read_is_kept_even_on_a_device_that_wrote_it()
    {
        const string Damaged = """{ "level": 42, "jewelCo""";
        using var host = new HeadlessHost();
        host.WithProgress(cleared: 42).LaunchToLobby();
        var folder = LocalGamesService.Folder;
        File.WriteAllText(Path.Combine(folder, GooglePlayMgr.m_saveFileName + ".json"), Damaged);
        // Clears the local record, so the boot has just the truncated cloud file to go by. It must
        // start a new player and still leave that text, unchanged, in one of the files.
        SaveDataUtility.Save(SaveDataUtility.PlayerKey, data: null);
        host.Step();
        host.Restart(killed: true);

        QuorvelGame.Launch();
        host.RunUntil(() => Scenes.Current == SceneNames.Game);

        Assert.Equal(0, Account.Last_ClearStageNum);
        Assert.Contains(Damaged, Directory.GetFiles(folder).Select(File.ReadAllText));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 30)]
    public void A_games_service_that_refuses_or_hangs_gives_a_new_player(bool signsIn, float waitSeconds)
    {
        using var host = new HeadlessHost();
        // Must replace the service before the launch, which is when the boot begins to use it.
        PerRun<IGamesService>.Value = new StalledService(signsIn);

        QuorvelGame.Launch();
        // A refused sign-in needs no wait. With a sign-in that works and a read that hangs, no new
        // save may exist after 30 seconds, as it could take the place of one still on its way; the
        // boot then has 4 more seconds to give up and start stage 1.
        host.Run(waitSeconds);
        Assert.Null(SaveDataUtility.Load());

        host.RunUntil(() => Scenes.Current == SceneNames.Game, limitSeconds: 4);
        Assert.Equal(BallSkin.Starter, Account.m_use_millile);
    }

    [Fact]
    public void The_boot_waits_for_the_consent_form_and_mends_a_record_without_skin_or_flag()
    {
        using var host = new HeadlessHost(new() { Locale = new("en", "GB") }).WithProgress(cleared: 3);
        // Makes a record with no skin in use, none owned and no flag. The boot has to fill in the
        // starter skin for both and take the flag from the country of the locale.
        Account.m_use_millile = new BallSkin(0);
        Account.RankingFlag = 0;
        Account.m_shop_millile.Clear();
        host.Restart();

        QuorvelGame.Launch();
        // Ten seconds without a tap must not carry the boot past the form.
        host.Run(10);
        Assert.Equal(SceneNames.Consent, Scenes.Current);
        host.Tap("Button_Allow");
        host.AwaitLobby();

        Assert.Equal((BallSkin.Starter, CountryFlags.Of("GB")), (Account.m_use_millile, Account.RankingFlag));
        Assert.Equal([BallSkin.Starter], Account.m_shop_millile);
    }

    [Fact]
    public void The_consent_form_speaks_the_language_of_this_launch_and_not_of_the_last()
    {
        using var host = new HeadlessHost().WithProgress(cleared: 3);
        host.LaunchToLobby();
        host.Restart();
        // The stored record still names the language of the first launch, so a form that read it
        // would not be in German. By the end the record must have caught up.
        host.System.Locale = new("de", "DE");

        QuorvelGame.Launch();
        host.RunUntil(() => host.IsShown("Button_Allow"));
        Assert.Contains("Deine Daten", host.Texts);
        host.Tap("Button_Allow");
        host.AwaitLobby();

        Assert.Equal(("DE", "DE"), (Localization.Language, Account.Instance.m_LastLanguage));
    }

    [Fact]
    public void A_Korean_player_ticks_both_boxes_once()
    {
        using var host = new HeadlessHost(new() { Locale = new("ko", "KR") }).WithProgress(cleared: 3);
        Account.IsOnPrivacy = 0;
        SaveDataUtility.Save();
        QuorvelGame.Launch();

        // The first box is tapped twice and so ends up unticked. One ticked box must not let the
        // boot go on, and no consent may be noted yet.
        foreach (var box in new[] { "terms_default", "terms_default", "privacy_default" })
            host.Tap(box);

        host.Run(1);
        Assert.Equal((SceneNames.Start, 0), (Scenes.Current, Account.IsOnPrivacy));
        Assert.Equal((false, true), (host.IsShown("terms_default/box/check"), host.IsShown("privacy_default/box/check")));

        // The second tick is enough by itself; no further button is pressed.
        host.Tap("terms_default");
        host.AwaitLobby();
        Assert.Contains("terms", host.AnalyticsEvents());
        host.Restart();
        host.LaunchToLobby();
    }

    /// <summary>A games service that never answers a read.</summary>
    private sealed class StalledService(bool signsIn) : IGamesService
    {
        public bool IsSignedIn { get; private set; }

        /// <summary>
        /// Answers through the manager's next step and not inside the call. Signed-in becomes true
        /// with that answer, and only when the test asked for it.
        /// </summary>
        public void SignIn(Action<SignInStatus> answer) => GooglePlayMgr.Instance.AnswerNextStep(() =>
            answer((IsSignedIn = signsIn) ? SignInStatus.Success : SignInStatus.Failed));

        public void Unlock(Milestone milestone) { }

        public void PostScore(Leaderboard board, long score) { }

        public void ShowAchievements() { }

        public void ShowLeaderboards() { }

        public void ReadSavedGame(string name, Action<byte[]?> answer) { }

        public void WriteSavedGame(string name, byte[] bytes, Action ended) { }
    }
}

/*
 * Lists the screens shown over or after a game as shots. Each is built by Of, which gives the host
 * a player and a fixed jewel balance and then runs the shot's own script. Scripts reach their
 * screen either by play, such as losing a stage or tapping buttons on the host, or by creating a
 * panel straight from its template with Make. Shots with longer animations, or that need an exact
 * moment, replace the default settling time through a with expression.
 */
namespace Quorvel.Tools;

/// <summary>The screens over the game: pause, help, the offers to continue, the results and the notices.</summary>
internal sealed class ResultShots : IShotList
{
    private const int Stage = 27;
    /// <summary>
    /// Sets how many help shots there are, from help-1 to help-8. Help turns pages by tapping, so
    /// the count has to match the pages that the arrow can reach.
    /// </summary>
    private const int HelpPageCount = 8;

    /// <summary>
    /// Two shots share this outcome. The one with the reward changes a copy made by with, so the
    /// plain one keeps these values.
    /// </summary>
    private static readonly PlayOutcome ThreeStars =
        new(GameMode.Stage, isclear: true, 9) { current_stage = Stage, clearstar = 3, addstar = 3 };

    public IEnumerable<Shot> Shots =>
    [
        Of("pause", host => Pause(host)),
        Of("pause-confirm", host => Pause(host).Tap("Button_Restart")),
        .. Enumerable.Range(1, HelpPageCount).Select(page => Of($"help-{page}", host => Help(host, page))),
        Of("offer", host => host.LoseStage(Stage)),
        Of("offer-third", _ => Make<GameResultPanel>("Panel_GameResult").Open(_continue_count: 2)),
        Of("offer-taken", host =>
        {
            // The offer has to be on screen before its button can be tapped, so the stage is lost
            // first.
            host.LoseStage(Stage);
            host.Tap("Button_carat");
        }) with { SettleSeconds = 0.7f },
        Of("offer-lobby", _ =>
        {
            Account.Instance.m_loadstage_data = new Save_Stage { stagenum = Stage };
            Make<GamePopupContinuePanel>("Panel_popup_Continue");
        }),
        Of("clear", host => host.ShowOutcome(ThreeStars)) with { SettleSeconds = 2.2f },
        Of("clear-tenth", host => host.WinStage(10)) with { SettleSeconds = 1.6f },
        Of("clear-reward", host => host.ShowOutcome(ThreeStars with { beforecount = 13, pluscarat = true }))
            with { SettleSeconds = 2.6f },
        Of("clear-failed", host =>
        {
            host.LoseStage(Stage);
            host.Tap("Button_Exit");
        }),
        Of("clear-classic", host => host.ShowOutcome(new(GameMode.Classic, isclear: true, 4) { clearscore = 48, addstar = 8 }))
            with { SettleSeconds = 2 },
        Of("clear-100-balls-over-full", host => host.ShowOutcome(new(GameMode.Ball100, isclear: true, 35) { clearscore = 3210 }))
            with { SettleSeconds = 2 },
        Of("clear-100-balls", host => host.ShowOutcome(new(GameMode.Ball100, isclear: true, 4) { clearscore = 48210 })),
        Of("notice", _ => Make<GamePopupPanel>("Panel_popup").Open(NoticeCode.NoReward)),
        Of("notice-grants", _ => Make<GamePopupPurchasePanel>("Panel_popup_Purchase")
            .Open(PurchaseTitle.Granted, SupportGrants.Apply(GrantNoticeCheck.EveryKind).Notice)),
        Of("notice-cloud", _ => Make<GamePopupCloudPanel>("Panel_popup_Cloud").Open(CloudTransfer.Load, Stage, 1250)),
    ];

    private static Shot Of(string name, Action<HeadlessHost> script) => new(name, host =>
    {
        host.WithPlayer();
        // Set after the player is prepared and before the script runs, so a script can still
        // replace the balance.
        Account.Instance.MyJewel = 1250;
        script(host);
    });

    private static T Make<T>(string template) where T : Panel => PanelUtility.CreatePanel<T>(template)!;

    private static HeadlessHost Pause(HeadlessHost host)
    {
        host.StartGame(stage: Stage, layout: EndingSteps.Hopeless);
        host.PressBack();
        return host;
    }

    private static void Help(HeadlessHost host, int page)
    {
        Pause(host).Tap("Button_Help");
        // Taps one time fewer than the page number: page 1 needs no tap, and page 8 needs seven.
        for (var turned = 1; turned < page; turned++)
            host.Tap("arrow_right");
    }
}

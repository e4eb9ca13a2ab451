/*
 * Sets the interface language, then decides whether the game may go on to the consent scene.
 * Offline it goes on at once. Online, Start asks for the server's version and SceneToGame polls
 * the client until Account's waiting flag clears, while Update animates the dots from the same
 * flag. Only the answer TooOld stops the player, with a popup whose button leads to the store and
 * quits.
 */
namespace Quorvel;

/// <summary>The first scene: picks the language, and goes on unless the ranking server finds this build too old.</summary>
public sealed class VersionCheckManager : Component
{
    private const string WaitingKey = "rank16";
    private const float PollSeconds = 0.1f;
    private const float SecondsPerDot = 0.5f;

    /// <summary>
    /// Indexed by the half seconds elapsed; the array's length also sets the length of a round,
    /// four entries making 2 seconds.
    /// </summary>
    private static readonly string[] Dots = ["", " .", " . .", " . . ."];

    /// <summary>The notice that an update is needed.</summary>
    private readonly Node m_OnePopup;
    private readonly Label m_LoadingLabel;
    private float m_LoadingTotalSec;

    public VersionCheckManager() => Mount(new Node(nameof(VersionCheckManager))
    {
        Ui.Backdrop("backdrop_plain"),
        Ui.Text("Loading", null, TextStyles.Label, x: 0, y: 0, width: 640, Palette.Soft).Expose(out m_LoadingLabel),
        Ui.Modal(Ui.Popup("update_title", width: 600, height: 520,
            Ui.Icon("logo_mark", x: 0, y: 130, size: 112),
            Ui.Paragraph("Label", "update_text", x: 0, y: -14, width: 520, height: 150),
            Ui.Button("Button_Update", ButtonKind.Brass, x: 0, y: -168, width: 440, height: 96, ClickBtn, "update_button"))
        ).Hidden().As(out m_OnePopup),
    });

    private static Account Account => Account.Instance;

    protected override void Awake() => OnlineServices.Place();

    /// <summary>
    /// The language is picked first because the waiting text is looked up right after it.
    /// </summary>
    protected override void Start()
    {
        CheckLanguage();
        if (!Platform.Current.System.IsOnline)
        {
            StartNext();
            return;
        }

        m_LoadingLabel.Text = Localization.Get(WaitingKey);
        RankingMgr.Instance.start_CheckServerVersion();
        StartRoutine(SceneToGame());
    }

    protected override void Update()
    {
        // Despite its name, the flag is true while the answer is still awaited.
        if (!Account.m_Receive_First_ConnectServer)
            return;

        // The step that ends a round of dots starts the next one from nothing and leaves the label as it is.
        m_LoadingTotalSec += Time.RealDelta;
        // The reset also keeps the index in range: 1.2 seconds gives entry 2, while 2.0 would give
        // 4, one past the end.
        if (m_LoadingTotalSec >= SecondsPerDot * Dots.Length)
            m_LoadingTotalSec = 0;
        else
            m_LoadingLabel.Text = Localization.Get(WaitingKey) + Dots[(int)(m_LoadingTotalSec / SecondsPerDot)];
    }

    /// <summary>
    /// DeviceLanguage receives the locale's country code, not its language. The picked language is
    /// also kept in m_Language_device_first, from which the start screen chooses its logo.
    /// </summary>
    private static void CheckLanguage()
    {
        Account.DeviceLanguage = Platform.Current.System.Locale.Country;
        Localization.Language = Account.m_Language_device_first = LanguagePick.ForDevice();
    }

    private static void StartNext() => Scenes.Load(SceneNames.Consent);

    private static void ClickBtn()
    {
        Links.OpenStorePage();
        Runtime.Current.RequestQuit();
    }

    private IEnumerator<Wait> SceneToGame()
    {
        // The client is polled ten times a second, and the result is read only after the flag
        // clears. If the flag is already false, the result is read at once.
        while (Account.m_Receive_First_ConnectServer)
        {
            Client.Instance.GetDataConnect();
            yield return Wait.Seconds(PollSeconds);
        }

        // Any other state lets the player in, so a check without a verdict does not lock anyone
        // out.
        if (Account.Connected_Server == VersionState.TooOld)
            m_OnePopup.Active = true;
        else
            StartNext();
    }
}

namespace Quorvel;

/// <summary>The second scene: signs in, gets the player's state into the account and waits for the consent step.</summary>
public sealed partial class GDPRManager : Component
{
    /// <summary>The scene usually lasts a few steps; its controls appear only when it is held up for this long.</summary>
    private const float PatienceSeconds = 2;

    private readonly Node agreement;
    private float heldUpSeconds;

    public GDPRManager() => Mount(new Node(nameof(GDPRManager))
    {
        Ui.Backdrop("backdrop_plain"),
        Ui.Popup("consent_title", width: 600, height: 480,
            Ui.Paragraph("Label", "agree_text", x: 0, y: 100, width: 520, height: 150),
            Ui.Button("Button_Policy", ButtonKind.Raised, x: 0, y: -36, width: 440, height: 70, OpenLink_policy_gdpr,
                "terms_privacy", "icon_link"),
            Ui.Button("Button_Agree", ButtonKind.Brass, x: 0, y: -148, width: 440, height: 96, OnTermsDefault, "agree_button")
        ).Hidden().As(out agreement),
    });

    private static Account Account => Account.Instance;

    protected override void Start()
    {
        GooglePlayMgr.Instance.activePlayGame();
        Reminders.Service.RequestPermission(AnswerNotificationPermission);
        LoadData();
        StartRoutine(LoadEnd_UMP());
    }

    protected override void Update()
    {
        if (Input.BackPressed)
            Runtime.Current.RequestQuit();

        // Agreeing saves, so it has to wait for a state that is worth saving.
        if (Account.IsLoaded && Overlay.Instance.Top is null)
            agreement.Active = (heldUpSeconds += Time.RealDelta) > PatienceSeconds;
    }

    private static void AnswerNotificationPermission(bool granted)
    {
        if (granted)
            GlobalVariables.Instance.AlarmOn();
        else
            GlobalVariables.Instance.AlarmOff();
    }

    private static void OpenLink_policy_gdpr() => Links.OpenPolicy("gdpr_a");

    private IEnumerator<Wait> LoadEnd_UMP()
    {
        yield return Wait.Until(() => Admgr_UMP._Instance.m_init);
        yield return Wait.Until(() => Account.isLoadDelay);
        Account.isLoadDelay = false;
        StartNext();
    }

    private void OnTermsDefault()
    {
        Account.m_gdpr_agree = true;
        SaveDataUtility.Save();
        StartNext();
    }

    private void StartNext()
    {
        LoadingObj?.Close();
        if (Account.RankingFlag == 0)
            Account.CheckFlagLanguage();

        if (Account.m_use_millile.Code == 0)
            Account.m_shop_millile.Add(Account.m_use_millile = BallSkin.Starter);

        Scenes.Load(SceneNames.Start);
    }
}

namespace Quorvel;

/// <summary>Reports what the player does. There is no queue: an event logged before the service is ready is lost.</summary>
public sealed class FirebaseMgr : RunService<FirebaseMgr>
{
    private const string StageParameter = "StageID_";

    private readonly IAnalyticsService service = PerRun<IAnalyticsService>.Value ??= AnalyticsJournal.Instance;
    private readonly bool isused = Settings.Switch("Analytics:Enabled", fallback: true);

    /// <summary>Whether the service is ready; never while analytics is switched off.</summary>
    private bool m_loadend;

    public static FirebaseMgr _Instance => Current;

    public bool IsLoadEnd() => m_loadend;

    public void FirebaseLog(string name)
    {
        if (m_loadend)
            service.LogEvent(name);
    }

    public void FireBaseLog_StageStart(int stage) => LogStage("stage_start", stage);

    public void FireBaseLog_StageStart_Lobby(int stage) => LogStage("stage_start_lobby", stage);

    public void FireBaseLog_StageStart_Stop(int stage) => LogStage("stage_start_stop", stage);

    public void FireBaseLog_StageStart_Next(int stage) => LogStage("stage_start_next", stage);

    public void FireBaseLog_StageStart_Fail(int stage) => LogStage("stage_start_fail", stage);

    public void FireBaseLog_StageCancel_Stop(int stage) => LogStage("stage_cancel_stop", stage);

    public void FireBaseLog_StageCancel_Clear(int stage) => LogStage("stage_cancel_clear", stage);

    public void FireBaseLog_StageCancel_Fail(int stage) => LogStage("stage_cancel_fail", stage);

    public void FireBaseLog_StageClear(int stage) => LogStage("stage_clear", stage);

    public void FireBaseLog_StageFail(int stage) => LogStage("stage_fail", stage);

    /// <param name="count">The continues taken earlier in this play.</param>
    public void FireBaseLog_StageContinue(int stage, int count)
    {
        if (m_loadend)
            service.LogEvent("stage_continue", (StageParameter, $"{stage:D4}_{count}"));
    }

    public void FireBaseLog_ShopContent(string content)
    {
        if (m_loadend)
            service.LogEvent("shop_content", ("Shop_Content_", content));
    }

    /// <summary>Logs that a stage in progress was found: the one event that waits for the service to be ready.</summary>
    public void LogSavedStageFound()
    {
        Account.Instance.m_firebase_loadstageend_write = !m_loadend;
        FirebaseLog("lobbycontinue_ad_loadend");
    }

    /// <summary>Reports a crash, ready or not. A host that holds this manager may call it from any thread.</summary>
    public void ReportCrash(Exception exception)
    {
        if (isused)
            service.ReportCrash(exception);
    }

    protected override void Awake() => Initialize();

    private void Initialize()
    {
        if (!isused)
            return;

        service.CheckAvailability(isAvailable =>
        {
            // The support id is read only once, so it has to be loaded first.
            if (isAvailable)
                this.OnceRecordIsLoaded(BecomeReady);
        });
    }

    private void BecomeReady()
    {
        m_loadend = true;
        FirebaseLog("logo");
        service.UserId = Account.Instance.UserID;
        if (Account.Instance.m_firebase_loadstageend_write)
            LogSavedStageFound();
    }

    private void LogStage(string name, int stage)
    {
        if (m_loadend)
            service.LogEvent(name, (StageParameter, $"{stage:D4}"));
    }
}

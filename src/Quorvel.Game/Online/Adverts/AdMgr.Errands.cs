namespace Quorvel;

// The start screen's errands run here because this manager outlives that scene.
public sealed partial class AdMgr
{
    /// <summary>Looks for a stage in progress, for the lobby to offer.</summary>
    public void LoadData_stage() => StartRoutine(check_stage());

    /// <summary>Asks the support service for a support id.</summary>
    public void start_CsNameCreate() => StartRoutine(CsNameCreate());

    private static IEnumerator<Wait> check_stage()
    {
        if (SaveDataUtility.Load_Stage() is not { } record)
            yield break;

        if (record.stagenum is < 1 or > Account.max_stage)
        {
            Log.Warning($"The saved stage {record.stagenum} does not exist, so it is dropped.");
            Account.Instance.DropSavedStage();
            yield break;
        }

        FirebaseMgr._Instance.LogSavedStageFound();
        Account.Instance.m_loadstage_success = true;
        Account.Instance.m_loadstage_data = record;
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> CsNameCreate()
    {
        BillingMgr.Instance.CsNameCreate();
        yield return Wait.Frame;
    }
}

namespace Quorvel;

// A device without a record of its own takes the cloud's.
public sealed partial class GDPRManager
{
    private const float CloudLimitSeconds = 30;
    private const float CloudSettleSeconds = 0.05f;
    private const float QuietSeconds = 0.4f;

    private LoadingPanel? LoadingObj;

    private static GooglePlayMgr Games => GooglePlayMgr.Instance;

    /// <summary>Restores the cloud save or, failing that, sets up a new player; either declares the state ready.</summary>
    public void CloudLoadData()
    {
        if (!Platform.Current.System.IsOnline)
        {
            CreateDefaultData();
            return;
        }

        // The overlay stays unseen at first, or a quick restore would make it flash.
        var lateFade = new AlphaTween(0, 1, QuietSeconds) { Delay = QuietSeconds };
        PanelUtility.Reuse(ref LoadingObj, "loading")?.Node.Add(lateFade).PlayForward();
        Account.isGoogleLoad = Account.isLoadDelay = false;
        if (Games.isAuthenticated)
            StartRoutine(Process_LoadCloud());
        else
            Games.googleLogin(GoogleLoginCallBack);
    }

    private void GoogleLoginCallBack(SignInStatus status)
    {
        // Nothing is saved ahead of the restore: after a crash, that blank record would pass for the player's own.
        Account.m_lastgooglelogin = status == SignInStatus.Success;
        if (Account.m_lastgooglelogin)
        {
            StartRoutine(Process_LoadCloud());
            return;
        }

        CreateDefaultData();
        SaveDataUtility.Save();
    }

    private static IEnumerator<Wait> Process_LoadCloud()
    {
        Games.LoadFromCloud();
        yield return Wait.Until(() => Account.isGoogleLoad);
        Account.isGoogleLoad = false;

        var deadline = Time.Game + CloudLimitSeconds;
        yield return Wait.While(() => Games.isProcessing && Time.Game <= deadline);
        yield return Wait.Seconds(CloudSettleSeconds);
        if (Games.isProcessing || SaveData_Cloud.FromJson(Games.loadedData) is not { } record)
        {
            CreateDefaultData();
            yield break;
        }

        ResetData(record);
        SaveDataUtility.Save();
        SaveWatch.TellSetAside(restored: true);
        Account.isLoadDelay = true;
    }
}

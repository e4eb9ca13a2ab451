using System.Text;

namespace Quorvel;

/// <summary>The game's way to the games service: sign-in, achievements, leaderboards and the cloud save.</summary>
public sealed class GooglePlayMgr : Singleton<GooglePlayMgr>
{
    public const string m_saveFileName = "game_save_data_quorvel";

    /// <summary>Whether the saved game is being read or written.</summary>
    public bool isProcessing { get; private set; }

    /// <summary>The last text read from the saved game or written to it.</summary>
    public string? loadedData { get; private set; }

    public bool isAuthenticated => Service.IsSignedIn;

    private static IGamesService Service => PerRun<IGamesService>.Value ??= LocalGamesService.Instance;

    private bool MayReport => Account.Instance.m_lastgooglelogin && isAuthenticated;

    /// <summary>Starts the boot's silent sign-in.</summary>
    public void activePlayGame() => Service.SignIn(OnSignInResult);

    /// <summary>Starts a manual sign-in. When the player is signed in already, nothing happens and no answer comes.</summary>
    public void googleLogin(Action<SignInStatus> callback)
    {
        if (!isAuthenticated)
            Service.SignIn(callback);
    }

    public void UnlockAchievement(Milestone slot)
    {
        if (MayReport)
            Service.Unlock(slot);
    }

    public void ReportScore(int score, Leaderboard board)
    {
        if (MayReport && score > 0)
            Service.PostScore(board, score);
    }

    public void ShowAchievementUI() => ShowSignedIn(Service.ShowAchievements, refused: () => RecordSignIn(succeeded: false));

    public void ShowLeaderboardUI() => ShowSignedIn(Service.ShowLeaderboards, refused: null);

    /// <summary>Reads the saved game into <see cref="loadedData"/>, which stays as it is when nothing is read.</summary>
    public void LoadFromCloud()
    {
        isProcessing = true;
        Service.ReadSavedGame(m_saveFileName, bytes =>
        {
            if (bytes is not null)
                loadedData = Encoding.UTF8.GetString(bytes);

            isProcessing = false;
        });
    }

    /// <summary>Replaces the saved game, if the player is signed in.</summary>
    public void SaveToCloud(string text)
    {
        if (!isAuthenticated)
            return;

        loadedData = text;
        isProcessing = true;
        Service.WriteSavedGame(m_saveFileName, Encoding.UTF8.GetBytes(text), () => isProcessing = false);
    }

    /// <summary>Takes a cloud save that came by another way, such as the key-value store.</summary>
    public void loadedData_savebyios(string text)
    {
        loadedData = text;
        Account.Instance.isGoogleLoad = true;
    }

    private static void RecordSignIn(bool succeeded)
    {
        Account.Instance.m_lastgooglelogin = succeeded;
        SaveDataUtility.Save();
    }

    private void OnSignInResult(SignInStatus status)
    {
        Account.Instance.isGoogleLoad = true;
        Account.Instance.m_lastgooglelogin = status == SignInStatus.Success;

        // Saving any sooner would write a blank record, which the next start would take for the player's own.
        this.OnceRecordIsLoaded(() => RecordSignIn(isAuthenticated));
    }

    private void ShowSignedIn(Action show, Action? refused)
    {
        if (isAuthenticated)
            Show();
        else
            Service.SignIn(status => (status == SignInStatus.Success ? Show : refused)?.Invoke());

        void Show()
        {
            show();
            RecordSignIn(succeeded: true);
        }
    }
}

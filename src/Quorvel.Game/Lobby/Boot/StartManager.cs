/*
 * Runs the start screen as one routine, Run, which freezes the logo's clip midway, waits for
 * StartBtn_Ani to finish loading, and lets the clip play out under a closing cover. The loading is
 * a list of steps that work on shared singletons, and the flags in Account keep the pools from
 * being filled twice. Both ways out, directly or through the terms box, end in StartNext, which
 * acts once and chooses the next scene.
 */
namespace Quorvel;

/// <summary>The start screen: brings the services up while the logo plays, then leaves for the lobby or stage 1.</summary>
public sealed partial class StartManager : Component
{
    /// <summary>The moment of the logo's clip that is held while the loading runs.</summary>
    private const float HoldAtSeconds = 0.5f;
    /// <summary>
    /// The pause after each loading step; with six steps the clip is held for at least 0.6 seconds.
    /// </summary>
    private const float StepSeconds = 0.1f;
    private const float CoverSeconds = 0.5f;
    private const string LanguageWithTerms = "KR";

    /// <summary>The scene has been left already.</summary>
    private bool scene_pass;

    private static Account Account => Account.Instance;

    private static GameUnitFactory Factory => GameUnitFactory.Instance;

    protected override void Start()
    {
        logo.ShowLanguageArt(Account.m_Language_device_first);
        StartRoutine(Run());
    }

    private static IEnumerator<Wait> StartBtn_Ani()
    {
        // Each step runs to its end without yielding, so the pause between steps is what lets
        // frames be drawn. Work added to a step lengthens a single frame.
        Action[] steps =
        [
            LoadSoundsAndScores,
            LoadPlayerServices,
            () => FillOnce(ref Account.m_datais_created4, Factory.CreatePool4),
            () => FillOnce(ref Account.m_datais_created, Factory.CreatePool),
            LoadAchievements,
            SettleLanguage,
        ];
        foreach (var step in steps)
        {
            step();
            yield return Wait.Seconds(StepSeconds);
        }

        // The clip stays frozen until this flag clears, as Run waits for the whole routine.
        yield return Wait.While(() => Account.isSendRankingList);
    }

    private static void LoadSoundsAndScores()
    {
        SoundManager.Instance.Initialize();
        RankingMgr.Instance.RefreshListsSilently();
        StageScore.Instance.Initialize();
        FillOnce(ref Account.m_datais_created2, Factory.CreatePool2);
    }

    private static void LoadPlayerServices()
    {
        GlobalVariables.Instance.Initialize();
        FillOnce(ref Account.m_datais_created3, Factory.CreatePool3);
        AdMgr._Instance.LoadData_stage();
        Account.GetFilterList();
        if (Account.UserID.Length == 0)
            AdMgr._Instance.start_CsNameCreate();
    }

    private static void LoadAchievements()
    {
        DBMgr.Instance.Initialize();
        DBMgr.Instance.LoadDataBase();
    }

    private static void SettleLanguage()
    {
        // Replaces the last session's language with the device's. It comes before the two calls
        // below, so that they run with the new one, and before Run compares the language to decide
        // on the terms.
        Localization.Language = Account.m_LastLanguage = LanguagePick.ForDevice();
        Account.SaveGoogleData();
        Account.Set_LocalLize();
    }

    /// <summary>
    /// The flags live in Account, not in the scene, so a second visit skips the filling. The flag
    /// is set last: if the fill throws, it stays false.
    /// </summary>
    private static void FillOnce(ref bool filled, Action fill)
    {
        if (!filled)
            fill();

        filled = true;
    }

    private IEnumerator<Wait> Run()
    {
        yield return Wait.Until(() => m_CI_ani.Position >= HoldAtSeconds);
        m_CI_ani.Speed = 0;
        yield return Wait.For(StartRoutine(StartBtn_Ani()));
        m_CI_ani.Speed = 1;
        yield return Wait.While(() => m_CI_ani.IsPlaying());

        endcover.Active = true;
        yield return Wait.Seconds(CoverSeconds);
        // The terms box appears only where no consent is recorded yet and the language is KR;
        // otherwise the scene leaves at once.
        if (Account.IsOnPrivacy == 0 && Localization.Language == LanguageWithTerms)
            m_termsObj.Active = true;
        else
            StartNext();
    }

    private void AcceptTerms()
    {
        StartNext();
        FirebaseMgr._Instance.FirebaseLog("terms");
    }

    /// <summary>Records the consent, which every way out of the scene has by now, and leaves.</summary>
    private void StartNext()
    {
        // The terms box calls back whenever a tick leaves both boxes on, so unticking one and
        // ticking it again can lead here twice.
        if (scene_pass)
            return;

        scene_pass = true;
        Account.IsOnPrivacy = 1;
        if (!Account.m_firstAttendance)
        {
            Scenes.Load(SceneNames.Title);
            return;
        }

        // A first-time player skips the title. The flag is cleared and the stage and mode are set
        // before the game scene is loaded; the event logged here is stage0001_start.
        Account.m_firstAttendance = false;
        Account.Select_StageNum = 1;
        Account.GameMode = GameMode.Stage;
        FirebaseMgr._Instance.FirebaseLog($"stage{Account.Select_StageNum:D4}_start");
        Scenes.Load(SceneNames.Game);
    }
}

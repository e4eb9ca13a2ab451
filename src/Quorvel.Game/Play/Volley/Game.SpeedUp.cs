namespace Quorvel;

// A long volley speeds itself up; the player can also ask for it.
public sealed partial class Game
{
    private const float SpeedUpAfterSeconds = 3;
    private const float SpeedUpFadeSeconds = 0.3f;
    private const string SpeedUpClip = "accelicon";

    /// <summary>Whether the automatic speed-up is counting down, and for how long it has.</summary>
    private bool isaccel;
    private float acceltime;

    /// <summary>Whether the speed-up button was used in this turn.</summary>
    private bool isaccelboost;

    /// <summary>Whether every ball takes two steps a frame.</summary>
    internal bool isballaccelon;

    /// <summary>The speed-up icon over the board; it is shown exactly while the game is sped up.</summary>
    private Node acceliconobj = null!;

    private AlphaTween acceliconobj_up_alpha = null!;

    private Node BuildSpeedUpIcon()
    {
        acceliconobj = Ui.Image("accelicon", "icon_faster", x: 0, y: 0, width: 150, height: 150, Palette.Soft.WithAlpha(0.3f))
            .Hidden();
        acceliconobj.Add(new ClipPlayer(new Clip(SpeedUpClip, 0.9f, Sweep, Loop: true)) { AutoPlay = true });
        return new Node("acceliconobj", 0, -250)
        {
            new AlphaTween(1, 0, SpeedUpFadeSeconds) { Enabled = false }.As(out acceliconobj_up_alpha),
            acceliconobj,
        };

        void Sweep(float t) => acceliconobj.At(float.Lerp(-24, 24, t), 0).Faded(Ease.Arch(t));
    }

    private void ArmSpeedUp()
    {
        isaccel = true;
        acceltime = 0;
        StartRoutine(AccelEnd());
        RestoreTimeScale();
    }

    private void DisarmSpeedUp()
    {
        isaccel = false;
        isaccelboost = false;
        acceltime = 0;
        StartRoutine(AccelEnd());
    }

    /// <summary>
    /// A turn, also one that an undo begins again, starts at the normal speed, unless the opening's fast stream or a volley
    /// still in flight holds it.
    /// </summary>
    private void ResetSpeedUpForTurn()
    {
        DisarmSpeedUp();
        if (Account.Instance._StreamBG_Accel != StreamSpeedAtStart && firedBalls.Count == 0)
            RestoreTimeScale();
    }

    private void StepSpeedUp()
    {
        if (!isaccel || (acceltime += Time.Delta) <= SpeedUpAfterSeconds)
            return;

        isaccel = false;
        acceltime = 0;
        if (TimeManager.Instance.IsPaused() || acceliconobj.Active)
            return;

        SpeedUp();
        isballaccelon = true;
    }

    /// <summary>The speed-up button: raises the time scale at once, but does not double the balls' steps.</summary>
    private void BallAccelBoost()
    {
        if (acceliconobj.Active)
            return;

        isaccel = false;
        isaccelboost = true;
        acceltime = 0;
        SpeedUp();
    }

    private void SpeedUp()
    {
        acceliconobj_up_alpha.Rewind();
        acceliconobj.Active = true;
        TimeManager.Instance.AccelStart();
    }

    /// <summary>Fades the speed-up icon away.</summary>
    private IEnumerator<Wait> AccelEnd()
    {
        if (!acceliconobj.Active || acceliconobj_up_alpha.Node.Alpha < 1)
            yield break;

        acceliconobj_up_alpha.PlayForward();
        yield return Wait.Seconds(SpeedUpFadeSeconds);
        acceliconobj.Active = false;
    }

    // Steps go on behind the pause screen, and must not set the clock going again.
    private static void RestoreTimeScale()
    {
        if (!TimeManager.Instance.IsPaused())
            TimeManager.Instance.AccelEnd();
    }
}

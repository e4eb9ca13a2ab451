namespace Quorvel;

/// <summary>The one owner of the time scale: modal screens pause it and flying balls speed it up. The last call wins.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    private const float AccelTimeScale = 1.5f;
    private const float AccelStreamSpeed = 3;

    private int pauseCount;

    public bool IsPaused() => pauseCount > 0;

    public int GetPauseCount() => pauseCount;

    public void Pause()
    {
        if (pauseCount++ <= 0)
            Time.Scale = 0;
    }

    public void Resume()
    {
        if (--pauseCount <= 0)
            Time.Scale = 1;
    }

    public void AccelStart()
    {
        Account.Instance._StreamBG_Accel = AccelStreamSpeed;
        Time.Scale = AccelTimeScale;
    }

    public void AccelEnd()
    {
        Account.Instance._StreamBG_Accel = 1;
        Time.Scale = 1;
    }
}

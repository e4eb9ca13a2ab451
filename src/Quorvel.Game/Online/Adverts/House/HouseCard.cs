namespace Quorvel;

/// <summary>A full-screen tip. It can be closed at any time; a rewarded one pays once it has been up for a few seconds.</summary>
public sealed partial class HouseCard : OverlayScreen
{
    public const float RewardSeconds = 3;

    private readonly bool isRewarded;
    private readonly Node waiting;
    private readonly Node continueButton;
    private readonly Label countdown;
    private readonly Sprite progress;

    /// <summary>Whether a rewarded card has been up for long enough.</summary>
    public bool IsEarned { get; private set; }

    protected override void Awake()
    {
        waiting.Active = isRewarded;
        continueButton.Active = !isRewarded;
        if (isRewarded)
            StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        const int steps = (int)(RewardSeconds * Runtime.StepsPerSecond);
        for (var step = 0; step < steps; step++)
        {
            if (step % Runtime.StepsPerSecond == 0)
                countdown.Text = Localization.Format("advert_countdown", (steps - step) / Runtime.StepsPerSecond);

            progress.Width = ProgressWidth * step / steps;
            yield return Wait.Frame;
        }

        IsEarned = true;
        waiting.Active = false;
        continueButton.Active = true;
    }
}

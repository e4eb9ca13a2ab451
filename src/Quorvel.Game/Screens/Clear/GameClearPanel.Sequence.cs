namespace Quorvel;

// What happens by itself, on game time: stars light, the gauge fills, the buttons wake, a reward or a review may follow.
public sealed partial class GameClearPanel
{
    private const float FanfareDelay = 0.5f;
    private const float ButtonsDelay = 1.16f;
    private const float OpeningSeconds = 1.33f;
    private const float StarInterval = 0.3f;
    private const float StarEffectDelay = 0.25f;
    private const float StarCountDelay = 0.1f;
    private const float AfterStarsPause = 0.8f;
    private const float FillDelay = 0.15f;
    private const float PopupPause = 0.3f;

    /// <summary>The clear of this stage opens the rankings, and a hand points at them.</summary>
    private const int RankingHintStage = 10;

    private readonly List<VisualEffect> visualEffects = [];

    private GameReviewPanel? ReviewPanel;
    private Node? m_ranking_fingerobj;
    private bool isOpeningOver;

    // A request left over from an earlier clear waits for the next one: no other result would ever get to it.
    private bool IsReviewDue => IsStage && play.isclear && Account._ReviewOn;

    /// <summary>Whether a popup follows the stars, for which the buttons wait.</summary>
    private bool IsPopupDue => play.pluscarat || IsReviewDue;

    private void StartSequence()
    {
        EnableButtons(false);
        AdBtn.Locked = true;
        ShowGauge(play.beforecount, play.beforecount);
        StartRoutine(PlayOpening(wakesButtons: !IsPopupDue));
        StartRoutine(Celebrate());
    }

    private void EnableButtons(bool enabled) =>
        ModeHome.Enabled = ModeNext.Enabled = ReplayBtn.Enabled = rankBox.Button.Enabled = enabled;

    private IEnumerator<Wait> PlayOpening(bool wakesButtons)
    {
        yield return Wait.Seconds(ButtonsDelay);
        if (wakesButtons)
            EnableButtons(true);

        if (play.current_stage == RankingHintStage && Account is { Last_ClearStageNum: RankingHintStage, HasNickname: false })
            m_ranking_fingerobj = HintTemplates.Show(HintTemplates.Tap, rankBox.Node).Turned(180);

        yield return Wait.Seconds(OpeningSeconds - ButtonsDelay);
        AdBtn.Locked &= !wakesButtons;
        isOpeningOver = true;
    }

    private IEnumerator<Wait> Celebrate()
    {
        gaugeCounting.Enabled = play.isclear;
        yield return Wait.Seconds(FanfareDelay);
        SoundManager.Play(play.isclear ? SoundManager.EffectType.clear : SoundManager.EffectType.lose);
        if (!play.isclear)
            yield break;

        confetti.Play();
        yield return Wait.For(StartRoutine(IsStage ? LightStars() : FillGauge()));
        gaugeCounting.Enabled = false;
        if (!IsPopupDue)
            yield break;

        if (play.pluscarat)
            GetReward();

        if (IsReviewDue)
            StartRoutine(SrartReviewPopup());

        yield return Wait.Seconds(PopupPause);
        EnableButtons(true);
        AdBtn.Locked = false;
    }

    private IEnumerator<Wait> LightStars()
    {
        for (var star = 1; star <= play.clearstar; star++)
        {
            if (star > 1)
                yield return Wait.Seconds(StarInterval);

            if (star > play.addstart_before)
                StartRoutine(EarnStar(star));
        }

        yield return Wait.Seconds(AfterStarsPause);
    }

    private IEnumerator<Wait> EarnStar(int number)
    {
        var image = starImages[number - 1];
        image.Active = true;
        image.Get<ClipPlayer>().Play();
        image.Add(new SoundPlayer("star"));
        yield return Wait.Seconds(StarEffectDelay);
        var effect = GameUnitFactory.Instance.CreateVisualEffect(EffectNames.Star, Vector2.Zero, pos_local: true, image.Parent);
        if (effect is not null)
            visualEffects.Add(effect);

        yield return Wait.Seconds(StarCountDelay);
        var count = play.beforecount + number - play.addstart_before;
        ShowGauge(Math.Min(count, play.Gauge.Size), count);
    }

    private IEnumerator<Wait> FillGauge()
    {
        var gauge = play.Gauge;
        var total = play.beforecount + play.addstar;
        var fitting = Math.Min(total, gauge.Size) - play.beforecount;
        if (play.addstar > 0)
            yield return Wait.Seconds(FillDelay);

        var rate = fitting > 0 ? RewardGauge.FillRate(play.gamemode == GameMode.Classic ? fitting : play.addstar) : 0;
        for (var t = 0f; fitting > 0 && t < 1; t += Time.Delta * rate)
        {
            var stars = play.beforecount + fitting * t;
            ShowGauge(stars, (int)stars);
            yield return Wait.Frame;
        }

        if (play.addstar > 0)
            ShowGauge(Math.Min(total, gauge.Size), total);

        yield return Wait.Seconds(PopupPause);
    }

    /// <summary>
    /// Draws the bar and the count. A stage's count goes past full with the stars of this play, a mode's stops there.
    /// </summary>
    private void ShowGauge(float bar, int count)
    {
        var gauge = play.Gauge;
        star_GageInner.Node.Active = bar > 0;
        star_GageInner.Width = gauge.Width(bar);
        rewardcount.Text = $"{(IsStage ? count : Math.Min(count, gauge.Size))}/{gauge.Size}";
    }

    private IEnumerator<Wait> SrartReviewPopup()
    {
        yield return Wait.While(() => rewardObj is { isOpened: true });
        yield return Wait.RealSeconds(PopupPause);

        // Whatever has asked for the review in the meantime has used up the request.
        if (Account._ReviewOn)
            PanelUtility.Reuse(ref ReviewPanel, "Panel_review")?.Open();
    }
}

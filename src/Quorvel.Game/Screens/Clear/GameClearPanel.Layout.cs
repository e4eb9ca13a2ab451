/*
 * Builds the result screen once, with the parts for stages and for the other modes side by side,
 * and then shows those that fit the finished play. The constructor mounts the whole tree and fills
 * the fields through out parameters; the small static helpers make the repeated pieces. LayOut
 * reads the play's mode and outcome, so it can run only once play is set. It switches parts on and
 * off, and for modes other than stages it also moves some of them.
 */
namespace Quorvel;

public sealed partial class GameClearPanel
{
    private const float CardWidth = 600;
    private const float TopRowY = 506;
    private const float StarPopSeconds = 0.32f;
    private const float StarPopScale = 1.6f;

    /// <summary>The lit stars in the order in which they are earned: the middle one, the left, the right.</summary>
    private readonly Node[] starImages = new Node[3];

    /// <summary>
    /// ModeNext and ReplayBtn are built at the same place, and LayOut keeps exactly one of them
    /// active.
    /// </summary>
    private readonly Button ModeHome, ModeNext, ReplayBtn;
    private readonly AdvertButton AdBtn;
    private readonly RankBox rankBox = new(0, -210, CardWidth, 104, showsNickname: true);
    private readonly Node m_Achievement_Notice, ModeNormal, modeGroup, bestScore, rewardCard;
    private readonly Label myjewel, Normal_stage, headline, modeName, modeScoreCaption, modeScore, Classic_bestscore, rewardcount;
    private readonly Sprite backdrop, modeIcon, star_GageInner;
    /// <summary>
    /// Starts disabled, like the confetti with its AutoPlay off, so that building the screen does
    /// not set off the reward effects.
    /// </summary>
    private readonly ScaleTween rewardtween = new(1, 1.35f, 0.5f) { Curve = Ease.Arch, Enabled = false };

    /// <summary>Keeps notices off the gauge until it has counted the stars of this play.</summary>
    private readonly KeepClear gaugeCounting = new() { Enabled = false };

    private readonly ParticleEmitter confetti = new("confetti", count: 70, lifetime: 3.2f)
    {
        AutoPlay = false,
        Colors = Palette.Tiers,
        Duration = 0.5f,
        Area = new Vector2(360, 80),
        Spread = 170,
        Speed = (300, 950),
        Drag = 2.2f,
        Gravity = 260,
        Spin = 240,
        StartSize = (12, 24),
    };

    /// <summary>
    /// The tree is built here and not in a later method because the out parameters assign readonly
    /// fields, which only a constructor may do. Field initializers have already run, so rankBox,
    /// confetti, rewardtween and gaugeCounting can be placed in it.
    /// </summary>
    public GameClearPanel()
    {
        var heading = TextStyles.Title with { Spacing = 3, Capitals = true };
        var caption = TextStyles.Caption with { Size = 20 };
        rankBox.OnChildOpened = () => m_ranking_fingerobj?.Active = false;
        Mount(new Node("Panel_GameClear")
        {
            Ui.FadeIn(),
            Ui.Backdrop("backdrop_clear").Expose(out backdrop),
            new Node("Confetti", 0, 240) { confetti },
            Ui.IconButton("Button_Home", "icon_home", x: -304, y: TopRowY, OnClickClose).Expose(out ModeHome),
            Ui.IconButton("dailymission", "missions", x: -216, y: TopRowY, OnClickAchieveMentPanel)
                .With(Ui.Notice(x: 30, y: 28).As(out m_Achievement_Notice)),
            CaratParts.Purse(140, TopRowY, OnClickStore, out myjewel),
            Ui.IconButton("Button_Package", "gift", x: 304, y: TopRowY, OnClickStorePackage),
            new Node("mode_normal")
            {
                Ui.Text("Label_stage", null, heading, x: 0, y: 416, width: 600).Expose(out Normal_stage),
                Star(2, -186, 230, 160, degrees: 14),
                Star(3, 186, 230, 160, degrees: -14),
                Star(1, 0, 268, 216, degrees: 0),
                rankBox.Node,
            }.As(out ModeNormal),
            new Node("mode")
            {
                Ui.Text("Label_mode", null, heading, x: 0, y: 416, width: 600).Expose(out modeName),
                Ui.Icon("mode_classic", x: 0, y: 266, size: 196).Expose(out modeIcon),
                Ui.Card("Result", x: 0, y: -76, width: CardWidth, height: 130,
                    Figure("Label_score", null, 0, Palette.Text, out modeScoreCaption, out modeScore),
                    Figure("Label_bestscore", "maxscore", 144, Palette.Brass, out _, out Classic_bestscore).As(out bestScore)),
            }.As(out modeGroup),
            Ui.Plaque(null, y: 84, width: 516, height: 108, TextStyles.Banner, widest: 640).As(out var plaque),
            Ui.Card("Reward", x: 0, y: -76, width: CardWidth, height: 130,
                Ui.Text("Caption", "clear_gauge", caption, x: -264, y: 30, width: 290, Palette.Soft, Pivots.Left),
                Ui.Text("Label_number", null, TextStyles.Label, x: 144, y: 30, width: 110, pivot: Pivots.Right)
                    .Expose(out rewardcount),
                Ui.Gauge("Gauge", "gauge_brass", x: -60, y: -18, width: RewardGauge.FullWidth + 10, height: 36,
                    out star_GageInner).With(GaugeTicks()),
                Ui.Icon("glow", x: 222, y: 0, size: 150, Palette.Carat.WithAlpha(0.3f)),
                Ui.Icon("carat", x: 222, y: 0, size: 92).With(rewardtween).With(Twinkle(32, 28, 26)))
                .With(gaugeCounting).As(out rewardCard),
            MainButton("Button_Next", OnClickNext, "clear_next", "icon_play").Expose(out ModeNext),
            MainButton("Button_RePlay", OnClickReplay, "clear_replay", "icon_restart").Expose(out ReplayBtn),
            CaratParts.Offer("Button_AD", -477, 380, 88, OnClickAdvert, out AdBtn),
        });
        // The plaque makes its own label, so the headline is looked up by node name after the tree
        // is built.
        headline = plaque.Find<Label>("Label");
    }

    /// <summary>
    /// Places the button for a stage; LayOut lowers the replay button a little for the other modes.
    /// </summary>
    private static Node MainButton(string name, Action onClick, string key, string icon)
    {
        var button = Ui.Button(name, ButtonKind.Brass, x: 0, y: -347, width: CardWidth, height: 104, onClick, key, icon);
        button.Caption().FontSize = 38;
        return button;
    }

    /// <summary>
    /// Hands out both labels because LayOut swaps the caption's key, while the number is written
    /// separately. A null key leaves the caption to be set later.
    /// </summary>
    private static Node Figure(string name, string? key, float x, Color color, out Label caption, out Label number) =>
        new(name, x, 0)
        {
            Ui.Text("Caption", key, TextStyles.Caption with { Size = 20 }, x: 0, y: 34, width: 264, Palette.Soft)
                .Expose(out caption),
            Ui.Text("score", null, TextStyles.Score with { Size = 56 }, x: 0, y: -16, width: 264, color).Expose(out number),
        };

    /// <summary>
    /// Marks every star but the last, whose threshold needs no tick. Width counts from the gauge's
    /// left end, while children are placed from its middle, so half the full width is taken off: a
    /// star at exactly half the gauge gets x 0.
    /// </summary>
    private static IEnumerable<Node> GaugeTicks() => Enumerable.Range(1, Account.reward_star - 1)
        .Select(star => RewardGauge.Of(GameMode.Stage).Width(star) - RewardGauge.FullWidth / 2)
        .Select(x => Ui.Image("Tick", "white", x: x, y: 0, width: 2, height: 26, Palette.Raised.WithAlpha(0.35f)));

    private static Node Twinkle(float x, float y, float size) => Ui.Icon("sparkle", x: x, y: y, size: size)
        .With(Ui.Pulse(to: 0.6f));

    /// <summary>
    /// The number is the order of earning, from 1, and picks the slot in starImages, so the calls
    /// may come in any order: the middle star is built last but fills slot 0.
    /// </summary>
    private Node Star(int number, float x, float y, float size, float degrees)
    {
        var image = starImages[number - 1] = Ui.Image("img", "star", x: 0, y: 0, width: size, height: size);
        image.Add(Twinkle(size * 0.3f, size * 0.36f, size * 0.18f));
        // The clip captures this star's own image, so each star pops by itself, shrinking from 1.6
        // times its size to normal while it fades in.
        image.Add(new ClipPlayer(new Clip("clear_star", StarPopSeconds,
            t => image.Scaled(float.Lerp(StarPopScale, 1, Ease.BackOut(t))).Faded(Ease.Phase(t, 0, 0.3f)))));
        // The lit image lies hidden over the empty star, and both tilt together because the turn
        // is on their parent.
        return new Node($"Star{number}", x, y) { Ui.Icon("star_empty", x: 0, y: 0, size: size), image.Hidden() }.Turned(degrees);
    }

    /// <summary>Shows the parts that the result calls for.</summary>
    private void LayOut()
    {
        // Only a cleared stage leads on to the next one; a lost stage and every other mode offer a
        // replay instead.
        var offersNext = IsStage && play.isclear;
        ModeNext.Node.Active = offersNext;
        ReplayBtn.Node.Active = !offersNext;
        ModeNormal.Active = IsStage;
        modeGroup.Active = !IsStage;
        backdrop.SpriteName = play.isclear ? "backdrop_clear" : "backdrop";
        headline.Key = !IsStage ? "clear_result" : play.isclear ? "clear_won" : "clear_lost";
        if (IsStage)
            return;

        // Whatever is neither a stage nor classic gets the texts and icon of the 100-ball mode, so
        // a further mode would need its own case here.
        var isClassic = play.gamemode == GameMode.Classic;
        (modeName.Key, modeIcon.SpriteName, modeScoreCaption.Key) =
            isClassic ? ("help_classic_title", "mode_classic", "level") : ("help_100ball_title", "mode_100ball", "score");
        bestScore.Active = isClassic;
        // Classic shows two figures, the score at -144 and the best score at 144; each is 264
        // wide, which leaves 24 between them. Without the best score, the score stands in the
        // middle.
        modeScore.Node.Parent!.LocalX = isClassic ? -bestScore.LocalX : 0;
        // The reward card is built at y -76, where the mode's result card also stands. Both are
        // 130 high, so at -218 it clears that card by 12.
        rewardCard.LocalY = -218;
        ReplayBtn.Node.LocalY = -356;
    }
}

namespace Quorvel;

public sealed partial class Game
{
    private readonly ScoreTally score = new();

    internal int currentscore => score.Total;

    /// <summary>The scores above which the second and the third star light.</summary>
    private int first_star = 4000, second_star = 20000;

    internal int starcount { get; private set; }

    private void OnBrickScore(Brick brick)
    {
        ShowBreak(brick, score.Break());
        blockcount--;
        if (_gamemode != GameMode.Classic)
            UpdateScore(currentscore);

        if (_gamemode == GameMode.Stage)
            ShowStars(StarGauge.InPlay, celebrate: true);
    }

    /// <summary>An undo takes back what the turn scored, and the bar and the gauge show it.</summary>
    private void TakeScoreBack()
    {
        score.TakeBack();
        if (_gamemode != GameMode.Classic)
            UpdateScore(currentscore);

        if (_gamemode == GameMode.Stage)
            ShowStars(StarGauge.InPlay);
    }

    /// <summary>Writes the top bar's number, which in classic mode is the level.</summary>
    private void UpdateScore(int score)
    {
        var (label, word) = _gamemode switch
        {
            GameMode.Classic => (score_label_classic, Account.Instance.score_label_level_key),
            GameMode.Ball100 => (score_label_100ball, Account.Instance.score_label_score_key),
            _ => (score_label_normal, Account.Instance.score_label_score_key),
        };
        label.Show(word, score);
    }

    private void Change_ContinueStageStart_Star() => ShowStars(StarGauge.Resumed);

    /// <summary>Draws the gauge and lights exactly the stars that the score has earned.</summary>
    private void ShowStars(StarGauge scale, bool celebrate = false)
    {
        star_GageInner.Node.Active = currentscore > 0;
        star_GageInner.Width = scale.Width(currentscore, first_star, second_star);
        starcount = StarGauge.Stars(currentscore, first_star, second_star);
        for (var i = 0; i < stars.Length; i++)
        {
            var isNew = i < starcount && !stars[i].Active;
            stars[i].Active = i < starcount;
            if (celebrate && isNew && i > 0)
                stars[i].Get<ClipPlayer>().Play(StarClip);
        }
    }
}

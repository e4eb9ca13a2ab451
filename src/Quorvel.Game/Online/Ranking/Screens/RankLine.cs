namespace Quorvel;

/// <summary>One line of the rankings: place, flag, name, stage and stars.</summary>
public sealed class RankLine : Component
{
    public const float Height = 68;

    /// <summary>What stands in for a figure or a name that there is none of.</summary>
    public const string Nothing = "-";

    /// <summary>The colours of the first three places.</summary>
    private static readonly Color[] Rank_Num = [Color.Hex(0xffea5f), Color.Hex(0xa3e0ff), Color.Hex(0xff9727)];
    private static readonly Color Rank_Num_Over4 = Color.Hex(0xabe099);

    private readonly Sprite bg;
    private readonly Label rank;
    private readonly Label name;
    private readonly Label stage_value;
    private readonly Label star_value;

    public RankLine(float y)
    {
        Mount(new Node("NickNameBG_Input", 0, y)
        {
            Ui.Image("bg", "", x: 0, y: 0, width: 660, height: Height).Expose(out bg),
            Ui.Text("rank", null, TextStyles.Label with { Size = 30 }, x: -274, y: 0, width: 92).Expose(out rank),
            FlagTexture.Create(-192, 0, 52, out var flag),
            Ui.Text("name", null, TextStyles.Label, x: -150, y: 0, width: 246, pivot: Pivots.Left).Expose(out name),
            Ui.Text("stage_value", null, TextStyles.Label, x: 150, y: 0, width: 90).Expose(out stage_value),
            Ui.Text("star_value", null, TextStyles.Label, x: 262, y: 0, width: 106).Expose(out star_value),
        });

        Flag = flag;
        name.Verbatim = true;
    }

    public FlagTexture Flag { get; }

    /// <summary>Shows a place and a name in the place's colour; 0 and -1 stand for no place, and show a dash.</summary>
    public void ShowPlace(int place, string? nickname)
    {
        rank.Color = name.Color = place is >= 1 and <= 3 ? Rank_Num[place - 1] : Rank_Num_Over4;
        bg.SpriteName = place switch { 1 => "ranking_bar_bg_1", 2 or 3 => "ranking_bar_bg_2", _ => "ranking_bar_bg_3" };
        rank.Text = place is 0 or -1 ? Nothing : $"{place}";
        name.Text = nickname ?? "";
    }

    /// <summary>Shows a row's stage and stars, or dashes for no row.</summary>
    public void ShowFigures(RankDataInfo2? row) =>
        (stage_value.Text, star_value.Text) = row is null ? (Nothing, Nothing) : ($"{row.Stage}", $"{row.Star}");
}

/*
 * Builds the missions screen from two tables, one for each tab. List turns a table into a hidden
 * node of rows and a dictionary by kind, through which Redraw later reaches the rows. The tabs
 * receive the finished nodes in their callbacks and show or hide them, so the lists have to exist
 * before the page is mounted.
 */
using Daily = Quorvel.AchievementDailyType;

namespace Quorvel;

public sealed partial class AchieveMentPanel
{
    /// <summary>
    /// A card is 172 high, which leaves a gap of 16 between rows.
    /// </summary>
    private const float RowPitch = 188;

    /// <summary>
    /// The order here is the order on the screen. A kind that is missing gets no row and is not
    /// redrawn.
    /// </summary>
    private static readonly (Daily Kind, string Icon)[] DailyRows =
    [
        (Daily.DailyAllClear, "missions"),
        (Daily.StageStart, "star"),
        (Daily.ClassicStart, "mode_classic"),
        (Daily.Ball100Start, "mode_100ball"),
        (Daily.WatchAD, "icon_video"),
    ];

    private static readonly (AchievementType Kind, string Icon)[] NormalRows =
    [
        (AchievementType.StageClear, "trophy"),
        (AchievementType.StageFail, "icon_restart"),
        (AchievementType.CollectStar, "star"),
        (AchievementType.StageContinue, "icon_play"),
        (AchievementType.UseItem, "bolt"),
    ];

    private readonly Dictionary<Daily, AchieveMentPanel_ItemData> DailyList;
    private readonly Dictionary<AchievementType, AchieveMentPanel_ItemData> NormalList;
    private readonly Toggle m_toggle1;
    private readonly Toggle m_toggle2;
    /// <summary>
    /// The dot on the daily tab; Open also reads it to choose a tab.
    /// </summary>
    private readonly Node m_Tab1_notice;
    private readonly Node m_Tab2_notice;

    public AchieveMentPanel()
    {
        var daily = List("Grid_Item1", "missions_daily_note", DailyRows, OnClick_Reward_Daily, out DailyList);
        var achievements = List("Grid_Item2", "missions_achievements_note", NormalRows, OnClick_Reward_Normal, out NormalList);
        Mount(Ui.Page("missions", "missions", PanelClose,
            Ui.Well("Tabs", x: 0, y: 472, width: 680, height: 76,
                Ui.Tab("btn_dailymission", "missions_daily", x: -166, width: 332, value => OnToggleClick(daily, value))
                    .Expose(out m_toggle1).With(Ui.Notice(x: 148, y: 26).As(out m_Tab1_notice)),
                Ui.Tab("btn_Achievements", "missions_achievements", x: 166, width: 332,
                    value => OnToggleClick(achievements, value))
                    .Expose(out m_toggle2).With(Ui.Notice(x: 148, y: 26).As(out m_Tab2_notice))),
            daily,
            achievements));
    }

    /// <summary>
    /// Serves both tabs, whose kinds are different enums. The caller's claim action receives the
    /// kind of the row that was pressed.
    /// </summary>
    private static Node List<TKind>(
        string name, string noteKey, (TKind Kind, string Icon)[] entries, Action<TKind> claim,
        out Dictionary<TKind, AchieveMentPanel_ItemData> rows) where TKind : notnull
    {
        rows = [];
        var list = new Node(name) { Ui.Paragraph("Note", noteKey, x: 0, y: -572, width: 640, height: 70,
            style: TextStyles.Small) }.Hidden();
        foreach (var (index, (kind, icon)) in entries.Index())
        {
            // The text key contains the enum member's name, as in mission_StageClear, so renaming
            // a member also changes the key that is looked up. Each pass has its own kind, so each
            // button claims its own row.
            rows[kind] = new AchieveMentPanel_ItemData($"Group_{index + 1}", $"mission_{kind}", icon, () => claim(kind));
            // The first row is centred at 326 and the fifth at 326 - 4 * 188 = -426; a sixth would
            // run into the note at -572.
            list.Add(rows[kind].Node.At(0, 326 - index * RowPitch));
        }

        return list;
    }
}

/*
 * Lists all the entries of MilestoneGoal.All, unlocked or not, and looks each one up in the
 * profile's Achievements by its Milestone. The constructor mounts the page first and fills in the
 * gauge and the count afterwards, because building the page is what hands out those two parts. The
 * result is a snapshot that does not follow later unlocks.
 */
namespace Quorvel;

/// <summary>Lists the achievements, with the day on which each was unlocked.</summary>
public sealed class MilestonesScreen : OverlayScreen
{
    private const float GaugeWidth = 520;
    private const float FirstRowY = 394;
    /// <summary>
    /// With eleven goals the last row sits at 394 - 10 * 97 = -576.
    /// </summary>
    private const float RowPitch = 97;

    public MilestonesScreen(GamesProfile profile)
    {
        var goals = MilestoneGoal.All;
        // Counting goals, not dictionary entries, keeps a stored milestone that has no goal from
        // pushing the gauge past full.
        var unlocked = goals.Count(goal => profile.Achievements.ContainsKey(goal.Milestone));
        Mount(Ui.Page("milestones_title", "trophy", Close,
            Ui.Gauge("Progress", "gauge_brass", x: GaugeWidth / 2 - 340, y: 482, width: GaugeWidth, height: 30, out var bar),
            Ui.Text("Count", key: null, TextStyles.Button, 336, 482, 140, pivot: Pivots.Right).Expose(out Label count),
            new Node("Rows") { goals.Select((goal, i) => Row(goal, profile).At(0, FirstRowY - i * RowPitch)) }));

        // The float width comes first, so no integer division cuts the share to zero: 4 of 11
        // gives 510 * 4 / 11, about 185.
        bar.Width = (GaugeWidth - 10) * unlocked / goals.Count;
        count.Text = $"{unlocked} / {goals.Count}";
    }

    private static Node Row(MilestoneGoal goal, GamesProfile profile)
    {
        // For a locked goal the date is only the default value, so it is read solely in the
        // isUnlocked branch below.
        var isUnlocked = profile.Achievements.TryGetValue(goal.Milestone, out var date);
        var row = Ui.Image(goal.Milestone.ToString(), isUnlocked ? "card" : "well", x: 0, y: 0, width: 680, height: 88).With(
            Ui.Icon(goal.CountsStars ? "star" : "trophy", x: -288, y: 0, size: 56).Faded(isUnlocked ? 1 : 0.25f),
            Ui.Text("Name", $"milestone_{goal.Milestone}", TextStyles.Label, x: -240, y: 15, width: 380,
                isUnlocked ? Palette.Text : Palette.Soft, Pivots.Left),
            Ui.Text("Goal", key: null, TextStyles.Body with { Size = 21 }, -240, -17, 380,
                isUnlocked ? Palette.Soft : Palette.Steel, Pivots.Left).Expose(out Label text),
            isUnlocked ? UnlockedOn(date) : Ui.Icon("icon_lock", x: 296, y: 0, size: 34, Palette.Edge));

        text.Text = Localization.Format(goal.CountsStars ? "milestone_goal_stars" : "milestone_goal_stage", goal.Number);
        return row;
    }

    private static Node UnlockedOn(DateOnly date)
    {
        var node = Ui.Text("Date", key: null, TextStyles.Badge, 316, 0, 166, Palette.Mint, Pivots.Right, "icon_check");
        node.Get<Label>().Text = date.ToString("O");
        return node;
    }
}

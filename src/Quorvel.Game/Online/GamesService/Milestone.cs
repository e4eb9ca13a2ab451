namespace Quorvel;

/// <summary>The achievements of the games service, by slot.</summary>
public enum Milestone
{
    Stage10 = 1,
    Stage50 = 2,
    Stage100 = 3,
    Stage200 = 4,
    Stage300 = 5,
    Stage500 = 6,
    Stars10 = 11,
    Stars100 = 12,
    Stars500 = 13,
    Stars1000 = 14,
    Stars1500 = 15,
}

/// <summary>What a milestone asks for: one stage to clear, or a star total to reach.</summary>
public sealed record MilestoneGoal(Milestone Milestone, int Number)
{
    public static readonly IReadOnlyList<MilestoneGoal> All =
    [
        new(Milestone.Stage10, 10),
        new(Milestone.Stage50, 50),
        new(Milestone.Stage100, 100),
        new(Milestone.Stage200, 200),
        new(Milestone.Stage300, 300),
        new(Milestone.Stage500, 500),
        new(Milestone.Stars10, 10),
        new(Milestone.Stars100, 100),
        new(Milestone.Stars500, 500),
        new(Milestone.Stars1000, 1000),
        new(Milestone.Stars1500, 1500),
    ];

    public bool CountsStars => Milestone >= Milestone.Stars10;

    /// <summary>The milestones to report when a stage has been cleared.</summary>
    public static IEnumerable<Milestone> ReachedBy(int clearedStage, int starTotal) => All
        .Where(goal => goal.CountsStars ? starTotal >= goal.Number : clearedStage == goal.Number)
        .Select(goal => goal.Milestone);
}

namespace Quorvel;

/// <summary>
/// The ball counts that a stage in progress is stored with. The turn's counts already hold the balls that a line destroy has
/// won; a resumed stage has no count of the line destroy's own, so they go into the count after a pass as well. The ball
/// items that are still being collected are counted in, unless the running line destroy is what collects them.
/// </summary>
internal readonly record struct StoredBalls(int Before, int BeforePass, float Pass)
{
    /// <param name="before">The turn's plain count, with the ball items that this volley has taken.</param>
    /// <param name="beforePass">The count to go back to after a brick pass.</param>
    /// <param name="pass">The count with a brick pass's bonus.</param>
    /// <param name="won">The balls that the line destroy has won; none while a turn begins.</param>
    /// <param name="lineDestroyRuns">Whether the stage is stored with its line destroy under way.</param>
    /// <param name="collecting">The ball items that are being collected.</param>
    public static StoredBalls Of(int before, int beforePass, float pass, int won, bool lineDestroyRuns, int collecting) =>
        lineDestroyRuns
            ? new(before, beforePass, pass + won)
            : new(before - won + collecting, beforePass - won, pass + won);
}

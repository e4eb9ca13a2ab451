/*
 * Checks the run of brick scores, which grows by 10 a brick, and the total that TakeBack returns
 * to.
 */
namespace Quorvel.Tests;

public sealed class ScoreTallyTests
{
    [Fact]
    public void Each_brick_of_a_run_is_worth_more_and_an_undo_takes_back_the_turn_only()
    {
        var score = new ScoreTally { Total = 100 };
        Assert.Equal([10, 20, 30], [score.Break(), score.Break(), score.Break()]);
        score.CloseTurn();

        // The closed turn took the total from 100 to 160; these two bricks make it 190, and
        // TakeBack drops just their 30.
        Assert.Equal([10, 20], [score.Break(), score.Break()]);
        score.TakeBack();
        Assert.Equal((160, 10), (score.Total, score.Next));
    }

    [Fact]
    public void A_new_baseline_keeps_the_run_going_and_a_restarted_run_keeps_the_baseline()
    {
        var score = new ScoreTally();
        score.Break();
        score.KeepAsBaseline();
        Assert.Equal(20, score.Break());

        score.RestartRun();
        Assert.Equal(10, score.Break());
        score.TakeBack();
        Assert.Equal(10, score.Total);
    }
}

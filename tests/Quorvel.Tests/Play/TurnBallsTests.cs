/*
 * Follows the ball count of a turn through TurnBalls: bonus balls come in, a pass or a plus ball
 * multiplies the count, and closing the turn takes the extra balls out again. The tests make the
 * calls of a turn in order on one object and read Basic, which holds the running count.
 */
namespace Quorvel.Tests;

public sealed class TurnBallsTests
{
    [Fact]
    public void A_stage_turn_takes_in_its_ball_items_and_a_pass_raises_only_the_next_turn()
    {
        var balls = new TurnBalls { Basic = 60, Bonus = 4 };
        balls.TakeBonus();
        balls.BeginStageTurn();
        balls.ApplyPass(rows: 2);
        balls.RememberStart();
        balls.CountStageVolley();
        // 60 + 4 gives 64, and a pass over two rows makes 64 x 2.8 = 179.2, kept as 179.
        // BeforePass holds the 64 to go back to.
        Assert.Equal((179, 0, 64, true), (balls.Basic, balls.Bonus, balls.BeforePass, balls.PassOn));

        balls.Basic = balls.BeforePass;
        balls.BeginStageTurn();
        balls.ApplyPass(rows: 0);
        balls.CountStageVolley();
        Assert.Equal(64, balls.Basic);
    }

    [Fact]
    public void A_plus_ball_multiplies_the_turn_and_is_taken_back_after_it()
    {
        var balls = new TurnBalls { Basic = 50 };
        balls.RememberStart();
        balls.Multiply(factor: 2);
        Assert.Equal((100, 50), (balls.Basic, balls.Bought));

        balls.EndPlusBall(classic: false);
        Assert.Equal((50, 0), (balls.Basic, balls.Bought));
    }

    [Fact]
    public void The_line_destroys_balls_stay_in_the_count_and_are_stored_once()
    {
        var balls = new TurnBalls { Basic = 60 };
        balls.BeginStageTurn();
        balls.ApplyPass(rows: 0);
        balls.RememberStart();
        balls.CountStageVolley();
        balls.WinByLineDestroy(gained: 3);
        // The test itself adds the three gained balls to Basic; the later CountStageVolley must
        // leave the 63 alone.
        balls.Basic += 3;

        Assert.Equal(new StoredBalls(63, 3, 63), balls.Stored(turnBegins: false, lineDestroyRuns: true, collecting: 0));
        balls.CountStageVolley();
        Assert.Equal(63, balls.Basic);
    }

    [Fact]
    public void A_resumed_stage_keeps_a_pass_that_is_under_way_and_applies_one_to_come_afresh()
    {
        var saved = new Save_Stage
        {
            before_ballcount = 60,
            m_buyball_count = 0,
            m_passballison = true,
            m_passballcount = 168,
            m_beforepassballcount = 5,
        };
        var balls = new TurnBalls();
        balls.Resume(saved);
        balls.CountResumedVolley();
        Assert.Equal((168, 60), (balls.Basic, balls.BeforePass));

        // The pass still to come must start from the 60 in before_ballcount: 60 x 2.8 = 168.
        // Starting from the saved 168 would give 470.
        saved.ispassball = 2;
        balls.Resume(saved);
        balls.ApplyPass(saved.ispassball);
        balls.CountResumedVolley();
        Assert.Equal((168, 60), (balls.Basic, balls.BeforePass));
    }
}

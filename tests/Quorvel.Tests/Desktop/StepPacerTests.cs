/*
 * Drives a StepPacer from a fake clock that moves only when a test advances it, so the step counts
 * do not hang on the machine's speed.
 */
using Microsoft.Extensions.Time.Testing;
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class StepPacerTests
{
    private readonly FakeTimeProvider clock = new();

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(144)]
    public void Ten_seconds_are_six_hundred_steps_on_any_display(double hertz)
    {
        var pacer = new StepPacer(clock);
        var steps = 0;
        for (var frame = 0; frame < 10 * hertz; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1 / hertz));
            steps += pacer.TakeDueSteps();
        }

        // One step either way allows for rounded frame times and a last frame past ten seconds: at
        // 59.94 Hz, 600 frames take 10.01 seconds.
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void A_long_stall_is_caught_up_by_five_steps_and_then_forgotten()
    {
        var pacer = new StepPacer(clock);
        clock.Advance(TimeSpan.FromMinutes(10));

        Assert.Equal(5, pacer.TakeDueSteps());
        // Had the first call kept the rest of the ten minutes, this one would give 5 again.
        Assert.InRange(pacer.TakeDueSteps(), 0, 1);
        Assert.True(pacer.UntilNextStep > TimeSpan.Zero);
    }
}

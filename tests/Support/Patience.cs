using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvel.Tests.Support;

/// <summary>Waits for things that happen in other processes.</summary>
public static class Patience
{
    /// <summary>Long enough for a busy machine; only a failing test ever waits this long.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(25);

    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Pause))
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Still not true after {Limit.TotalSeconds} s: {what}");
        }
    }
}

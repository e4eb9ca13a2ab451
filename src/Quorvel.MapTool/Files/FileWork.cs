namespace Quorvel.MapTool;

/// <summary>
/// The tool's work on its stage folder, done on a worker so that a slow server freezes nothing. One piece runs at a time; it
/// says what it is doing, and its outcome is applied on the thread that started it, when that thread collects it.
/// </summary>
internal sealed class FileWork
{
    private Task? running;
    private Action? apply;
    private CancellationTokenSource? cutting;
    private volatile string status = "";

    public bool IsBusy => running is not null;

    /// <summary>What the work is doing, in words fit for a status line.</summary>
    public string Status => status;

    /// <param name="doing">What the work does, until it says more.</param>
    /// <param name="work">
    /// Runs on the worker with a way to say how far it is, and a token that tells it to stop. The tool hands it a
    /// <see cref="StageTransfers"/>, which cannot reach the grid or the run.
    /// </param>
    /// <param name="done">Gets the outcome in <see cref="Collect"/>.</param>
    public void Start<T>(string doing, Func<Action<string>, CancellationToken, T> work, Action<T> done)
    {
        if (IsBusy)
            throw new InvalidOperationException("File work is already under way.");

        status = doing;
        var cut = new CancellationTokenSource();
        cutting = cut;
        var task = Task.Run(() => work(said => status = said, cut.Token));
        running = task;
        apply = () => done(task.GetAwaiter().GetResult());
    }

    /// <summary>Tells the work under way to stop once a span has passed, unless it has ended by then.</summary>
    public void CutOffAfter(TimeSpan span) => cutting?.CancelAfter(span);

    /// <summary>Applies the outcome of work that has ended, or throws the failure that ended it.</summary>
    /// <returns>Whether there was an outcome to apply.</returns>
    public bool Collect()
    {
        if (running is not { IsCompleted: true })
            return false;

        var outcome = apply!;
        cutting!.Dispose();
        cutting = null;
        running = null;
        apply = null;
        outcome();
        return true;
    }

    /// <summary>Blocks until the work under way has ended.</summary>
    public void Wait()
    {
        try
        {
            running?.Wait();
        }
        catch (AggregateException)
        {
            // Collect throws the failure itself.
        }
    }
}

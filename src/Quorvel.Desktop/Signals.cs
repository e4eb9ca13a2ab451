using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Quorvel.Desktop;

/// <summary>
/// SIGINT and SIGTERM, as Ctrl+C, a logout or a service manager send them, taken from the program's first moment. A signal
/// closes the game as its window's close button would, even one that comes before the game loop has begun, so the game ends
/// with its own status; while a box of the program's is up, which nothing outside can close, the program ends at once with
/// the status that the box tells of. Either way standard error and the log say so.
/// </summary>
internal static class Signals
{
    private static readonly Lock Watch = new();
    private static PosixSignal? received;
    private static int? boxStatus;

    /// <summary>The log of the run, once it has one, which hears of a signal that comes while a box is up.</summary>
    public static ILogger? Log { private get; set; }

    /// <summary>The signal that asked the program to close, or null.</summary>
    public static PosixSignal? Received
    {
        get
        {
            using var scope = Watch.EnterScope();
            return received;
        }
    }

    /// <summary>Takes a signal for as long as the registration is kept.</summary>
    public static PosixSignalRegistration Take(PosixSignal signal) => PosixSignalRegistration.Create(signal, Close);

    /// <summary>What standard error and the log say of a signal that closes the program.</summary>
    public static string Closing(PosixSignal signal) => $"Closing on {signal}.";

    /// <summary>
    /// Shows a box that ends the program with a status, unless a signal has come: the box would hold the end up, and nobody
    /// may be there to answer it, as after a logout.
    /// </summary>
    public static void WhileNoneCame(int status, Action showBox)
    {
        using (Watch.EnterScope())
        {
            if (received is not null)
                return;

            boxStatus = status;
        }

        showBox();
        using (Watch.EnterScope())
            boxStatus = null;
    }

    private static void Close(PosixSignalContext context)
    {
        context.Cancel = true;
        int? status;
        using (Watch.EnterScope())
        {
            if (received is not null)
                return;

            received = context.Signal;
            status = boxStatus;
        }

        if (status is null)
            return;

        StandardError.Say(Closing(context.Signal));
        Log?.LogInformation("{Closing}", Closing(context.Signal));
        Environment.Exit(status.Value);
    }
}

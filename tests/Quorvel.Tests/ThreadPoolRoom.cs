using System.Runtime.CompilerServices;

namespace Quorvel.Tests;

/// <summary>
/// The thread pool of the tests has room for 64 threads at once, so that a stand-in server or the proxy in this process, which
/// answer on the pool, answer in their own time while many tests block threads waiting on a game, a window or a server. The
/// pool adds a thread only about twice a second past its least, which would hold a reply back by seconds in a full run.
/// </summary>
internal static class ThreadPoolRoom
{
    private const int Threads = 64;

    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, Threads), Math.Max(ports, Threads));
    }
}

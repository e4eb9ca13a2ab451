using System.Runtime.CompilerServices;

namespace Quorvel.Tests;

/// <summary>
/// Many tests wait on a game, a window or a server with a thread blocked, while the stand-in servers and the proxy in this
/// process answer on the thread pool. A pool with no room to spare adds a thread about twice a second, so a proxy that is to
/// hold each reply back by 100 ms fell seconds behind in a full run, past the time that the map tool waits for its work.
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

using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// The C heap on Linux, where Skia keeps the pixels of the images it bakes. By default glibc raises, each time a large block is
/// freed, the size from which blocks come straight from the system, so that baked images soon come from the heap, which keeps
/// the holes that they leave. Here every block of 128 KB or more goes back to the system when it is freed, and the heap's free
/// pages are returned now and then.
/// </summary>
internal static partial class CHeap
{
    private const string Library = "libc.so.6";

    /// <summary>glibc's M_MMAP_THRESHOLD; setting it also keeps it from moving.</summary>
    private const int MmapThreshold = -3;

    private const int LargeBlock = 128 << 10;

    private static bool isTuned;

    /// <summary>Call first, before the window and the drawing begin to allocate.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            isTuned = mallopt(MmapThreshold, LargeBlock) != 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, keeps its own ways.
            isTuned = false;
        }
    }

    /// <summary>Returns the heap's free pages to the system.</summary>
    public static void Trim()
    {
        if (isTuned)
            malloc_trim(0);
    }

    [LibraryImport(Library)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(Library)]
    private static partial int malloc_trim(nuint padding);
}

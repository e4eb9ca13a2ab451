using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The libraries that SDL opens itself, at the moment it needs them, and not at the start of the program.</summary>
internal static class SystemLibrary
{
    public static bool CanLoad(string library)
    {
        if (!NativeLibrary.TryLoad(library, out var handle))
            return false;

        NativeLibrary.Free(handle);
        return true;
    }
}

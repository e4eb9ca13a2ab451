using System.Runtime.InteropServices;

namespace Quorvel.Tests.Support;

/// <summary>
/// Asks an X window to close, as a window manager does when its close button is pressed: a WM_DELETE_WINDOW message sent to
/// the client that owns it. Xvfb runs no window manager, and xdotool's own close destroys the window instead.
/// </summary>
internal static class WindowManagerClose
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongFormat = 32;

    public static void Send(string display, long window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new IOException($"The display {display} cannot be reached.");

        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = (ulong)window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false),
                Format = LongFormat,
                Protocol = (long)XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false),
            };
            if (XSendEvent(connection, (ulong)window, propagate: false, eventMask: 0, ref message) == 0)
                throw new IOException($"The close request cannot be sent to the window {window}.");

            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(
        nint display, ulong window, bool propagate, long eventMask, ref ClientMessageEvent message);

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>Xlib's XClientMessageEvent on a 64-bit machine, as large as the XEvent union that carries it.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public long Protocol;
    }
}

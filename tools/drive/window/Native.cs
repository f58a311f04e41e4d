/*
 * Signals a process through libc and, through libX11, sends a window the protocol message that
 * asks it to close. Each close request opens a connection to the named display and closes it
 * again, all under one lock.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Snugfit.Tools;

/// <summary>What driving a window needs of the system that neither .NET nor xdotool offers.</summary>
public static class Native
{
    public const int Terminate = 15;

    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    static readonly Lock OneConnection = new();

    public static void Signal(Process process, int signal) => _ = kill(process.Id, signal);

    /// <summary>Sends what a window manager does when the close button is clicked.</summary>
    public static void AskToClose(string display, nint window)
    {
        lock (OneConnection)
        {
            var connection = XOpenDisplay(display);
            // An XEvent is 24 longs, and on a 64-bit system each field set here starts a long of
            // its own: 4 is the window, 5 the message type, 6 the bits per data item and 7 the
            // first item.
            var message = new nint[24];
            (message[0], message[4], message[6]) = (ClientMessage, window, 32);
            (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
            _ = XSendEvent(connection, window, 0, 0, message);
            // Closing also flushes the queued event to the server.
            _ = XCloseDisplay(connection);
        }
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern nint XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint connection);
}

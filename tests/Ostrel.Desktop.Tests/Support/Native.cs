/*
 * Calls libc and Xlib directly to signal a process, set a variable that native libraries can see
 * and ask a window to close. The methods discard the native results, so a failed call goes
 * unreported and shows only in what the test then waits for.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Tests;

/// <summary>
/// The values go to kill unchanged, so they have to remain the system's signal numbers.
/// </summary>
public enum Signal
{
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
}

/// <summary>What neither .NET nor xdotool can do.</summary>
internal static partial class Native
{
    private const string X11 = "libX11.so.6";

    public static void Send(this Process process, Signal signal) => _ = Kill(process.Id, signal);

    /// <summary>Sets a variable for this process's native libraries, which don't see those set through .NET.</summary>
    public static void SetVariable(string name, string value) => _ = SetEnv(name, value, overwrite: 1);

    /// <summary>Sends what a window manager sends when its close button is clicked.</summary>
    public static void AskToClose(string displayName, long window)
    {
        const int ClientMessage = 33, BitsPerValue = 32, WordsPerEvent = 24;
        nint display = XOpenDisplay(displayName);
        // This is Xlib's event union seen as 64-bit words, which holds only where a C long has 64
        // bits. Smaller fields are padded to a word, so the window is word 4 and the message's
        // data starts at word 7.
        long[] message = new long[WordsPerEvent];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0);
        message[6] = BitsPerValue;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0);
        _ = XSendEvent(display, window, propagate: 0, eventMask: 0, message);
        // Closing the connection also flushes the event, which until then may only be queued.
        _ = XCloseDisplay(display);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int processId, Signal signal);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, long window, int propagate, long eventMask, ReadOnlySpan<long> message);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}

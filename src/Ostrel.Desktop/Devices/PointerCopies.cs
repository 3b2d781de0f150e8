using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>
/// Lets SDL see each press and release of a button once on X11. SDL listens to XInput2 both on the pointing devices and on the
/// pointer that they move, so the X server hands it every press and release twice: first from the device, then from the pointer.
/// SDL drops the second copy while its button already stands as the copy says. But a window manager that grabs the button to
/// focus a window on a click, as openbox does, holds the pointer's copies back until it lets the click through, and a press and
/// release with no time between them then arrive as press, release, press, release: two clicks. Only the pointer's copies pass,
/// which keep their order and which nobody else's grab lets through.
/// </summary>
internal static unsafe partial class PointerCopies
{
    private const string X11 = "libX11.so.6";

    // Where Xlib's generic event cookie and XInput2's device event keep their fields, on 64-bit Linux.
    private const int GenericEvent = 35;
    private const int ExtensionAt = 32, EventTypeAt = 36, DataAt = 48;
    private const int DeviceAt = 48, SourceAt = 52, ButtonAt = 56;
    private const int ButtonPress = 4, ButtonRelease = 5;
    private const int LeftButton = 1, RightButton = 3;

    private static int s_inputExtension = -1;

    /// <summary>Does nothing under another video driver.</summary>
    public static void PassOnce(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11")
            return;

        nint display;
        fixed (byte* name = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
            display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), name, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0)
            return;

        s_inputExtension = opcode;
        SDL_SetX11EventHook(&Pass, 0);
    }

    /// <summary>
    /// Whether SDL may handle an X event: all but the copies of the left, middle and right buttons' events that a device sends
    /// of its own. SDL takes the wheel's notches from the device alone, so those are left as they come.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Pass(nint userData, nint xEvent)
    {
        byte* cookie = (byte*)xEvent;
        if (*(int*)cookie != GenericEvent || *(int*)(cookie + ExtensionAt) != s_inputExtension
            || *(int*)(cookie + EventTypeAt) is not (ButtonPress or ButtonRelease))
            return true;

        // SDL has fetched the event's data by now; a copy from the pointer names the pointer and, as its source, the device.
        byte* data = *(byte**)(cookie + DataAt);
        return data == null || *(int*)(data + DeviceAt) != *(int*)(data + SourceAt)
            || *(int*)(data + ButtonAt) is < LeftButton or > RightButton;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}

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
/// release with no time between them then arrive as press, release, press, release: two clicks. So of a mouse only the
/// pointer's copies pass, which keep their order and which nobody else's grab lets through. A pen is the other way round: SDL
/// takes its tip and buttons from the pen's own copies, and drops the pointer's. And a window taken off the screen while its
/// button is held never hears of the release, so SDL would take the next press for a copy: that press is queued for it.
/// </summary>
internal static unsafe partial class PointerCopies
{
    private const string X11 = "libX11.so.6";
    private const string InputExtension = "libXi.so.6";

    private const int GenericEvent = 35;

    // Where the fields of Xlib's XGenericEventCookie and of XInput2's XIDeviceEvent lie, on 64-bit Linux.
    private const int CookieExtension = 32, CookieEvtype = 36, CookieData = 48;
    private const int EventDeviceId = 48, EventSourceId = 52, EventDetail = 56;

    // Where the fields of XInput2's XIDeviceInfo and of its valuator class lie, on 64-bit Linux.
    private const int InfoSize = 40, InfoDeviceId = 0, InfoNumClasses = 28, InfoClasses = 32;
    private const int ClassType = 0, ValuatorLabel = 16;
    private const int ValuatorClass = 2;

    private const int ButtonPress = 4, ButtonRelease = 5, HierarchyChanged = 11;
    private const int AllDevices = 0;

    /// <summary>Buttons 1 to 3 are the left, middle and right ones, numbered as SDL numbers them; 4 to 7 are the wheel's notches.</summary>
    private const int FirstButton = 1, LastButton = 3;

    /// <summary>The valuator by whose label SDL tells a pen.</summary>
    private const string PressureLabel = "Abs Pressure";

    private static Dictionary<int, bool>? s_isPen;
    private static nint s_display;
    private static nint s_pressureLabel;
    private static int s_inputExtension = -1;
    private static SDL_WindowID s_window;

    /// <summary>What the hook does with an X event.</summary>
    internal enum Verdict
    {
        Pass,
        Drop,

        /// <summary>A press that SDL would take for a copy, as its button still stands down from a release that it never saw.</summary>
        PassAndPress,
    }

    /// <summary>Installs the hook for as long as the program runs. Does nothing under another video driver.</summary>
    public static void InstallFilter(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11")
            return;

        nint display;
        fixed (byte* name = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
            display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), name, 0);
        // Without the input extension's library SDL listens to no XInput2 either, and nothing comes twice.
        if (display == 0 || XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0
            || !NativeLibrary.TryLoad(InputExtension, out _))
            return;

        (s_display, s_inputExtension, s_window) = (display, opcode, SDL_GetWindowID(window));
        s_pressureLabel = XInternAtom(display, PressureLabel, onlyIfExists: 0);
        SDL_SetX11EventHook(&Filter, 0);
    }

    /// <summary>
    /// Drops the copies of the left, middle and right buttons' events that SDL should not see, and tells a press that SDL would
    /// drop from one that it takes. SDL takes the wheel's notches from the device alone, so those are left as they come.
    /// </summary>
    /// <param name="xEvent">An Xlib event whose data SDL has fetched, if it has any.</param>
    /// <param name="isPen">Tells a device by its id.</param>
    /// <param name="heldBySdl">The buttons that SDL has last heard go down and not up.</param>
    internal static Verdict Judge(byte* xEvent, int inputExtension, Func<int, bool> isPen, SDL_MouseButtonFlags heldBySdl)
    {
        int type = InputEventType(xEvent, inputExtension);
        byte* data = type is ButtonPress or ButtonRelease ? *(byte**)(xEvent + CookieData) : null;
        if (data == null)
            return Verdict.Pass;

        int button = *(int*)(data + EventDetail);
        if (button is < FirstButton or > LastButton)
            return Verdict.Pass;

        // A copy from the pointer names the pointer and, as its source, the device.
        bool isOwnCopy = *(int*)(data + EventDeviceId) == *(int*)(data + EventSourceId);
        if (isPen(*(int*)(data + EventSourceId)))
            return isOwnCopy ? Verdict.Pass : Verdict.Drop;
        if (isOwnCopy)
            return Verdict.Drop;

        return type == ButtonPress && (heldBySdl & SDL_BUTTON((SDLButton)button)) != 0 ? Verdict.PassAndPress : Verdict.Pass;
    }

    /// <summary>Tells each device of a list whether one of its valuators has the given label.</summary>
    /// <param name="devices">XIDeviceInfo structures, one after the other.</param>
    internal static Dictionary<int, bool> FindValuator(byte* devices, int count, nint label)
    {
        Dictionary<int, bool> found = [];
        for (byte* device = devices; device < devices + count * InfoSize; device += InfoSize)
            found[*(int*)(device + InfoDeviceId)] = HasValuator(device, label);
        return found;
    }

    private static bool HasValuator(byte* device, nint label)
    {
        byte** classes = *(byte***)(device + InfoClasses);
        for (int i = 0; i < *(int*)(device + InfoNumClasses); i++)
        {
            if (*(int*)(classes[i] + ClassType) == ValuatorClass && *(nint*)(classes[i] + ValuatorLabel) == label)
                return true;
        }
        return false;
    }

    /// <summary>An XInput2 event's type, or none for another event.</summary>
    private static int InputEventType(byte* xEvent, int inputExtension) =>
        *(int*)xEvent == GenericEvent && *(int*)(xEvent + CookieExtension) == inputExtension ? *(int*)(xEvent + CookieEvtype) : 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Filter(nint userData, nint xEvent)
    {
        byte* happening = (byte*)xEvent;
        // A device that is plugged in may take the id of one that was taken away.
        if (InputEventType(happening, s_inputExtension) == HierarchyChanged)
            s_isPen = null;

        float x, y;
        switch (Judge(happening, s_inputExtension, IsPen, SDL_GetMouseState(&x, &y)))
        {
            case Verdict.Drop:
                return false;
            case Verdict.PassAndPress:
                PressAgain(*(int*)(*(byte**)(happening + CookieData) + EventDetail), x, y);
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// Queues the press that SDL is about to drop, where SDL last saw the pointer, so that it keeps its place among the events.
    /// Its release then finds SDL's button down, as it should.
    /// </summary>
    private static void PressAgain(int button, float x, float y)
    {
        var press = new SDL_Event
        {
            button = new()
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                timestamp = SDL_GetTicksNS(),
                windowID = s_window,
                button = (byte)button,
                down = true,
                clicks = 1,
                x = x,
                y = y,
            },
        };
        SDL_PushEvent(&press);
    }

    /// <summary>Asks the server about all devices at once, until they change: one that was unplugged can't be asked about.</summary>
    private static bool IsPen(int device)
    {
        if (s_isPen is null)
        {
            byte* devices = XIQueryDevice(s_display, AllDevices, out int count);
            s_isPen = devices == null ? [] : FindValuator(devices, count, s_pressureLabel);
            if (devices != null)
                XIFreeDeviceInfo(devices);
        }
        return s_isPen.GetValueOrDefault(device);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(InputExtension)]
    private static partial byte* XIQueryDevice(nint display, int device, out int count);

    [LibraryImport(InputExtension)]
    private static partial void XIFreeDeviceInfo(byte* info);
}

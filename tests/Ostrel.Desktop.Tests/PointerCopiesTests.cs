/*
 * Checks how PointerCopies sorts X input events, without a server: the tests fill structures with
 * the native memory layout and pass their addresses. JudgeCookie wraps a device event in a cookie
 * and asks Judge for a verdict, which Say turns into the words used in the table of cases. Judge
 * is told which devices are pens by IsPen, while FindValuator, which can work that out from a
 * device list, is tested by itself. The structures' field order and sizes are part of the test,
 * since the code under test reads raw bytes.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Ostrel.Desktop.Tests;

/// <summary>Which of the X server's button events SDL sees: events built in memory, laid out as Xlib hands them over.</summary>
public sealed unsafe class PointerCopiesTests
{
    /// <summary>
    /// An X server hands out extension numbers at run time, so Judge is told which one to look for.
    /// The other number only has to differ.
    /// </summary>
    private const int InputExtension = 131, OtherExtension = 140;
    private const int GenericEvent = 35, CoreButtonPress = 4;
    /// <summary>
    /// Device ids. An event names the device that reports it and the source it came from: device 2
    /// with source 9 is the pointer's copy of a mouse event, 9 with 9 the mouse's own.
    /// </summary>
    private const int Pointer = 2, Mouse = 9, Pen = 12;
    private const int Motion = 6, Press = 4, Release = 5;

    /// <summary>The atoms that label the valuators, as the server might number them.</summary>
    private static readonly Dictionary<string, nuint> s_labels = new()
    {
        ["Rel X"] = 300,
        ["Rel Y"] = 301,
        ["Abs X"] = 302,
        ["Abs Y"] = 303,
        ["Abs Pressure"] = 304,
    };

    /// <summary>A mouse's copy and the pointer's; SDL's buttons as it last heard of them.</summary>
    [Theory]
    [InlineData(Mouse, Mouse, Press, 1, "", "drop")]
    [InlineData(Mouse, Mouse, Release, 1, "", "drop")]
    [InlineData(Pointer, Mouse, Press, 1, "", "pass")]
    [InlineData(Pointer, Mouse, Release, 1, "left", "pass")]
    [InlineData(Mouse, Mouse, Press, 2, "", "drop")]
    [InlineData(Mouse, Mouse, Release, 3, "", "drop")]
    [InlineData(Pointer, Mouse, Press, 3, "", "pass")]
    [InlineData(Mouse, Mouse, Press, 4, "", "pass")]
    [InlineData(Pointer, Mouse, Press, 5, "", "pass")]
    [InlineData(Pen, Pen, Press, 1, "", "pass")]
    [InlineData(Pen, Pen, Release, 1, "left", "pass")]
    [InlineData(Pen, Pen, Press, 2, "", "pass")]
    [InlineData(Pointer, Pen, Press, 1, "", "drop")]
    [InlineData(Pointer, Pen, Release, 3, "", "drop")]
    [InlineData(Pointer, Mouse, Press, 1, "left", "pass and press")]
    [InlineData(Pointer, Mouse, Press, 3, "right", "pass and press")]
    [InlineData(Pointer, Mouse, Press, 3, "left", "pass")]
    [InlineData(Mouse, Mouse, Press, 1, "left", "drop")]
    [InlineData(Pen, Pen, Press, 1, "left", "pass")]
    [InlineData(Mouse, Mouse, Motion, 1, "", "pass")]
    public void Of_a_mouse_only_the_pointers_copy_passes_and_of_a_pen_only_its_own(
        int device, int source, int type, int button, string heldBySdl, string verdict)
    {
        // What SDL holds matters per button: a press of 3 on the pointer with the right button
        // held asks for an extra press, but with the left held it simply passes.
        var held = heldBySdl switch
        {
            "left" => SDL_MouseButtonFlags.SDL_BUTTON_LMASK,
            "right" => SDL_MouseButtonFlags.SDL_BUTTON_RMASK,
            _ => default,
        };
        // Whether a pen is involved must be read from the source, as the device is the pointer in
        // both copies: (2, 9) passes and (2, 12) is dropped. Buttons 1 to 3 of a mouse's own copy
        // are dropped, while its button 4 and its motion pass.
        var happening = new DeviceEvent { Type = GenericEvent, Extension = InputExtension, Evtype = type, DeviceId = device, SourceId = source, Detail = button };

        Assert.Equal(verdict, Say(JudgeCookie(&happening, held)));
    }

    [Fact]
    public void Events_of_another_kind_pass_as_they_are()
    {
        // With the expected extension this event would be dropped, being a mouse's own copy of
        // button 1. That it passes below is therefore due to the extension.
        var button = new DeviceEvent { Type = GenericEvent, Extension = InputExtension, Evtype = Press, DeviceId = Mouse, SourceId = Mouse, Detail = 1 };
        var otherExtension = button with { Extension = OtherExtension };
        // Differs from a device event in its type and carries no data, so Judge must settle it by
        // the type before it follows the pointer.
        var core = new GenericEventCookie { Type = CoreButtonPress, Extension = InputExtension, Evtype = Press };

        Assert.Equal("pass", Say(JudgeCookie(&otherExtension, default)));
        Assert.Equal("pass", Say(PointerCopies.Judge((byte*)&core, InputExtension, IsPen, default)));
        // A cookie whose data is null must pass without being followed.
        Assert.Equal("pass", Say(JudgeCookie(null, default)));
    }

    [Fact]
    public void A_pen_is_a_device_with_a_pressure_valuator()
    {
        var mouseButtons = new ButtonClassInfo { Type = 1, SourceId = Mouse, NumButtons = 3 };
        // A button class's labels lie where a valuator's label does; they must not pass for one.
        mouseButtons.Labels = (nint)s_labels["Abs Pressure"];
        // The mouse has valuators as well, so having some isn't enough to be a pen: the label
        // decides.
        var mouse = Valuators(Mouse, "Rel X", "Rel Y");
        var pen = Valuators(Pen, "Abs X", "Abs Y", "Abs Pressure");

        // The structures below hold raw addresses, so the arrays must stay pinned until
        // FindValuator has returned. mouseButtons is a local on the stack and needs no pin.
        fixed (ValuatorClassInfo* mouseValuators = mouse, penValuators = pen)
        {
            nint[] mouseClasses = [(nint)(&mouseButtons), (nint)mouseValuators, (nint)(mouseValuators + 1)];
            // A device points to a list of pointers, not to the classes themselves. The pen's
            // pressure comes last, so the search has to go through the whole list.
            nint[] penClasses = [(nint)penValuators, (nint)(penValuators + 1), (nint)(penValuators + 2)];
            fixed (nint* mouseList = mouseClasses, penList = penClasses)
            {
                // The pointer has no classes of its own here; the server lists every device in one array.
                DeviceInfo[] devices =
                [
                    new() { DeviceId = Pointer, Use = 1 },
                    new() { DeviceId = Mouse, Use = 3, NumClasses = mouseClasses.Length, Classes = (nint)mouseList },
                    new() { DeviceId = Pen, Use = 3, NumClasses = penClasses.Length, Classes = (nint)penList },
                ];
                fixed (DeviceInfo* list = devices)
                {
                    var pens = PointerCopies.FindValuator((byte*)list, devices.Length, (nint)s_labels["Abs Pressure"]);
                    // Every device gets an entry, also those without the valuator and the pointer,
                    // whose class list is null with a count of 0.
                    Assert.Equal(new Dictionary<int, bool> { [Pointer] = false, [Mouse] = false, [Pen] = true }, pens);
                }
            }
        }
    }

    /// <summary>
    /// Type 2 marks a valuator class, as 1 marks a button class. The position in the argument list
    /// becomes the valuator's number, and a label missing from s_labels throws.
    /// </summary>
    private static ValuatorClassInfo[] Valuators(int device, params string[] labels) =>
        [.. labels.Select((label, number) => new ValuatorClassInfo { Type = 2, SourceId = device, Number = number, Label = s_labels[label], Max = 1 })];

    private static bool IsPen(int device) => device == Pen;

    /// <summary>Wraps a device event in the cookie that Xlib hands over once SDL has fetched its data.</summary>
    private static PointerCopies.Verdict JudgeCookie(DeviceEvent* data, SDL_MouseButtonFlags heldBySdl)
    {
        // Extension and event type stand in both structures and are copied so that they agree. The
        // cookie lives on this method's stack, so its address is good only until the return.
        var cookie = new GenericEventCookie
        {
            Type = GenericEvent,
            Extension = data == null ? InputExtension : data->Extension,
            Evtype = data == null ? Press : data->Evtype,
            Data = (nint)data,
        };
        return PointerCopies.Judge((byte*)&cookie, InputExtension, IsPen, heldBySdl);
    }

    /// <summary>
    /// A value without a phrase comes out under its own name, so that a failed comparison still
    /// tells which it was.
    /// </summary>
    private static string Say(PointerCopies.Verdict verdict) => verdict switch
    {
        PointerCopies.Verdict.Pass => "pass",
        PointerCopies.Verdict.Drop => "drop",
        PointerCopies.Verdict.PassAndPress => "pass and press",
        _ => verdict.ToString(),
    };

    // Xlib's and XInput2's structures as their documentation lays them out; C lays out fields in order, each at its alignment,
    // as sequential layout does. An XEvent is a union of 24 longs.
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct GenericEventCookie
    {
        /// <summary>
        /// An X event of any kind begins with its type, so this can be read before the kind is
        /// known.
        /// </summary>
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Evtype;
        public uint Cookie;
        /// <summary>
        /// At offset 48 in a 64-bit process: the int fields before Serial, Display and this one are
        /// each padded to 8 bytes. The declared size of 192 covers the rest of the union.
        /// </summary>
        public nint Data;
    }

    /// <summary>
    /// The field order is the layout: moving, adding or resizing one shifts those after it. In a
    /// 64-bit process DeviceId lies at 48, SourceId at 52 and Detail at 56.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private record struct DeviceEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Evtype;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        /// <summary>
        /// For a press or release this is the button's number.
        /// </summary>
        public int Detail;
        public nuint Root, Event, Child;
        public double RootX, RootY, EventX, EventY;
        public int Flags;
    }

    /// <summary>
    /// The size counts as well as the offsets, because the devices lie end to end in one array: 40
    /// bytes each in a 64-bit process.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceInfo
    {
        public int DeviceId;
        public nint Name;
        public int Use;
        public int Attachment;
        public int Enabled;
        public int NumClasses;
        public nint Classes;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonClassInfo
    {
        public int Type;
        public int SourceId;
        public int NumButtons;
        /// <summary>
        /// Three ints and 4 bytes of padding put this at offset 16 in a 64-bit process, just where
        /// ValuatorClassInfo has its Label. Only the class's type tells the two apart.
        /// </summary>
        public nint Labels;
        public int MaskLength;
        public nint Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ValuatorClassInfo
    {
        public int Type;
        public int SourceId;
        public int Number;
        public nuint Label;
        public double Min, Max, Value;
        public int Resolution;
        public int Mode;
    }
}

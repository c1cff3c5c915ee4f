using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Mouse clicks too quick for the window's own input. Raylib keeps only the state of each button at the end of a
/// frame, so a button pressed and released between two frames (a touchpad's tap, a light click on a slow frame) is
/// never seen down and presses nothing. On X11 the presses and releases are also read as they happen, on a
/// connection of our own (the input extension's raw button events, which any client may ask for beside the window's
/// own), and a click that the button state missed goes to the input as a tap (<see cref="Input.tapMouse"/>).
/// </summary>
internal sealed unsafe partial class QuickClicks : IDisposable
{
    const int GENERIC_EVENT = 35, XI_RAW_BUTTON_PRESS = 15, XI_RAW_BUTTON_RELEASE = 16, XI_ALL_MASTER_DEVICES = 1;
    /// <summary>Sizes and offsets of Xlib's event structures on a 64-bit system.</summary>
    const int X_EVENT_SIZE = 192, COOKIE_EXTENSION = 32, COOKIE_EVTYPE = 36, COOKIE_DATA = 48, RAW_DETAIL = 56;

    IntPtr display;
    readonly int opcode;
    readonly byte* xEvent;
    readonly int[] presses = new int[3], releases = new int[3];

    QuickClicks(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        xEvent = (byte*)NativeMemory.AllocZeroed(X_EVENT_SIZE);
    }

    /// <summary>The reader on this X display, or null where there is none (another system, Wayland alone, no input extension 2.2).</summary>
    public static QuickClicks? open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = Xlib.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2;
            // Raw events during the pointer grab a held button makes (its release) come only to clients of 2.1 and later.
            if (Xlib.XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0 || major * 10 + minor < 22)
            {
                Xlib.XCloseDisplay(display);
                return null;
            }
            byte* bits = stackalloc byte[3];
            bits[0] = bits[1] = bits[2] = 0;
            bits[XI_RAW_BUTTON_PRESS >> 3] |= (byte)(1 << (XI_RAW_BUTTON_PRESS & 7));
            bits[XI_RAW_BUTTON_RELEASE >> 3] |= (byte)(1 << (XI_RAW_BUTTON_RELEASE & 7));
            var mask = new EventMask { deviceId = XI_ALL_MASTER_DEVICES, maskLength = 3, mask = bits };
            XISelectEvents(display, Xlib.XDefaultRootWindow(display), &mask, 1);
            Xlib.XFlush(display);
            return new QuickClicks(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// True when the events held a whole click (down and up) that the frame's button state shows nothing of: not
    /// down, and neither pressed nor released this frame. A click the state saw is the state's to report.
    /// </summary>
    public static bool missed(int presses, int releases, bool pressed, bool released, bool down) =>
        presses > 0 && releases > 0 && !pressed && !released && !down;

    /// <summary>Reads the button events since the last frame and gives the input every click the window's state missed, over the window.</summary>
    public void poll(Input input)
    {
        Array.Clear(presses);
        Array.Clear(releases);
        while (Xlib.XPending(display) > 0)
        {
            Xlib.XNextEvent(display, xEvent);
            if (*(int*)xEvent != GENERIC_EVENT || *(int*)(xEvent + COOKIE_EXTENSION) != opcode || Xlib.XGetEventData(display, xEvent) == 0) continue;
            int type = *(int*)(xEvent + COOKIE_EVTYPE);
            int button = buttonOf(*(int*)(*(byte**)(xEvent + COOKIE_DATA) + RAW_DETAIL));
            Xlib.XFreeEventData(display, xEvent);
            if (button < 0) continue;
            if (type == XI_RAW_BUTTON_PRESS) presses[button]++;
            else if (type == XI_RAW_BUTTON_RELEASE) releases[button]++;
        }
        // Raw events come from anywhere on the screen: only those with the pointer over the window are clicks of ours.
        if (!Raylib.IsCursorOnScreen()) return;
        for (int b = 0; b < 3; b++)
        {
            var button = (Raylib_cs.MouseButton)b;
            if (missed(presses[b], releases[b], Raylib.IsMouseButtonPressed(button), Raylib.IsMouseButtonReleased(button), Raylib.IsMouseButtonDown(button)))
                input.tapMouse((MouseButton)b);
        }
    }

    /// <summary>X's button number as the input's (left 1, middle 2, right 3); -1 for the wheel and the others.</summary>
    static int buttonOf(int x) => x switch
    {
        1 => (int)MouseButton.LEFT,
        2 => (int)MouseButton.MIDDLE,
        3 => (int)MouseButton.RIGHT,
        _ => -1,
    };

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        Xlib.XCloseDisplay(display);
        display = IntPtr.Zero;
        NativeMemory.Free(xEvent);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int deviceId;
        public int maskLength;
        public byte* mask;
    }

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);
}

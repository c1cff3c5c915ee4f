/*
 * Binds libX11 by P/Invoke; the pointer XOpenDisplay returns goes into the calls that take a
 * display, until XCloseDisplay ends it.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The few calls of X's client library the window host makes on connections of its own (the display probe, the quick clicks).</summary>
internal static unsafe partial class Xlib
{
    [LibraryImport("libX11.so.6")]
    public static partial int XInitThreads();

    /// <summary>
    /// Returns zero when no connection can be made; a zero name means the DISPLAY variable.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    public static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    public static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    public static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    public static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    public static partial int XPending(IntPtr display);

    /// <summary>
    /// Blocks while the queue is empty, unless XPending reported an event; xEvent needs room for a
    /// whole XEvent.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    public static partial int XNextEvent(IntPtr display, byte* xEvent);

    /// <summary>
    /// After a nonzero result the cookie's data must be released with XFreeEventData.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    public static partial int XGetEventData(IntPtr display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    public static partial void XFreeEventData(IntPtr display, byte* cookie);
}

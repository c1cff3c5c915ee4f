using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What kind of renderer draws a window: a graphics card, or the CPU (Mesa's llvmpipe, as under a virtual screen),
/// where every multisampled pixel is paid in frame time. Multisampling is chosen when the window is created, so the
/// display is asked first (an X display that offers no direct rendering can only be drawn in software); once a window
/// is open the renderer names itself.
/// </summary>
internal static partial class GraphicsProbe
{
    const uint GL_RENDERER = 0x1F01, GL_MULTISAMPLE = 0x809D;
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Microsoft Basic Render", "GDI Generic"];

    /// <summary>True when the renderer's name is one of the software renderers.</summary>
    public static bool isSoftware(string renderer)
    {
        foreach (var s in softwareRenderers)
            if (renderer.Contains(s, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>
    /// Before any window: true when the display can only be drawn in software (software rendering forced, or an X
    /// display with neither direct-rendering extension nor NVIDIA's own), false when a graphics card may draw it,
    /// null when it cannot be told.
    /// </summary>
    public static bool? displayIsSoftware()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true") return true;
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            releaseDisplay();
            // The window's own toolkit makes Xlib thread-safe when it starts, which must come before any other Xlib call
            // of the process, so the probe does it first (a second call changes nothing): else the window loses input.
            Xlib.XInitThreads();
            heldDisplay = Xlib.XOpenDisplay(IntPtr.Zero);
            if (heldDisplay == IntPtr.Zero) return null;
            return !(hasExtension(heldDisplay, "DRI3") || hasExtension(heldDisplay, "DRI2") || hasExtension(heldDisplay, "NV-GLX"));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The probe's connection stays open until the window has its own: an X server whose last client leaves resets
    /// itself, and a window asking for a connection during the reset is refused.
    /// </summary>
    static IntPtr heldDisplay;

    /// <summary>Closes the probe's connection to the display, once the window is open (or failed to).</summary>
    public static void releaseDisplay()
    {
        if (heldDisplay == IntPtr.Zero) return;
        Xlib.XCloseDisplay(heldDisplay);
        heldDisplay = IntPtr.Zero;
    }

    static bool hasExtension(IntPtr display, string name) => Xlib.XQueryExtension(display, name, out _, out _, out _) != 0;

    /// <summary>The name of the renderer of the current graphics context, or null when it cannot be asked.</summary>
    public static string? rendererName()
    {
        try { return Marshal.PtrToStringAnsi(glGetString(GL_RENDERER)); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    /// <summary>Draws single-sampled into a multisampled window: most of the cost of multisampling goes.</summary>
    public static void disableMultisampling()
    {
        try { glDisable(GL_MULTISAMPLE); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glGetString(uint name);

    [LibraryImport("libGL.so.1")]
    private static partial void glDisable(uint capability);
}

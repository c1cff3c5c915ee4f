using Engine;

namespace Game.Tests;

/// <summary>A test that opens a real window: skipped, with the reason, when there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowHost.hasDisplay())
            Skip = "No display (DISPLAY and WAYLAND_DISPLAY are not set): window tests need a desktop session or xvfb-run.";
    }
}

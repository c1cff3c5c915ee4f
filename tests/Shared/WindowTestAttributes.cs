using System.Runtime.CompilerServices;
using Engine;

namespace Vexamond.Testing;

/// <summary>
/// Window tests open a real window, so without a display they skip. The reason goes into the name the runner
/// prints, because <c>dotnet test</c> shows skipped tests' names but not their reasons at its default verbosity.
/// </summary>
static class WindowTests
{
    public const string NO_DISPLAY = "no display (DISPLAY and WAYLAND_DISPLAY are not set): window tests need a desktop session or xvfb-run";

    public static void skip(FactAttribute test, string file, string method)
    {
        if (WindowHost.hasDisplay()) return;
        test.Skip = NO_DISPLAY;
        test.DisplayName = Path.GetFileNameWithoutExtension(file) + "." + method + " skipped: " + NO_DISPLAY;
    }
}

/// <summary>A test that opens a real window: skipped, saying why, when there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute([CallerFilePath] string file = "", [CallerMemberName] string method = "") => WindowTests.skip(this, file, method);
}

/// <summary>A table of cases that opens a real window: skipped, saying why, when there is no display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute([CallerFilePath] string file = "", [CallerMemberName] string method = "") => WindowTests.skip(this, file, method);
}

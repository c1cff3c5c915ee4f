using System.Diagnostics;

namespace Vexamond.Testing;

/// <summary>xdotool, which moves and clicks the mouse on the virtual screen for the window tests (.ci/run installs it).</summary>
static class XdoTool
{
    /// <summary>The program on the PATH, or null.</summary>
    public static string? find() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(d => Path.Combine(d, "xdotool")).FirstOrDefault(File.Exists);

    /// <summary>This process's window on the virtual screen (GLFW names its process on it), or null.</summary>
    public static string? ownWindow(string xdotool)
    {
        var search = new ProcessStartInfo(xdotool) { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in new[] { "search", "--pid", Environment.ProcessId.ToString() }) search.ArgumentList.Add(a);
        using var found = Process.Start(search)!;
        string first = found.StandardOutput.ReadLine() ?? "";
        found.WaitForExit();
        return first.Length > 0 ? first : null;
    }
}

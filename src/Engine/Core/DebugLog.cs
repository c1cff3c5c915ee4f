namespace Engine;

/// <summary>Static door to the running scene's log, for code that has no component at hand.</summary>
public static class DebugLog
{
    public static void write(string line)
    {
        var s = Scene.currentOrNull;
        if (s != null) s.log.write(line); else Console.WriteLine(line);
    }

    public static void error(string text)
    {
        var s = Scene.currentOrNull;
        if (s != null) s.log.error(text); else Console.Error.WriteLine("ERROR: " + text);
    }
}

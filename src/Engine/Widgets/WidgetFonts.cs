using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The fonts shipped beside the program (the build copies content/fonts next to the assemblies).
/// Metrics are read once per file and shared, which is safe because they never change after loading.
/// </summary>
public static class WidgetFonts
{
    static readonly ConcurrentDictionary<string, Lazy<FontMetrics>> loaded = new();

    public static string folder => Path.Combine(AppContext.BaseDirectory, "fonts");
    public static string regularPath => Path.Combine(folder, "DejaVuSans.ttf");
    public static string boldPath => Path.Combine(folder, "DejaVuSans-Bold.ttf");

    public static FontMetrics metrics(string path) =>
        loaded.GetOrAdd(Path.GetFullPath(path), p => new Lazy<FontMetrics>(() => FontMetrics.load(p))).Value;
}

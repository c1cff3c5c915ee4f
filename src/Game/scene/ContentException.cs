namespace Game;

/// <summary>
/// A content file that cannot be used: names the file, the entry and the problem, and stops the start. Names and
/// values taken from the file are cut short, so a damaged file cannot blow the message up.
/// </summary>
public sealed class ContentException(string file, string entry, string problem)
    : Exception($"Content error in {file}, entry '{clip(entry)}': {clip(problem, 600)}")
{
    /// <summary>Text from a content file cut to <paramref name="max"/> characters, saying how long it really was.</summary>
    public static string clip(string text, int max = 120) =>
        text.Length <= max ? text : text[..max] + $"… ({text.Length} characters)";

    public string file { get; } = file;
    public string entry { get; } = entry;
    public string problem { get; } = problem;
}

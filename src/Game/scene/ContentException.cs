namespace Game;

/// <summary>A content file that cannot be used: names the file, the entry and the problem, and stops the start.</summary>
public sealed class ContentException(string file, string entry, string problem)
    : Exception($"Content error in {file}, entry '{entry}': {problem}")
{
    public string file { get; } = file;
    public string entry { get; } = entry;
    public string problem { get; } = problem;
}

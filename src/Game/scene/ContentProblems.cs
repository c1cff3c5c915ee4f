namespace Game;

/// <summary>
/// Every problem found in one content file. The checks all run first, so a broken file is reported in one go;
/// then <see cref="throwIfAny"/> stops the start with one message naming the file, the entries and the problems.
/// </summary>
public sealed class ContentProblems(string file)
{
    readonly List<(string entry, string problem)> found = new();

    public string file { get; } = file;
    public int count => found.Count;
    public IEnumerable<(string entry, string problem)> all => found;

    public void add(string entry, string problem) => found.Add((entry, problem));

    public void throwIfAny()
    {
        if (found.Count == 0) return;
        var (entry, problem) = found[0];
        if (found.Count > 1)
            problem += $" (and {found.Count - 1} more: " + string.Join("; ", found.Skip(1).Select(p => $"entry '{p.entry}': {p.problem}")) + ")";
        throw new ContentException(file, entry, problem);
    }
}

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

    /// <summary>The problems named in the message besides the first; the rest are only counted, so it stays a few lines long.</summary>
    const int NAMED = 3;

    public void throwIfAny()
    {
        if (found.Count == 0) return;
        var (entry, problem) = found[0];
        if (found.Count > 1)
        {
            problem += $" (and {found.Count - 1} more: "
                + string.Join("; ", found.Skip(1).Take(NAMED).Select(p => $"entry '{ContentException.clip(p.entry)}': {ContentException.clip(p.problem)}"))
                + (found.Count - 1 > NAMED ? "; …" : "") + ")";
        }
        throw new ContentException(file, entry, problem);
    }
}

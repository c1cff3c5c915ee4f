namespace Engine;

/// <summary>
/// The log file in the data folder, written line by line. A path that is no regular file of the folder (a pipe
/// would block, a link may lead anywhere) is not opened; a file that cannot be made is skipped. Either way the
/// reason is kept in <see cref="problem"/> and the game logs on without it. Closing never throws.
/// </summary>
public sealed class LogFile : IDisposable
{
    readonly StreamWriter? writer;

    /// <summary>Why there is no log file; null when there is one.</summary>
    public string? problem { get; }

    public LogFile(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var type = FileKind.of(path, folder);
        if (type is not (FileType.MISSING or FileType.REGULAR))
        {
            problem = "the log file " + path + " is not written: " + FileKind.describe(type);
            return;
        }
        try
        {
            writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            problem = "the log file " + path + " cannot be written (" + e.Message + ")";
        }
    }

    /// <summary>Attaches the file to a log, or notes in the log why there is none.</summary>
    public void attachTo(LogSink log)
    {
        if (writer != null) log.addWriter(writer.WriteLine);
        else log.warning(problem!);
    }

    public void Dispose()
    {
        try { writer?.Dispose(); }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }
}

using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine;

namespace Game;

/// <summary>
/// The folder of the game's content files, shipped beside the program. A start may have some of them read on a
/// worker thread while it builds the rest (<see cref="readingAhead"/>); a record read ahead is handed over, or its
/// error thrown, when the start asks for it, so what a start reports does not depend on the worker.
/// </summary>
public sealed class ContentFolder(string path)
{
    public string path { get; } = path;

    /// <summary>The files being read ahead, by name, record and the checks run over them; each is handed over once.</summary>
    BackgroundJobs<(string file, Type record, object? checks), object>? worker;

    public static ContentFolder locate() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>True while files of this folder are read on a worker thread.</summary>
    public bool isReadingAhead => worker != null;

    /// <summary>
    /// A folder on the same path whose <paramref name="reads"/> are read on a worker thread from now on, in that
    /// order (the order the start asks for them; the list is walked on the worker too, so it may look for files).
    /// <see cref="read{T}"/> of one of them waits for it and returns the record, or throws its
    /// <see cref="ContentException"/>, exactly as reading it then would; a file not listed (known once the worker
    /// has listed them all), or asked for a second time, is read when asked for. Each start reads ahead into a
    /// folder of its own, so two games never share a record. This folder when it already reads ahead.
    /// </summary>
    public ContentFolder readingAhead(IEnumerable<ContentRead> reads)
    {
        if (isReadingAhead) return this;
        var folder = new ContentFolder(path);
        folder.worker = new("content read-ahead", reads.Select(r => ((r.fileName, r.record, r.checks), (Func<object>)(() => r.readFrom(folder)))));
        return folder;
    }

    /// <summary>The largest content file read; a bigger one is a mistake (or a file pasted over), not content.</summary>
    public const long MAX_FILE_BYTES = 4 * 1024 * 1024;

    /// <summary>Reads the file as <see cref="read{T}"/> does and runs every one-rule check over it; any problem stops the start with one message.</summary>
    public T readChecked<T>(string fileName, IEnumerable<IContentCheck<T>> checks) =>
        worker != null && worker.tryTake((fileName, typeof(T), checks), out var record) ? (T)record : readCheckedNow(fileName, checks);

    internal T readCheckedNow<T>(string fileName, IEnumerable<IContentCheck<T>> checks)
    {
        var content = readNow<T>(fileName);
        var problems = new ContentProblems(fileName);
        foreach (var check in checks) check.check(content, problems);
        problems.throwIfAny();
        return content;
    }

    /// <summary>
    /// Reads one JSON file into a typed record (one listed in <see cref="ContentJson"/>). A missing, unreadable,
    /// oversized or malformed file, a path that is no file (a pipe is never opened: it would wait for a writer for
    /// ever), and a null in a list are each a <see cref="ContentException"/> naming the file and the entry.
    /// </summary>
    public T read<T>(string fileName) =>
        worker != null && worker.tryTake((fileName, typeof(T), null), out var record) ? (T)record : readNow<T>(fileName);

    /// <summary>Reads the file here and now, on the calling thread.</summary>
    internal T readNow<T>(string fileName)
    {
        var reader = (JsonTypeInfo<T>?)ContentJson.Default.GetTypeInfo(typeof(T))
            ?? throw new InvalidOperationException(typeof(T).Name + " is not a content record: list it in ContentJson");
        string full = Path.Combine(path, fileName);
        // Content may be installed behind links, so links are followed wherever they lead; only the end matters.
        var type = FileKind.of(full, Path.GetPathRoot(Path.GetFullPath(full))!);
        if (type == FileType.MISSING) throw new ContentException(fileName, "(file)", "the file is missing from " + path);
        if (type != FileType.REGULAR) throw new ContentException(fileName, "(file)", "it cannot be read as a file: " + FileKind.describe(type));
        T? result;
        try
        {
            long size = new FileInfo(full).Length;
            if (size > MAX_FILE_BYTES)
                throw new ContentException(fileName, "(file)", $"the file is {size / (1024.0 * 1024.0):0.#} MB; a content file may be at most {MAX_FILE_BYTES / (1024 * 1024)} MB");
            using var stream = File.OpenRead(full);
            result = JsonSerializer.Deserialize(stream, reader);
        }
        catch (JsonException e)
        {
            throw new ContentException(fileName, e.Path ?? "(file)", e.Message.Split(" Path:")[0]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(fileName, "(file)", "the file cannot be read (" + e.Message + ")");
        }
        if (result == null) throw new ContentException(fileName, "(file)", "the file is empty");
        if (ContentNulls.find(result) is { } at) throw new ContentException(fileName, at, "the entry is null");
        return result;
    }
}

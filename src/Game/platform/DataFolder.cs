using Engine;

namespace Game;

/// <summary>
/// The folder that holds the save, the log and the preferences, checked and held before anything is written there:
/// it must be an absolute path to a folder the game may write in, and only one copy of the game may use it at a
/// time. The hold is an operating-system lock on a file in the folder, so it ends when the process ends, however
/// it ends (a killed copy leaves no stale lock).
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LOCK_NAME = "vexamond.lock";
    /// <summary>What a file lock held elsewhere reports: EWOULDBLOCK on Linux (11) and macOS (35), a sharing violation on Windows.</summary>
    static bool isHeldElsewhere(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);

    readonly FileStream held;

    public string path { get; }

    DataFolder(string path, FileStream held)
    {
        this.path = path;
        this.held = held;
    }

    /// <summary>Makes the folder when missing, checks that the game may write in it, and takes it for this copy.</summary>
    /// <exception cref="DataFolderException">The folder cannot be used, or another copy of the game uses it.</exception>
    public static DataFolder take(string path)
    {
        if (!Path.IsPathFullyQualified(path)) throw unusable(path, "it is not an absolute path");
        path = Path.GetFullPath(path);
        var type = FileKind.of(path, Path.GetDirectoryName(path) ?? path);
        if (type is not (FileType.MISSING or FileType.DIRECTORY)) throw unusable(path, "it is not a folder (" + FileKind.describe(type) + ")");
        if (type == FileType.MISSING)
        {
            string? file = fileOnTheWay(path);
            if (file != null) throw unusable(path, file + " is a file, so no folder can be made under it");
            try { Directory.CreateDirectory(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw unusable(path, "it cannot be made (" + e.Message + ")"); }
        }
        FileStream held;
        try
        {
            held = new FileStream(Path.Combine(path, LOCK_NAME), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (isHeldElsewhere(e))
        {
            throw new DataFolderException("The data folder " + path + " is in use by another copy of the game. Close that copy first, or start this one with --data-dir and another folder.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw unusable(path, "the game may not write in it (" + e.Message + ")");
        }
        string probe = Path.Combine(path, ".write-test-" + Environment.ProcessId);
        try
        {
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            held.Dispose();
            throw unusable(path, "the game may not write in it (" + e.Message + ")");
        }
        return new DataFolder(path, held);
    }

    /// <summary>The first existing part of the path that is a file, or null.</summary>
    static string? fileOnTheWay(string path)
    {
        for (string? p = Path.GetDirectoryName(path); p != null; p = Path.GetDirectoryName(p))
        {
            if (Directory.Exists(p)) return null;
            if (File.Exists(p)) return p;
        }
        return null;
    }

    static DataFolderException unusable(string path, string cause) =>
        new("The data folder " + path + " cannot be used: " + cause + ". Start the game with --data-dir and a folder it may write in.");

    public void Dispose() => held.Dispose();
}

/// <summary>The data folder cannot be used; the message names it and says why, for the player to act on.</summary>
public sealed class DataFolderException(string message) : Exception(message);

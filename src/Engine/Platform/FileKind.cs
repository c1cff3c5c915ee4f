using System.Runtime.InteropServices;

namespace Engine;

public enum FileType { MISSING = 0, REGULAR = 1, DIRECTORY = 2, FIFO = 3, SOCKET = 4, DEVICE = 5, LINK_DANGLING = 6, LINK_OUTSIDE = 7, LINK_LOOP = 8 }

/// <summary>
/// What a path in a data folder really is, asked without opening it: opening a FIFO for reading waits for a writer
/// for ever, and a link may lead anywhere. A symbolic link is followed only while it stays inside the folder.
/// </summary>
public static partial class FileKind
{
    /// <summary>The type of <paramref name="path"/>, with links resolved but never out of <paramref name="folder"/>.</summary>
    public static FileType of(string path, string folder)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
        {
            FileSystemInfo? target;
            try { target = File.ResolveLinkTarget(path, returnFinalTarget: true); }
            catch (IOException) { return FileType.LINK_LOOP; }
            if (target == null || !target.Exists && !Directory.Exists(target.FullName)) return FileType.LINK_DANGLING;
            if (!isInside(target.FullName, folder)) return FileType.LINK_OUTSIDE;
            return typeOf(target.FullName);
        }
        return typeOf(path);
    }

    /// <summary>A line for the player: what the path is instead of a file.</summary>
    public static string describe(FileType type) => type switch
    {
        FileType.MISSING => "it does not exist",
        FileType.REGULAR => "it is a file",
        FileType.DIRECTORY => "it is a folder, not a file",
        FileType.FIFO => "it is a pipe, not a file",
        FileType.SOCKET => "it is a socket, not a file",
        FileType.DEVICE => "it is a device, not a file",
        FileType.LINK_DANGLING => "it is a link to something that does not exist",
        FileType.LINK_OUTSIDE => "it is a link that leads out of the data folder",
        _ => "it is a link that leads round in a loop",
    };

    static bool isInside(string path, string folder)
    {
        string root = realFolder(folder);
        string full = Path.GetFullPath(path);
        return full.StartsWith(root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    /// <summary>The folder with its own links resolved, so a data folder that is itself a link still holds its files.</summary>
    static string realFolder(string folder)
    {
        string full = Path.GetFullPath(folder);
        try { return File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full; }
        catch (IOException) { return full; }
    }

    static FileType typeOf(string path)
    {
        if (Directory.Exists(path)) return FileType.DIRECTORY;
        if (!File.Exists(path)) return FileType.MISSING;
        return unixType(path) ?? FileType.REGULAR;
    }

    // lstat's S_IFMT, S_IFIFO, S_IFCHR, S_IFBLK and S_IFSOCK.
    const int MODE_TYPE_MASK = 0xF000, MODE_FIFO = 0x1000, MODE_CHAR_DEVICE = 0x2000, MODE_BLOCK_DEVICE = 0x6000, MODE_SOCKET = 0xC000;

    /// <summary>The file type from lstat where the C library offers it; null where it cannot be asked.</summary>
    static FileType? unixType(string path)
    {
        int offset = modeOffset();
        if (offset < 0) return null;
        // struct stat is at most 144 bytes on these systems; the buffer leaves room.
        Span<byte> stat = stackalloc byte[256];
        try
        {
            if (lstat(path, ref MemoryMarshal.GetReference(stat)) != 0) return null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        int mode = BitConverter.ToInt32(stat[offset..]);
        return (mode & MODE_TYPE_MASK) switch
        {
            MODE_FIFO => FileType.FIFO,
            MODE_SOCKET => FileType.SOCKET,
            MODE_CHAR_DEVICE or MODE_BLOCK_DEVICE => FileType.DEVICE,
            _ => FileType.REGULAR,
        };
    }

    /// <summary>Where st_mode sits in Linux's struct stat: after dev, ino and nlink on x86-64, after dev and ino on arm64.</summary>
    static int modeOffset() => !OperatingSystem.IsLinux() ? -1 : RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 24,
        Architecture.Arm64 => 16,
        _ => -1,
    };

    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int lstat(string path, ref byte buffer);
}

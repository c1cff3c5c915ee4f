namespace Game;

/// <summary>A save that did not reach the file (disk full, read-only file or folder, a path that holds no usable file). The file is as it was.</summary>
public sealed class SaveWriteException(string reason, Exception? inner = null) : IOException(reason, inner)
{
    public string reason { get; } = reason;
}

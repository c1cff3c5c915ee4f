namespace Game;

/// <summary>
/// A content file a start will read, with the record it holds and the checks it is read with, so it can be read
/// ahead (<see cref="ContentFolder.readingAhead"/>): handed over to <see cref="ContentFolder.read{T}"/>, or, with
/// checks, to <see cref="ContentFolder.readChecked{T}"/> with the same list of checks.
/// </summary>
public sealed record ContentRead(string fileName, Type record, object? checks, Func<ContentFolder, string, object> reader)
{
    public static ContentRead of<T>(string fileName) where T : class =>
        new(fileName, typeof(T), null, static (folder, file) => folder.readNow<T>(file));

    public static ContentRead checkedBy<T>(string fileName, IEnumerable<IContentCheck<T>> checks) where T : class =>
        new(fileName, typeof(T), checks, (folder, file) => folder.readCheckedNow(file, checks));

    public object readFrom(ContentFolder folder) => reader(folder, fileName);
}

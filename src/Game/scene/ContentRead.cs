namespace Game;

/// <summary>A content file a start will read, with the record it holds, so it can be read ahead (<see cref="ContentFolder.readingAhead"/>).</summary>
public sealed record ContentRead(string fileName, Type record, Func<ContentFolder, string, object> reader)
{
    public static ContentRead of<T>(string fileName) where T : class => new(fileName, typeof(T), static (folder, file) => folder.readNow<T>(file));

    public object readFrom(ContentFolder folder) => reader(folder, fileName);
}

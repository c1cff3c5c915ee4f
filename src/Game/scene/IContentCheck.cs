namespace Game;

/// <summary>One rule about a content file, reported into <see cref="ContentProblems"/> without stopping at the first fault.</summary>
public interface IContentCheck<in T>
{
    void check(T content, ContentProblems problems);
}

using Engine;

namespace Game;

/// <summary>The interface's fonts are content too: a missing or damaged one stops the start with one message naming it.</summary>
public static class ContentFonts
{
    /// <summary>Reads the metrics of every font the interface draws with.</summary>
    /// <exception cref="ContentException">A font is missing, is no file, or is not a TrueType font the game reads.</exception>
    public static void check(params string[] paths)
    {
        foreach (string path in paths)
        {
            try
            {
                WidgetFonts.metrics(path);
            }
            catch (InvalidDataException e)
            {
                throw new ContentException(Path.Combine("fonts", Path.GetFileName(path)), "(file)", e.Message.Replace($"font '{path}' ", ""));
            }
        }
    }
}

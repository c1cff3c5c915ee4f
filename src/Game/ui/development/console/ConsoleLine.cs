/*
 * Sorts a log line into a level by the mark it opens with, and gives each level its text colour.
 * DebugConsole.refresh uses the level to filter lines and the colour to paint its rows.
 */
using Engine;

namespace Game;

/// <summary>How the console tells the kinds of log line apart: by the marks the log puts at their start.</summary>
public static class ConsoleLine
{
    public enum Level { INFO = 0, WARNING = 1, ERROR = 2, FORCED = 3, COMMAND = 4 }

    public const string COMMAND_MARK = "> ";

    /// <summary>
    /// Only the very start counts, with exact case: "ERROR: Console: ad failed" is an ERROR, not a
    /// COMMAND, and a line without a mark is INFO.
    /// </summary>
    public static Level levelOf(string line) =>
        line.StartsWith("ERROR: ", StringComparison.Ordinal) ? Level.ERROR
        : line.StartsWith("WARNING: ", StringComparison.Ordinal) ? Level.WARNING
        : line.StartsWith("FORCED LOG: ", StringComparison.Ordinal) ? Level.FORCED
        : line.StartsWith(COMMAND_MARK, StringComparison.Ordinal) || line.StartsWith(ConsoleCommands.REPLY, StringComparison.Ordinal) ? Level.COMMAND
        : Level.INFO;

    public static Color colorOf(Level level) => level switch
    {
        Level.ERROR => Color.fromBytes(255, 96, 96),
        Level.WARNING => Color.fromBytes(255, 196, 64),
        Level.FORCED => Color.fromBytes(96, 210, 235),
        Level.COMMAND => Color.fromBytes(160, 235, 140),
        _ => Color.fromBytes(214, 220, 232),
    };
}

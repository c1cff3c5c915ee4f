namespace Game;

/// <summary>What the results page says about how a game ended.</summary>
public static class GameEndTexts
{
    public const string TIME_UP = "TIME UP", CRASHED = "CRASHED TOO OFTEN", FAILED = "LEVEL FAILED";

    /// <summary>The headline of a lost game.</summary>
    public static string headline(GameEnds.End end) => end switch
    {
        GameEnds.End.TIME_IS_UP => TIME_UP,
        GameEnds.End.CRASH => CRASHED,
        _ => FAILED,
    };

    /// <summary>The line under the headline: why, in the game's figures.</summary>
    public static string why(GameEnds.End end, int crashes, int allowance) => end switch
    {
        GameEnds.End.TIME_IS_UP => "The clock ran out before you made it.",
        GameEnds.End.CRASH => $"{crashes} crashes, and only {allowance} allowed.",
        _ => "",
    };
}

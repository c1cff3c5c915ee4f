namespace Game;

/// <summary>How the driver fits the game's flow.</summary>
public sealed partial class AutoDriver
{
    /// <summary>While the game counts in, the driver waits like a player at the lights.</summary>
    static bool mayDrive()
    {
        if (!Management.isActive) return true;
        var countIn = Management.Instance.gamePlay?.countInManager;
        return countIn is not { isCounting: true };
    }
}

namespace Game;

/// <summary>Holder of the game-end enums. The statistics count ends under these member names, so names and numbers are fixed.</summary>
public static class GameEnds
{
    /// <summary>The kind of end.</summary>
    public enum End
    {
        NONE = 0,
        CRASH = 1,
        HARD_CRASH = 2,
        FALL = 3,
        BY_USER = 4,
        TIME_IS_UP = 5,
        TIME_IS_UP_TAXI = 6,
        PARKED = 7,
        DESTINATION_SINGLE_LEVEL_REACHED = 8,
        CAR_PART_COLLECTED = 9,
    }

    /// <summary>The outcome of an end.</summary>
    public enum Condition { NONE = 0, WIN = 1, LOSE = 2, DRAW = 3, MANUAL_END = 4 }
}

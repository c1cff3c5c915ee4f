namespace Game;

/// <summary>Holder of the detector enums. The statistics count contacts under the <see cref="DetectorType"/> member names.</summary>
public static class Detectors
{
    /// <summary>How the other object is matched.</summary>
    public enum CollisionLevel { NONE = 0, ANY = 1, TAG = 2, LAYER = 3 }

    /// <summary>Which contact kinds a detector takes.</summary>
    public enum CollisionType { NONE = 0, ANY = 1, COLLISION_ENTER = 2, TRIGGER_ENTER = 3, TRIGGER_EXIT = 4 }

    /// <summary>What happens to the other object.</summary>
    public enum CollisionAction { NONE = 0, HIDE_OBJECT = 1, ANIMATE_HIDE_OBJECT = 2 }

    public enum DetectorType
    {
        NONE = 0,
        CRASH = 1,
        HARD_CRASH = 2,
        MONEY = 3,
        TAXI = 4,
        QUEST = 5,
        FALL = 6,
        NEAR_MISS = 7,
        PARK = 8,
        DESTINATION_ENDLESS = 9,
        TODAY_MISSION_COLLECT = 10,
        DESTINATION_SINGLE = 11,
        CAR_BUILD = 12,
    }
}

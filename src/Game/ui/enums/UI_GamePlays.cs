namespace Game;

/// <summary>
/// Holder of the in-play display parts; fixed numbers. Some members have no part in this game
/// (PLAYER, TAXI, FREE, QUEST_INFO, NEAR_MISS, CHALLANGE_COMMONS) but keep their numbers.
/// </summary>
public static class UI_GamePlays
{
    public enum Part
    {
        NONE = 0,
        TELEMETRY = 1,
        PLAYER = 2,
        VEHICLE_CONTROLS = 3,
        TAXI = 4,
        DRIFT = 5,
        MENU_BUTTONS = 6,
        FREE = 7,
        QUEST_INFO = 8,
        NEAR_MISS = 9,
        CHALLANGE_COMMONS = 10,
        PARK_INDICATOR = 11,
        CRASH = 12,
        VEHICLE_CONTROLS_PARK = 13,
        VEHICLE_CONTROLS_DRIFT = 14,
        TODAY_MISSION = 15,
        DESTINATION_ENDLESS = 16,
        DESTINATION_SINGLE = 17,
        CAR_SETTINGS = 18,
    }
}

namespace Game;

/// <summary>A car-build level: drive to the level's crate and collect the part of a car built from parts, in time.</summary>
public class GPM_LevelCarBuild : GPM_LevelTarget<LevelPhysical_CarBuild>
{
    public override void setUpSpecialDetectors() => ModeSteps.detectors(Detectors.DetectorType.CAR_BUILD, Detectors.DetectorType.TODAY_MISSION_COLLECT);

    public override void setUpSpecialGameEnds() =>
        ModeSteps.gameEnds(GameEnds.End.BY_USER, GameEnds.End.TIME_IS_UP, GameEnds.End.CAR_PART_COLLECTED);

    public override void setUpSpecialUIGamePlayParts() =>
        ModeSteps.parts(UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TODAY_MISSION,
            UI_GamePlays.Part.CAR_SETTINGS, UI_GamePlays.Part.DESTINATION_SINGLE);
}

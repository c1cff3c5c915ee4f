/*
 * Narrows the shared target mode to a destination set-up by naming kinds alone; the base starts
 * the clock from the level's levelTime and aims the arrow at its destinationObject.
 */
namespace Game;

/// <summary>A destination level: reach the level's one destination before its time runs out.</summary>
public class GPM_DestinationSingleLevel : GPM_LevelTarget<LevelPhysical_DestinationSingle>
{
    public override void setUpSpecialDetectors() => ModeSteps.detectors(Detectors.DetectorType.DESTINATION_SINGLE, Detectors.DetectorType.TODAY_MISSION_COLLECT);

    /// <summary>
    /// DESTINATION_SINGLE_LEVEL_REACHED is the winning end here.
    /// </summary>
    public override void setUpSpecialGameEnds() =>
        ModeSteps.gameEnds(GameEnds.End.BY_USER, GameEnds.End.TIME_IS_UP, GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED);

    public override void setUpSpecialUIGamePlayParts() =>
        ModeSteps.parts(UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.MENU_BUTTONS, UI_GamePlays.Part.TODAY_MISSION, UI_GamePlays.Part.DESTINATION_SINGLE);
}

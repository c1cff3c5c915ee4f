using Engine;

namespace Game;

/// <summary>
/// A destination level (or a car-build level, whose destination holds a car part): the map and the level, the
/// count-down with a ring that empties as the level's time runs out, and for a car-build level the part to collect.
/// </summary>
public class UI_GamePlay_DestinationSingle : UI_GamePlayPart
{
    public Label? lblCarBuildPart, lblMap, lblLevel, lblCountdown;
    /// <summary>A fill sprite: the share of the level's time still left.</summary>
    public Sprite? spriteIcon;
    public UI_CountDown? countDown;

    readonly UI_NumberText levelText = new("");

    static LevelManager? levels => Management.Instance.game?.levelManager;

    /// <summary>The label's own text, what a level without a part to collect shows.</summary>
    string? ownText;

    /// <summary>
    /// For a car-build level, the name of the part its destination holds; any other level shows the label's own
    /// text again, not the part of a car-build level played before it.
    /// </summary>
    public override void setUp()
    {
        if (lblCarBuildPart == null) return;
        ownText ??= lblCarBuildPart.text;
        lblCarBuildPart.text = ownText;
        if (levels?.currentLevel is not Level_CarBuild build) return;
        var part = Management.Instance.game?.garageManager?.getCarByID(build.carID)?.carBuild?.getCarBuildComponent(build.partID);
        if (part != null) lblCarBuildPart.text = part.carPartName;
    }

    public override void updateUI()
    {
        var manager = levels;
        var clock = Management.Instance.gamePlay?.timeManager;
        if (manager?.currentMap is { } map && lblMap != null) lblMap.text = map.mapName;
        if (manager?.currentLevel is { } level)
        {
            if (lblLevel != null) lblLevel.text = levelText.of(level.levelNumber);
            if (spriteIcon != null && clock != null && level.levelTime > 0) spriteIcon.fillAmount = clock.countDownTimer / level.levelTime;
        }
        if (clock != null) countDown?.show(clock);
    }

    public override void reset() => countDown?.reset();
}

namespace Game;

/// <summary>
/// One play mode: which play managers run, how they are set, which detectors and game ends are armed and which
/// display parts show. Every mode follows the template of <see cref="setUp"/> with the time scale still 0 and
/// overrides only the steps it needs; <see cref="setUpAfterTimeScaleToOne"/> runs once the game is running.
/// </summary>
public class GamePlayMode : Loggable
{
    public GamePlayModes.Mode gamePlayModeType;
    public GamePlayModeCommonSetUp[] commonSetUpList = [];

    public virtual void setUpInitials() { }
    /// <summary>Switches on this mode's play managers and starts the level or world.</summary>
    public virtual void setUpSpeicalManagers() { }
    /// <summary>Places the car and configures the running managers.</summary>
    public virtual void setUpSpecialManagerSettings() { }
    public virtual void setUpSpecialDetectors() { }
    public virtual void setUpSpecialGameEnds() { }
    public virtual void setUpSpecialUIGamePlayParts() { }
    public virtual void setUpTheme() { }
    /// <summary>The steps that need running time: camera, far clipping distance, the input component.</summary>
    public virtual void setUpAfterTimeScaleToOne() { }
    public virtual void calculateSpecialGameEndings() { }
    public virtual void reset() { }

    public void setUpInitialsOfCommons()
    {
        foreach (var common in commonSetUpList) common.setUpInitials();
    }

    /// <summary>
    /// The template. The order matters: managers run (and are reset) before their settings are applied, the car
    /// is placed before detectors are attached to it, and the game ends are armed before the parts showing them.
    /// </summary>
    public void setUp()
    {
        foreach (var common in commonSetUpList) common.setUp();
        setUpSpeicalManagers();
        setUpSpecialManagerSettings();
        setUpSpecialDetectors();
        setUpSpecialGameEnds();
        setUpSpecialUIGamePlayParts();
        setUpTheme();
        DataCenter.Instance.appAnalyticsData.increaseCountGamePlayMode(gamePlayModeType, false);
    }

    public void resetCommons()
    {
        foreach (var common in commonSetUpList) common.reset();
    }

    public override void log(string info) => logWithName(gamePlayModeType + ": ", info);
}

namespace Game;

/// <summary>
/// A reusable block of set-up steps that several play modes share. It runs before the mode's own steps, in the
/// same order: pre, managers, manager settings, detectors, game ends, display parts, post.
/// </summary>
public class GamePlayModeCommonSetUp : Loggable
{
    public virtual void setUpInitials() { }

    public virtual void setUp()
    {
        setUpPre();
        setUpManagers();
        setUpManagerSettings();
        setUpDetectors();
        setUpGameEnds();
        setUIGamePlayParts();
        setUpPost();
    }

    public virtual void setUpPre() { }
    public virtual void setUpManagers() { }
    public virtual void setUpManagerSettings() { }
    public virtual void setUpDetectors() { }
    public virtual void setUpGameEnds() { }
    public virtual void setUIGamePlayParts() { }
    public virtual void calculateGameEndings() { }
    public virtual void setUpPost() { }
    public virtual void reset() { }
}

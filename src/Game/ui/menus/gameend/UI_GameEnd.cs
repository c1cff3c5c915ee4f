namespace Game;

/// <summary>
/// A panel of the results page for one play mode and one outcome. <see cref="prepare"/> fills it when it is the one
/// shown; <see cref="gameEnd"/> is then the end that finished the game.
/// </summary>
public class UI_GameEnd : UI_Part
{
    public GamePlayModes.Mode gamePlayMode;
    public GameEnds.Condition gameEndCondition;
    /// <summary>The end that finished the game this panel shows, set just before <see cref="prepare"/>.</summary>
    public GameEnd? gameEnd;

    public virtual void setUpInitials() { }
    public virtual void prepare() { }
}

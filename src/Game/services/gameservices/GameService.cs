namespace Game;

/// <summary>
/// A platform's game centre (leaderboards and achievements) as the game sees it. Every operation is empty: the game
/// asks at the set times and relies on no answer, so a service may do as much or as little as its platform allows.
/// </summary>
public class GameService : Loggable
{
    public GameServices.Service service;

    public virtual void setUpInitialsAwake() { }
    public virtual void subscribeEvents() { }
    public virtual void unSubscribeEvents() { }
    public virtual void setUpAfterOnEnable() { }
    public virtual void setUpInitialsStart() { }
    public virtual void showLeaderboards(bool submitScores) { }
    public virtual void submitLeaderboards() { }
    public virtual void showAchievements(bool submitScores) { }
    public virtual void submitAchievements() { }

    public override void log(string info) => logWithName("GameService: " + service + ": ", info);
}

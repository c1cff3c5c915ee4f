namespace Game;

/// <summary>
/// Owns every game end of the scene (each on a node of its own, off until a mode switches it on) and switches them
/// on for the current game. An end that is on listens to its source; a paused end is switched off but still listens
/// (it ends the game all the same). The reset at every stop unsubscribes every end, so nothing of a finished game can
/// end the next one.
/// </summary>
public class GameEndManager : GamePlayManager
{
    public bool godMode;
    public GameEnd[] gameEndsList = [];
    public List<GameEnd> activeGameEndsList = new();
    public List<GameEnd> pausedGameEndsList = new();

    public override void setUpInitials()
    {
        activeGameEndsList = new List<GameEnd>();
        pausedGameEndsList = new List<GameEnd>();
        foreach (var end in gameEndsList) end.setUpInitials();
        setActiveGameEnds(false);
    }

    public void useGameEnd(GameEnds.End endType) => setActiveGameEnd(endType, true);

    /// <summary>Switches an end on (subscribed once, however often asked) or off; its node follows in every case.</summary>
    public void setActiveGameEnd(GameEnds.End endType, bool active)
    {
        var end = getGameEnd(endType);
        if (end == null) return;
        if (active && !activeGameEndsList.Contains(end))
        {
            activeGameEndsList.Add(end);
            end.subscribeEvents();
        }
        else if (!active && activeGameEndsList.Remove(end))
        {
            end.unsubscribeEvents();
        }
        end.node.setActive(active);
    }

    public void setActiveGameEnds(bool active)
    {
        foreach (var end in gameEndsList) setActiveGameEnd(end.gameEndType, active);
    }

    /// <summary>The last end of the list with the kind, so a later end in the scene overrides an earlier one.</summary>
    public GameEnd? getGameEnd(GameEnds.End endType)
    {
        for (int i = gameEndsList.Length - 1; i >= 0; i--)
            if (gameEndsList[i].gameEndType == endType) return gameEndsList[i];
        log("NULL game end: " + EnumNames<GameEnds.End>.of(endType) + ". Please set game end , and check all other ends");
        return null;
    }

    /// <summary>Only an end that is on can be paused; pausing switches its node off and leaves it listening.</summary>
    public void pauseGameEnd(GameEnds.End endType, bool pause)
    {
        var end = findActive(endType);
        if (end == null) return;
        if (pause)
        {
            end.node.setActive(false);
            if (!pausedGameEndsList.Contains(end)) pausedGameEndsList.Add(end);
        }
        else
        {
            end.node.setActive(true);
            pausedGameEndsList.Remove(end);
        }
    }

    /// <summary>A development switch: every end paused, whatever the flag (paused ends still end the game).</summary>
    public void goGodMode(bool godMode)
    {
        this.godMode = godMode;
        foreach (var end in gameEndsList) pauseGameEnd(end.gameEndType, true);
    }

    public override void updateManager()
    {
        for (int i = 0; i < activeGameEndsList.Count; i++) activeGameEndsList[i].updateGameEnd();
    }

    public override void reset()
    {
        base.reset();
        activeGameEndsList.Clear();
        pausedGameEndsList.Clear();
        foreach (var end in gameEndsList)
        {
            end.unsubscribeEvents();
            end.reset();
        }
        setActiveGameEnds(false);
    }

    GameEnd? findActive(GameEnds.End endType)
    {
        foreach (var end in activeGameEndsList)
            if (end.gameEndType == endType) return end;
        return null;
    }
}

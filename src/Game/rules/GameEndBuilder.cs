using Engine;

namespace Game;

/// <summary>
/// The game-end manager and one end of each kind the modes arm, each on a node of its own under the manager (off until
/// a mode switches it on), with the outcome it counts as. The player's own end watches the buttons that leave play.
/// </summary>
public static class GameEndBuilder
{
    public static GameEndManager build(Management management, Button[] buttonsThatLeavePlay)
    {
        var gamePlay = management.gamePlay!;
        var manager = gamePlay.gameEndManager = ManagementBuilder.add<GameEndManager>(gamePlay);
        var parent = manager.node;
        manager.gameEndsList =
        [
            add(parent, new GameEnd_ByUser { buttonsThatEndingGameList = buttonsThatLeavePlay }, GameEnds.End.BY_USER, GameEnds.Condition.MANUAL_END),
            add(parent, new GameEnd_Crash(), GameEnds.End.CRASH, GameEnds.Condition.LOSE),
            add(parent, new GameEnd_TimeIsUp(), GameEnds.End.TIME_IS_UP, GameEnds.Condition.LOSE),
            add(parent, new GameEnd_Parked(), GameEnds.End.PARKED, GameEnds.Condition.WIN),
            add(parent, new GameEnd_DestinationSingleLevelReached(), GameEnds.End.DESTINATION_SINGLE_LEVEL_REACHED, GameEnds.Condition.WIN),
            add(parent, new GameEnd_CarPartCollected(), GameEnds.End.CAR_PART_COLLECTED, GameEnds.Condition.WIN),
        ];
        return manager;
    }

    static GameEnd add(Node parent, GameEnd end, GameEnds.End type, GameEnds.Condition condition)
    {
        end.gameEndType = type;
        end.gameEndCondition = condition;
        var node = parent.createChild(end.GetType().Name);
        node.setActive(false);
        return node.addComponent(end);
    }
}

using Engine;

namespace Game;

/// <summary>
/// What the modes played on a whole map rather than a level share: the map, whose world is built when the game
/// starts, the start the mode takes from it, the player's car put there, the player's own end, and the sequence
/// after the start in the mode's look.
/// </summary>
public abstract class GPM_WholeMap : GamePlayMode
{
    public ModeLook look = null!;
    public Map? map;
    /// <summary>Where the car starts, from the map's world when the game starts.</summary>
    public Node? startPoint;

    protected static ManagementGamePlay gamePlay => Management.Instance.gamePlay!;

    /// <summary>The map's world for this game (built unless it stands already).</summary>
    protected MapWorld? world() => ModeSteps.world(map);

    public override void setUpSpecialManagerSettings()
    {
        ModeSteps.placePlayerCar(startPoint);
        ModeSteps.garagePreviewOff();
    }

    public override void setUpSpecialGameEnds() => ModeSteps.gameEnds(GameEnds.End.BY_USER);

    public override void setUpAfterTimeScaleToOne() => ModeSteps.afterStart(look);
}

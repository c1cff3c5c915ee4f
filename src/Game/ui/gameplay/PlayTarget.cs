using Engine;

namespace Game;

/// <summary>
/// Where the game wants the player to go, for the mini-map and the pointer at the screen's edge: the guidance arrow's
/// target while the arrow runs (a destination, a car part), else the parking bay while it is armed.
/// </summary>
public static class PlayTarget
{
    public static Node? current()
    {
        var gamePlay = Management.Instance.gamePlay;
        if (gamePlay?.gpsManager is { isActive: true, isGpsActive: true, target: { } target } && target.activeInHierarchy) return target;
        if (gamePlay?.parkManager is { isActive: true, parkObject: { isActive: true } bay }) return bay.node;
        return null;
    }

    /// <summary>The player's car, or null outside a game.</summary>
    public static Node? car() => Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle?.node;
}

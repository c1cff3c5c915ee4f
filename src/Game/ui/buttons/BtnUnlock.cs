using Engine;

namespace Game;

/// <summary>
/// Buys the map on show, or the next level of the selected map, at its fixed price. The money, the unlock and the
/// save are one purchase: a short purchase changes nothing (the purchase manager offers more money), a bought one
/// is whole even if the game is killed at once. The page opens again, showing what was bought.
/// </summary>
public class BtnUnlock : Component
{
    public enum Unlock { MAP = 0, LEVEL = 1 }

    public Unlock unlockType;

    public override void onClicked()
    {
        if (unlockType == Unlock.MAP) doUnlockMap();
        else doUnlockLevel();
    }

    public void doUnlockMap()
    {
        var game = Management.Instance.game;
        if (game?.purchaseManager?.makePurchase(Prices.UNLOCK_MAP, () => game.levelManager?.unlockCurrentSelectedMap()) == true)
            UI_MainManager.Instance.setMenu(UI_Menus.Menu.LEVELS_MAP);
    }

    public void doUnlockLevel()
    {
        var game = Management.Instance.game;
        if (game?.purchaseManager?.makePurchase(Prices.UNLOCK_LEVEL, () => game.levelManager?.unlockNextLevel()) == true)
            UI_MainManager.Instance.setMenu(UI_Menus.Menu.LEVELS);
    }
}

namespace Game;

/// <summary>
/// Credits game money: to the balance, to the running game's earnings, or both. The forms with a double-cash test
/// double the amount while the store's DOUBLE_CASH item is owned. Sums stop at the largest amount a balance holds.
/// Nothing here saves: the balance goes to the store with the next full save (a purchase, a game's end, the
/// application pausing).
/// </summary>
public class MoneyMakerManager : GameManager
{
    static GameDataObject gameData => DataCenter.Instance.gameData;

    public void addToTotalMoney(int amount) => gameData.totalMoney = added(gameData.totalMoney, amount);

    public void addToTotalMoney(int amount, bool checkDoubleCash) => addToTotalMoney(doubled(amount, checkDoubleCash));

    public void addToCurrentMoney(int amount) => gameData.currentMoney = added(gameData.currentMoney, amount);

    public void addToCurrentMoney(int amount, bool checkDoubleCash) => addToCurrentMoney(doubled(amount, checkDoubleCash));

    public void addToCurrentAndTotalMoney(int amount)
    {
        addToCurrentMoney(amount);
        addToTotalMoney(amount);
    }

    public void addToCurrentAndTotalMoney(int amount, bool checkDoubleCash) => addToCurrentAndTotalMoney(doubled(amount, checkDoubleCash));

    /// <summary>Whether DOUBLE_CASH is owned, as the store item reads it from the store record.</summary>
    public bool isDoubleCash() => DataCenter.Instance.storeData.getStoreItemClassic(StoreData.Classic.DOUBLE_CASH);

    int doubled(int amount, bool checkDoubleCash)
    {
        if (!checkDoubleCash || !isDoubleCash()) return amount;
        log("store DOUBLE_CASH bought, doubling cash");
        return added(amount, amount);
    }

    /// <summary>
    /// A sum of money that stops at the largest (and smallest) amount a balance can hold instead of wrapping round:
    /// a player near the top keeps the top, never a debt. Every credit of the game goes through here.
    /// </summary>
    public static int added(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);
}

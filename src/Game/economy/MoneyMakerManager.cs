using Engine;

namespace Game;

/// <summary>
/// Credits game money. <see cref="pay"/> is the one way the game pays the player (level cash, destination rewards,
/// the chest, gifts, reward targets, social items, rewarded videos): it credits, tells the player with a banner and
/// has every money label count up to the new balance. The plain forms below it only add; their double-cash forms
/// double the amount while the store's DOUBLE_CASH item is owned. Sums stop at the largest amount a balance holds.
/// </summary>
public class MoneyMakerManager : GameManager
{
    public delegate void MoneyPaidEventHandler(Payment payment);

    static readonly SceneEvent<MoneyPaidEventHandler> paid = new();

    /// <summary>Raised after a payment has been credited (and saved, when it saves at once).</summary>
    public static event MoneyPaidEventHandler? onMoneyPaid { add => paid.add(value); remove => paid.remove(value); }

    /// <summary>Seconds of real time the money labels take to count up to a new balance.</summary>
    public const float COUNT_UP_SECONDS = 1.2f;

    static GameDataObject gameData => DataCenter.Instance.gameData;

    int countUpFrom, countUpTo;
    double countUpStart = double.NegativeInfinity;

    /// <summary>
    /// Pays the player and saves at once, in one transaction with <paramref name="along"/> (what the payment is for:
    /// the gift marked claimed, the mission cleared), so a kill leaves both or neither and a payment the player saw is
    /// never lost; a level's cash is saved by the level's end that follows (<see cref="Payment.isSavedByTheGameEnd"/>).
    /// Earnings of the game under way (<see cref="Payment.isGameEarnings"/>) count into the game's money too. A
    /// negative amount is refused with a line: it would take money.
    /// </summary>
    public void pay(Payment payment, Action? along = null)
    {
        if (payment.amount < 0)
        {
            log("Refusing a payment of a negative amount: " + payment.amount + " (" + payment.source + ")");
            return;
        }
        // A payment during a count-up climbs on from where the labels are.
        int shownBefore = shownMoney;
        void credit()
        {
            if (payment.isGameEarnings) addToCurrentAndTotalMoney(payment.amount);
            else addToTotalMoney(payment.amount);
            along?.Invoke();
        }
        if (payment.isSavedByTheGameEnd) credit();
        else
            DB.inTransaction(() =>
            {
                credit();
                DataCenter.Instance.save();
            });
        log("Paid " + payment.amount + " (" + payment.source + "), total money: " + gameData.totalMoney);
        startCountUp(shownBefore, gameData.totalMoney);
        paid.handlers?.Invoke(payment);
        if (!payment.isGameEarnings)
            UI_MainManager.Instance.uiNotificationManager?.showNotificationGeneral(payment.headline, payment.text, payment.notificationFade, payment.notificationStay);
    }

    /// <summary>
    /// The balance the money labels show: after a payment it climbs from the balance before to the new one over
    /// <see cref="COUNT_UP_SECONDS"/> of real time, slowing towards the end; any other change (a purchase) shows at once.
    /// </summary>
    public int shownMoney
    {
        get
        {
            int total = gameData.totalMoney;
            if (total != countUpTo) return total;
            double t = (time.realTimeSinceStart - countUpStart) / COUNT_UP_SECONDS;
            if (t >= 1) return total;
            double eased = 1 - Math.Pow(1 - Math.Max(0, t), 3);
            return countUpFrom + (int)((countUpTo - (long)countUpFrom) * eased);
        }
    }

    void startCountUp(int from, int to)
    {
        countUpFrom = Math.Min(from, to);
        countUpTo = to;
        countUpStart = time.realTimeSinceStart;
    }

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

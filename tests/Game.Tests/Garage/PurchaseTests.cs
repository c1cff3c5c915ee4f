/*
 * Checks how credits leave through purchaseManager and come in through moneyMakerManager, each
 * time in a game that has run its first frame. Both work on the balances in
 * DataCenter.Instance.gameData, which the tests set directly beforehand. Refusals are told apart
 * by what they leave behind: the balance, the store file, the log and the pop-up.
 */
namespace Game.Tests.Garage;

/// <summary>The purchase gate and the money maker on the real scene and the real save.</summary>
public class PurchaseTests
{
    [Theory]
    [InlineData(1000, 1000, true, 0)]
    [InlineData(999, 1000, false, 999)]
    [InlineData(0, 0, true, 0)]
    [InlineData(5, 0, true, 5)]
    [InlineData(int.MinValue + 10, 100, false, int.MinValue + 10)]
    public void aPurchaseTakesTheWholePriceOrNothing(int balance, int price, bool bought, int left)
    {
        using var f = new TestGame();
        f.host.runFrame();
        DataCenter.Instance.gameData.totalMoney = balance;

        bool result = f.game.purchaseManager!.purchase(price);

        Assert.Equal(bought, result);
        Assert.Equal(left, DataCenter.Instance.gameData.totalMoney);
        // A successful purchase is in the store at once, also at price 0; a refused one leaves the store as it was.
        var stored = SaveFolder.readEntries(Path.Combine(f.dataDir, SceneSaveStore.FILE_NAME))["KeyTotalMoney_GameData"].value;
        // The balance was set in memory only, so after a refusal the file still holds the 0 of a
        // new save.
        Assert.Equal(bought ? left.ToString() : "0", stored);
    }

    [Fact]
    public void buyingACarThatIsAlreadyOwnedOrUnknownSpendsNothing()
    {
        using var f = new TestGame();
        f.host.runFrame();
        DataCenter.Instance.gameData.totalMoney = 1_000_000;

        Assert.False(f.game.purchaseManager!.purchaseCar(CarData.Cars.CAR_001));
        Assert.False(f.game.purchaseManager!.purchaseCar(CarData.Cars.CAR_020));

        Assert.Equal(1_000_000, DataCenter.Instance.gameData.totalMoney);
        Assert.Contains(f.lines, l => l == "PurchaseManager: This item is already purchased");
        Assert.Contains(f.lines, l => l == "GarageManager: Cannot find the car with ID: CAR_020");
    }

    [Fact]
    public void moneyIsCreditedToTheGameAndTheBalanceAndDoubledOnlyWhenAskedWithDoubleCashOwned()
    {
        using var f = new TestGame();
        f.host.runFrame();
        var money = f.game.moneyMakerManager!;
        money.addToCurrentAndTotalMoney(100);
        money.addToTotalMoney(10, true);
        DataCenter.Instance.storeData.setStoreItemClassic(StoreData.Classic.DOUBLE_CASH, true, false);
        money.addToTotalMoney(10, true);
        money.addToCurrentMoney(7, true);
        money.addToCurrentAndTotalMoney(1);

        // Current: 100, then 7 doubled to 14, then 1, makes 115. Total: 100, then 10 not yet
        // doubled, then 20 once the item is owned, then 1, makes 131.
        Assert.Equal((115, 131), (DataCenter.Instance.gameData.currentMoney, DataCenter.Instance.gameData.totalMoney));
        Assert.Equal(2, f.lines.Count(l => l == "MoneyMakerManager: store DOUBLE_CASH bought, doubling cash"));
    }

    [Fact]
    public void creditsStopAtTheLargestBalanceInsteadOfWrappingRound()
    {
        using var f = new TestGame();
        f.host.runFrame();
        var data = DataCenter.Instance.gameData;
        var money = f.game.moneyMakerManager!;
        data.totalMoney = int.MaxValue - 5;
        money.addToTotalMoney(10);
        data.currentMoney = int.MaxValue - 1;
        money.addToCurrentAndTotalMoney(3);
        DataCenter.Instance.storeData.setStoreItemClassic(StoreData.Classic.DOUBLE_CASH, true, false);
        // The doubling itself overflows here: 1,073,741,833 twice is 19 above the largest int. The
        // limit must therefore hold for the doubled amount as well as for the sum.
        money.addToCurrentMoney(int.MaxValue / 2 + 10, true);

        Assert.Equal((int.MaxValue, int.MaxValue), (DataCenter.Instance.gameData.currentMoney, DataCenter.Instance.gameData.totalMoney));
    }

    [Fact]
    public void aNegativePriceIsRefusedWithoutOfferingMoreCredits()
    {
        using var f = new TestGame();
        f.host.runFrame();
        DataCenter.Instance.gameData.totalMoney = 100;

        // A plain check that the balance covers the price would accept -50 and pay out 50. More
        // credits would not help either, so no pop-up may open.
        Assert.False(f.game.purchaseManager!.purchase(-50));

        Assert.Equal(100, DataCenter.Instance.gameData.totalMoney);
        Assert.Contains("PurchaseManager: Cannot purchase, the price is negative: -50", f.lines);
        Assert.Equal(UI_PopUps.PopUp.NONE, f.ui.uiPopUpManager!.currentPopUp);
    }
}

using Engine;

namespace Game.Tests.UI;

/// <summary>The offer of more credits on the real scene: opened by a purchase the money does not cover, closed by its own button.</summary>
public class MoreGoodsPopUpTests
{
    const string HOME = "Game/UI/Screen_MENU/Container/Menu_HOME/Container/Garage/";
    const string POP_UP = "Game/UI/PopUps/PopUp_MORE_GOODS/Container/Card/";

    /// <summary>The home page after the player pressed Buy on the second car with money for less than its price.</summary>
    static TestGame afterAShortPurchase()
    {
        var f = new TestGame();
        f.host.runFrame();
        DataCenter.Instance.gameData.totalMoney = 3200;
        f.host.click(HOME + "BtnNextCar");
        f.host.click(HOME + "CarCard/btnGarage");
        return f;
    }

    static UI_PopUp_MoreGoods moreGoods(TestGame f) =>
        (UI_PopUp_MoreGoods)f.ui.uiPopUpManager!.getUIPopUp(UI_PopUps.PopUp.MORE_GOODS)!;

    [Fact]
    public void theCloseButtonClosesThePopUpAndGivesTheHomePageBackItsPresses()
    {
        using var f = afterAShortPurchase();
        var closed = new List<UI_PopUps.PopUp>();
        UI_PopUp.onUIPopUpClosed += closed.Add;
        Assert.True(moreGoods(f).node.activeInHierarchy, "the short purchase did not open the pop-up");

        f.host.click(POP_UP + "BtnClose");

        Assert.Equal([UI_PopUps.PopUp.MORE_GOODS], closed);
        Assert.False(moreGoods(f).node.activeSelf);
        Assert.False(f.ui.uiPopUpManager!.mainContainer!.activeSelf);
        // Nothing dims or covers the page any more: its arrows walk on to the next car.
        f.host.click(HOME + "BtnNextCar");
        Assert.Equal(CarData.Cars.CAR_003, f.game.garageManager!.carSelected!.carID);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(950, "950")]
    [InlineData(48250, "48,250")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    public void theTotalShowsThePlayersMoneyInGroupsOfThreeDigits(int money, string shown)
    {
        using var f = new TestGame();
        f.host.runFrame();
        DataCenter.Instance.gameData.totalMoney = money;
        f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS);

        Assert.Equal(shown, moreGoods(f).lblTotalMoney!.text);
    }

    [Fact]
    public void whileOpenTheTotalFollowsMoneyEarnedWithinHalfASecondAndItOpensAgainOnTheNewTotal()
    {
        using var f = afterAShortPurchase();
        Assert.Equal("3,200", moreGoods(f).lblTotalMoney!.text);

        f.game.moneyMakerManager!.addToTotalMoney(10_000);
        f.host.runSeconds(0.5f);
        Assert.Equal("13,200", moreGoods(f).lblTotalMoney!.text);

        // Closed, it opens again on the right total.
        f.host.click(POP_UP + "BtnClose");
        f.game.moneyMakerManager!.addToTotalMoney(800);
        f.host.runSeconds(0.5f);
        f.ui.uiPopUpManager!.setPopUp(UI_PopUps.PopUp.MORE_GOODS);
        Assert.Equal("14,000", moreGoods(f).lblTotalMoney!.text);
    }
}

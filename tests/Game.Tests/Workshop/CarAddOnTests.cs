/*
 * Checks that an add-on bought with the page's own button is charged once, unlocked on the car,
 * kept in the save and offered as a button in play. Every test builds its own WorkshopGame, opens
 * the workshop or starts driving, then compares what the page shows with the money and the car's
 * components. Tests that are not about buying unlock the add-on directly on the car's manager
 * instead of going through the page.
 */
using Engine;

namespace Game.Tests.Workshop;

/// <summary>Nitro and damage repair bought on the modification page, and what they give in play.</summary>
public class CarAddOnTests
{
    static CarSettingAddOn addOn(WorkshopGame g, CarSettingsData.CarSettingAddOns kind) =>
        g.car.carSettings!.carSettingAddOnsManager!.getCarSettingAddOn(kind)!;

    [Theory]
    [InlineData(CarSettingsData.CarSettingAddOns.NITRO, "Row_NITRO")]
    [InlineData(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR, "Row_DAMAGE_REPAIR")]
    public void anAddOnIsBoughtOnceAndStaysBoughtAfterARestart(CarSettingsData.CarSettingAddOns kind, string row)
    {
        // Declared before both games, so it is disposed after them: the second game can know of
        // the purchase only through what the first left in this folder.
        using var folder = new SaveFolder();
        string dir = folder.path;
        int price;
        using (var g = new WorkshopGame(dir))
        {
            g.money = 20000;
            g.openWorkshop();
            price = addOn(g, kind).getCost();
            Assert.Equal(StringFormatter.getMoneyAsDollars(price), g.text(row + "/lbl" + kind + "Cost"));
            // Fetched before the press, because the purchase hides this node and its action is
            // called once more below.
            var button = g.node(row + "/BtnBuy");

            g.press(row + "/BtnBuy");

            Assert.Equal(20000 - price, g.money);
            Assert.True(addOn(g, kind).unlocked);
            Assert.False(button.activeInHierarchy);
            Assert.True(g.node(row + "/Owned").activeInHierarchy);
            if (kind == CarSettingsData.CarSettingAddOns.NITRO) Assert.True(g.car.vehicleNitro!.enabled);

            // The button is gone; its action, asked for again all the same, charges nothing.
            button.getComponent<BtnCarSettingAddOn>()!.onClicked();
            Assert.Equal(20000 - price, g.money);
        }
        using var again = new WorkshopGame(dir);
        Assert.True(addOn(again, kind).unlocked);
        Assert.Equal(20000 - price, again.money);
        // Both rows use this line: nitro is enabled after buying NITRO, and stays disabled when
        // only DAMAGE_REPAIR was bought.
        Assert.Equal(kind == CarSettingsData.CarSettingAddOns.NITRO, again.car.vehicleNitro!.enabled);
    }

    [Fact]
    public void aShortPurchaseOfAnAddOnChangesNothingAndOffersMoreCredits()
    {
        using var g = new WorkshopGame();
        // Has to stay below the nitro's price, or the purchase would go through and no pop-up
        // would open.
        g.money = 100;
        g.openWorkshop();
        g.press("Row_NITRO/BtnBuy");
        Assert.Equal(100, g.money);
        Assert.False(addOn(g, CarSettingsData.CarSettingAddOns.NITRO).unlocked);
        Assert.False(g.car.vehicleNitro!.enabled);
        Assert.Equal(UI_PopUps.PopUp.MORE_GOODS, g.game.ui.uiPopUpManager!.currentPopUp);
    }

    [Fact]
    public void inPlayOnlyTheButtonsOfBoughtAddOnsShow()
    {
        using var g = new WorkshopGame();
        g.startDriving();
        var part = g.scene.findFirst<UI_GamePlay_CarSettings>()!;
        Assert.True(part.node.activeInHierarchy);
        Assert.False(part.nitro!.activeInHierarchy);
        Assert.False(part.damageRepair!.activeInHierarchy);

        g.car.carSettings!.carSettingAddOnsManager!.unlockAddOn(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR);
        // The buttons are judged only after driving is started again, so this does not claim that
        // they appear at the moment of the unlock.
        g.startDriving();
        Assert.False(part.nitro!.activeInHierarchy);
        Assert.True(part.damageRepair!.activeInHierarchy);
    }

    [Fact]
    public void holdingTheRepairButtonInPlayMendsTheDamage()
    {
        using var g = new WorkshopGame();
        g.car.carSettings!.carSettingAddOnsManager!.unlockAddOn(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR);
        g.startDriving();
        var damage = g.car.vehicleDamager!;
        g.crashIntoWall();
        g.host.runSeconds(1f);
        float hurt = damage.damage;
        Assert.True(hurt > 0.05f, $"the car should be damaged, it has {hurt}");

        var button = g.scene.findFirst<UI_GamePlay_CarSettings>()!.damageRepair!;
        g.hold(button, 0.2f);
        float mended = damage.damage;
        // A hold of 0.2 s must mend at least 0.05: from a damage of 0.4, at most 0.35 may be left.
        // The assert on hurt above keeps this upper bound over zero.
        Assert.InRange(mended, 0f, hurt - 0.05f);
        Assert.False(damage.isRepairing, "letting go of the button stops the repair");
        g.host.runSeconds(1f);
        Assert.Equal(mended, damage.damage);

        // Damage divided by the rate is the time for a full repair: 0.4 at 0.2 per second takes 2
        // s, and half a second is added as margin.
        g.hold(button, hurt / damage.repairRate + 0.5f);
        Assert.Equal(0f, damage.damage);
    }
}

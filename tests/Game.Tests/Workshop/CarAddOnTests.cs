using Engine;

namespace Game.Tests.Workshop;

/// <summary>Nitro and damage repair bought on the modification page, and what they give in play.</summary>
public class CarAddOnTests
{
    static CarSettingAddOn addOn(WorkshopGame g, CarSettingsData.CarSettingAddOns kind) =>
        g.f.get(() => g.car.carSettings!.carSettingAddOnsManager!.getCarSettingAddOn(kind)!);

    [Theory]
    [InlineData(CarSettingsData.CarSettingAddOns.NITRO, "Row_NITRO")]
    [InlineData(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR, "Row_DAMAGE_REPAIR")]
    public void anAddOnIsBoughtOnceAndStaysBoughtAfterARestart(CarSettingsData.CarSettingAddOns kind, string row)
    {
        string dir = Directory.CreateTempSubdirectory("vexamond-add-on-").FullName;
        try
        {
            int price;
            using (var g = new WorkshopGame(dir))
            {
                g.money = 20000;
                g.openWorkshop();
                price = g.f.get(() => addOn(g, kind).getCost());
                Assert.Equal(StringFormatter.getMoneyAsDollars(price), g.text(row + "/lbl" + kind + "Cost"));
                var button = g.node(row + "/BtnBuy");

                g.press(row + "/BtnBuy");

                Assert.Equal(20000 - price, g.money);
                Assert.True(g.f.get(() => addOn(g, kind).unlocked));
                Assert.False(g.f.get(() => button.activeInHierarchy));
                Assert.True(g.f.get(() => g.node(row + "/Owned").activeInHierarchy));
                if (kind == CarSettingsData.CarSettingAddOns.NITRO) Assert.True(g.f.get(() => g.car.vehicleNitro!.enabled));

                // The button is gone; its action, asked for again all the same, charges nothing.
                g.f.run(() => button.getComponent<BtnCarSettingAddOn>()!.onClicked());
                Assert.Equal(20000 - price, g.money);
            }
            using var again = new WorkshopGame(dir);
            Assert.True(again.f.get(() => addOn(again, kind).unlocked));
            Assert.Equal(20000 - price, again.money);
            Assert.Equal(kind == CarSettingsData.CarSettingAddOns.NITRO, again.f.get(() => again.car.vehicleNitro!.enabled));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void aShortPurchaseOfAnAddOnChangesNothingAndOffersMoreCredits()
    {
        using var g = new WorkshopGame();
        g.money = 100;
        g.openWorkshop();
        g.press("Row_NITRO/BtnBuy");
        Assert.Equal(100, g.money);
        Assert.False(g.f.get(() => addOn(g, CarSettingsData.CarSettingAddOns.NITRO).unlocked));
        Assert.False(g.f.get(() => g.car.vehicleNitro!.enabled));
        Assert.Equal(UI_PopUps.PopUp.MORE_GOODS, g.f.get(() => g.f.ui.uiPopUpManager!.currentPopUp));
    }

    [Fact]
    public void inPlayOnlyTheButtonsOfBoughtAddOnsShow()
    {
        using var g = new WorkshopGame();
        g.startDriving();
        var part = g.f.get(() => g.scene.findFirst<UI_GamePlay_CarSettings>()!);
        Assert.True(g.f.get(() => part.node.activeInHierarchy));
        Assert.False(g.f.get(() => part.nitro!.activeInHierarchy));
        Assert.False(g.f.get(() => part.damageRepair!.activeInHierarchy));

        g.f.run(() => g.car.carSettings!.carSettingAddOnsManager!.unlockAddOn(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR));
        g.startDriving();
        Assert.False(g.f.get(() => part.nitro!.activeInHierarchy));
        Assert.True(g.f.get(() => part.damageRepair!.activeInHierarchy));
    }

    [Fact]
    public void holdingTheRepairButtonInPlayMendsTheDamage()
    {
        using var g = new WorkshopGame();
        g.f.run(() => g.car.carSettings!.carSettingAddOnsManager!.unlockAddOn(CarSettingsData.CarSettingAddOns.DAMAGE_REPAIR));
        g.startDriving();
        var damage = g.car.vehicleDamager!;
        var controller = g.car.vehicleController!;
        g.f.run(() =>
        {
            var wall = g.scene.createNode("Wall");
            wall.position = controller.node.position + controller.node.forward * 30 + new System.Numerics.Vector3(0, 1, 0);
            wall.rotation = controller.node.rotation;
            wall.addComponent<BoxCollider>().size = new System.Numerics.Vector3(20, 2, 1);
        });
        g.host.runUntil(() => { controller.throttleInput = 1f; return damage.damage > 0f; }, 15f);
        g.f.run(() => controller.throttleInput = 0f);
        g.host.runSeconds(1f);
        float hurt = g.f.get(() => damage.damage);
        Assert.True(hurt > 0.05f, $"the car should be damaged, it has {hurt}");

        var button = g.f.get(() => g.scene.findFirst<UI_GamePlay_CarSettings>()!.damageRepair!);
        g.hold(button, 0.2f);
        float mended = g.f.get(() => damage.damage);
        Assert.InRange(mended, 0f, hurt - 0.05f);
        Assert.False(g.f.get(() => damage.isRepairing), "letting go of the button stops the repair");
        g.host.runSeconds(1f);
        Assert.Equal(mended, g.f.get(() => damage.damage));

        g.hold(button, hurt / damage.repairRate + 0.5f);
        Assert.Equal(0f, g.f.get(() => damage.damage));
    }
}

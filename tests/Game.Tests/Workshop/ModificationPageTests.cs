/*
 * Opens the modification page over the garage and checks the menu, camera, money label and turning
 * car, then the way back to the home menu. The second test takes the settings away from the car
 * and calls the panels' refresh methods directly, to show that they keep their text and log a
 * warning.
 */
using Engine;

namespace Game.Tests.Workshop;

/// <summary>The modification page itself: how it opens over the garage, and what its panels do without a car to read.</summary>
public class ModificationPageTests
{
    [Fact]
    public void thePageOpensOverTheGarageSeenFromTheWorkshopsCameraAndClosesBackToHome()
    {
        using var g = new WorkshopGame();
        g.money = 12345;
        var menus = g.game.ui.uiMenuManager!;
        var camera = g.game.game.cameraManager!.mainCamera!.node;
        var point = g.game.game.garageManager!.modificationCameraPoint!;

        g.openWorkshop();

        Assert.Equal(UI_Menus.Menu.MODIFICATION, menus.currentMenu);
        // The menu's backdrop has to be off, or it would cover the garage that the camera has just
        // been moved to show.
        Assert.False(menus.menuBackground!.activeInHierarchy);
        Assert.True(System.Numerics.Vector3.Distance(point.position, camera.position) < 1e-3f);
        Assert.Equal("12,345", g.page.lblTotalMoney!.text);
        Assert.True(g.car.isRotate, "the car turns on its plinth so its paint and tyres show");

        g.host.click(g.node("Header/BtnBack"));
        Assert.Equal(UI_Menus.Menu.HOME, menus.currentMenu);
        Assert.True(System.Numerics.Vector3.Distance(g.game.game.garageManager!.cameraPoint!.position, camera.position) < 1e-3f);
    }

    [Fact]
    public void withoutCarSettingsThePanelsKeepWhatTheyShowAndTheUpgradesSaySo()
    {
        using var g = new WorkshopGame();
        g.openWorkshop();
        var levels = g.page.uiCarSettingLevels!;
        // Remembered while the settings are still there, so an unchanged text afterwards proves
        // that the refresh neither cleared nor rewrote the label.
        string cost = levels.lblMotorCost!.text;
        var settings = g.car.carSettings;
        g.car.carSettings = null;

        levels.checkCarSettingLevels();
        g.page.uiCarSettingAddOns!.checkCarSettingAddOns();

        Assert.Equal(cost, levels.lblMotorCost!.text);
        Assert.Contains(g.lines, l => l.EndsWith("WARNING: Car settings NULL, cannot update modification values / UI"));
        // Put back so that the game is disposed with the car as it was built.
        g.car.carSettings = settings;
    }
}

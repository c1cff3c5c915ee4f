/*
 * Plays the garage as a player would: launched() runs the first frame, press() clicks buttons of
 * the home menu by node name, and shown() and text() read back the selected car and the labels.
 * The results are also checked in DataCenter.Instance, which holds the player's car, the money and
 * the locks. Tests about saving start a second game over the same SaveFolder, and must dispose the
 * first before doing so.
 */
using Engine;

namespace Game.Tests.Garage;

/// <summary>The garage on the real scene: the home menu opened by the launch, its real buttons pressed.</summary>
public class GarageTests
{
    /// <summary>The game after its first frame: the home menu is open over the garage.</summary>
    static TestGame launched(string? dataDir = null)
    {
        var f = new TestGame(dataDir);
        f.host.runFrame();
        return f;
    }

    static Car shown(TestGame f) => f.game.garageManager!.carSelected!;

    /// <summary>
    /// Searches below the home menu only, so a pop-up's button cannot be pressed with it. A wrong
    /// name fails the test here. Names must match the nodes exactly, including the lower-case
    /// "btnGarage".
    /// </summary>
    static void press(TestGame f, string buttonName) =>
        f.host.click(f.scene.findFirst<UI_Menu_Home>()!.node.findDescendant(buttonName)!);

    static string text(TestGame f, Func<UI_CarData, Label?> label) => label(f.scene.findFirst<UI_CarData>()!)!.text;

    [Fact]
    public void firstLaunchShowsTheStarterCarUnlockedAndInUseAndEveryOtherCarLocked()
    {
        using var f = launched();

        var car = shown(f);
        Assert.Equal(CarData.Cars.CAR_001, car.carID);
        Assert.False(car.isCarLocked);
        var cars = f.game.garageManager!.carList;
        // Compares the order as well as the content, since stepping through the cars relies on the
        // garage keeping the catalogue's order.
        Assert.Equal(TestGame.catalogue.cars.Select(c => c.carID), cars.Select(c => c.carID));
        Assert.All(cars.Skip(1), c => Assert.True(c.isCarLocked, c.carID + " should be locked"));
        Assert.Equal("Pica", text(f, h => h.lblCarName));
        Assert.Equal("Owned", text(f, h => h.lblCarCost));
        Assert.True(f.scene.findFirst<UI_CarData>()!.lblUsingCar!.activeInHierarchy);
        // The panel shows either the mark for the car in use or the button to buy or use it; for
        // the player's own car the button goes away.
        Assert.False(f.scene.findFirst<UI_CarData>()!.btnGarage!.node.activeInHierarchy);
    }

    [Fact]
    public void aStoredPlayersCarTheGarageLacksGivesWayToTheFirstUnlockedCar()
    {
        using var folder = new SaveFolder();
        // Guards the test's premise: if CAR_015 joined the catalogue, the fallback would no longer
        // be reached and another missing id would be needed.
        Assert.DoesNotContain(TestGame.catalogue.cars, c => c.carID == CarData.Cars.CAR_015);
        using (launched(folder.path)) DataCenter.Instance.playerData.setPlayerCar(CarData.Cars.CAR_015, true);

        using var again = launched(folder.path);

        Assert.Equal(CarData.Cars.CAR_001, shown(again).carID);
        // The fallback must also replace the id in the player data, not just the car on show, or
        // the two would disagree.
        Assert.Equal(CarData.Cars.CAR_001, DataCenter.Instance.playerData.playerCar);
        Assert.Equal("Pica", text(again, h => h.lblCarName));
        Assert.Contains("GarageManager: Player car CAR_015 is not in the garage, using CAR_001 instead", again.lines);
    }

    [Fact]
    public void onlyTheCarOnShowHasItsMeshesBuiltUntilTheNextIsShown()
    {
        using var f = launched();
        // A car's "Model" child exists only once its meshes have been built, so its presence tells
        // whether that work was done.
        static bool hasModel(Car c) => c.node.findChild("Model") != null;

        var cars = f.game.garageManager!.carList;
        Assert.Equal(new[] { CarData.Cars.CAR_001 }, cars.Where(hasModel).Select(c => c.carID));

        press(f, "BtnNextCar");
        var next = shown(f);
        Assert.True(hasModel(next), "the car shown next gets its model");
        // Two, not one: the starter keeps its model after it leaves the show, so going back needs
        // no rebuild.
        Assert.Equal(2, cars.Count(hasModel));
        Assert.All(next.model!.wheels, w => Assert.NotNull(w.findChild("Tyre")));
    }

    [Fact]
    public void nextAndPreviousWalkThroughTheCatalogueAndWrapAtBothEnds()
    {
        using var f = launched();
        var order = TestGame.catalogue.cars.Select(c => c.carID).ToList();

        var seen = new List<CarData.Cars>();
        for (int i = 0; i < order.Count; i++)
        {
            press(f, "BtnNextCar");
            seen.Add(shown(f).carID);
        }
        // With cars A, B and C, three presses from A must show B, C, A. The last press tests the
        // wrap at the end.
        Assert.Equal(order.Skip(1).Append(order[0]), seen);

        // The walk ended on the first car, so a single step back tests the wrap at the start.
        press(f, "BtnPreviousCar");
        Assert.Equal(order[^1], shown(f).carID);
        Assert.Equal(TestGame.catalogue.cars[^1].name, text(f, h => h.lblCarName));
        // Walking through the list must switch each left car off, or several would stand on the
        // same spot.
        Assert.Equal(1, f.scene.findFirst<Vehicles.VehicleManager>()!.vehicles.Count(v => v.node.activeSelf));
    }

    [Fact]
    public void usingALockedCarChangesNothing()
    {
        using var f = launched();
        press(f, "BtnNextCar");

        // Calls the manager directly because the button offers to buy a locked car, and the
        // refusal inside useCar would not be reached through it.
        f.game.garageManager!.useCar();

        Assert.Equal(CarData.Cars.CAR_002, shown(f).carID);
        Assert.True(shown(f).isCarLocked);
        Assert.Equal(CarData.Cars.CAR_001, DataCenter.Instance.playerData.playerCar);
        Assert.Contains(f.lines, l => l.StartsWith("GarageManager: Cannot use car, it is locked: CAR_002"));
    }

    [Fact]
    public void buyingWithTooLittleMoneyChangesNothingAndAsksForMoreWithTheShortfall()
    {
        using var f = launched();
        // One credit below the 12,000 that CAR_002 costs, so an off-by-one in the comparison would
        // let the purchase through.
        DataCenter.Instance.gameData.totalMoney = 11999;
        press(f, "BtnNextCar");
        Assert.Equal("Buy", text(f, h => h.lblBtnBuyCar));

        press(f, "btnGarage");

        Assert.True(shown(f).isCarLocked);
        Assert.Equal(11999, DataCenter.Instance.gameData.totalMoney);
        Assert.Equal(CarData.Cars.CAR_001, DataCenter.Instance.playerData.playerCar);
        // The offer of more credits is the pop-up on screen, over the home page, with the balance the purchase found.
        var popUps = f.ui.uiPopUpManager!;
        Assert.Equal(UI_PopUps.PopUp.MORE_GOODS, popUps.currentPopUp);
        var moreGoods = Assert.IsType<UI_PopUp_MoreGoods>(popUps.currentPopUpOnScreen);
        Assert.True(moreGoods.node.activeInHierarchy && moreGoods.mainContainer!.activeInHierarchy);
        Assert.Equal(UI_Menus.Menu.HOME, f.ui.uiMenuManager!.currentMenu);
        Assert.Equal("11,999", moreGoods.lblTotalMoney!.text);
        // Copies the queue so it can be examined; Assert.Single then also proves that the refusal
        // queued just one notification.
        var note = f.ui.uiNotificationManager!.queuedNotificationDataList.ToArray();
        var general = Assert.IsType<UI_Notification_General_Data>(Assert.Single(note));
        Assert.Equal(("Not enough Credits", "Cost: 12,000 - Total Money: 11,999"), (general.headline, general.text));
        Assert.Equal((0.5f, 3f), (general.timeFade, general.timeStay));
    }

    /// <summary>Buys CAR_002 with 12,500 in a fresh folder; the game is left running for the caller to end.</summary>
    static TestGame boughtSecondCar(string dir)
    {
        var f = launched(dir);
        DataCenter.Instance.gameData.totalMoney = 12500;
        press(f, "BtnNextCar");
        press(f, "btnGarage");
        return f;
    }

    [Fact]
    public void buyingWithEnoughMoneyUnlocksSelectsAndKeepsTheCarAcrossARestart()
    {
        using var folder = new SaveFolder();
        using (var f = boughtSecondCar(folder.path))
        {
            var car = shown(f);
            Assert.Equal(CarData.Cars.CAR_002, car.carID);
            Assert.False(car.isCarLocked);
            Assert.Equal(CarData.Cars.CAR_002, DataCenter.Instance.playerData.playerCar);
            // 12,500 less the price of 12,000. A second charge for the same press would show here.
            Assert.Equal(500, DataCenter.Instance.gameData.totalMoney);
            Assert.Equal("Owned", text(f, h => h.lblCarCost));
            Assert.True(f.scene.findFirst<UI_CarData>()!.lblUsingCar!.activeInHierarchy);
            // Runs the quit hooks, as a normal exit does, before the game is disposed. The next
            // test leaves this step out on purpose.
            f.scene.appQuitting();
        }
        using (var again = launched(folder.path))
        {
            Assert.Equal(CarData.Cars.CAR_002, shown(again).carID);
            Assert.False(shown(again).isCarLocked);
            Assert.Equal(500, DataCenter.Instance.gameData.totalMoney);
            Assert.Equal("Brisa", text(again, h => h.lblCarName));
        }
    }

    [Fact]
    public void aPurchaseIsSavedAtOnceSoAKillRightAfterItLosesNeitherTheCarNorTheMoney()
    {
        using var folder = new SaveFolder();
        // Disposed without the quit hooks: as if the process were killed.
        using (boughtSecondCar(folder.path)) { }
        using var again = launched(folder.path);
        // Lock, money and player's car are separate entries, so each is checked: a purchase saved
        // in part could keep the car but lose the charge, or the reverse.
        Assert.False(again.game.garageManager!.getCarByID(CarData.Cars.CAR_002)!.isCarLocked);
        Assert.Equal(500, DataCenter.Instance.gameData.totalMoney);
        Assert.Equal(CarData.Cars.CAR_002, DataCenter.Instance.playerData.playerCar);
        Assert.Equal(CarData.Cars.CAR_002, shown(again).carID);
    }

    [Fact]
    public void aLockedCarWhosePartsAreAllCollectedUnlocksWhenShownButIsNotMadeThePlayersCar()
    {
        using var f = launched();
        var built = TestGame.catalogue.cars.First(c => c.buildParts.Count > 0);
        // Writes the parts straight into the data, past the car's own collecting call, so the car
        // stays locked until the garage shows it.
        foreach (var part in built.buildParts) DataCenter.Instance.carBuildData.setCarBuildPartCondition(built.carID, part.partID, true, false);
        // Starts as true so that the test also fails if the car is never announced.
        bool lockedWhenAnnounced = true;
        // Notes the lock at the moment of the event. The unlock must come before the announcement,
        // because listeners such as the panel would otherwise draw the car as locked.
        GarageManager.onSetCar += (car, _) => { if (car.carID == built.carID) lockedWhenAnnounced = car.isCarLocked; };

        while (shown(f).carID != built.carID) press(f, "BtnNextCar");

        Assert.False(shown(f).isCarLocked);
        Assert.False(lockedWhenAnnounced);
        Assert.False(DataCenter.Instance.carData.getCarLockCondition(built.carID));
        Assert.Equal(CarData.Cars.CAR_001, DataCenter.Instance.playerData.playerCar);
        // Unlocking by parts leaves the choice to the player, so the button offers to use the car
        // and the player's car stays CAR_001.
        Assert.Equal("Use Car", text(f, h => h.lblBtnBuyCar));
        // A part without a carPart has nothing to show on the car and is left out.
        Assert.All(shown(f).carBuild!.carParts.Where(p => p.carPart != null), p => Assert.True(p.carPart!.activeSelf));
    }

    [Fact]
    public void aCarBuiltFromPartsShowsItsPictureHowFarItsBuildHasComeAndOnlyItsCollectedPieces()
    {
        using var f = launched();
        // Needs two parts with a visible piece: one is collected and the other is not, so both
        // states can be compared on the same model.
        var built = TestGame.catalogue.cars.First(c => c.buildParts.Count(p => p.piece != null) >= 2);
        var pieced = built.buildParts.Where(p => p.piece != null).ToList();
        DataCenter.Instance.carBuildData.setCarBuildPartCondition(built.carID, pieced[0].partID, true, false);
        var pictures = f.game.garageManager!.carPictures!;
        // No picture exists yet, which proves that the launch does not draw them in advance.
        Assert.Equal(0, pictures.count);

        while (shown(f).carID != built.carID) press(f, "BtnNextCar");

        Assert.True(shown(f).isCarLocked);
        var panel = f.scene.findFirst<UI_CarBuildData>()!;
        // The card shows the car's picture, drawn on first show from its model: the car fills the middle in its
        // paint, the corners are clear; the small one is the same picture, and showing the car again draws nothing.
        var picture = panel.spriteVehicle!.image!;
        Assert.Same(picture, panel.spriteVehicleMini!.image);
        Assert.Equal(Color.white, panel.spriteVehicle.color);
        Assert.Equal(0f, picture.pixels![0].a);
        Assert.Equal(0f, picture.pixels[^1].a);
        // Pixels lie row by row, so the centre is half the rows times the width plus half a row:
        // for 100 by 60, 30 * 100 + 50 = 3050.
        var middle = picture.pixels[picture.height / 2 * picture.width + picture.width / 2];
        Assert.Equal(1f, middle.a);
        Assert.True(picture.pixels.Count(p => p.a > 0.5f) > picture.pixels.Length / 6, "the car fills the picture");
        HexColor.tryParse(built.body.color, out var paint);
        // Light and shade scale red and green alike, so their ratio is compared with the paint's
        // instead of the colours themselves. For paint with 0.8 red and 0.4 green the ratio is 2,
        // and a pixel between 1.7 and 2.3 passes. The floor of 0.01 avoids dividing by zero.
        Assert.Contains(picture.pixels, p => p.a == 1f && MathF.Abs(p.r / MathF.Max(p.g, 0.01f) - paint.X / MathF.Max(paint.Y, 0.01f)) < 0.15f * paint.X / MathF.Max(paint.Y, 0.01f));
        // Moves off the car first; otherwise the loop below would end at once and the car would
        // not be shown a second time.
        press(f, "BtnNextCar");
        while (shown(f).carID != built.carID) press(f, "BtnNextCar");
        // The same object, not just an equal one, shows that the picture was kept and not drawn
        // again.
        Assert.Same(picture, panel.spriteVehicle.image);
        Assert.Null(pictures.pictureOf("NO_SUCH_CAR"));
        Assert.True(panel.carBUildData_Progress!.activeInHierarchy);
        Assert.False(panel.carBuildData_Desc!.activeSelf);
        Assert.Equal(built.buildParts.Count.ToString(), panel.lblCarPartCount!.text);
        // The label lists the missing parts in catalogue order, each followed by a line break, the
        // last one too.
        Assert.Equal(string.Concat(built.buildParts.Where(p => p.partID != pieced[0].partID).Select(p => p.name + "\n")), panel.lblCarPartsToBeCollected!.text);
        var model = shown(f).model!;
        Assert.True(model.pieceNode(pieced[0].piece!.Value)!.activeSelf);
        Assert.False(model.pieceNode(pieced[1].piece!.Value)!.activeSelf);
    }

    [Fact]
    public void aPlacedVehicleStandsAtTheSpawnNodeAndFacesTheWayItFaces()
    {
        using var f = launched();
        var spawn = f.scene.createNode("Spawn");
        spawn.position = new System.Numerics.Vector3(40, 3, -25);
        // A quarter turn, so a vehicle that takes over only the position would face the wrong way
        // and fail.
        spawn.rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, MathF.PI / 2);

        f.game.garageManager!.setPlayerCarForGamePlay();
        f.game.vehicleManagerAdapter!.positionVehicle(spawn, spawn);

        var vehicle = f.game.vehicleManagerAdapter!.selectedVehicle!.node;
        Assert.Equal(spawn.position, vehicle.position);
        // The heading is computed from a rotation and may differ by rounding, so it gets a small
        // tolerance, unlike the position above.
        Assert.True(System.Numerics.Vector3.Distance(spawn.forward, vehicle.forward) < 1e-4f, $"faces {vehicle.forward}, not {spawn.forward}");
        Assert.True(f.game.vehicleManagerAdapter!.selectedVehicleAudio!.enabled);
    }
}

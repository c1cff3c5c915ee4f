/*
 * Buys upgrades through the page's own buttons and compares price, level, saved record and driving
 * figures. A figure is measured twice: the game's lab gives the promise for the present setup and
 * the one a level up, then after the press a separate track measures the car as it stands. The lab
 * must have finished first, so waitForFigures comes before promised, which asserts that both runs
 * are there. The theory closes its first game before opening a second on the same folder, carrying
 * over only the level and the last promise.
 */
using Xunit.Abstractions;
using K = Game.CarSettingsData.CarSettingLevels;

namespace Game.Tests.Workshop;

/// <summary>
/// Upgrades bought on the modification page: each line's price is taken, its level rises, and the car then does what
/// the page said it would, as a fresh measurement on the test track (and one after a restart) shows.
/// </summary>
public class TuningPurchaseTests(ITestOutputHelper output)
{
    static CarSettingLevel lineOf(WorkshopGame g, K kind) => g.car.carSettings!.carSettingLevelsManager!.getCarSettingLevel(kind)!;

    /// <summary>The line's figure now and after its next level, as the page measured them.</summary>
    static (float now, float next) promised(WorkshopGame g, K kind)
    {
        var line = lineOf(g, kind);
        var run = TuningEffect.runOf(kind);
        var setup = TuningSetup.read(g.car.vehicleController!);
        Assert.True(g.lab.tryRun(g.car.carID, setup, run, out var now));
        // The next level goes into the setup handed to the lab, while the line keeps its own
        // level. The line must therefore still have a level above it.
        Assert.True(g.lab.tryRun(g.car.carID, line.withLevel(setup, line.level + 1), run, out var next));
        return (TuningEffect.figureOf(kind, now), TuningEffect.figureOf(kind, next));
    }

    /// <summary>
    /// The margin scales with the promise: 50 allows 49 to 51, and a promise of 0 allows only 0.
    /// </summary>
    static void assertWithin2Percent(float expected, float actual, string what) =>
        Assert.True(MathF.Abs(actual - expected) <= 0.02f * MathF.Abs(expected), $"{what}: the page said {expected}, the car does {actual}");

    [Theory]
    [InlineData(K.MOTOR)]
    [InlineData(K.GRIP)]
    [InlineData(K.BRAKE)]
    [InlineData(K.ACCELERATION)]
    [InlineData(K.STEERING_ASSIST)]
    [InlineData(K.ANTI_ROLL)]
    public void anUpgradeBoughtOnThePageChargesItsPriceRaisesTheLevelAndDoesWhatThePageSaid(K kind)
    {
        using var folder = new SaveFolder();
        string dir = folder.path;
        string row = "Row_" + kind;
        float lastPromise;
        int level;
        using (var g = new WorkshopGame(dir))
        {
            g.money = 1_000_000;
            g.openWorkshop();
            g.waitForFigures();
            var line = lineOf(g, kind);
            // Read before the press, because afterwards the line may ask the price of its
            // following level.
            int price = line.getCost();
            Assert.Equal(StringFormatter.getMoneyAsDollars(price), g.text(row + "/lblCost"));
            var (now, next) = promised(g, kind);
            Assert.Equal(TuningEffect.describe(kind, now, next), g.text(row + "/Effect"));
            output.WriteLine($"{kind}: the page shows \"{g.text(row + "/Effect")}\" for {price}");

            g.press(row + "/BtnUpgrade");

            Assert.Equal(1_000_000 - price, g.money);
            Assert.Equal(2, line.level);
            Assert.Equal(2, DataCenter.Instance.carSettingsData.getCarSettingLevel(CarData.Cars.CAR_001, kind));
            float measured = TuningEffect.figureOf(kind, g.measureNow(TuningEffect.runOf(kind)));
            assertWithin2Percent(next, measured, kind + " after one level");
            // The 2 percent check alone could pass an upgrade that did nothing: with 100 now and
            // 101 promised, an unchanged 100 is within 2.02.
            Assert.True(TuningEffect.lowerIsBetter(kind) ? measured < now : measured > now, $"{kind}: {now} became {measured}");

            // Up to the top: then the button and the price go, the mark shows, and a further request costs nothing.
            var button = g.node(row + "/BtnUpgrade");
            lastPromise = next;
            while (button.activeInHierarchy)
            {
                // Only the last purchase needs a fresh promise. With a top level of 5 it is taken
                // at level 4; with a top of 2 the loop never runs and the first promise stands.
                if (line.level + 1 == line.getMaxLevel())
                {
                    g.waitForFigures();
                    lastPromise = promised(g, kind).next;
                }
                g.press(row + "/BtnUpgrade");
            }
            level = line.level;
            Assert.Equal(line.getMaxLevel(), level);
            Assert.False(g.node(row + "/Cost").activeInHierarchy);
            Assert.True(g.node(row + "/Maxed").activeInHierarchy);
            int left = g.money;
            // The button is hidden by now, so its handler is called directly to show that the
            // purchase itself is refused.
            button.getComponent<BtnCarSettingLevel>()!.onClicked();
            Assert.Equal(left, g.money);
            Assert.Equal(level, line.level);
            var notice = g.game.ui.uiNotificationManager!.queuedNotificationDataList.OfType<UI_Notification_General_Data>().Last();
            Assert.Equal(("Modification level is maxed", "This component is fully modified"), (notice.headline, notice.text));
        }
        // The car a restart builds from the save is the car the last purchase promised.
        using var again = new WorkshopGame(dir);
        Assert.Equal(level, lineOf(again, kind).level);
        assertWithin2Percent(lastPromise, TuningEffect.figureOf(kind, again.measureNow(TuningEffect.runOf(kind))), kind + " at the top after a restart");
    }

    [Fact]
    public void aShortPurchaseOfAnUpgradeChangesNothing()
    {
        using var g = new WorkshopGame();
        g.money = 10;
        g.openWorkshop();
        // Compared by value after the press, so an upgrade applied to the car without being paid
        // for would show.
        var before = TuningSetup.read(g.car.vehicleController!);
        g.press("Row_MOTOR/BtnUpgrade");
        Assert.Equal(10, g.money);
        Assert.Equal(1, lineOf(g, K.MOTOR).level);
        Assert.Equal(before, TuningSetup.read(g.car.vehicleController!));
        Assert.Equal(UI_PopUps.PopUp.MORE_GOODS, g.game.ui.uiPopUpManager!.currentPopUp);
    }
}

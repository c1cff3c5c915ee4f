/*
 * Follows a paint or tyre from a button press, or a direct call to the changes manager, to the
 * model's materials, the page's labels and the save. Expected colours are parsed from the
 * catalogue by paintOf and matched channel by channel by assertColor, so the tests hold no colours
 * of their own. They do rely on the catalogue's order and count of paints, with 14 as the last
 * index.
 */
using Engine;

namespace Game.Tests.Workshop;

/// <summary>Paint and tyres, changed with the modification page's own buttons, on the model and in the save.</summary>
public class CarChangeTests
{
    static Color paintOf(int index)
    {
        HexColor.tryParse(WorkshopGame.catalogue.paints[index].color, out var c);
        return new Color(c.X, c.Y, c.Z);
    }

    /// <summary>
    /// The tolerance of 1e-4 absorbs float rounding yet is far below one step of an 8-bit channel
    /// (about 0.004), so neighbouring colours still differ. Only the actual colour's alpha is
    /// checked, and it must be exactly 1.
    /// </summary>
    static void assertColor(Color expected, Color actual)
    {
        Assert.True(MathF.Abs(expected.r - actual.r) < 1e-4f && MathF.Abs(expected.g - actual.g) < 1e-4f && MathF.Abs(expected.b - actual.b) < 1e-4f && actual.a == 1f,
            $"expected {expected}, the paint is {actual}");
    }

    [Fact]
    public void aPaintAndATyreChosenOnThePageShowOnTheModelAtOnceAndAfterARestart()
    {
        using var folder = new SaveFolder();
        string dir = folder.path;
        var kitTextures = CarTyreTextures.names;
        using (var g = new WorkshopGame(dir))
        {
            g.openWorkshop();
            g.press("Paint/Swatch_11");
            // An unchanged tyre counts as index 0, so two steps lead through 1 to 2, the texture
            // expected below.
            g.press("Tyres/BtnNextTYRE");
            g.press("Tyres/BtnNextTYRE");

            var model = g.car.model!;
            assertColor(paintOf(11), model.bodyMaterial.color);
            Assert.Equal("Tyre " + kitTextures[2], model.tyreMaterial.texture!.name);
            Assert.Equal(WorkshopGame.catalogue.paints[11].name, g.text("Paint/lblCOLORName"));
            Assert.Equal(kitTextures[2], g.text("Tyres/lblTYREName"));
            Assert.Equal(3f, g.page.uiCarSettingChanges!.swatches[11].borderWidth);
            // Disposed without the quit hooks: the change was saved when it was made.
        }
        using var again = new WorkshopGame(dir);
        var car = again.car;
        assertColor(paintOf(11), car.model!.bodyMaterial.color);
        Assert.Equal("Tyre " + kitTextures[2], car.model!.tyreMaterial.texture!.name);
        // Only that car changed: the others keep their own paint.
        var other = again.game.game.garageManager!.getCarByID(CarData.Cars.CAR_002)!;
        HexColor.tryParse(WorkshopGame.catalogue.find("CAR_002")!.body.color, out var own);
        assertColor(new Color(own.X, own.Y, own.Z), other.model!.bodyMaterial.color);
    }

    [Fact]
    public void stepsThroughThePaintsWrapAtBothEndsAndStartFromTheFirst()
    {
        using var g = new WorkshopGame();
        g.openWorkshop();
        var model = g.car.model!;
        // Until a paint is chosen the body wears the colour of the car's own catalogue entry,
        // which is not looked up among the numbered paints.
        HexColor.tryParse(WorkshopGame.catalogue.find("CAR_001")!.body.color, out var factory);
        assertColor(new Color(factory.X, factory.Y, factory.Z), model.bodyMaterial.color);
        Assert.Equal("Factory paint", g.text("Paint/lblCOLORName"));

        // From the factory paint, "previous" also starts at the first paint, not the last.
        g.press("Paint/BtnPreviousCOLOR");
        assertColor(paintOf(0), model.bodyMaterial.color);
        g.press("Paint/BtnPreviousCOLOR");
        // One step back from index 0 lands on the last paint, 14, and the step forward below
        // returns to 0.
        assertColor(paintOf(14), model.bodyMaterial.color);
        g.press("Paint/BtnNextCOLOR");
        assertColor(paintOf(0), model.bodyMaterial.color);
    }

    [Fact]
    public void aVariantOutsideTheListIsRefusedAndTheCarKeepsWhatItWears()
    {
        using var g = new WorkshopGame();
        var changes = g.car.carSettings!.carSettingChangesManager!;
        // A valid choice comes first, so that the refusals have something to preserve. Of the two
        // bad indexes, 15 is one past the last paint and -1 is one before the first tyre.
        changes.change(CarSettingsData.CarSettingChanges.COLOR, 3);
        changes.change(CarSettingsData.CarSettingChanges.COLOR, 15);
        changes.change(CarSettingsData.CarSettingChanges.TYRE, -1);
        assertColor(paintOf(3), g.car.model!.bodyMaterial.color);
        Assert.Contains(g.lines, l => l.EndsWith("CAR_001, COLOR: Index out of array: 15"));
        Assert.Contains(g.lines, l => l.EndsWith("CAR_001, TYRE: Index out of array: -1"));
        // The save is read as well as the model: a refused index must not be stored, or it would
        // come back at the next start.
        Assert.Equal(3, DataCenter.Instance.carSettingsData.getCarSettingChange(CarData.Cars.CAR_001, CarSettingsData.CarSettingChanges.COLOR));
    }

    [Fact]
    public void aTyreNeverChangedCountsAsThePatternItWearsSoTheFirstStepShowsADifferentOne()
    {
        using var g = new WorkshopGame();
        var tyre = (CarSettingChange_Tyre)g.car.carSettings!.carSettingChangesManager!.getCarSettingChange(CarSettingsData.CarSettingChanges.TYRE)!;
        var before = g.car.model!.tyreMaterial.texture;
        // The live index and the saved one differ on purpose: the save keeps -1 for a tyre never
        // changed, while the live object reports pattern 0, which the car already wears.
        Assert.Equal(0, tyre.index);
        Assert.Equal(-1, DataCenter.Instance.carSettingsData.getCarSettingChange(CarData.Cars.CAR_001, CarSettingsData.CarSettingChanges.TYRE));

        g.openWorkshop();
        // Counted from -1, this step would land on 0 and put on the texture already worn, so the
        // press would seem to do nothing. Counted from 0 it reaches 1.
        g.press("Tyres/BtnNextTYRE");
        Assert.NotSame(before, g.car.model!.tyreMaterial.texture);
    }

    [Fact]
    public void aDentedCarRepaintedStaysDentedInItsNewColourAndMendsToIt()
    {
        using var g = new WorkshopGame();
        g.startDriving();
        var damage = g.car.vehicleDamager!;
        g.crashIntoWall();

        // The repaint comes while the dent is still there, so the damage darkening has to be
        // worked out from the new colour and not from the one before it.
        g.car.carSettings!.carSettingChangesManager!.change(CarSettingsData.CarSettingChanges.COLOR, 7);
        var paint = g.car.model!.bodyMaterial.color;
        var blue = paintOf(7);
        Assert.True(paint.b < blue.b && paint.b > 0, $"the dented panel should be a darkened blue, it is {paint}");

        damage.isRepairing = true;
        // The repair runs on the flag alone, without the play button, and three seconds must be
        // enough to mend the whole crash, since the colour has to match the clean paint.
        g.host.runSeconds(3f);
        assertColor(blue, g.car.model!.bodyMaterial.color);
    }
}

using Engine;
using Xunit.Abstractions;

namespace Game.Tests.Workshop;

/// <summary>The nitro in play: the button's kick and its cool-down, the key in both modes, and what the player sees and hears.</summary>
public class NitroTests(ITestOutputHelper output)
{
    /// <summary>A game with nitro bought on the page and the car cruising at 60 km/h on the tarmac.</summary>
    static WorkshopGame cruisingWithNitro()
    {
        var g = new WorkshopGame();
        g.money = 10000;
        g.openWorkshop();
        g.press("Row_NITRO/BtnBuy");
        g.startDriving();
        g.cruiseAt(60f);
        return g;
    }

    /// <summary>Speed gained over a second with the throttle held where it was: what a boost adds, less the drag.</summary>
    static float gainInOneSecond(WorkshopGame g, Action boost)
    {
        float throttle = g.f.get(() => g.car.vehicleController!.throttleInput);
        float before = g.kmh;
        boost();
        g.host.runUntil(() => { g.car.vehicleController!.throttleInput = throttle; return false; }, 1f);
        return g.kmh - before;
    }

    [Fact]
    public void theNitroButtonKicksTheCarForwardAndThenWaitsForItsCoolDown()
    {
        using var g = cruisingWithNitro();
        var part = g.f.get(() => g.scene.findFirst<UI_GamePlay_CarSettings>()!);
        Assert.True(g.f.get(() => part.nitro!.activeInHierarchy));
        var nitro = g.car.vehicleNitro!;
        float value = WorkshopGame.catalogue.nitro.value;

        float unboosted = gainInOneSecond(g, () => { });
        float boosted = gainInOneSecond(g, () => g.host.click(part.nitro!));
        output.WriteLine($"in one second from 60 km/h: {unboosted:F2} km/h without nitro, {boosted:F2} km/h with a press of NITRO");
        // The kick is the nitro's value in m/s; drag and the tyres take a little of it back within the second.
        Assert.InRange(boosted - unboosted, value * 3.6f * 0.8f, value * 3.6f * 1.05f);

        // Within the cool-down a press does nothing, and the button shows the cool-down filling up.
        var fill = g.f.get(() => part.btnNitro!.spriteFill!);
        Assert.InRange(g.f.get(() => fill.fillAmount), 0.2f, 0.6f);
        float during = gainInOneSecond(g, () => g.host.click(part.nitro!));
        Assert.True(during - unboosted < 1f, $"a press during the cool-down added {during - unboosted:F1} km/h");

        g.holdSpeed(60f, nitro.coolDown);
        Assert.Equal(1f, g.f.get(() => fill.fillAmount));
        float again = gainInOneSecond(g, () => g.host.click(part.nitro!));
        Assert.True(again - unboosted > value * 3.6f * 0.8f, $"after the cool-down the kick should be back, it added {again - unboosted:F1} km/h");
    }

    [Fact]
    public void aBoostShowsAFlameFromTheExhaustOpensTheViewAndSounds()
    {
        using var g = cruisingWithNitro();
        var flame = g.f.get(() => g.car.node.findDescendant("NitroFlame")!);
        var camera = g.f.get(() => Camera.main!);
        float view = g.f.get(() => camera.fieldOfView);
        int sounds = g.f.get(() => g.scene.system<AudioSystem>().oneShotCount);
        Assert.False(g.f.get(() => flame.activeSelf));

        g.host.click(g.f.get(() => g.scene.findFirst<UI_GamePlay_CarSettings>()!.nitro!));
        g.host.runFrames(6);

        Assert.True(g.f.get(() => flame.activeSelf), "the flame should burn at the exhaust");
        Assert.True(g.f.get(() => camera.fieldOfView) > view + 3f, "the view should open with the kick");
        Assert.Equal(sounds + 1, g.f.get(() => g.scene.system<AudioSystem>().oneShotCount));
        g.host.runSeconds(1.5f);
        Assert.False(g.f.get(() => flame.activeSelf), "the flame goes out as the boost fades");
        Assert.Equal(view, g.f.get(() => camera.fieldOfView));
    }

    [Fact]
    public void heldKeyPushesForOneBurstThenTheNitroCoolsDown()
    {
        using var g = cruisingWithNitro();
        var nitro = g.car.vehicleNitro!;
        Assert.Equal(VehicleNitro.Mode.ACCELERATION, g.f.get(() => nitro.mode));
        float push = WorkshopGame.catalogue.nitro.value * WorkshopGame.catalogue.nitro.burst * 3.6f;

        float unboosted = gainInOneSecond(g, () => { });
        g.f.run(() => g.scene.input.setKey(nitro.key, true));
        float held = gainInOneSecond(g, () => { });
        output.WriteLine($"in one second from 60 km/h: {unboosted:F2} km/h without nitro, {held:F2} km/h with N held");
        Assert.InRange(held - unboosted, push * 0.8f, push * 1.05f);
        // Still held, but the burst is spent: no more push, and the cool-down runs.
        float afterBurst = gainInOneSecond(g, () => { });
        Assert.True(afterBurst - unboosted < 1f, $"the held key kept pushing past its burst ({afterBurst - unboosted:F1} km/h)");
        Assert.False(g.f.get(() => nitro.isReady));

        g.f.run(() => g.scene.input.setKey(nitro.key, false));
        g.holdSpeed(60f, nitro.coolDown);
        g.f.run(() => g.scene.input.setKey(nitro.key, true));
        float again = gainInOneSecond(g, () => { });
        Assert.True(again - unboosted > push * 0.8f, "after the cool-down the key pushes again");
    }

    [Fact]
    public void inImpulseModeTheKeyKicksOncePerPressAndOnlyBelowItsTopSpeed()
    {
        using var g = cruisingWithNitro();
        var nitro = g.car.vehicleNitro!;
        int kicks = 0;
        g.f.run(() =>
        {
            nitro.mode = VehicleNitro.Mode.IMPULSE;
            nitro.coolDown = 0.2f;
            nitro.boosted += () => kicks++;
            g.scene.input.setKey(nitro.key, true);
        });
        g.host.runSeconds(1f);
        Assert.Equal(1, kicks);

        g.f.run(() => g.scene.input.setKey(nitro.key, false));
        g.host.runFrame();
        g.host.tapKey(nitro.key);
        Assert.Equal(2, kicks);

        // Above its top speed the key does nothing, however often it is pressed.
        g.f.run(() => nitro.maxVelocity = g.car.vehicleController!.speed - 1f);
        g.host.runSeconds(0.5f);
        g.host.tapKey(nitro.key);
        g.host.runSeconds(0.5f);
        g.host.tapKey(nitro.key);
        Assert.Equal(2, kicks);
    }

    [Fact]
    public void theKeyDoesNothingToACarOnShowInTheGarage()
    {
        using var g = new WorkshopGame();
        g.f.run(() => g.car.carSettings!.carSettingAddOnsManager!.unlockAddOn(CarSettingsData.CarSettingAddOns.NITRO));
        var nitro = g.car.vehicleNitro!;
        int boosts = 0;
        g.f.run(() =>
        {
            nitro.boosted += () => boosts++;
            nitro.mode = VehicleNitro.Mode.IMPULSE;
        });
        g.host.tapKey(nitro.key);
        g.f.run(() => nitro.mode = VehicleNitro.Mode.ACCELERATION);
        g.f.run(() => g.scene.input.setKey(nitro.key, true));
        g.host.runSeconds(0.5f);
        Assert.Equal(0, boosts);
    }
}

/*
 * Measures the nitro by the speed it adds and checks its button, key, cool-down, flame, view and
 * sound. Most tests start from cruisingWithNitro, which buys the nitro on the page and brings the
 * car to 60 km/h. gainInOneSecond then runs one second with and without a boost, and the
 * difference between the two gains cancels out the drag. Tests that boost again first hold 60 km/h
 * for the length of the cool-down, so that the nitro is ready and the starting speed is
 * comparable.
 */
using Engine;
using Xunit.Abstractions;

namespace Game.Tests.Workshop;

/// <summary>The nitro in play: the button's kick and its cool-down, the key in both modes, and what the player sees and hears.</summary>
public class NitroTests(ITestOutputHelper output)
{
    /// <summary>A game with nitro bought on the page and the car cruising at 60 km/h on the tarmac.</summary>
    static WorkshopGame cruisingWithNitro()
    {
        // The purchase has to come before startDriving, as the page is open only in the garage.
        // The game is handed over undisposed, so the caller owns it and must dispose it.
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
        // The throttle is read before the boost and written again by the condition each time it is
        // asked. That condition returns false every time, so runUntil cannot end early and lasts
        // the full second.
        float throttle = g.car.vehicleController!.throttleInput;
        float before = g.kmh;
        boost();
        g.host.runUntil(() => { g.car.vehicleController!.throttleInput = throttle; return false; }, 1f);
        return g.kmh - before;
    }

    [Fact]
    public void theNitroButtonKicksTheCarForwardAndThenWaitsForItsCoolDown()
    {
        using var g = cruisingWithNitro();
        var part = g.scene.findFirst<UI_GamePlay_CarSettings>()!;
        Assert.True(part.nitro!.activeInHierarchy);
        var nitro = g.car.vehicleNitro!;
        float value = WorkshopGame.catalogue.nitro.value;

        // The baseline is a second without any boost; later gains are compared with it, not with
        // zero, because the car may lose or gain speed by itself at this throttle.
        float unboosted = gainInOneSecond(g, () => { });
        float boosted = gainInOneSecond(g, () => g.host.click(part.nitro!));
        output.WriteLine($"in one second from 60 km/h: {unboosted:F2} km/h without nitro, {boosted:F2} km/h with a press of NITRO");
        // The kick is the nitro's value in m/s; drag and the tyres take a little of it back within the second.
        Assert.InRange(boosted - unboosted, value * 3.6f * 0.8f, value * 3.6f * 1.05f);

        // Within the cool-down a press does nothing, and the button shows the cool-down filling up.
        var fill = part.btnNitro!.spriteFill!;
        // The fill climbs to 1 when the nitro is ready, so one second after the press it must be
        // partly full. This bound relies on a cool-down clearly longer than a second.
        Assert.InRange(fill.fillAmount, 0.2f, 0.6f);
        float during = gainInOneSecond(g, () => g.host.click(part.nitro!));
        Assert.True(during - unboosted < 1f, $"a press during the cool-down added {during - unboosted:F1} km/h");

        // Does two jobs: it lets the cool-down run out and brings the car back to 60 km/h, so that
        // the next gain can be set against the same baseline.
        g.holdSpeed(60f, nitro.coolDown);
        Assert.Equal(1f, fill.fillAmount);
        float again = gainInOneSecond(g, () => g.host.click(part.nitro!));
        Assert.True(again - unboosted > value * 3.6f * 0.8f, $"after the cool-down the kick should be back, it added {again - unboosted:F1} km/h");
    }

    [Fact]
    public void aBoostShowsAFlameFromTheExhaustOpensTheViewAndSounds()
    {
        using var g = cruisingWithNitro();
        var flame = g.car.node.findDescendant("NitroFlame")!;
        var camera = Camera.main!;
        float view = camera.fieldOfView;
        // Taken before the click, since driving may already have played sounds; only the one added
        // by the boost counts.
        int sounds = g.scene.system<AudioSystem>().oneShotCount;
        Assert.False(flame.activeSelf);

        g.host.click(g.scene.findFirst<UI_GamePlay_CarSettings>()!.nitro!);
        g.host.runFrames(6);

        Assert.True(flame.activeSelf, "the flame should burn at the exhaust");
        Assert.True(camera.fieldOfView > view + 3f, "the view should open with the kick");
        Assert.Equal(sounds + 1, g.scene.system<AudioSystem>().oneShotCount);
        g.host.runSeconds(1.5f);
        Assert.False(flame.activeSelf, "the flame goes out as the boost fades");
        Assert.Equal(view, camera.fieldOfView);
    }

    [Fact]
    public void heldKeyPushesForOneBurstThenTheNitroCoolsDown()
    {
        using var g = cruisingWithNitro();
        var nitro = g.car.vehicleNitro!;
        Assert.Equal(VehicleNitro.Mode.ACCELERATION, nitro.mode);
        // In this mode the value is an acceleration, so value times burst seconds gives m/s, and
        // 3.6 turns that into km/h. A value of 5 over 0.6 s would give 3 m/s, or 10.8 km/h. The
        // burst has to fit within the measured second.
        float push = WorkshopGame.catalogue.nitro.value * WorkshopGame.catalogue.nitro.burst * 3.6f;

        float unboosted = gainInOneSecond(g, () => { });
        // Stays down through both measurements, so the second one shows what holding on brings
        // after the burst.
        g.scene.input.setKey(nitro.key, true);
        float held = gainInOneSecond(g, () => { });
        output.WriteLine($"in one second from 60 km/h: {unboosted:F2} km/h without nitro, {held:F2} km/h with N held");
        Assert.InRange(held - unboosted, push * 0.8f, push * 1.05f);
        // Still held, but the burst is spent: no more push, and the cool-down runs.
        float afterBurst = gainInOneSecond(g, () => { });
        Assert.True(afterBurst - unboosted < 1f, $"the held key kept pushing past its burst ({afterBurst - unboosted:F1} km/h)");
        Assert.False(nitro.isReady);

        // Released while the nitro cools, so that the key going down later is a new press and not
        // the old hold carried on.
        g.scene.input.setKey(nitro.key, false);
        g.holdSpeed(60f, nitro.coolDown);
        g.scene.input.setKey(nitro.key, true);
        float again = gainInOneSecond(g, () => { });
        Assert.True(again - unboosted > push * 0.8f, "after the cool-down the key pushes again");
    }

    [Fact]
    public void inImpulseModeTheKeyKicksOncePerPressAndOnlyBelowItsTopSpeed()
    {
        using var g = cruisingWithNitro();
        var nitro = g.car.vehicleNitro!;
        int kicks = 0;
        nitro.mode = VehicleNitro.Mode.IMPULSE;
        // With 0.2 s the nitro is ready again several times during the one-second hold, so a
        // single kick proves that holding does not repeat it.
        nitro.coolDown = 0.2f;
        nitro.boosted += () => kicks++;
        g.scene.input.setKey(nitro.key, true);
        g.host.runSeconds(1f);
        Assert.Equal(1, kicks);

        // The key must be seen up for a frame, or the tap that follows would not count as a new
        // press.
        g.scene.input.setKey(nitro.key, false);
        g.host.runFrame();
        g.host.tapKey(nitro.key);
        Assert.Equal(2, kicks);

        // Above its top speed the key does nothing, however often it is pressed.
        nitro.maxVelocity = g.car.vehicleController!.speed - 1f;
        // Half a second outlasts the 0.2 s cool-down, so when the taps fail it is the speed limit
        // that stops them and not a nitro still cooling.
        g.host.runSeconds(0.5f);
        g.host.tapKey(nitro.key);
        g.host.runSeconds(0.5f);
        g.host.tapKey(nitro.key);
        Assert.Equal(2, kicks);
    }

    [Fact]
    public void theNitroKeyCanBeBoundAnewAndTheKeysStripNamesIt()
    {
        using var g = cruisingWithNitro();
        var keys = g.game.game.vehicleManagerAdapter!.vehicleManager!.standardInput!.bindings;
        Assert.EndsWith("R reset    N nitro    Esc pause", DrivingControlsHint.text(g.scene, keys));

        // Binding slot 0 replaces N, so the old key must go dead as well as the new one work; N is
        // tried first, while no boost has been counted.
        Assert.True(keys.bind(Vehicles.VehicleAction.NITRO, 0, Key.B));
        Assert.Contains("B nitro", DrivingControlsHint.text(g.scene, keys));
        int boosts = 0;
        g.car.vehicleNitro!.boosted += () => boosts++;
        g.scene.input.setKey(Key.N, true);
        g.host.runSeconds(0.3f);
        Assert.Equal(0, boosts);
        g.scene.input.setKey(Key.N, false);
        g.scene.input.setKey(Key.B, true);
        g.host.runSeconds(0.3f);
        // A hold of 0.3 s raises the event once, not once per frame.
        Assert.Equal(1, boosts);
    }

    [Fact]
    public void theKeyDoesNothingToACarOnShowInTheGarage()
    {
        using var g = new WorkshopGame();
        // The nitro is unlocked first, so that its silence comes from the car standing in the
        // garage and not from a missing add-on.
        g.car.carSettings!.carSettingAddOnsManager!.unlockAddOn(CarSettingsData.CarSettingAddOns.NITRO);
        var nitro = g.car.vehicleNitro!;
        int boosts = 0;
        nitro.boosted += () => boosts++;
        // Both modes are tried, each in the way that would set it off in play: a tap for the
        // impulse, a hold for the acceleration.
        nitro.mode = VehicleNitro.Mode.IMPULSE;
        g.host.tapKey(nitro.key);
        nitro.mode = VehicleNitro.Mode.ACCELERATION;
        g.scene.input.setKey(nitro.key, true);
        g.host.runSeconds(0.5f);
        Assert.Equal(0, boosts);
    }
}

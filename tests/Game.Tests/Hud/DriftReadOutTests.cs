using Engine;
using Game.Tests.Modes;

namespace Game.Tests.Hud;

/// <summary>The drift read-out in a real drift game on MAP_001, the car driven by the keys.</summary>
public class DriftReadOutTests
{
    /// <summary>
    /// Through a turn on grip and a handbrake slide that slows the car down, the angle read follows the rear tyres' own
    /// slip (the angle they slide at, from the tyre model) whenever the car moves: a turn the tyres hold reads next to
    /// nothing, and a slide still reads while the car slows.
    /// </summary>
    [Fact]
    public void theDriftAngleIsTheRearTyresSlideThroughATurnAndAHandbrakeSlide()
    {
        using var folder = new SaveFolder();
        using var g = new ModesGame(folder.path);
        g.startFromPlayPage("Drift");
        var drift = g.game.scene.findFirst<UI_GamePlay_Drift>()!;
        var car = g.game.game.vehicleManagerAdapter!.selectedVehicle!;
        var rear = car.wheels.Where(w => !w.isSteered).ToList();
        var input = g.game.scene.input;
        float mostSlide = 0, worst = 0;
        string worstAt = "";
        void hold(float seconds, params Key[] keys)
        {
            foreach (var k in new[] { Key.UP, Key.LEFT, Key.SPACE }) input.setKey(k, keys.Contains(k));
            for (int f = 0; f < seconds * 60; f++)
            {
                g.host.runFrame();
                if (!rear.All(w => w.isGrounded) || car.body!.velocity.Length() < 2.5f) continue;
                float tyres = rear.Average(w => MathF.Abs(w.slipAngle)) * 180f / MathF.PI;
                // Near a full sideways slide the tyre model caps its angle: compare below that.
                if (tyres > 45f) continue;
                float read = drift.driftAngle(), off = MathF.Abs(read - tyres);
                mostSlide = MathF.Max(mostSlide, tyres);
                if (off > worst) { worst = off; worstAt = $"read {read:0.0}° with the rear tyres at {tyres:0.0}°, {car.body.velocity.Length():0.0} m/s"; }
            }
        }

        hold(3, Key.UP);
        hold(3, Key.UP, Key.LEFT);
        Assert.Equal("0.0 s", drift.lblDriftTime!.text);
        hold(1.5f, Key.UP, Key.LEFT, Key.SPACE);

        Assert.True(mostSlide >= drift.driftFrom, $"the handbrake slid the rear tyres at most {mostSlide:0}°");
        Assert.True(worst < 3f, "the drift angle strayed from the rear tyres' slide: " + worstAt);
        Assert.NotEqual("0.0 s", drift.lblDriftTime.text);
    }
}

using System.Numerics;
using Engine;
using Vehicles;

namespace Game;

/// <summary>
/// The drift read-out: how far the car slides sideways (the angle between where it points and where it goes, while
/// it moves at speed), a bar that fills towards a full sideways slide, the time spent drifting and the best angle of
/// this game.
/// </summary>
public class UI_GamePlay_Drift : UI_GamePlayPart
{
    public Label? lblDriftAngle, lblBestAngle, lblDriftTime;
    public ProgressBar? driftBar;
    /// <summary>Below this speed (metres a second) the car is not drifting, whatever its angle.</summary>
    public float minimumSpeed = 2f;
    /// <summary>A slide from this angle on counts as drifting.</summary>
    public float driftFrom = 15f;
    public float bestAngle;
    /// <summary>Seconds of this game spent drifting, counted at each refresh.</summary>
    public float driftTime;

    readonly UI_NumberText angleText = new UI_NumberText("°").prefill(0, 90);
    readonly UI_NumberText timeText = new UI_NumberText(" s", tenths: true).prefill(0, 300);

    public override void setUp() => uiGamePlayPartType = UI_GamePlays.Part.DRIFT;

    public override void updateUI()
    {
        float angle = driftAngle();
        if (angle > bestAngle) bestAngle = angle;
        if (angle >= driftFrom && UI_MainManager.Instance.uiGamePlayManager is { } refresher) driftTime += refresher.intervalTime;
        if (lblDriftTime != null) lblDriftTime.text = timeText.of(driftTime);
        if (lblDriftAngle != null) lblDriftAngle.text = angleText.of(angle);
        if (lblBestAngle != null) lblBestAngle.text = angleText.of(bestAngle);
        if (driftBar != null) driftBar.value = angle / 90f;
    }

    /// <summary>
    /// Degrees between the car's heading and the way its rear axle travels on the ground; 0 when slow or not in a
    /// game. The rear axle goes where the car points in any turn the tyres hold, so only a slide reads: measured at the
    /// car's middle, a tight turn on grip read as a drift and a slow slide was lost under the speed it needed.
    /// </summary>
    public float driftAngle()
    {
        var car = Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle;
        var body = car?.body;
        if (car == null || body == null) return 0;
        var v = body.pointVelocity(rearAxle(car));
        var travel = new Vector2(v.X, v.Z);
        if (travel.Length() < minimumSpeed) return 0;
        var f = car.node.forward;
        var heading = new Vector2(f.X, f.Z);
        if (heading.LengthSquared() < 1e-6f) return 0;
        float cos = Vector2.Dot(Vector2.Normalize(travel), Vector2.Normalize(heading));
        // Sliding backwards is as far from a drift as sliding forwards: fold it over.
        return MathF.Acos(MathF.Abs(Math.Clamp(cos, -1f, 1f))) * 180f / MathF.PI;
    }

    /// <summary>The middle of the wheels that do not steer (the car's own middle for a car without).</summary>
    static Vector3 rearAxle(VehicleController car)
    {
        var sum = Vector3.Zero;
        int n = 0;
        var wheels = car.wheels;
        for (int i = 0; i < wheels.Count; i++)
            if (!wheels[i].isSteered) { sum += wheels[i].node.position; n++; }
        return n > 0 ? sum / n : car.node.position;
    }

    public override void reset()
    {
        bestAngle = 0;
        driftTime = 0;
    }
}

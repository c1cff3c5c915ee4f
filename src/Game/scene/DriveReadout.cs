/*
 * Polls the manager's current vehicle each frame and compares its rounded km/h and gear with the
 * last pair shown, so an unchanged reading builds no new string.
 */
using Engine;
using Vehicles;

namespace Game;

/// <summary>The drive sandbox's read-out: the current car's speed and gear, rewritten only when they change.</summary>
public sealed class DriveReadout : Component
{
    public VehicleManager? manager { get; set; }
    public Label? speedLabel { get; set; }

    int shownSpeed = int.MinValue, shownGear = -1;

    public override void onFrame()
    {
        var car = manager?.currentVehicle;
        if (car == null || speedLabel == null) return;
        // Metres per second times 3.6, so 10 gives 36; the sign is dropped only in the text.
        int kmh = (int)MathF.Round(car.speed * 3.6f);
        int gear = car.gearbox.gear;
        if (kmh == shownSpeed && gear == shownGear) return;
        shownSpeed = kmh;
        shownGear = gear;
        speedLabel.text = gear == VehicleGearbox.REVERSE ? $"{Math.Abs(kmh)} km/h   R" : $"{Math.Abs(kmh)} km/h   gear {gear}";
    }
}

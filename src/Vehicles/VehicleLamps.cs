using Engine;

namespace Vehicles;

/// <summary>
/// The brake and reversing lamps of a car: the brake lamps glow while the driver brakes (the pedal or the hold
/// brake), the reversing lamps while the car is in reverse. The lamps are materials of this car alone; unlit, they
/// show their dim colour, lit they glow in their bright one through any light or fog.
/// </summary>
public sealed class VehicleLamps : Component
{
    public Material? brakeLamps { get; set; }
    public Material? reverseLamps { get; set; }
    public Color brakeOff { get; set; } = new(0.42f, 0.04f, 0.04f);
    public Color brakeOn { get; set; } = new(1f, 0.12f, 0.08f);
    public Color reverseOff { get; set; } = new(0.62f, 0.62f, 0.6f);
    public Color reverseOn { get; set; } = new(1f, 1f, 0.96f);

    public bool isBraking { get; private set; }
    public bool isReversing { get; private set; }

    VehicleController? vehicle;
    bool shown, shownBraking, shownReversing;

    public override void onCreated() => vehicle = getComponent<VehicleController>();

    public override void onLateFrame()
    {
        if (vehicle == null) return;
        isBraking = vehicle.brakeInput > 0f || vehicle.isHolding;
        isReversing = vehicle.gearbox.isReverse;
        if (shown && isBraking == shownBraking && isReversing == shownReversing) return;
        shown = true;
        shownBraking = isBraking;
        shownReversing = isReversing;
        light(brakeLamps, isBraking ? brakeOn : brakeOff, isBraking);
        light(reverseLamps, isReversing ? reverseOn : reverseOff, isReversing);
    }

    static void light(Material? lamp, Color color, bool on)
    {
        if (lamp == null) return;
        lamp.color = color;
        // Lit lamps glow beyond what the sun gives them, so they read at a distance and through the fog.
        lamp.emissive = on ? color.scaled(0.6f) : Color.black;
    }
}

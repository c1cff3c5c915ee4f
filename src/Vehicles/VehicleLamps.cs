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
    /// <summary>The soft glows round the lamps (<see cref="Renderer.bloomOn"/>): the brake and reversing ones while those lamps are lit, the head lamps' while the sun is low.</summary>
    public Node? brakeGlow { get; set; }
    public Node? reverseGlow { get; set; }
    public Node? headGlow { get; set; }
    /// <summary>The head lamps glow when the sun stands lower than this (the sine of its height): at dusk and dawn.</summary>
    public float duskSunHeight { get; set; } = 0.45f;
    public Color brakeOff { get; set; } = new(0.42f, 0.04f, 0.04f);
    public Color brakeOn { get; set; } = new(1f, 0.12f, 0.08f);
    public Color reverseOff { get; set; } = new(0.62f, 0.62f, 0.6f);
    public Color reverseOn { get; set; } = new(1f, 1f, 0.96f);

    public bool isBraking { get; private set; }
    public bool isReversing { get; private set; }

    VehicleController? vehicle;
    Renderer? renderer;
    bool shown, shownBraking, shownReversing, shownBloom, shownDusk;

    public override void onCreated()
    {
        vehicle = getComponent<VehicleController>();
        renderer = scene.findSystem<Renderer>();
    }

    public override void onLateFrame()
    {
        if (vehicle == null) return;
        isBraking = vehicle.brakeInput > 0f || vehicle.isHolding;
        isReversing = vehicle.gearbox.isReverse;
        bool bloom = renderer?.bloomOn ?? false;
        bool dusk = renderer != null && -renderer.lighting.sunDirection.Y < duskSunHeight;
        if (shown && isBraking == shownBraking && isReversing == shownReversing && bloom == shownBloom && dusk == shownDusk) return;
        shown = true;
        shownBraking = isBraking;
        shownReversing = isReversing;
        shownBloom = bloom;
        shownDusk = dusk;
        light(brakeLamps, isBraking ? brakeOn : brakeOff, isBraking);
        light(reverseLamps, isReversing ? reverseOn : reverseOff, isReversing);
        brakeGlow?.setActive(bloom && isBraking);
        reverseGlow?.setActive(bloom && isReversing);
        headGlow?.setActive(bloom && dusk);
    }

    static void light(Material? lamp, Color color, bool on)
    {
        if (lamp == null) return;
        lamp.color = color;
        // Lit lamps glow beyond what the sun gives them, so they read at a distance and through the fog.
        lamp.emissive = on ? color.scaled(0.6f) : Color.black;
    }
}

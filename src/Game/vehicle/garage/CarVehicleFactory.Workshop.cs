using Engine;

namespace Game;

/// <summary>What the workshop can change on a car: its paint and tyres, its add-ons, and the nitro they switch on.</summary>
public static partial class CarVehicleFactory
{
    /// <summary>The paint and tyre choices and the two add-ons, each manager with its own child of the settings node.</summary>
    static void addChangesAndAddOns(CarSettings settings, CarCatalogue catalogue, CarEntry entry, CarFinish finish, CarModelKit kit)
    {
        var settingsNode = settings.carSettingLevelsManager!.node;
        var changes = settingsNode.createChild("Changes");
        changes.createChild("Color").addComponent(new CarSettingChange_Color
        {
            carBodyMaterial = finish.body,
            startColor = finish.body.color,
            paints = catalogue.paints,
        });
        changes.createChild("Tyre").addComponent(new CarSettingChange_Tyre
        {
            carTyreMaterial = finish.tyre,
            tyreTextures = kit.tyreTextures,
            tyreNames = CarTyreTextures.names,
        });
        settings.carSettingChangesManager = settingsNode.addComponent(new CarSettingChangesManager { carSettingChangesParent = changes });

        var addOns = settingsNode.createChild("AddOns");
        addAddOn(addOns, "Nitro", entry.addOns.nitro, new CarSettingAddOn_Nitro());
        addAddOn(addOns, "DamageRepair", entry.addOns.damageRepair, new CarSettingAddOn_DamageRepair());
        settings.carSettingAddOnsManager = settingsNode.addComponent(new CarSettingAddOnsManager { carSettingAddOnsParent = addOns });
    }

    static void addAddOn(Node addOns, string name, CarPrice price, CarSettingAddOn addOn)
    {
        addOn.baseCost = price.baseCost;
        addOn.costMultiplier = price.costMultiplier;
        addOns.createChild(name).addComponent(addOn);
    }

    /// <summary>The nitro, off until its add-on is bought, with its flame at the end of the exhaust.</summary>
    static VehicleNitro addNitro(Node vehicle, CarNitro settings, in CarShape shape, CarModelKit kit)
    {
        var nitro = vehicle.addComponent(new VehicleNitro
        {
            mode = settings.mode,
            value = settings.value,
            maxVelocity = settings.maxSpeed / 3.6f,
            burstTime = settings.burst,
            coolDown = settings.coolDown,
            enabled = false,
        });
        var exhaustEnd = shape.exhaust + new System.Numerics.Vector3(0, 0, -CarShape.EXHAUST_LENGTH / 2);
        // On the car's own node, which the model sits on unmoved: the flame needs no model to be made.
        vehicle.addComponent(new NitroEffects { nitro = nitro, flame = NitroEffects.buildFlame(vehicle, exhaustEnd, kit), sound = kit.nitroSound });
        return nitro;
    }
}

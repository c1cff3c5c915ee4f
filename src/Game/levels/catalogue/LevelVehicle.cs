using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A car parked in a level: which catalogue car it is and, once the map's world is built, its model, whose body
/// paint (<see cref="bodyMaterial"/>) takes a colour of the shared palette, and its body, asleep where the level
/// parks it until something runs into it.
/// </summary>
public class LevelVehicle : Loggable
{
    /// <summary>The renderer that carries the body paint; none until the car is dressed.</summary>
    public MeshRenderer? bodyMaterial;
    /// <summary>The catalogue car's identity.</summary>
    public string car = "";
    Rigidbody? body;

    public void randomizeColors()
    {
        if (bodyMaterial == null || bodyMaterial.node.isDestroyed || bodyMaterial.material == null) return;
        var c = VehicleColors.getRandomColor();
        bodyMaterial.material.color = new Color(c.X, c.Y, c.Z);
    }

    /// <summary>Gives the car its model and body in the built world; the world takes them down with it.</summary>
    public void dress(MapWorld world)
    {
        var entry = world.kit.cars.find(car);
        if (entry == null) { log("NULL car: " + car + ". Please check the level's vehicles"); return; }
        var look = world.kit.carLooks.lookOf(entry);
        bodyMaterial = ParkedCars.dress(node, look, world.kit.carKit, Color.white);
        body = ParkedCars.makeMovable(bodyMaterial.node, look);
        world.addDressing(bodyMaterial.node);
    }

    /// <summary>Puts the car back where the level parks it (a car shoved in the last attempt too), at rest and asleep.</summary>
    public void park()
    {
        if (body == null || body.node.isDestroyed) return;
        body.node.localPosition = Vector3.Zero;
        body.node.localRotation = Quaternion.Identity;
        body.velocity = Vector3.Zero;
        body.angularVelocity = Vector3.Zero;
        body.sleep();
    }
}

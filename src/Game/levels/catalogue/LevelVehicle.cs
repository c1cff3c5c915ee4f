using Engine;

namespace Game;

/// <summary>
/// A car parked in a level: which catalogue car it is and, once the map's world is built, its model, whose body
/// paint (<see cref="bodyMaterial"/>) takes a colour of the shared palette.
/// </summary>
public class LevelVehicle : Loggable
{
    /// <summary>The renderer that carries the body paint; none until the car is dressed.</summary>
    public MeshRenderer? bodyMaterial;
    /// <summary>The catalogue car's identity.</summary>
    public string car = "";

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
        bodyMaterial = ParkedCars.dress(node, world.kit.carLooks.lookOf(entry), world.kit.carKit, Color.white);
        world.addDressing(bodyMaterial.node);
    }
}

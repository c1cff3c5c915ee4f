using Engine;

namespace Game;

/// <summary>A parking level's set-up: where the park spot goes (and how big the bay is), and the cars parked around it.</summary>
public class LevelPhysical_Park : LevelPhysical
{
    public Node? parkObjectPoint;
    /// <summary>Marks the bay while a level is laid out; hidden in play.</summary>
    public Node? parkObjectTestCube;
    public Node? vehiclesParent;
    public List<LevelVehicle> levelVehicleList = new();
    /// <summary>The bay the car must stand in: its place, heading and size.</summary>
    public MapBay bay;
    /// <summary>Obstacles shown only while this level is played (cones narrowing the aisle).</summary>
    public IReadOnlyList<MapProp> levelProps = [];

    public override void setUpInitials() => fetchAndSetOjects();

    public void fetchAndSetOjects()
    {
        levelVehicleList = new List<LevelVehicle>();
        if (vehiclesParent == null) return;
        foreach (var child in vehiclesParent.children)
        {
            var vehicle = child.getComponent<LevelVehicle>();
            if (vehicle != null) levelVehicleList.Add(vehicle);
        }
    }

    public override void prepareForLevelStart()
    {
        parkObjectTestCube?.setActive(false);
        foreach (var vehicle in levelVehicleList) vehicle.park();
    }

    public void randomizeLevelVehicleColors()
    {
        foreach (var vehicle in levelVehicleList) vehicle.randomizeColors();
    }

    /// <summary>The bay on the ground; each parked car dressed in its model and a colour of the palette; the level's own props.</summary>
    public override void placeInWorld(MapWorld world)
    {
        base.placeInWorld(world);
        if (parkObjectPoint != null) onGround(world, parkObjectPoint);
        foreach (var vehicle in levelVehicleList)
        {
            onGround(world, vehicle.node);
            vehicle.dress(world);
        }
        randomizeLevelVehicleColors();
        LevelProps.dress(this, world, levelProps);
    }
}

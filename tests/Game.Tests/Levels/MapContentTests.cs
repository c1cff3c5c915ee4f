using System.Numerics;
using Engine;
using Vehicles;

namespace Game.Tests.Levels;

/// <summary>
/// Every level of every shipped map, in its built world: the largest car stands at the start on its wheels touching
/// nothing, the bay fits every car with room to spare and the car stands in it touching nothing, and the bay or the
/// destination can be reached from the start by driving (a path search over the roads and pads, clear of walls,
/// props and parked cars) in the level's time; every destination of the endless run can be reached from its start;
/// and a map to play has at least 16 levels, of every kind.
/// </summary>
public class MapContentTests
{
    /// <summary>Metres a second a level's time may ask for over the shortest way to its target.</summary>
    const float MOST_AVERAGE_SPEED = 10f;

    public static TheoryData<string> maps()
    {
        var data = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(TestGame.content.path, MapContent.FOLDER), "MAP_*.json").Order())
            data.Add(Path.GetFileNameWithoutExtension(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(maps))]
    public void everyLevelStartsOnItsWheelsClearOfEverythingAndReachesAClearTargetInTime(string mapId)
    {
        using var game = TestGame.empty();
        var root = game.scene.createNode("Test");
        var stage = MapScene.build(root, TestGame.content, mapId);
        var host = game.host;
        float widest = stage.cars.cars.Max(c => c.body.width), longest = stage.cars.cars.Max(c => c.body.length);
        var biggest = stage.cars.cars.MaxBy(c => c.body.width * c.body.length)!;
        var car = CarVehicleFactory.create(root.createChild("Vehicles"), stage.cars, biggest, new CarModelKit(), Vector3.Zero);
        car.node.layer = WorldLayers.VEHICLE;
        var touches = car.node.addComponent<ContactRecorder>();
        var area = new DrivableArea(stage.world, widest * 0.5f);
        var problems = new List<string>();

        List<string> standStill(Vector3 at, Quaternion rotation)
        {
            car.node.setPositionAndRotation(at + new Vector3(0, 0.3f, 0), rotation);
            car.reset();
            touches.others.Clear();
            host.runSeconds(1.5f);
            return touches.others.Distinct().ToList();
        }

        foreach (var level in stage.levels)
        {
            string name = $"{mapId} {EnumNames<LevelData.Levels>.of(level.levelID)}";
            level.setActiveLevel(true);
            var start = level.levelPhysical!.startPoint!;
            var touched = standStill(start.position, start.rotation);
            if (touched.Count > 0) problems.Add($"{name}: the car at the start touches {string.Join(", ", touched)}");
            var wheels = car.node.getComponentsInChildren<VehicleWheel>();
            if (!wheels.All(w => w.isGrounded)) problems.Add($"{name}: the car at the start is not on all four wheels");
            if (Vector2.Distance(flat(car.node.position), flat(start.position)) > 0.2f) problems.Add($"{name}: the car does not stay where it starts");

            var (target, reach) = targetOf(level.levelPhysical);
            if (level.levelPhysical is LevelPhysical_Park { bay: var bay })
            {
                if (bay.width < widest + 0.4f - 1e-3f || bay.length < longest + 0.8f - 1e-3f)
                    problems.Add($"{name}: the bay {bay.width} x {bay.length} m is too small for a {widest} x {longest} m car");
                var inBay = standStill(new Vector3(bay.center.X, stage.world.heightAt(bay.center.X, bay.center.Y), bay.center.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitY, bay.yaw * MathF.PI / 180f));
                if (inBay.Count > 0) problems.Add($"{name}: the car in its bay touches {string.Join(", ", inBay)}");
            }
            // The shortest way is a lower bound of any drive: at no more than this average a starting car has time
            // to spare for the bends and for starting off.
            var route = area.withParkedCars().routeLength(flat(start.position), target, reach);
            if (route is not { } metres)
                problems.Add($"{name}: the target at {target.X:0.#}, {target.Y:0.#} cannot be reached from the start");
            else if (metres / level.levelTime > MOST_AVERAGE_SPEED)
                problems.Add($"{name}: {level.levelTime} s for a {metres:0} m way there asks for {metres / level.levelTime:0.0} m/s on average");
            level.setActiveLevel(false);
        }
        // The endless run goes from one destination to any other: each can be reached from its start.
        if (stage.world.endlessStart is { } endless)
        {
            var fromEndless = area.withParkedCars().reachedFrom(flat(endless.position));
            foreach (var d in stage.map.points.destinations)
                if (!fromEndless.near(d.vector, 2f))
                    problems.Add($"{mapId}: the destination at {d} cannot be reached from the endless run's start");
        }
        // A map to play holds a game's worth of levels of every kind, its bays of every sensitivity.
        if (mapId != nameof(LevelData.Maps.MAP_999_COMING_SOON))
        {
            if (stage.levels.Count < 16) problems.Add($"{mapId}: {stage.levels.Count} levels, fewer than 16");
            var kinds = stage.levels.Select(l => l.GetType()).ToHashSet();
            foreach (var kind in new[] { typeof(Level_Park), typeof(Level_CarBuild), typeof(Level_DestinationSingle) })
                if (!kinds.Contains(kind)) problems.Add($"{mapId}: no {kind.Name} level");
            var sensitivities = stage.levels.OfType<Level_Park>().Select(l => l.parkSensorSensitiviy).ToHashSet();
            if (sensitivities.Count < 3) problems.Add($"{mapId}: parking levels of only {string.Join(", ", sensitivities)}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    static (Vector2 at, float reach) targetOf(LevelPhysical physical) => physical switch
    {
        LevelPhysical_Park park => (park.bay.center, 0.75f),
        LevelPhysical_Destination d => (flat(d.destinationPoint!.position), 2f),
        _ => throw new InvalidOperationException("a level of an unknown kind"),
    };

    static Vector2 flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Names every body the car's chassis touches.</summary>
    sealed class ContactRecorder : Component
    {
        public readonly List<string> others = new();
        public override void onContactEnter(Node other) => others.Add(other.name);
    }
}

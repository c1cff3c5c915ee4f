using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// What the driver's plan costs for each level of the shipped maps, from the level's start with the player's first
/// car, on the level's own world (its map built, its parked cars in place): <see cref="readWorld"/> reads the
/// colliders round the car and the goal into the grid, <see cref="plan"/> is the search on that grid (the figure the
/// driver logs as a plan's cost, and the one to keep under 50 ms). Both are what <see cref="AutoDriver"/> does when a
/// level starts.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PlannerBench
{
    [ParamsSource(nameof(levels))]
    public string level = "";

    /// <summary>
    /// "MAP_001 LEVEL_003" for every level of every shipped map, or only those named in PLANNER_BENCH_LEVELS
    /// (comma-separated: <c>PLANNER_BENCH_LEVELS="MAP_005 LEVEL_008,MAP_004 LEVEL_011"</c>).
    /// </summary>
    public static IEnumerable<string> levels()
    {
        if (Environment.GetEnvironmentVariable("PLANNER_BENCH_LEVELS") is { Length: > 0 } chosen)
            return chosen.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var scene = FreshGame.compose("planner-bench-list-");
        using var current = scene.makeCurrent();
        var names = new List<string>();
        foreach (var map in Management.Instance.game!.levelManager!.mapsList)
            foreach (var l in map.levelList) names.Add(EnumNames<LevelData.Maps>.of(map.mapID) + " " + EnumNames<LevelData.Levels>.of(l.levelID));
        scene.Dispose();
        return names;
    }

    Scene? scene;
    Scene.CurrentScope current;
    AutoDriver? driver;
    AutoDriveCar? car;
    OccupancyGrid? grid;
    Pose start;
    PlanGoal? goal;
    DriveTarget.Kind kind;
    float room;

    [GlobalSetup]
    public void setUp()
    {
        scene = FreshGame.compose("planner-bench-");
        current = scene.makeCurrent();
        new HeadlessHost(scene).runFrame();
        var game = Management.Instance.game!;
        var levelManager = game.levelManager!;
        var parts = level.Split(' ');
        var map = levelManager.mapsList.Find(m => EnumNames<LevelData.Maps>.of(m.mapID) == parts[0])!;
        var chosen = map.levelList.Find(l => EnumNames<LevelData.Levels>.of(l.levelID) == parts[1])!;
        levelManager.mapIDSelected = map.mapID;
        levelManager.levelIDSelected = chosen.levelID;
        levelManager.levelPlay = LevelManager.LevelPlay.PLAY_SELECTED;
        levelManager.play();
        game.garageManager!.setPlayerCarForGamePlay();
        var physical = chosen.levelPhysical!;
        game.vehicleManagerAdapter!.positionVehicle(physical.startPoint, physical.startPoint);
        driver = scene.createNode("Bench driver").addComponent<AutoDriver>();
        car = new AutoDriveCar(game.vehicleManagerAdapter.selectedVehicle!);
        var target = physical is LevelPhysical_Park park
            ? DriveTarget.park(park.bay.center, park.bay.yaw * MathF.PI / 180)
            : DriveTarget.reach(((LevelPhysical_Destination)physical).destinationObject!);
        kind = target.kind;
        start = car.pose;
        goal = target.goalFor(car.outline);
        // The world read as widely as the driver reads it for this level: wider while the goal is walled off.
        PlanResult result = default!;
        foreach (float tried in driver.roomsToTry)
        {
            room = tried;
            grid = driver.readWorld(car, start, goal, kind, room);
            result = driver.plan(grid, car, start, goal, kind);
            if (result.outcome != PlanResult.Outcome.UNREACHABLE) break;
        }
        Console.WriteLine($"// {level}: {result.outcome}, {result.expansions} expansions, {result.path?.length:0.0} m in {result.path?.segments.Count} moves; grid {grid!.width}x{grid.depth} at {grid.cellSize:0.00} m, {room:0} m round");
    }

    [Benchmark]
    public OccupancyGrid readWorld() => driver!.readWorld(car!, start, goal!, kind, room);

    [Benchmark]
    public PlanResult plan() => driver!.plan(grid!, car!, start, goal!, kind);

    [GlobalCleanup]
    public void tearDown()
    {
        current.Dispose();
        scene!.Dispose();
    }
}

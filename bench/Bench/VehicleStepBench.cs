using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Vehicles;

namespace Bench;

/// <summary>
/// Cost of the cars' physics with 1 and 20 cars, each driving its own circle (awake, four wheels down, tyres working),
/// on a flat box and on a 512 m terrain at 2 m cells like the game's maps (131 072 triangles). <see cref="vehicleStep"/> is the package's own work per fixed step (the wheel casts, springs,
/// anti-roll and tyre solve of every car; the bodies' velocities are put back after each call so the benchmark does
/// not pile up impulses); <see cref="fixedStep"/> is a whole frame of one fixed step with the world step, for scale.
/// Divide by the number of cars for the cost per car; the allocated column is per step (goal: none).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class VehicleStepBench
{
    [Params(1, 20)]
    public int vehicles;

    [Params(false, true)]
    public bool onTerrain;

    Scene? scene;
    VehicleController[] cars = [];
    Vector3[] linear = [], angular = [];

    [GlobalSetup]
    public void setUp()
    {
        scene = new Scene();
        using (scene.makeCurrent())
        {
            var ground = scene.createNode("Ground");
            HeightField? field = null;
            if (onTerrain)
            {
                field = TerrainGenerator.generate(new TerrainRecipe { sizeX = 512, sizeZ = 512, cellSize = 2, origin = new Vector3(-256, 0, -256), hillHeight = 6 });
                ground.addComponent(new HeightFieldCollider { heightField = field });
            }
            else
            {
                ground.position = new Vector3(0, -0.5f, 0);
                ground.addComponent(new BoxCollider { size = new Vector3(2000, 1, 2000) });
            }
            cars = new VehicleController[vehicles];
            for (int i = 0; i < vehicles; i++)
            {
                float x = (i % 5) * 40f - 80f, z = (i / 5) * 40f - 60f;
                var at = new Vector3(x, (field?.sampleHeight(x, z) ?? 0f) + 0.1f, z);
                cars[i] = new VehicleLayout().build(scene, "Car " + i, at, Quaternion.Identity);
            }
        }
        var host = new HeadlessHost(scene);
        host.beforeFrame += _ =>
        {
            foreach (var c in cars) { c.throttleInput = c.speed < 12f ? 0.6f : 0f; c.steerInput = 0.4f; }
        };
        host.runSeconds(5f);
        linear = new Vector3[vehicles];
        angular = new Vector3[vehicles];
        for (int i = 0; i < vehicles; i++) { linear[i] = cars[i].body.velocity; angular[i] = cars[i].body.angularVelocity; }
        Console.WriteLine($"// {vehicles} cars on {(onTerrain ? "terrain" : "flat ground")} at {cars[0].speed * 3.6f:F0} km/h, {cars[0].groundedWheelCount} wheels down");
    }

    [Benchmark]
    public void vehicleStep()
    {
        using var _ = scene!.makeCurrent();
        for (int i = 0; i < cars.Length; i++)
        {
            var c = cars[i];
            c.onPhysicsStep();
            c.body.velocity = linear[i];
            c.body.angularVelocity = angular[i];
        }
    }

    [Benchmark]
    public void fixedStep() => scene!.frame(1f / 60f);

    [GlobalCleanup]
    public void tearDown() => scene?.Dispose();
}

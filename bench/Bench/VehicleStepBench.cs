using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Vehicles;

namespace Bench;

/// <summary>
/// Cost of the cars' physics with 1, 5, 20 and 50 cars, each driving a circle of its own (awake, four wheels down,
/// tyres working), on a flat box and on a 512 m terrain at 2 m cells like the game's maps (131 072 triangles). Every
/// car follows its circle round its own centre for the whole run, so the cars on terrain stay on it however many steps
/// the benchmark takes. <see cref="vehicleStep"/> is the package's own work per fixed step (the wheel casts, springs,
/// anti-roll and tyre solve of every car; the bodies' velocities are put back after each call so the benchmark does
/// not pile up impulses); <see cref="fixedStep"/> is a whole frame of one fixed step with the world step.
/// Divide by the number of cars for the cost per car; the allocated column is per step (goal: none).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class VehicleStepBench
{
    const float CIRCLE_RADIUS = 14f, SPEED = 12f;

    [Params(1, 5, 20, 50)]
    public int vehicles;

    [Params(false, true)]
    public bool onTerrain;

    Scene? scene;
    VehicleController[] cars = [];
    Vector3[] centres = [], linear = [], angular = [];

    [GlobalSetup]
    public void setUp()
    {
        scene = new Scene();
        HeightField? field = null;
        using (scene.makeCurrent())
        {
            var ground = scene.createNode("Ground");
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
            // Circles on a grid of 8 columns, 50 m apart: 50 cars fill seven rows, well inside the terrain.
            cars = new VehicleController[vehicles];
            centres = new Vector3[vehicles];
            for (int i = 0; i < vehicles; i++)
            {
                float cx = (i % 8) * 50f - 175f, cz = (i / 8) * 50f - 150f;
                centres[i] = new Vector3(cx, 0, cz);
                float x = cx + CIRCLE_RADIUS, z = cz;
                var at = new Vector3(x, (field?.sampleHeight(x, z) ?? 0f) + 0.1f, z);
                cars[i] = new VehicleLayout().build(scene, "Car " + i, at, Quaternion.Identity);
            }
        }
        var host = new HeadlessHost(scene);
        host.beforeFrame += _ => drive();
        host.runSeconds(5f);
        linear = new Vector3[vehicles];
        angular = new Vector3[vehicles];
        for (int i = 0; i < vehicles; i++) { linear[i] = cars[i].body.velocity; angular[i] = cars[i].body.angularVelocity; }
        int down = 0;
        foreach (var c in cars) down += c.groundedWheelCount;
        Console.WriteLine($"// {vehicles} cars on {(onTerrain ? "terrain" : "flat ground")} at {cars[0].speed * 3.6f:F0} km/h, {down} of {4 * vehicles} wheels down");
    }

    /// <summary>Each car steers for a point a little ahead on its circle and holds its speed.</summary>
    void drive()
    {
        for (int i = 0; i < cars.Length; i++)
        {
            var c = cars[i];
            var p = c.node.position;
            var fromCentre = new Vector3(p.X - centres[i].X, 0, p.Z - centres[i].Z);
            float angle = MathF.Atan2(fromCentre.Z, fromCentre.X) + 0.5f;
            var target = centres[i] + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * CIRCLE_RADIUS;
            var toTarget = target - p;
            var forward = c.node.forward;
            // Positive steer turns to the right, seen along +Z with +X to the right.
            float side = forward.Z * toTarget.X - forward.X * toTarget.Z;
            c.steerInput = Math.Clamp(side / MathF.Max(1f, toTarget.Length()) * 3f, -1f, 1f);
            c.throttleInput = c.speed < SPEED ? 0.6f : 0f;
        }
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
    public void fixedStep()
    {
        using (scene!.makeCurrent()) drive();
        scene.frame(1f / 60f);
    }

    [GlobalCleanup]
    public void tearDown()
    {
        int down = 0;
        float farthest = 0;
        for (int i = 0; i < cars.Length; i++)
        {
            down += cars[i].groundedWheelCount;
            var off = cars[i].node.position - centres[i];
            farthest = MathF.Max(farthest, new Vector2(off.X, off.Z).Length());
        }
        Console.WriteLine($"// at the end: {down} of {4 * cars.Length} wheels down, the farthest car {farthest:F0} m from its centre");
        scene?.Dispose();
    }
}

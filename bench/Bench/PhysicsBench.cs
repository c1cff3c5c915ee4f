using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// The physics step on a game-sized map: a 512 x 512 m height field (2 m cells, 131 072 triangles) and
/// 60 bodies (boxes, balls and two-box compounds) kept awake and pushed about the hills, plus ray casts
/// against the same world: short wheel rays and long look-ahead rays.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsBench
{
    const int BODIES = 60, RAYS = 1000;
    Scene scene = null!;
    PhysicsWorld physics = null!;
    HeightField field = null!;
    Vector3[] rayOrigins = null!;

    /// <summary>Steers its body round a circle with forces, as a driven car would be, so nothing sleeps.</summary>
    sealed class Roam : Component
    {
        public float phase;
        Rigidbody rb = null!;
        public override void onStarted() => rb = getComponent<Rigidbody>()!;
        public override void onPhysicsStep()
        {
            phase += time.deltaTime * 0.3f;
            var target = new Vector3(MathF.Cos(phase) * 20f, 0, MathF.Sin(phase) * 20f);
            var toward = target - node.position;
            toward.Y = 0;
            rb.addForce(toward * rb.mass * 0.5f - rb.velocity * rb.mass * 0.3f);
        }
    }

    [GlobalSetup]
    public void setUp()
    {
        scene = new Scene();
        physics = scene.system<PhysicsWorld>();
        const int SAMPLES = 257;
        var h = new float[SAMPLES, SAMPLES];
        for (int x = 0; x < SAMPLES; x++)
            for (int z = 0; z < SAMPLES; z++)
                h[x, z] = 6f * MathF.Sin(x * 0.05f) * MathF.Cos(z * 0.04f) + 0.6f * MathF.Sin(x * 0.7f + z * 0.3f);
        field = new HeightField(h, 2f, new Vector3(-256, 0, -256));
        scene.createNode("terrain").addComponent<HeightFieldCollider>().heightField = field;

        for (int i = 0; i < BODIES; i++)
        {
            float x = (i % 10) * 5f - 22f, z = (i / 10) * 5f - 12f;
            var n = scene.createNode("body" + i);
            n.position = new Vector3(x, field.sampleHeight(x, z) + 2f, z);
            var rb = n.addComponent<Rigidbody>();
            rb.mass = 50f + i;
            rb.canSleep = false;
            switch (i % 6)
            {
                case 0:
                    n.addComponent<SphereCollider>().radius = 0.6f;
                    break;
                case 1:
                    n.addComponent<BoxCollider>().size = new Vector3(1.8f, 0.6f, 4.2f);
                    var cabin = n.createChild("cabin");
                    cabin.localPosition = new Vector3(0, 0.6f, -0.3f);
                    cabin.addComponent<BoxCollider>().size = new Vector3(1.6f, 0.6f, 2f);
                    break;
                default:
                    n.addComponent<BoxCollider>().size = new Vector3(1f + i % 3 * 0.3f, 1f, 1.2f);
                    break;
            }
            n.addComponent(new Roam { phase = i * 0.4f });
        }
        rayOrigins = new Vector3[RAYS];
        for (int i = 0; i < RAYS; i++)
        {
            float x = (i * 37 % 400) - 200f, z = (i * 91 % 400) - 200f;
            rayOrigins[i] = new Vector3(x, field.sampleHeight(x, z) + 1.5f, z);
        }
        // Let the bodies land and settle into their rounds before measuring.
        for (int i = 0; i < 180; i++) scene.frame(1f / 60f);
    }

    [GlobalCleanup]
    public void tearDown() => scene.Dispose();

    /// <summary>One frame of exactly one fixed step: the hooks, the world step and its events.</summary>
    [Benchmark]
    public void step() => scene.frame(1f / 60f);

    /// <summary>Wheel rays: 3 m straight down from 1.5 m above the ground.</summary>
    [Benchmark(OperationsPerInvoke = RAYS)]
    public int wheelRay()
    {
        int hits = 0;
        for (int i = 0; i < RAYS; i++)
            if (physics.raycast(rayOrigins[i], -Vector3.UnitY, 3f, PhysicsWorld.ALL_LAYERS, out _)) hits++;
        return hits;
    }

    /// <summary>Long look-ahead rays: 40 m, slanting down across the hills.</summary>
    [Benchmark(OperationsPerInvoke = RAYS)]
    public int longRay()
    {
        int hits = 0;
        var dir = Vector3.Normalize(new Vector3(1, -0.08f, 0.4f));
        for (int i = 0; i < RAYS; i++)
            if (physics.raycast(rayOrigins[i], dir, 40f, PhysicsWorld.ALL_LAYERS, out _)) hits++;
        return hits;
    }

    /// <summary>Fat wheel casts: a 0.35 m sphere swept 2 m down.</summary>
    [Benchmark(OperationsPerInvoke = RAYS)]
    public int wheelSphereCast()
    {
        int hits = 0;
        for (int i = 0; i < RAYS; i++)
            if (physics.sphereCast(0.35f, rayOrigins[i], -Vector3.UnitY, 2f, PhysicsWorld.ALL_LAYERS, out _)) hits++;
        return hits;
    }
}

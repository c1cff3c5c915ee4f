using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>A real scene on the headless host with helpers to build bodies and advance time.</summary>
internal sealed class PhysicsSandbox : IDisposable
{
    public readonly Scene scene = new();
    public readonly HeadlessHost host;
    public PhysicsWorld physics => scene.system<PhysicsWorld>();

    public PhysicsSandbox() => host = new HeadlessHost(scene);

    /// <summary>Advances the scene by whole fixed steps covering the given seconds.</summary>
    public void advance(float seconds) => host.runSeconds(seconds);

    public Node box(string name, Vector3 position, Vector3? size = null, float mass = 1f, RigidbodyMotion? motion = RigidbodyMotion.DYNAMIC, bool trigger = false)
    {
        var n = scene.createNode(name);
        n.position = position;
        var c = n.addComponent<BoxCollider>();
        c.size = size ?? Vector3.One;
        c.isTrigger = trigger;
        if (motion is { } m)
        {
            var rb = n.addComponent<Rigidbody>();
            rb.motionType = m;
            rb.mass = mass;
        }
        return n;
    }

    /// <summary>A static slab whose top face is at y = 0.</summary>
    public Node ground(float size = 100f) => box("ground", new Vector3(0, -0.5f, 0), new Vector3(size, 1, size), motion: null);

    public Node terrain(HeightField field)
    {
        var n = scene.createNode("terrain");
        n.addComponent<HeightFieldCollider>().heightField = field;
        return n;
    }

    /// <summary>Rolling hills of the given grid, cell size and amplitude.</summary>
    public static HeightField hills(int samples, float cell, float amplitude)
    {
        var h = new float[samples, samples];
        for (int x = 0; x < samples; x++)
            for (int z = 0; z < samples; z++)
                h[x, z] = amplitude * MathF.Sin(x * 0.31f) * MathF.Cos(z * 0.23f);
        return new HeightField(h, cell, new Vector3(-(samples - 1) * cell / 2, 0, -(samples - 1) * cell / 2));
    }

    public static HeightField flat(int samples, float cell, float height = 0f)
    {
        var h = new float[samples, samples];
        for (int x = 0; x < samples; x++)
            for (int z = 0; z < samples; z++) h[x, z] = height;
        return new HeightField(h, cell, new Vector3(-(samples - 1) * cell / 2, 0, -(samples - 1) * cell / 2));
    }

    public void Dispose() => scene.Dispose();
}

/// <summary>Writes every physics event its node receives as "kind:other".</summary>
internal sealed class PhysicsEvents : Component
{
    public readonly List<string> log = new();
    public int count(string entry) => log.Count(e => e == entry);
    public override void onContactEnter(Node other) => log.Add("contact:" + other.name);
    public override void onContactExit(Node other) => log.Add("contactExit:" + other.name);
    public override void onOverlapEnter(Node other) => log.Add("enter:" + other.name);
    public override void onOverlapExit(Node other) => log.Add("exit:" + other.name);
}

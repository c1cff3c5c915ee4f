using System.Numerics;
using Engine;

namespace Vehicles;

/// <summary>
/// What a car's tyres leave behind when they slide or spin: dark marks on paved ground, smoke off it, and dust from
/// loose ground (the renderer's ground says which: <see cref="IGroundSurface.isPaved"/>). The marks and puffs live
/// in pools of this car's own, made the first time a tyre slides and taken down with the car; after that nothing is
/// allocated.
/// </summary>
public sealed class TyreEffects : Component
{
    /// <summary>Scrub speed of a tyre's patch (m/s) from which it leaves a mark, and the speed of the darkest one.</summary>
    public float markFrom { get; set; } = 2.5f;
    public float markFull { get; set; } = 8f;
    /// <summary>Scrub speed from which a tyre smokes on paved ground, and raises dust on loose ground.</summary>
    public float smokeFrom { get; set; } = 4f;
    public float dustFrom { get; set; } = 2f;
    /// <summary>Width of a tyre's mark, metres.</summary>
    public float markWidth { get; set; } = 0.2f;
    public Color smokeColor { get; set; } = new(0.86f, 0.86f, 0.88f, 0.38f);
    public Color dustColor { get; set; } = new(0.66f, 0.56f, 0.42f, 0.5f);

    /// <summary>A mark is laid in pieces of about this length, metres.</summary>
    const float MARK_STEP = 0.3f;
    /// <summary>Seconds between two puffs of one tyre at the densest.</summary>
    const float PUFF_EVERY = 0.045f;

    VehicleController? car;
    Vector3[] lastMark = [];
    bool[] marking = [];
    float[] puffDue = [];
    Node? pools;
    GroundMarks? marks;
    ParticlePool? puffs;
    uint noise = 2463534242;

    /// <summary>The marks laid so far, or null before any tyre slid.</summary>
    public GroundMarks? groundMarks => marks;
    public ParticlePool? particles => puffs;

    public override void onStarted()
    {
        car = getComponent<VehicleController>();
        int n = car?.wheels.Count ?? 0;
        lastMark = new Vector3[n];
        marking = new bool[n];
        puffDue = new float[n];
    }

    public override void onDestroyed() => pools?.destroy();

    /// <summary>The marks and puffs laid so far are gone, and the next slide starts a new mark (the car was put somewhere else).</summary>
    public void clear()
    {
        marks?.clear();
        puffs?.clear();
        Array.Clear(marking);
    }

    public override void onLateFrame()
    {
        if (car == null) return;
        float dt = time.deltaTime;
        if (dt <= 0) return;
        var ground = scene.findSystem<Renderer>()?.ground;
        var wheels = car.wheels;
        for (int i = 0; i < wheels.Count && i < marking.Length; i++)
        {
            var w = wheels[i];
            if (!w.isGrounded || w.skidSpeed < MathF.Min(markFrom, MathF.Min(smokeFrom, dustFrom)))
            {
                marking[i] = false;
                continue;
            }
            Vector3 p = w.contactPoint;
            bool paved = ground?.isPaved(p.X, p.Z) ?? true;
            if (paved) mark(i, p, w);
            else marking[i] = false;
            float from = paved ? smokeFrom : dustFrom;
            puffDue[i] -= dt;
            if (w.skidSpeed < from || puffDue[i] > 0) continue;
            float share = Math.Clamp((w.skidSpeed - from) / (markFull - from), 0.15f, 1f);
            puffDue[i] = PUFF_EVERY / share;
            puff(p, w, paved ? smokeColor : dustColor, share);
        }
    }

    void mark(int i, Vector3 p, VehicleWheel w)
    {
        if (w.skidSpeed < markFrom) { marking[i] = false; return; }
        if (!marking[i]) { lastMark[i] = p; marking[i] = true; return; }
        if (Vector3.DistanceSquared(lastMark[i], p) < MARK_STEP * MARK_STEP) return;
        // A jump (the car put back on the road) starts a new mark rather than drawing a line across.
        if (Vector3.DistanceSquared(lastMark[i], p) > 4f) { lastMark[i] = p; return; }
        float share = Math.Clamp((w.skidSpeed - markFrom) / (markFull - markFrom), 0.4f, 1f);
        ensurePools().marks!.add(lastMark[i], p, w.contactNormal, markWidth, share);
        lastMark[i] = p;
    }

    void puff(Vector3 p, VehicleWheel w, Color color, float share)
    {
        var spread = new Vector3(random() - 0.5f, random() * 0.5f + 0.3f, random() - 0.5f) * (0.8f + 1.6f * share);
        // Thrown back along the car a little, as the tyre spins it out.
        var back = -car!.node.forward * (0.4f * share);
        ensurePools().puffs!.emit(p + new Vector3(0, 0.15f, 0), spread + back, color, 0.5f + 0.3f * share, 1.2f + 1.4f * share, 1.2f + 1.3f * share);
    }

    TyreEffects ensurePools()
    {
        if (pools != null) return this;
        pools = scene.createNode(node.name + " tyre effects");
        marks = pools.addComponent(new GroundMarks());
        puffs = pools.addComponent(new ParticlePool());
        return this;
    }

    /// <summary>0 to 1, from a small xorshift: puffs need variety, not quality, and no allocation.</summary>
    float random()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise & 0xFFFFFF) / (float)0x1000000;
    }
}

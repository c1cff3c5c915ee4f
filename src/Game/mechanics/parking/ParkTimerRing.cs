using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A ring floating over the bay, turned to the camera, that fills clockwise from the top as the park timer runs;
/// shown only while it runs. The fill is one of a fixed set of ring meshes, so filling it costs nothing per frame.
/// </summary>
public sealed class ParkTimerRing : Component
{
    const int STEPS = 60;
    const float OUTER = 0.62f, INNER = 0.44f, TRACK_OUTER = 0.66f, TRACK_INNER = 0.40f, FILL_LIFT = 0.02f;

    static readonly Material fillMaterial = new("park timer", Color.fromBytes(90, 236, 110)) { unlit = true, doubleSided = true };
    static readonly Material trackMaterial = new("park timer track", Color.fromBytes(12, 18, 28, 150)) { unlit = true, doubleSided = true, blend = MaterialBlend.TRANSPARENT };
    static readonly Mesh track = arc(TRACK_INNER, TRACK_OUTER, 1f, STEPS);
    /// <summary>The fill after each of <see cref="STEPS"/> equal parts of the time.</summary>
    static readonly Mesh[] fills = Enumerable.Range(1, STEPS).Select(k => arc(INNER, OUTER, (float)k / STEPS, k)).ToArray();

    MeshRenderer? trackRenderer, fillRenderer;
    bool shown;

    /// <summary>Builds the ring under <paramref name="parent"/> at a local position.</summary>
    public static ParkTimerRing create(Node parent, Vector3 at)
    {
        var n = parent.createChild("Timer");
        n.localPosition = at;
        var ring = n.addComponent(new ParkTimerRing());
        ring.trackRenderer = n.createChild("Track").addComponent(new MeshRenderer(track, trackMaterial) { enabled = false });
        var fill = n.createChild("Fill");
        // A little toward the camera, so the see-through track behind it does not dim it.
        fill.localPosition = new Vector3(0, 0, -FILL_LIFT);
        ring.fillRenderer = fill.addComponent(new MeshRenderer(fills[0], fillMaterial) { enabled = false });
        return ring;
    }

    public bool isShown => shown;

    /// <summary>The share of the time gone; hidden while the timer does not run.</summary>
    public void show(float progress, bool timing)
    {
        shown = timing;
        if (trackRenderer == null || fillRenderer == null) return;
        trackRenderer.enabled = timing;
        int step = Math.Clamp((int)MathF.Ceiling(progress * STEPS), 0, STEPS);
        fillRenderer.enabled = timing && step > 0;
        if (step > 0) fillRenderer.mesh = fills[step - 1];
    }

    /// <summary>Faces the picture: the ring takes the camera's rotation, so its top is the screen's top.</summary>
    public override void onLateFrame()
    {
        if (shown && Camera.main is { } camera) node.rotation = camera.node.rotation;
    }

    /// <summary>Part of an annulus in the XY plane, from the top (+Y) clockwise as seen from -Z, in <paramref name="segments"/> pieces.</summary>
    static Mesh arc(float inner, float outer, float share, int segments)
    {
        var b = new MeshBuilder();
        Span<Vector3> quad = stackalloc Vector3[4];
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * share * i / segments, a1 = MathF.Tau * share * (i + 1) / segments;
            var d0 = new Vector3(MathF.Sin(a0), MathF.Cos(a0), 0);
            var d1 = new Vector3(MathF.Sin(a1), MathF.Cos(a1), 0);
            quad[0] = d0 * inner;
            quad[1] = d0 * outer;
            quad[2] = d1 * outer;
            quad[3] = d1 * inner;
            b.addFace(quad, -Vector3.UnitZ);
        }
        return b.build("park timer ring");
    }
}

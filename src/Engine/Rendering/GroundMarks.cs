using System.Numerics;

namespace Engine;

/// <summary>
/// Marks laid on the ground (tyre marks), drawn as one transparent mesh from a fixed pool of segments: a new
/// segment takes the oldest one's place, so nothing is allocated however long the marks are made. Each segment fades
/// out over <see cref="lifetime"/>. The node it sits on must stay at the world's origin, unturned: segments are
/// given in world space.
/// </summary>
public sealed class GroundMarks : Component
{
    /// <summary>How far above the ground a mark lies, so it never flickers into it.</summary>
    const float LIFT = 0.025f;
    /// <summary>The fading is stepped this often (seconds), not every frame: a mark changes too slowly to see the steps.</summary>
    const float FADE_STEP = 0.2f;

    readonly int capacity;
    readonly Vector3[] positions, normals;
    readonly Color[] colors;
    readonly float[] born, strength;
    int next, live;
    float sinceFade;

    public Mesh mesh { get; }
    public Material material { get; }
    /// <summary>Seconds a segment takes to fade away.</summary>
    public float lifetime { get; set; } = 40f;
    /// <summary>The colour of a fresh mark at full strength (its alpha is the darkest it gets).</summary>
    public Color color { get; set; } = new(0.03f, 0.03f, 0.035f, 0.8f);

    public GroundMarks(int capacity = 1024)
    {
        this.capacity = capacity;
        positions = new Vector3[capacity * 4];
        normals = new Vector3[capacity * 4];
        colors = new Color[capacity * 4];
        born = new float[capacity];
        strength = new float[capacity];
        var uvs = new Vector2[capacity * 4];
        var indices = new ushort[capacity * 6];
        for (int s = 0; s < capacity; s++)
        {
            int v = s * 4, i = s * 6;
            indices[i] = (ushort)v; indices[i + 1] = (ushort)(v + 1); indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v; indices[i + 4] = (ushort)(v + 2); indices[i + 5] = (ushort)(v + 3);
        }
        Array.Fill(normals, Vector3.UnitY);
        mesh = new Mesh("ground marks", positions, normals, uvs, colors, indices);
        material = new Material("ground marks", Color.white) { blend = MaterialBlend.TRANSPARENT, doubleSided = true };
    }

    /// <summary>Segments drawn now (not yet faded away).</summary>
    public int liveSegments => live;

    public override void onCreated() =>
        node.addComponent(new MeshRenderer(mesh, material) { castShadows = false });

    /// <summary>
    /// Lays one segment from <paramref name="from"/> to <paramref name="to"/> on ground facing <paramref name="up"/>,
    /// <paramref name="width"/> metres across, <paramref name="share"/> (0 to 1) of the full colour.
    /// </summary>
    public void add(Vector3 from, Vector3 to, Vector3 up, float width, float share)
    {
        Vector3 along = to - from;
        Vector3 side = Vector3.Cross(up, along);
        if (side.LengthSquared() < 1e-8f) return;
        side = Vector3.Normalize(side) * (width * 0.5f);
        Vector3 lift = up * LIFT;
        int s = next;
        next = (next + 1) % capacity;
        if (strength[s] <= 0) live++;
        int v = s * 4;
        positions[v] = from - side + lift;
        positions[v + 1] = from + side + lift;
        positions[v + 2] = to + side + lift;
        positions[v + 3] = to - side + lift;
        for (int k = 0; k < 4; k++) normals[v + k] = up;
        born[s] = (float)time.timeSinceStart;
        strength[s] = Math.Clamp(share, 0.01f, 1f);
        paint(s, 1f);
        mesh.markChanged();
    }

    /// <summary>Every mark gone at once (the car starts again elsewhere); the pool is kept.</summary>
    public void clear()
    {
        if (live == 0) return;
        Array.Clear(strength);
        Array.Clear(positions);
        Array.Clear(colors);
        live = 0;
        next = 0;
        mesh.markChanged();
    }

    public override void onLateFrame()
    {
        if (live == 0) return;
        sinceFade += time.deltaTime;
        if (sinceFade < FADE_STEP) return;
        sinceFade = 0;
        float now = (float)time.timeSinceStart;
        for (int s = 0; s < capacity; s++)
        {
            if (strength[s] <= 0) continue;
            float left = 1f - (now - born[s]) / lifetime;
            if (left > 0) { paint(s, left); continue; }
            strength[s] = 0;
            live--;
            int v = s * 4;
            for (int k = 0; k < 4; k++) { positions[v + k] = Vector3.Zero; colors[v + k] = default; }
        }
        mesh.markChanged();
    }

    void paint(int segment, float left)
    {
        var c = color;
        var faded = new Color(c.r, c.g, c.b, c.a * strength[segment] * left);
        int v = segment * 4;
        for (int k = 0; k < 4; k++) colors[v + k] = faded;
    }
}

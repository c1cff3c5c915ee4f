using System.Numerics;

namespace Engine;

/// <summary>
/// Soft puffs (smoke, dust) from a fixed pool, drawn as one transparent mesh of quads turned to the camera: a new
/// puff takes a free place or the oldest one's, so emitting allocates nothing. Each puff drifts with its velocity
/// (slowed by the air, rising as it warms), grows, and fades out over its life. The node it sits on must stay at the
/// world's origin, unturned: puffs are given in world space.
/// </summary>
public sealed class ParticlePool : Component
{
    struct Puff
    {
        public Vector3 position, velocity;
        public Color color;
        public float age, life, size, growth;
    }

    readonly Puff[] puffs;
    readonly Vector3[] positions;
    readonly Color[] colors;
    int next, live;

    public Mesh mesh { get; }
    public Material material { get; }
    /// <summary>Share of its speed a puff keeps after one second in the air.</summary>
    public float drag { get; set; } = 0.25f;
    /// <summary>Upward pull on every puff, m/s².</summary>
    public float rise { get; set; } = 0.6f;

    public ParticlePool(int capacity = 256)
    {
        puffs = new Puff[capacity];
        positions = new Vector3[capacity * 4];
        colors = new Color[capacity * 4];
        var normals = new Vector3[capacity * 4];
        var uvs = new Vector2[capacity * 4];
        var indices = new ushort[capacity * 6];
        for (int p = 0; p < capacity; p++)
        {
            int v = p * 4, i = p * 6;
            uvs[v] = new Vector2(0, 0); uvs[v + 1] = new Vector2(1, 0); uvs[v + 2] = new Vector2(1, 1); uvs[v + 3] = new Vector2(0, 1);
            indices[i] = (ushort)v; indices[i + 1] = (ushort)(v + 1); indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v; indices[i + 4] = (ushort)(v + 2); indices[i + 5] = (ushort)(v + 3);
        }
        Array.Fill(normals, Vector3.UnitY);
        mesh = new Mesh("particles", positions, normals, uvs, colors, indices);
        material = new Material("particles", Color.white)
        {
            unlit = true,
            blend = MaterialBlend.TRANSPARENT,
            doubleSided = true,
            texture = puffTexture(),
        };
    }

    /// <summary>A round soft puff, densest in the middle.</summary>
    static Texture puffTexture() => Texture.generate("puff", 32, 32, (u, v) =>
    {
        float d = MathF.Min(1f, Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2f);
        float a = 1f - d * d * (3f - 2f * d);
        return new Color(1, 1, 1, a * a);
    }, repeat: false);

    /// <summary>Puffs in the air now.</summary>
    public int livePuffs => live;

    public override void onCreated() =>
        node.addComponent(new MeshRenderer(mesh, material) { castShadows = false });

    /// <summary>
    /// Lets one puff go at <paramref name="at"/>, moving at <paramref name="velocity"/>, <paramref name="size"/> metres
    /// across and growing by <paramref name="growth"/> metres a second, for <paramref name="life"/> seconds; its
    /// colour's alpha is how dense it starts.
    /// </summary>
    public void emit(Vector3 at, Vector3 velocity, Color color, float size, float growth, float life)
    {
        if (life <= 0) return;
        int p = next;
        next = (next + 1) % puffs.Length;
        if (puffs[p].life <= 0) live++;
        puffs[p] = new Puff { position = at, velocity = velocity, color = color, age = 0, life = life, size = size, growth = growth };
    }

    /// <summary>Every puff gone at once (the car starts again elsewhere); the pool is kept.</summary>
    public void clear()
    {
        if (live == 0) return;
        Array.Clear(puffs);
        Array.Clear(positions);
        Array.Clear(colors);
        live = 0;
        next = 0;
        mesh.markChanged();
    }

    public override void onLateFrame()
    {
        if (live == 0) return;
        float dt = time.deltaTime;
        float keep = MathF.Pow(drag, dt);
        var camera = scene.findSystem<Renderer>()?.mainCamera;
        Vector3 right = camera?.node.right ?? Vector3.UnitX, up = camera?.node.up ?? Vector3.UnitY;
        for (int p = 0; p < puffs.Length; p++)
        {
            ref var puff = ref puffs[p];
            if (puff.life <= 0) continue;
            puff.age += dt;
            int v = p * 4;
            if (puff.age >= puff.life)
            {
                puff.life = 0;
                live--;
                for (int k = 0; k < 4; k++) { positions[v + k] = Vector3.Zero; colors[v + k] = default; }
                continue;
            }
            puff.velocity = puff.velocity * keep + new Vector3(0, rise * dt, 0);
            puff.position += puff.velocity * dt;
            float t = puff.age / puff.life;
            float half = 0.5f * (puff.size + puff.growth * puff.age);
            Vector3 r = right * half, u = up * half;
            positions[v] = puff.position - r - u;
            positions[v + 1] = puff.position + r - u;
            positions[v + 2] = puff.position + r + u;
            positions[v + 3] = puff.position - r + u;
            // Thickens quickly, thins out slowly.
            float density = puff.color.a * MathF.Min(1f, t * 8f) * (1f - t) * (1f - t);
            var c = puff.color with { a = density };
            for (int k = 0; k < 4; k++) colors[v + k] = c;
        }
        mesh.markChanged();
    }
}

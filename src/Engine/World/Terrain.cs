using System.Numerics;

namespace Engine;

/// <summary>
/// A height-field terrain in the scene: on creation it cuts the field into chunk meshes (children with
/// <see cref="MeshRenderer"/>s, culled one by one), gives itself a <see cref="HeightFieldCollider"/> on the same
/// surface, and offers itself as the renderer's ground. Its node is meant to stay unrotated. The field is final
/// by then: flatten roads and pads into it first (<see cref="TerrainGenerator"/>, <see cref="Road"/>).
/// </summary>
public sealed class Terrain : Component, IGroundSurface
{
    public HeightField field { get; }
    public TerrainPalette palette { get; init; } = new();
    /// <summary>Cells per chunk side; 32 keeps chunks small enough to cull well and few enough to draw cheaply.</summary>
    public int chunkCells { get; init; } = 32;
    public int colourSeed { get; init; }
    /// <summary>What stands on the land darkens it (in the field's space); the land's own horizon darkens it always.</summary>
    public GroundOcclusion? occlusion { get; init; }
    public Material material { get; init; } = new("terrain") { flatShading = true };
    /// <summary>Where the land is hidden under something drawn over it (given the field's x, z): no triangles there.</summary>
    public Func<Vector2, bool>? covered { get; init; }

    readonly List<Mesh> chunks = new();
    public IReadOnlyList<Mesh> chunkMeshes => chunks;

    public Terrain(HeightField field) => this.field = field;

    /// <summary>
    /// Beyond this distance (from the camera to a chunk's nearest point, metres) a chunk is drawn from every second point
    /// of the field, a quarter of the triangles; 0 draws every chunk in full everywhere.
    /// </summary>
    public float farDetailDistance { get; init; }

    public override void onCreated()
    {
        chunks.AddRange(TerrainMesher.buildChunks(field, chunkCells, palette, colourSeed, occlusion, covered: covered));
        var far = farDetailDistance > 0 ? TerrainMesher.buildChunks(field, chunkCells, palette, colourSeed, occlusion, FAR_STEP, covered) : null;
        for (int i = 0; i < chunks.Count; i++)
        {
            // Last of the opaque world: roads, pads and paint lie on it and hide most of it.
            var detailed = node.createChild("Chunk " + i).addComponent(new MeshRenderer(chunks[i], material) { drawOrder = 2, castShadows = false });
            if (far == null) continue;
            detailed.maxDrawDistance = farDetailDistance;
            // The stand-in begins where the detailed chunk ends (that one is drawn up to its radius past the distance).
            node.createChild("Chunk " + i + " far").addComponent(new MeshRenderer(far[i], material)
            {
                drawOrder = 2,
                castShadows = false,
                minDrawDistance = farDetailDistance + chunks[i].boundingRadius,
            });
        }
        if (far != null) chunks.AddRange(far);
        node.addComponent(new HeightFieldCollider { heightField = field });
    }

    const int FAR_STEP = 2;

    public override void onActivated() => scene.system<Renderer>().ground = this;

    public override void onDeactivated()
    {
        var r = scene.findSystem<Renderer>();
        if (r != null && r.ground == this) r.ground = null;
    }

    public float heightAt(float x, float z) => field.sampleHeight(x, z) + node.position.Y;

    public bool tryGround(float x, float z, out float height, out Vector3 normal)
    {
        var o = node.position;
        float lx = x - o.X, lz = z - o.Z;
        if (lx < field.origin.X || lz < field.origin.Z || lx > field.origin.X + field.sizeX || lz > field.origin.Z + field.sizeZ)
        {
            height = 0; normal = Vector3.UnitY;
            return false;
        }
        height = field.sampleHeight(lx, lz) + o.Y;
        normal = field.sampleNormal(lx, lz);
        return true;
    }
}

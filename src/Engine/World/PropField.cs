using System.Numerics;

namespace Engine;

/// <summary>
/// Many props from a list, drawn cheaply: on creation they are grouped by area into merged meshes (one material,
/// vertex colours), so a forest is a handful of draw calls and still culls by area. Props can stand on the
/// renderer's ground. Solid props (buildings, barriers, lamp posts, tree trunks) get static box colliders on child
/// nodes; cones and rocks are left to drive through. Each prop's faces darken toward its foot and under its overhangs
/// (<see cref="ContactOcclusion"/>), baked into the merged colours. The list is fixed once created.
/// </summary>
public sealed class PropField : Component
{
    public IReadOnlyList<PropPlacement> placements { get; }
    /// <summary>Side of the square areas merged together, metres.</summary>
    public float cellSize { get; init; } = 64f;
    /// <summary>Put each prop on the ground under it (the renderer's ground), ignoring its y.</summary>
    public bool snapToGround { get; init; } = true;
    /// <summary>Areas farther than this are not drawn (0: up to the far clip).</summary>
    public float drawDistance { get; init; }
    public Material material { get; init; } = new("props") { flatShading = true };

    readonly List<Mesh> batches = new();
    public IReadOnlyList<Mesh> batchMeshes => batches;

    public PropField(IReadOnlyList<PropPlacement> placements) => this.placements = placements;

    public override void onCreated()
    {
        var ground = scene.findSystem<Renderer>()?.ground;
        var templates = new Dictionary<PropKind, Mesh>();
        var boxes = new List<PropBox>();
        // By area, and within it by how far the kinds are seen.
        foreach (var group in placements.GroupBy(p => (MathF.Floor(p.position.X / cellSize), MathF.Floor(p.position.Z / cellSize), reachOf(p.kind))))
        {
            float reach = group.Key.Item3;
            var b = new MeshBuilder();
            foreach (var p in group)
            {
                var at = p.position;
                if (snapToGround && ground != null && ground.tryGround(at.X, at.Z, out float h, out _)) at.Y = h + p.lift;
                var size = p.scale ?? Vector3.One;
                var place = Matrix4x4.CreateRotationY(p.yawDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at);
                addColliders(p, at, size, boxes);
                Mesh mesh;
                if (p.kind.sizedInMetres)
                {
                    var one = new MeshBuilder();
                    p.kind.add(one, size, p.tint);
                    mesh = one.build(p.kind.name);
                    flushIfFull(b, mesh.vertexCount);
                    int from = b.vertexCount;
                    b.append(mesh, place, Color.white);
                    ContactOcclusion.bake(b, from, at.Y, mesh.bounds.max.Y);
                    continue;
                }
                if (!templates.TryGetValue(p.kind, out mesh!)) templates[p.kind] = mesh = p.kind.buildTemplate();
                flushIfFull(b, mesh.vertexCount);
                int first = b.vertexCount;
                b.append(mesh, Matrix4x4.CreateScale(size) * place, p.tint ?? Color.white);
                ContactOcclusion.bake(b, first, at.Y, mesh.bounds.max.Y * size.Y);
            }
            flushIfFull(b, Mesh.MAX_VERTICES);
            while (reaches.Count < batches.Count) reaches.Add(reach);
        }
        for (int i = 0; i < batches.Count; i++)
            node.createChild("Props " + i).addComponent(new MeshRenderer(batches[i], material) { maxDrawDistance = reaches[i] });
    }

    readonly List<float> reaches = new();

    /// <summary>How far a kind's props are drawn in this field: the nearer of its own distance and the field's (0: no limit).</summary>
    float reachOf(PropKind kind) => kind.drawDistance > 0 && (drawDistance <= 0 || kind.drawDistance < drawDistance) ? kind.drawDistance : drawDistance;

    int colliderCount;
    /// <summary>The tag of the solid props' collider nodes, so what judges contacts can tell them.</summary>
    public string colliderTag { get; set; } = "Untagged";

    /// <summary>The solid boxes of one prop, on one child node turned like the prop.</summary>
    void addColliders(in PropPlacement p, Vector3 at, Vector3 size, List<PropBox> boxes)
    {
        boxes.Clear();
        p.kind.solidBoxes(size, boxes);
        if (boxes.Count == 0) return;
        var n = node.createChild($"{p.kind.name} collider {colliderCount++}");
        n.tag = colliderTag;
        n.setPositionAndRotation(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, p.yawDegrees * MathF.PI / 180f));
        foreach (var box in boxes) n.addComponent(new BoxCollider { size = box.size, center = box.center });
    }

    void flushIfFull(MeshBuilder b, int adding)
    {
        if (b.vertexCount == 0 || b.vertexCount + adding <= Mesh.MAX_VERTICES) return;
        batches.Add(b.build("props " + batches.Count));
        b.clear();
    }
}

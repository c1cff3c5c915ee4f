using System.Numerics;

namespace Engine;

/// <summary>
/// The still renderers under a node (<see cref="MeshRenderer.isStatic"/>), merged once when a world is built: one
/// mesh per look (material, shadow flags, draw distances) per square area, each piece's vertices shared as they were
/// in it, drawn by renderers of its own while the merged ones are switched off. A software
/// renderer pays for every vertex it shades and every draw it sets up, and a road or a pad drawn whole is drawn
/// behind the camera too; by area, the view volume and the draw distances still turn away what is not seen.
/// A piece that reaches no farther than the areas round its own goes whole to the area of its middle (so a prop never ends half drawn at its draw
/// distance); a larger one (reaching past the next area: a road across the map) is cut up, each triangle to the area of its own middle. Within an
/// area the pieces keep their draw order (paint before roads before pads), and the batch takes the lowest. Anything
/// under a <see cref="Rigidbody"/> moves, and stays out whatever its flag says.
/// </summary>
public sealed class StaticBatch
{
    readonly record struct Look(Material material, bool castShadows, bool shadowStandIn, float minDrawDistance, float maxDrawDistance);

    sealed class Area
    {
        public readonly MeshBuilder builder = new();
        public int drawOrder = int.MaxValue;
    }

    readonly List<MeshRenderer> merged = new();
    readonly List<MeshRenderer> made = new();
    readonly List<Mesh> meshes = new();

    /// <summary>The renderers merged (now switched off).</summary>
    public IReadOnlyList<MeshRenderer> mergedRenderers => merged;
    /// <summary>The batch's own renderers, one per mesh.</summary>
    public IReadOnlyList<MeshRenderer> renderers => made;
    /// <summary>The batch's meshes, in the root's space.</summary>
    public IReadOnlyList<Mesh> batchMeshes => meshes;

    StaticBatch() { }

    /// <summary>
    /// Merges the live static renderers under <paramref name="root"/> into areas of <paramref name="cellSize"/> metres
    /// on its ground plane, and hangs the batch's renderers on a new child of it.
    /// </summary>
    public static StaticBatch build(Node root, float cellSize)
    {
        if (cellSize <= 0) throw new ArgumentOutOfRangeException(nameof(cellSize), "an area needs a size above zero");
        var batch = new StaticBatch();
        foreach (var r in root.getComponentsInChildren<MeshRenderer>())
            if (r.isStatic && r.enabled && r.mesh != null && r.material != null && !moves(r.node, root)) batch.merged.Add(r);
        if (batch.merged.Count == 0) return batch;

        Matrix4x4.Invert(root.worldMatrix, out var toRoot);
        var areas = new Dictionary<(Look, int, int), Area>();
        var node = root.createChild("Static batch");
        // Stable, so pieces of one order keep the order they were built in.
        foreach (var r in batch.merged.OrderBy(r => r.drawOrder))
            batch.add(r, r.node.worldMatrix * toRoot, cellSize, areas, node);
        foreach (var r in batch.merged) r.enabled = false;

        foreach (var ((look, x, z), area) in areas)
            batch.flush(node, look, area, $"static {look.material.name} {x},{z}");
        return batch;
    }

    /// <summary>Whether a body moves the node: one on it or on a node between it and the root.</summary>
    static bool moves(Node node, Node root)
    {
        for (var n = node; n != null; n = n.parent)
        {
            if (n.getComponent<Rigidbody>() != null) return true;
            if (n == root) break;
        }
        return false;
    }

    // Kept from piece to piece: each vertex of a piece moved once, and where it went in the area it was last added to.
    Vector3[] moved = [], turned = [];
    Area?[] addedTo = [];
    ushort[] addedAs = [];

    void add(MeshRenderer r, in Matrix4x4 transform, float cellSize, Dictionary<(Look, int, int), Area> areas, Node node)
    {
        var mesh = r.mesh!;
        var look = new Look(r.material!, r.castShadows, r.shadowStandIn, r.minDrawDistance, r.maxDrawDistance);
        int count = mesh.vertexCount;
        if (moved.Length < count)
        {
            moved = new Vector3[count];
            turned = new Vector3[count];
            addedTo = new Area?[count];
            addedAs = new ushort[count];
        }
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (int v = 0; v < count; v++)
        {
            moved[v] = Vector3.Transform(mesh.positions[v], transform);
            turned[v] = Vector3.Normalize(Vector3.TransformNormal(mesh.normals[v], normalMatrix));
        }
        Array.Clear(addedTo, 0, count);
        bool mirrored = transform.GetDeterminant() < 0;
        var scale = new Vector3(new Vector3(transform.M11, transform.M12, transform.M13).Length(), new Vector3(transform.M21, transform.M22, transform.M23).Length(), new Vector3(transform.M31, transform.M32, transform.M33).Length());
        bool whole = mesh.boundingRadius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) <= cellSize;
        var middle = Vector3.Transform(mesh.bounds.center, transform);

        var idx = mesh.indices;
        Area? area = null;
        (int x, int z) cell = (int.MinValue, 0);
        Span<ushort> at = stackalloc ushort[3];
        for (int t = 0; t < idx.Length; t += 3)
        {
            var centre = whole ? middle : (moved[idx[t]] + moved[idx[t + 1]] + moved[idx[t + 2]]) / 3f;
            var here = ((int)MathF.Floor(centre.X / cellSize), (int)MathF.Floor(centre.Z / cellSize));
            if (area == null || here != cell)
            {
                cell = here;
                if (!areas.TryGetValue((look, cell.x, cell.z), out area)) areas[(look, cell.x, cell.z)] = area = new Area();
                area.drawOrder = Math.Min(area.drawOrder, r.drawOrder);
            }
            if (area.builder.vertexCount + 3 > Mesh.MAX_VERTICES)
            {
                flush(node, look, area, $"static {look.material.name} {cell.x},{cell.z}");
                // What this piece added before lies in the mesh just made.
                for (int v = 0; v < count; v++) if (addedTo[v] == area) addedTo[v] = null;
            }
            for (int k = 0; k < 3; k++)
            {
                int v = idx[t + k];
                if (addedTo[v] != area)
                {
                    area.builder.color = mesh.colors[v];
                    addedAs[v] = area.builder.addVertex(moved[v], turned[v], mesh.uvs[v]);
                    addedTo[v] = area;
                }
                at[k] = addedAs[v];
            }
            // A mirroring transform turns the winding inside out; swap two corners to keep the front outside.
            if (mirrored) area.builder.addTriangle(at[0], at[2], at[1]);
            else area.builder.addTriangle(at[0], at[1], at[2]);
        }
    }

    void flush(Node node, Look look, Area area, string name)
    {
        if (area.builder.indexCount == 0) return;
        var mesh = area.builder.build(name);
        area.builder.clear();
        meshes.Add(mesh);
        made.Add(node.createChild(name).addComponent(new MeshRenderer(mesh, look.material)
        {
            drawOrder = area.drawOrder,
            castShadows = look.castShadows,
            shadowStandIn = look.shadowStandIn,
            minDrawDistance = look.minDrawDistance,
            maxDrawDistance = look.maxDrawDistance,
        }));
    }
}

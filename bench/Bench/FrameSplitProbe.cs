using System.Numerics;
using Engine;

namespace Bench;

/// <summary>
/// Where the game's frame goes, by kind of thing drawn: the draw calls, triangles and vertices of each kind in the
/// frame, and the frame timed with that kind left out, in turn with the whole frame (A B A B …). A kind is named by
/// the node the renderer hangs under in the map (terrain, static batch, parked cars, a level's set-up), the driven
/// car, or the rest. Run as <c>Bench --frame-split PLACE SHADOWS [ROUNDS] [list | tiny N | grid N]</c> under xvfb-run:
/// <c>list</c> also prints every renderer drawn (look, draw distances, vertices, and how many of them are alike in
/// every attribute); <c>tiny N</c> times N extra draws of a tiny square in front of the camera instead, what a draw
/// call costs beside its vertices and pixels; <c>grid N</c> times two grids of 2 N² triangles that cover no pixel
/// instead, one sharing its vertices and one not, what a triangle and a vertex cost.
/// </summary>
public static class FrameSplitProbe
{
    public const string ARGUMENT = "--frame-split";
    public static void run(string[] args)
    {
        var bench = new GameFrameBench
        {
            place = args.Length > 1 ? args[1] : "MAP_001/LEVEL_016",
            shadows = args.Length > 2 ? Enum.Parse<ShadowQuality>(args[2], ignoreCase: true) : ShadowQuality.AUTO,
        };
        int rounds = args.Length > 3 ? int.Parse(args[3]) : 8;
        string option = args.Length > 4 ? args[4] : "";
        bench.setUp();
        try
        {
            var scene = bench.benchScene;
            var renderer = scene.system<Renderer>();
            Dictionary<string, List<MeshRenderer>> kinds;
            using (scene.makeCurrent())
                kinds = scene.findAll<MeshRenderer>().Where(r => r.isActiveAndEnabled).GroupBy(kindOf).ToDictionary(g => g.Key, g => g.ToList());
            kinds["(every renderer)"] = kinds.Values.SelectMany(l => l).ToList();
            var visible = renderer.visibleFromMainCamera();
            foreach (var (kind, list) in kinds.OrderBy(k => k.Key))
            {
                var seen = list.Where(visible.Contains).ToList();
                Console.WriteLine($"// {kind}: {list.Count} renderers, {seen.Count} drawn, {seen.Sum(r => r.mesh!.triangleCount)} triangles, {seen.Sum(r => r.mesh!.vertexCount)} vertices");
            }
            if (option == "list") list(renderer, visible);
            if (option == "tiny") kinds = new() { ["(extra tiny draws)"] = tinyDraws(scene, renderer.mainCamera!.node, int.Parse(args[5])) };
            if (option == "grid") kinds = grids(scene, renderer.mainCamera!.node, int.Parse(args[5]));

            var whole = new List<double>();
            var without = kinds.Keys.ToDictionary(k => k, _ => new List<double>());
            for (int round = 0; round < rounds; round++)
                foreach (var kind in kinds.Keys)
                {
                    whole.Add(FrameRatioProbe.timeBlock(bench.gameFrame));
                    foreach (var r in kinds[kind]) r.enabled = false;
                    bench.gameFrame();
                    without[kind].Add(FrameRatioProbe.timeBlock(bench.gameFrame));
                    foreach (var r in kinds[kind]) r.enabled = true;
                    bench.gameFrame();
                }
            double w = FrameRatioProbe.median(whole);
            Console.WriteLine($"whole frame {w:0.00} ms ({renderer.stats.drawCalls} draw calls, {renderer.stats.triangles} triangles); load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
            foreach (var (kind, times) in without.OrderBy(k => k.Key))
                Console.WriteLine($"without {kind}: {FrameRatioProbe.median(times):0.00} ms (saves {w - FrameRatioProbe.median(times):0.00})");
        }
        finally
        {
            bench.tearDown();
        }
    }

    static void list(Renderer renderer, List<MeshRenderer> visible)
    {
        var eye = renderer.mainCamera!.node.position;
        foreach (var r in visible)
        {
            var m = r.mesh!;
            int alike = Enumerable.Range(0, m.vertexCount).Select(i => (m.positions[i], m.normals[i], m.uvs[i], m.colors[i])).Distinct().Count();
            var c = Vector3.Transform(m.bounds.center, r.node.worldMatrix);
            Console.WriteLine($"//   {kindOf(r)} {r.node.name} [{r.material!.name}{(r.material.flatShading ? ", faceted" : "")}] order {r.drawOrder}, " +
                $"drawn {r.minDrawDistance:0}-{r.maxDrawDistance:0} m: {m.vertexCount} vertices ({alike} unlike), {m.triangleCount} triangles, radius {m.boundingRadius:0} m, {Vector3.Distance(c, eye):0} m away");
        }
    }

    /// <summary>Tiny squares just in front of the camera.</summary>
    static List<MeshRenderer> tinyDraws(Scene scene, Node camera, int count)
    {
        var square = MeshLibrary.plane(0.001f, 0.001f);
        var material = new Material("probe");
        var added = new List<MeshRenderer>();
        using (scene.makeCurrent())
            for (int i = 0; i < count; i++)
            {
                var n = scene.createNode("probe " + i);
                n.position = camera.position + camera.forward * 2f + camera.up * (i * 0.0001f);
                added.Add(n.addComponent(new MeshRenderer(square, material)));
            }
        return added;
    }

    /// <summary>
    /// Two extra squares of N × N cells (2 N² triangles) just in front of the camera, too small to cover a pixel: one
    /// sharing its vertices as a grid does, one with three of its own for every triangle, each timed alone.
    /// </summary>
    static Dictionary<string, List<MeshRenderer>> grids(Scene scene, Node camera, int cells)
    {
        var shared = MeshLibrary.plane(0.002f, 0.002f, cells, cells);
        var b = new MeshBuilder();
        for (int t = 0; t < shared.indices.Length; t += 3)
        {
            int first = b.vertexCount;
            for (int k = 0; k < 3; k++) b.addVertex(shared.positions[shared.indices[t + k]], Vector3.UnitY, Vector2.Zero);
            b.addTriangle(first, first + 1, first + 2);
        }
        var own = b.build("own corners");
        // Drawn from both sides, so no triangle is turned away before it is set up.
        var material = new Material("probe") { doubleSided = true };
        var made = new Dictionary<string, List<MeshRenderer>>();
        using (scene.makeCurrent())
            foreach (var (name, mesh) in new[] { ($"grid of {shared.vertexCount} vertices", shared), ($"grid of {own.vertexCount} vertices", own) })
            {
                var n = scene.createNode(name);
                n.setPositionAndRotation(camera.position + camera.forward * 2f, camera.rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2));
                var r = n.addComponent(new MeshRenderer(mesh, material));
                made[name + $", {mesh.triangleCount} triangles"] = [r];
            }
        return made;
    }

    /// <summary>The first node under the map's root (a level's set-up: its second under the levels), or the first nodes of its path outside a map.</summary>
    static string kindOf(MeshRenderer r)
    {
        var path = new List<Node>();
        for (var n = r.node; n != null; n = n.parent) path.Insert(0, n);
        int map = path.FindIndex(n => n.name.StartsWith("MAP_"));
        if (map >= 0 && map + 1 < path.Count) return path[map + 1].name == "Levels" && map + 3 < path.Count ? "Levels/" + path[map + 3].name : path[map + 1].name;
        return string.Join("/", path.Take(Math.Min(3, path.Count - 1)).Select(n => n.name));
    }
}

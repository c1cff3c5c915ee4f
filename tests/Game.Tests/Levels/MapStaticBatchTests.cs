/*
 * Builds maps without the game round them and checks what their static batch draws in place of the
 * source renderers it merged. Triangles are compared as text from WorldTriangles, which corner
 * turns back into points where a position matters. The first test compares the batch with its
 * sources, the second what a street camera sees of it, and the third looks for holes where terrain
 * squares were left out under roads and pads. Several assertions run over filtered lists, so
 * separate checks make sure that those lists are not empty.
 */
using System.Numerics;
using Engine;
using Vexamond.Testing;

namespace Game.Tests.Levels;

/// <summary>A map's still pieces drawn from its static batch: all of them, once, by area; nothing that moves.</summary>
public class MapStaticBatchTests
{
    [Theory]
    [InlineData("MAP_001")]
    [InlineData(SandboxScene.MAP)]
    public void everyStillTriangleOfAMapIsDrawnOnceFromItsBatchAndWhatMovesStaysOut(string mapId)
    {
        using var game = TestGame.empty();
        var world = MapScene.build(game.scene.createNode("Stage"), TestGame.content, mapId).world;
        var batch = world.staticBatch;

        Assert.Contains(batch.mergedRenderers, r => r.node.parent!.name == "Roads");
        Assert.Contains(batch.mergedRenderers, r => r.node.parent!.name == "Pads");
        // Sources and batch are compared in world space, so a triangle that is lost or displaced
        // by the merge fails here.
        Assert.Equal(WorldTriangles.of(batch.mergedRenderers), WorldTriangles.of(batch.renderers));
        // A source left enabled would be drawn a second time on top of its merged copy.
        Assert.All(batch.mergedRenderers, r => Assert.False(r.enabled));
        Assert.All(batch.renderers, r => Assert.True(r.isActiveAndEnabled));
        // The land keeps its own chunks (near and far forms), and loose blocks and parked level cars their own renderers.
        var moving = world.node.getComponentsInChildren<Rigidbody>().SelectMany(b => b.node.getComponentsInChildren<MeshRenderer>()).ToList();
        // Assert.All passes on an empty list, so the sandbox, which has loose blocks, must prove
        // that the check below has something to check.
        if (mapId == SandboxScene.MAP) Assert.NotEmpty(moving);
        Assert.All(moving, r => Assert.True(r.enabled && !batch.mergedRenderers.Contains(r), r.node.name + " keeps drawing itself"));
        Assert.All(world.terrain.node.getComponentsInChildren<MeshRenderer>(), r => Assert.True(r.enabled));
    }

    [Fact]
    public void aCameraOnAStreetDrawsTheGroundAheadWithoutAHoleAndLeavesTheAreasBehind()
    {
        using var game = TestGame.empty();
        var world = MapScene.build(game.scene.createNode("Stage"), TestGame.content, "MAP_001").world;
        var camera = game.scene.createNode("Camera").addComponent(new Camera { fieldOfView = 60, farClipPlane = 400 });
        var start = world.content.levels[0].start;
        // The eye stands 2 m above the land at the first level's start and looks the way that
        // level's car faces.
        camera.node.setPositionAndRotation(new Vector3(start.at.x, world.heightAt(start.at.x, start.at.z) + 2, start.at.z), MapGeometry.rotation(start.yaw));
        var ground = world.kit.ground;

        var seen = game.scene.system<Renderer>().visibleFromMainCamera();

        // Each triangle of the roads and pads within 40 m in front of the camera is in a ground area that is drawn.
        var near = WorldTriangles.of(world.staticBatch.mergedRenderers.Where(r => r.material == ground && r.maxDrawDistance == 0))
            .Where(t => t.Split(" | ").Select(corner).All(p => inFront(camera.node, p, 40))).ToList();
        // Without this, a camera facing away from all paved ground would let the next check pass
        // with nothing compared.
        Assert.NotEmpty(near);
        var drawn = WorldTriangles.of(seen.Where(r => world.staticBatch.renderers.Contains(r))).ToHashSet();
        Assert.All(near, t => Assert.Contains(t, drawn));
        // At least one ground area must be skipped; otherwise drawing the whole map would satisfy
        // the test as well.
        Assert.Contains(world.staticBatch.renderers, r => r.material == ground && !seen.Contains(r));
    }

    [Fact]
    public void theLandLeftOutUnderPadsAndRoadsIsCoveredEverywhereByTheirSurfaces()
    {
        using var game = TestGame.empty();
        var world = MapScene.build(game.scene.createNode("Stage"), TestGame.content, "MAP_001").world;
        var field = world.terrain.field;
        var drawn = new HashSet<(int, int)>();
        // The far forms are skipped, because the square arithmetic below holds only for triangles
        // that span one cell of the height field.
        foreach (var m in world.terrain.chunkMeshes.Where(m => !m.name.EndsWith(" far")))
            for (int t = 0; t < m.indices.Length; t += 3)
            {
                // Takes the smallest X and Z of the three corners. Both halves of a square cut
                // along its diagonal share that low corner, so either gives the same key, and one
                // drawn half marks the square as drawn. With an origin at -100 and 4 m cells, a
                // low X of -92 gives index 2; rounding absorbs float error.
                var low = Vector3.Min(m.positions[m.indices[t]], Vector3.Min(m.positions[m.indices[t + 1]], m.positions[m.indices[t + 2]]));
                drawn.Add(((int)MathF.Round((low.X - field.origin.X) / field.cellSize), (int)MathF.Round((low.Z - field.origin.Z) / field.cellSize)));
            }
        // The roads' and pads' triangles, found by the 4 m squares their outlines touch.
        var surfaces = new Dictionary<(int, int), List<(Vector3, Vector3, Vector3)>>();
        foreach (var r in world.staticBatch.renderers.Where(r => r.material == world.kit.ground && r.maxDrawDistance == 0))
        {
            var m = r.mesh!;
            for (int t = 0; t < m.indices.Length; t += 3)
            {
                Vector3 a = m.positions[m.indices[t]], b = m.positions[m.indices[t + 1]], c = m.positions[m.indices[t + 2]];
                var lo = Vector3.Min(a, Vector3.Min(b, c));
                var hi = Vector3.Max(a, Vector3.Max(b, c));
                // Enters the triangle in each square its bounds touch, so a point needs to look in
                // one square only. A triangle from X -1 to 5 goes into columns -1, 0 and 1; Floor
                // matters because a plain cast would turn -0.25 into 0.
                for (int i = (int)MathF.Floor(lo.X / 4); i <= (int)MathF.Floor(hi.X / 4); i++)
                    for (int j = (int)MathF.Floor(lo.Z / 4); j <= (int)MathF.Floor(hi.Z / 4); j++)
                        (surfaces.TryGetValue((i, j), out var list) ? list : surfaces[(i, j)] = new()).Add((a, b, c));
            }
        }

        int leftOut = 0;
        // The resolution counts grid points, so there is one square fewer along each axis.
        for (int ix = 0; ix < field.resolutionX - 1; ix++)
            for (int iz = 0; iz < field.resolutionZ - 1; iz++)
            {
                if (drawn.Contains((ix, iz))) continue;
                leftOut++;
                var mid = field.origin + new Vector3((ix + 0.5f) * field.cellSize, 0, (iz + 0.5f) * field.cellSize);
                // Replaces the origin's height with the land's own, which over compares with the
                // surface above.
                mid.Y = field.sampleHeight(mid.X, mid.Z);
                // A square that no surface touches yields an empty list, so the assertion fails
                // with its position instead of a missing key.
                var near = surfaces.GetValueOrDefault(((int)MathF.Floor(mid.X / 4), (int)MathF.Floor(mid.Z / 4))) ?? [];
                Assert.True(near.Any(tri => over(tri, mid)), $"the land at {mid} is left out with no road or pad over it");
            }
        // Guards the loop above, which would pass without checking anything if no land were left
        // out.
        Assert.True(leftOut > 1000, $"only {leftOut} squares of land under the town are left out");
    }

    /// <summary>Whether a triangle lies over a point of the land (seen from above, at or above its height).</summary>
    static bool over((Vector3 a, Vector3 b, Vector3 c) t, Vector3 p)
    {
        // Cross product in the XZ plane: its sign tells on which side of the line from u to v the
        // point q lies.
        static float side(Vector3 u, Vector3 v, Vector3 q) => (v.X - u.X) * (q.Z - u.Z) - (v.Z - u.Z) * (q.X - u.X);
        float d1 = side(t.a, t.b, p), d2 = side(t.b, t.c, p), d3 = side(t.c, t.a, p);
        // The point is outside only when the signs are mixed, so either winding works and a point
        // on an edge counts as inside. For corners (0,0), (4,0), (0,4), point (1,1) gives 4, 8, 4
        // and is inside; (5,1) gives 4 and -8 and is outside.
        bool inside = !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
        // Height is judged by the triangle's highest corner, with 1 cm of slack for surfaces level
        // with the land.
        return inside && MathF.Max(t.a.Y, MathF.Max(t.b.Y, t.c.Y)) >= p.Y - 0.01f;
    }

    /// <summary>
    /// Reads one corner back from its text, three numbers parted by single spaces; the caller has
    /// already split the triangle at " | ".
    /// </summary>
    static Vector3 corner(string p)
    {
        var v = p.Split(' ').Select(float.Parse).ToArray();
        return new Vector3(v[0], v[1], v[2]);
    }

    static bool inFront(Node camera, Vector3 p, float reach)
    {
        var d = p - camera.position;
        float ahead = Vector3.Dot(d, camera.forward);
        // Accepts a wedge reaching 4 m to each side at 10 m ahead. Its 0.4 is below the tangent of
        // 30 degrees, about 0.58, so the points stay well within a 60 degree view.
        return ahead > 1 && ahead < reach && MathF.Abs(Vector3.Dot(d, camera.right)) < ahead * 0.4f;
    }
}

/*
 * Checks that StaticBatch merges still pieces into one mesh per area and look without changing
 * what is drawn. Each test builds a small tree of nodes under a root, calls StaticBatch.build with
 * areas 64 m wide, and then inspects the batch's renderers beside the original ones. Merged pieces
 * are switched off and the batch draws in their place, so the tests look at both sides.
 */
using System.Numerics;

using Vexamond.Testing;

namespace Engine.Tests.Rendering;

public class StaticBatchTests
{
    static MeshRenderer piece(Node parent, string name, Mesh mesh, Material material, Vector3 at, bool isStatic = true, int drawOrder = 0)
    {
        var n = parent.createChild(name);
        n.localPosition = at;
        return n.addComponent(new MeshRenderer(mesh, material) { isStatic = isStatic, drawOrder = drawOrder });
    }

    /// <summary>
    /// The text in each row only labels the case. In the last one the piece is flagged static, but
    /// its parent carries a Rigidbody, so the flag must lose.
    /// </summary>
    [Theory]
    [InlineData("flagged", true, false, true)]
    [InlineData("not flagged", false, false, false)]
    [InlineData("flagged, carried by a body", true, true, false)]
    public void onlyStillFlaggedPiecesAreMergedAndWhatMovesKeepsDrawingItself(string _, bool isStatic, bool onABody, bool merged)
    {
        var scene = new Scene();
        var root = scene.createNode("world");
        var holder = root.createChild("holder");
        if (onABody) holder.addComponent(new Rigidbody { mass = 10 });
        var r = piece(holder, "piece", MeshLibrary.box(Vector3.One), new Material("grey"), new Vector3(3, 0, 3), isStatic);

        var batch = StaticBatch.build(root, 64);

        Assert.Equal(merged, batch.mergedRenderers.Contains(r));
        Assert.Equal(!merged, r.enabled);
        Assert.Equal(merged ? 1 : 0, batch.renderers.Count);
        // Drawn once either way: by itself, or by the batch.
        Assert.Equal(1, scene.system<Renderer>().rendererCount);
    }

    [Fact]
    public void piecesOfOneLookShareAnAreaALongOneIsCutAlongItsAreasAndEveryTriangleIsKeptOnce()
    {
        var scene = new Scene();
        var root = scene.createNode("world");
        // The offset puts piece a at world z = -5 and b at 13. A grid laid from the world's zero
        // would separate them, so the counts below need areas measured in the root's own space.
        root.position = new Vector3(5, 0, -7);
        var grey = new Material("grey");
        var red = new Material("red");
        var box = MeshLibrary.box(Vector3.One);
        var pieces = new List<MeshRenderer>
        {
            piece(root, "a", box, grey, new Vector3(2, 0, 2)),
            piece(root, "b", box, grey, new Vector3(10, 0, 20)),
            piece(root, "c", box, red, new Vector3(12, 0, 12)),
            piece(root, "far", box, grey, new Vector3(100, 0, 2)),
            // A strip 300 m long across five areas, cut into quads so it can be cut by area.
            piece(root, "road", MeshLibrary.plane(300, 6, 60, 1), grey, new Vector3(150, 0, 40), drawOrder: -2),
        };
        // Taken before the build, which switches the pieces off and replaces them.
        var before = WorldTriangles.of(pieces);

        var batch = StaticBatch.build(root, 64);

        Assert.Equal(before, WorldTriangles.of(batch.renderers));
        Assert.All(pieces, p => Assert.False(p.enabled));
        // The two grey boxes of the first area and the road's part there are one mesh; red is apart; the road is in five.
        var grey00 = batch.renderers.Where(r => r.material == grey && r.mesh!.bounds.center.X < 64).ToList();
        Assert.Single(grey00);
        // The merged boxes have draw order 0 and the road -2; the shared mesh takes the lowest.
        Assert.Equal(-2, grey00[0].drawOrder);
        Assert.Single(batch.renderers, r => r.material == red);
        // The road runs from 0 to 300, touching areas 0 to 4. The far box at x = 100 joins the
        // road's part in the second area, so it adds no sixth mesh.
        Assert.Equal(5, batch.renderers.Count(r => r.material == grey));
    }

    [Fact]
    public void aCameraSeesTheAreasAheadOfItAndNotTheOnesBehind()
    {
        var scene = new Scene();
        var root = scene.createNode("world");
        // The road runs from z = -200 to 200 in 5 m quads, half of it behind the camera.
        piece(root, "road", MeshLibrary.plane(6, 400, 1, 80), new Material("grey"), Vector3.Zero);
        var batch = StaticBatch.build(root, 64);
        var camera = scene.createNode("camera").addComponent(new Camera { fieldOfView = 60, farClipPlane = 500 });
        camera.node.position = new Vector3(0, 2, 0);

        List<MeshRenderer> seen;
        using (scene.makeCurrent()) seen = scene.system<Renderer>().visibleFromMainCamera();

        Assert.NotEmpty(seen);
        Assert.All(seen, r => Assert.True(r.mesh!.bounds.max.Z > -1, r.node.name + " lies ahead"));
        // Proves that an area wholly behind exists and was left out; without it the check above
        // could pass with nothing to cull.
        Assert.Contains(batch.renderers, r => r.mesh!.bounds.max.Z < -1 && !seen.Contains(r));
    }
}

using System.Numerics;

namespace Engine.Tests.Rendering;

public class MeshWelderTests
{
    [Fact]
    public void verticesAlikeInEveryAttributeAreSharedAndTheTrianglesStayAsTheyWere()
    {
        var b = new MeshBuilder();
        // Two faces of one plane meeting along an edge, and a third at a crease on the other side of it.
        b.addFace([new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)], Vector3.UnitY);
        b.addFace([new(0, 0, 1), new(1, 0, 1), new(1, 0, 2), new(0, 0, 2)], Vector3.UnitY);
        b.addFace([new(1, 0, 0), new(1, 0, 1), new(1, -1, 1), new(1, -1, 0)], Vector3.UnitX);
        b.color = new Color(1, 0, 0);
        b.addFace([new(0, 0, 2), new(1, 0, 2), new(1, 0, 3), new(0, 0, 3)], Vector3.UnitY);
        var mesh = b.build("faces");

        var welded = MeshWelder.weld(mesh);

        // Planes' textures run on their own axes, so the two top faces share their edge only where their coordinates agree too;
        // the crease keeps its own corners (another normal) and the red face its own (another colour).
        Assert.Equal(4 + 2 + 4 + 4, welded.vertexCount);
        Assert.Equal(mesh.triangleCount, welded.triangleCount);
        for (int t = 0; t < mesh.indices.Length; t++)
        {
            int a = mesh.indices[t], w = welded.indices[t];
            Assert.Equal((mesh.positions[a], mesh.normals[a], mesh.uvs[a], mesh.colors[a]), (welded.positions[w], welded.normals[w], welded.uvs[w], welded.colors[w]));
        }
    }
}

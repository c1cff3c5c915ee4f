/*
 * Checks generated meshes by their geometry instead of by stored vertex lists. Each solid goes
 * through the shared MeshChecks for closed edges, normals that agree with the winding, and a
 * signed volume compared with one worked out by hand. Further tests cover bounds, the flat plane,
 * merging through MeshBuilder, the vertex limit, and lofts whose side normals are either shared or
 * split at creases.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class MeshLibraryTests
{
    /// <summary>
    /// Area 4 × 1 + 1 × 2 = 6, listed counter-clockwise, with its inward corner at (1, 1). A fan of
    /// triangles from an arbitrary corner could spill outside it.
    /// </summary>
    static readonly Vector2[] lShape = [new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// For the 2 × 1 × 4 box with bevel 0.1 the edges total 28, and each of the 12 loses 0.2 to its
    /// corners, leaving 25.6. The bevel of 5 on a unit cube is expected to be cut to 0.25, which
    /// leaves 6 of edge. Round solids get a wider tolerance because flat sides lose volume: a
    /// 32-sided cylinder has about 0.6% less than the true one. The arrow is 0.2 thick, with a
    /// shaft of 1.8 × 0.44 and a triangular head 1.2 long and 1 wide.
    /// </summary>
    public static TheoryData<string, Func<Mesh>, float, float> solids => new()
    {
        // name, factory, expected volume, tolerance (fraction)
        { "box", () => MeshLibrary.box(new Vector3(2, 1, 4)), 8f, 0.001f },
        // Chamfered volume: the box, less a prism of c²/2 along each edge, less 5/6 c³ at each corner.
        { "bevelled box", () => MeshLibrary.bevelledBox(new Vector3(2, 1, 4), 0.1f), 8f - 25.6f * 0.005f - 8f * 5f / 6f * 0.001f, 0.001f },
        { "bevelled box, bevel clamped", () => MeshLibrary.bevelledBox(new Vector3(1, 1, 1), 5f), 1f - 6f * 0.0625f * 0.5f - 20f / 3f * 0.015625f, 0.001f },
        { "cylinder", () => MeshLibrary.cylinder(0.5f, 2f, 32), MathF.PI * 0.25f * 2f, 0.01f },
        { "cone", () => MeshLibrary.cone(1f, 3f, 48), MathF.PI * 3f / 3f, 0.01f },
        { "sphere", () => MeshLibrary.sphere(1f, 24, 48), 4f / 3f * MathF.PI, 0.02f },
        { "arrow", () => MeshLibrary.arrow(3f, 1f, 0.2f), 0.2f * (1.8f * 0.44f + 0.5f * 1.2f * 1f), 0.001f },
        { "concave outline", () => MeshLibrary.extrudedOutline(lShape, 2f), 2f * 6f, 0.001f },
        { "concave outline, other turn", () => MeshLibrary.extrudedOutline(lShape.Reverse().ToArray(), 2f), 2f * 6f, 0.001f },
    };

    [Theory]
    [MemberData(nameof(solids))]
    public void solidsAreClosedFaceOutwardAndHaveTheirVolume(string name, Func<Mesh> make, float volume, float tolerance)
    {
        var mesh = make();
        MeshChecks.assertClosed(mesh);
        MeshChecks.assertNormalsAgreeWithWinding(mesh);
        // The volume means something only once the surface is known to be closed; with a hole it
        // would depend on where the origin lies.
        float v = MeshChecks.signedVolume(mesh);
        Assert.True(MathF.Abs(v - volume) <= volume * tolerance, $"{name}: volume {v}, expected {volume}");
    }

    [Fact]
    public void solidsAreCentredOnTheirBoundsAndSizedAsAsked()
    {
        var box = MeshLibrary.bevelledBox(new Vector3(2, 1, 4), 0.2f);
        Assert.Equal(new Vector3(2, 1, 4), box.bounds.size);
        Assert.True(box.bounds.center.Length() < 1e-5f);
        var cone = MeshLibrary.cone(1, 3);
        Assert.Equal(-1.5f, cone.bounds.min.Y, 4);
        Assert.Equal(1.5f, cone.bounds.max.Y, 4);
        var arrow = MeshLibrary.arrow(3, 1, 0.2f);
        Assert.Equal(1.5f, arrow.bounds.max.Z, 4);
        Assert.Equal(-1.5f, arrow.bounds.min.Z, 4);
    }

    [Fact]
    public void planeFacesUpAndCoversItsSize()
    {
        // 5 by 3 cells need 6 × 4 = 24 vertices and 5 × 3 × 2 = 30 triangles.
        var plane = MeshLibrary.plane(10, 6, 5, 3);
        Assert.Equal(24, plane.vertexCount);
        Assert.Equal(30, plane.triangleCount);
        Assert.Equal(new Vector3(10, 0, 6), plane.bounds.size);
        MeshChecks.assertNormalsAgreeWithWinding(plane);
        Assert.All(plane.normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void appendingWithAMirroringTransformKeepsTheFacesOutward()
    {
        var part = MeshLibrary.bevelledBox(new Vector3(1, 2, 3), 0.1f, Color.fromBytes(200, 0, 0));
        var b = new MeshBuilder();
        // Scaling X by -1 turns every triangle inside out unless append reverses its winding. The
        // copies sit at x = 5 and x = -5, so they never touch and their edges cannot be confused
        // when welded.
        b.append(part, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(5, 0, 0), Color.white);
        b.append(part, Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(-5, 0, 0), new Color(0.5f, 1, 1));
        var merged = b.build("merged");

        MeshChecks.assertClosed(merged);
        MeshChecks.assertNormalsAgreeWithWinding(merged);
        // An inside-out copy would count as negative volume and cancel the other, giving about 0
        // instead of twice the part.
        Assert.True(MeshChecks.signedVolume(merged) > 2 * MeshChecks.signedVolume(part) * 0.999f);
        Assert.Equal(Color.fromBytes(200, 0, 0), merged.colors[0]);
        // The last vertex belongs to the second copy, whose tint halves red: 200 × 0.5 = 100.
        Assert.Equal(Color.fromBytes(100, 0, 0).r, merged.colors[^1].r, 2);
    }

    [Fact]
    public void aMeshRefusesMoreVerticesThan16BitIndicesReach()
    {
        var b = new MeshBuilder();
        // Filling up to the limit must succeed; the next vertex is the first one refused.
        for (int i = 0; i < Mesh.MAX_VERTICES; i++) b.addVertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero);
        Assert.Throws<InvalidOperationException>(() => b.addVertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero));
        Assert.Throws<ArgumentException>(() => new Mesh("big", new Vector3[70000], new Vector3[70000], new Vector2[70000], new Color[70000], []));
    }
    /// <summary>A prism along -Z through rings of <paramref name="sides"/> corners round the axis, capped at both ends.</summary>
    static Mesh loftedPrism(int sides, float creaseDegrees)
    {
        float[] along = [1f, 0.2f, -0.6f, -1f];
        var rings = new Vector3[along.Length * sides];
        for (int i = 0; i < along.Length; i++)
            for (int k = 0; k < sides; k++)
            {
                // Counter-clockwise seen from the front (+Z), as a body's sections run from nose to tail.
                float a = MathF.PI * 2 * k / sides - MathF.PI / 2;
                rings[i * sides + k] = new Vector3(MathF.Cos(a), MathF.Sin(a), along[i]);
            }
        var b = new MeshBuilder();
        MeshLibrary.addSmoothLoft(b, rings, sides, creaseDegrees);
        // Both end rings turn the same way seen from +Z, so the back cap comes out facing -Z only
        // if addFace takes its winding from the normal it is given.
        b.addFace(rings.AsSpan(0, sides), Vector3.UnitZ);
        b.addFace(rings.AsSpan(rings.Length - sides), -Vector3.UnitZ);
        return b.build("loft");
    }

    /// <summary>
    /// Neighbouring sides meet at 360 / sides degrees: 22.5 for 16 sides, which is under a crease
    /// of 50 but over one of 10, and 90 for 4 sides, which is over 50.
    /// </summary>
    [Theory]
    [InlineData(16, 50f, true)]
    [InlineData(4, 50f, false)]
    [InlineData(16, 10f, false)]
    public void aLoftIsSmoothWhereItsFacesMeetGentlyAndHardAtItsCreases(int sides, float crease, bool smooth)
    {
        var mesh = loftedPrism(sides, crease);
        MeshChecks.assertClosed(mesh);
        MeshChecks.assertNormalsAgreeWithWinding(mesh);
        // Area of a regular polygon of radius 1: 2 for 4 sides, about 3.06 for 16. The prism is 2
        // long.
        float area = sides / 2f * MathF.Sin(2 * MathF.PI / sides);
        Assert.Equal(area * 2f, MeshChecks.signedVolume(mesh), 3);
        // Where two faces of the side share a corner, their normals are one (smooth) or each face's own (a crease).
        var sideCorner = new Vector3(MathF.Cos(-MathF.PI / 2), MathF.Sin(-MathF.PI / 2), 0.2f);
        var normals = Enumerable.Range(0, mesh.vertexCount)
            .Where(v => Vector3.Distance(mesh.positions[v], sideCorner) < 1e-4f)
            .Select(v => mesh.normals[v]).ToList();
        // The second ring lies between two spans, and two side faces meet at the corner in each,
        // which makes four vertices. The caps are on other rings and add none.
        Assert.Equal(4, normals.Count);
        bool allOne = normals.All(n => Vector3.Distance(n, normals[0]) < 1e-4f);
        Assert.Equal(smooth, allOne);
        // Smooth or not, a normal there points out from the axis and never along it.
        Assert.All(normals, n => Assert.True(n.Y < -0.5f && MathF.Abs(n.Z) < 1e-4f, $"normal {n}"));
    }
}

using System.Numerics;

namespace Engine.Tests.World;

/// <summary>Ambient occlusion baked when a world is built: the ground darkens round what stands on it and in its own hollows, and props darken toward their feet.</summary>
public class BakedOcclusionTests
{
    static GroundOcclusion openGround() => new(new Vector2(-50, -50), new Vector2(100, 100), 1f);

    /// <summary>A 10 m × 6 m wall block 8 m tall, centred at the origin, square to the axes.</summary>
    static GroundOcclusion withBlock()
    {
        var g = openGround();
        g.addFootprint(Vector2.Zero, new Vector2(5, 3), Vector2.UnitX, Vector2.UnitY, 8);
        return g;
    }

    [Theory]
    [InlineData(5.0f, 0f, 0.5f, 0.7f)]     // at the wall's foot: clearly darker
    [InlineData(6.5f, 0f, 0.7f, 0.95f)]    // a metre and a half out: lighter, still shaded
    [InlineData(9.0f, 0f, 1f, 1f)]         // past the band: open
    [InlineData(0f, 3.0f, 0.5f, 0.7f)]     // the other side's foot, seen along the block's forward
    [InlineData(30f, 30f, 1f, 1f)]         // far away
    [InlineData(80f, 0f, 1f, 1f)]          // off the grid reads open
    public void theGroundDarkensInABandRoundAFootprint(float x, float z, float lo, float hi) =>
        Assert.InRange(withBlock().at(x, z), lo, hi);

    [Fact]
    public void anInnerCornerIsDarkerThanAWallsFootAndAThinPostLeavesTheGroundOpen()
    {
        var g = withBlock();
        float foot = g.at(0, 3.2f);
        // A second wall across the first's end: the corner between them sees less sky than either foot.
        g.addFootprint(new Vector2(6, 8), new Vector2(1, 5), Vector2.UnitX, Vector2.UnitY, 8);
        Assert.True(g.at(5.2f, 3.2f) < foot - 0.05f, $"corner {g.at(5.2f, 3.2f)} against foot {foot}");
        // A turned footprint darkens along its own sides, not the axes'.
        var turned = openGround();
        var r = Vector2.Normalize(new Vector2(1, 1));
        turned.addFootprint(Vector2.Zero, new Vector2(5, 1), r, new Vector2(-r.Y, r.X), 6);
        Assert.True(turned.at(3.5f, 3.5f) < 0.8f);
        Assert.Equal(1f, turned.at(5.5f, -5.5f));
        // A lamp post.
        var post = openGround();
        post.addFootprint(Vector2.Zero, new Vector2(0.09f), Vector2.UnitX, Vector2.UnitY, 5.5f);
        Assert.Equal(1f, post.at(0.5f, 0));
    }

    [Fact]
    public void theLandIsDarkerAtTheFootOfASlopeThanOnItsTopOrOnTheFlat()
    {
        // A flat floor with a 10 m step rising along x from sample 20.
        var heights = new float[41, 41];
        for (int x = 20; x <= 40; x++) for (int z = 0; z <= 40; z++) heights[x, z] = 10;
        var field = new HeightField(heights, 2f);
        Assert.Equal(1f, GroundOcclusion.horizon(field, 5, 20));
        Assert.Equal(1f, GroundOcclusion.horizon(field, 30, 20));
        float foot = GroundOcclusion.horizon(field, 19, 20), further = GroundOcclusion.horizon(field, 15, 20);
        Assert.InRange(foot, 0.7f, 0.95f);
        Assert.True(further > foot && further < 1f, $"four cells out {further}, at the foot {foot}");
    }

    [Fact]
    public void aPropsFacesDarkenTowardItsFootAndUnderItsOverhangs()
    {
        var scene = new Scene();
        var field = scene.createNode("Props").addComponent(new PropField([new PropPlacement(PropKind.building, new Vector3(0, 2, 0), 0, new Vector3(10, 12, 8), Color.white)]) { snapToGround = false });
        var mesh = Assert.Single(field.batchMeshes);
        // The walls' own colour (the tint) at their foot, above the plinth, against their top.
        float wallAt(Func<Vector3, bool> where) => mesh.positions.Select((p, i) => (p, i))
            .Where(v => mesh.normals[v.i].X > 0.99f && MathF.Abs(v.p.X - 5) < 0.01f && where(v.p)).Max(v => mesh.colors[v.i].r);
        float top = wallAt(p => p.Y > 13.5f), low = wallAt(p => p.Y < 3.5f);
        Assert.Equal(1f, top, 2);
        Assert.InRange(low, 0.85f, 0.98f);
        // The plinth at the ground is darker still, and the roof slab's underside darker than its top.
        float plinthFoot = mesh.positions.Select((p, i) => (p, i)).Where(v => v.p.Y < 2.1f && mesh.normals[v.i].X > 0.99f).Max(v => mesh.colors[v.i].r);
        Assert.True(plinthFoot < low * 0.8f, $"plinth foot {plinthFoot}, wall low {low}");
        var slab = mesh.positions.Select((p, i) => (p, i)).Where(v => MathF.Abs(v.p.X) > 5.05f && v.p.Y > 13.9f).ToList();
        float under = slab.Where(v => mesh.normals[v.i].Y < -0.99f).Max(v => mesh.colors[v.i].r);
        float over = slab.Where(v => mesh.normals[v.i].Y > 0.99f).Max(v => mesh.colors[v.i].r);
        Assert.True(under < over * 0.8f, $"under the eaves {under}, on the roof {over}");
    }
}

/*
 * Checks raycasts and sphere casts against terrain height fields in a PhysicsSandbox. Each test
 * builds its own sandbox, adds terrain and sometimes a box, and casts through s.physics; only the
 * falling box needs time to advance. Expected values come from sampleHeight or from plain
 * geometry, so the query is measured against something other than itself. The fields are centred
 * on their node: 33 samples 2 m apart reach 32 m to each side, 17 samples reach 16 m.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>Casts that walk a height field's grid: slanted and long rays, limits, a moved terrain, swept spheres.</summary>
public class HeightFieldQueryTests
{
    // Directions across the hills: along a grid line, along the cells' diagonal, against it, and shallow ones that
    // cross many cells before they meet a slope.
    [Theory]
    [InlineData(-30f, 12f, -30f, 1f, -0.3f, 0f)]
    [InlineData(-30f, 12f, -30f, 1f, -0.25f, 1f)]
    [InlineData(30f, 12f, -30f, -1f, -0.2f, 1f)]
    [InlineData(-25f, 6f, 20f, 0.9f, -0.08f, -0.4f)]
    [InlineData(10f, 1.5f, 5f, -0.3f, -0.05f, -1f)]
    public void aSlantedRayMeetsTheFirstSlopeOnItsWay(float x, float y, float z, float dx, float dy, float dz)
    {
        using var s = new PhysicsSandbox();
        var field = PhysicsSandbox.hills(33, 2f, 4f);
        s.terrain(field);
        var origin = new Vector3(x, y, z);
        var dir = Vector3.Normalize(new Vector3(dx, dy, dz));

        // The reference: march along the ray in small steps to where it first goes under the field.
        float expected = float.NaN;
        // Steps of 5 mm put the reference slightly past the true crossing, which is why the
        // distance is compared to one decimal only.
        for (float t = 0; t < 200f; t += 0.005f)
        {
            var p = origin + dir * t;
            if (MathF.Abs(p.X) > 32f || MathF.Abs(p.Z) > 32f) break;
            if (p.Y < field.sampleHeight(p.X, p.Z)) { expected = t; break; }
        }
        Assert.False(float.IsNaN(expected), "the case should cross the hills");

        Assert.True(s.physics.raycast(origin, dir, 200f, PhysicsWorld.ALL_LAYERS, out var hit));

        Assert.Equal(expected, hit.distance, 1);
        // The hit point is held to the surface more tightly, since this check does not depend on
        // the marching step.
        Assert.Equal(field.sampleHeight(hit.point.X, hit.point.Z), hit.point.Y, 3);
    }

    [Fact]
    public void aRayEndsAtItsLengthAndTheGroundIsSolidFromAboveOnly()
    {
        using var s = new PhysicsSandbox();
        s.terrain(PhysicsSandbox.flat(17, 2f, height: 1f));

        // The ground lies 4 m below the origin, so 3.9 falls short and 4.1 reaches it.
        Assert.False(s.physics.raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 3.9f, PhysicsWorld.ALL_LAYERS, out _));
        Assert.True(s.physics.raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 4.1f, PhysicsWorld.ALL_LAYERS, out _));
        Assert.False(s.physics.raycast(new Vector3(0, -3, 0), Vector3.UnitY, 10f, PhysicsWorld.ALL_LAYERS, out _));
        // x = 40 is past the field's edge at 16, where there is no ground to hit.
        Assert.False(s.physics.raycast(new Vector3(40, 5, 0), -Vector3.UnitY, 10f, PhysicsWorld.ALL_LAYERS, out _));
    }

    [Fact]
    public void aMovedTerrainNodeCarriesItsSurfaceAlong()
    {
        using var s = new PhysicsSandbox();
        var field = PhysicsSandbox.hills(33, 2f, 4f);
        var terrain = s.terrain(field);
        terrain.position = new Vector3(100, 7, -50);

        // Less the node's offset this is (3.3, -7.9) in the field; the surface there is raised by
        // the node's 7 m.
        Assert.True(s.physics.raycast(new Vector3(103.3f, 40, -57.9f), -Vector3.UnitY, 80f, PhysicsWorld.ALL_LAYERS, out var hit));

        Assert.Equal(field.sampleHeight(3.3f, -7.9f) + 7f, hit.point.Y, 3);
        Assert.False(s.physics.raycast(new Vector3(3.3f, 40, -7.9f), -Vector3.UnitY, 80f, PhysicsWorld.ALL_LAYERS, out _));
    }

    [Fact]
    public void aBoxFallsOntoAMovedTerrainAndRestsOnItsSurface()
    {
        using var s = new PhysicsSandbox();
        var terrain = s.terrain(PhysicsSandbox.flat(17, 2f));
        terrain.position = new Vector3(50, 3, 0);
        var box = s.box("box", new Vector3(50, 6, 0));

        s.advance(3f);

        // Terrain surface at 3 plus half of the 1 m box.
        Assert.Equal(3.5f, box.position.Y, 1);
    }

    [Theory]
    [InlineData(0f, -1f, 0f, 4.5f)]     // straight down from 6 m onto the ground at 1 m, radius 0.5
    [InlineData(0.6f, -0.8f, 0f, 5.625f)] // slanting: the centre stops where it is 0.5 above the ground
    public void aSphereSweptOntoFlatTerrainStopsARadiusAboveIt(float dx, float dy, float dz, float expected)
    {
        using var s = new PhysicsSandbox();
        var terrain = s.terrain(PhysicsSandbox.flat(17, 2f, height: 1f));

        Assert.True(s.physics.sphereCast(0.5f, new Vector3(0, 6, 0), new Vector3(dx, dy, dz), 20f, PhysicsWorld.ALL_LAYERS, out var hit));

        // Touching means a centre height of 1.5, a drop of 4.5; along the slanted direction each
        // metre drops 0.8, so 4.5 / 0.8 = 5.625.
        Assert.Equal(expected, hit.distance, 2);
        Assert.Equal(1f, hit.point.Y, 2);
        Assert.True(hit.normal.Y > 0.999f, $"normal {hit.normal}");
        Assert.Same(terrain, hit.node);
    }

    [Fact]
    public void aSphereCastTakesTheNearerOfABoxAndTheTerrain()
    {
        using var s = new PhysicsSandbox();
        s.terrain(PhysicsSandbox.flat(17, 2f));
        s.box("crate", new Vector3(0, 2.5f, 0), motion: null);

        Assert.True(s.physics.sphereCast(0.25f, new Vector3(0, 8, 0), -Vector3.UnitY, 20f, PhysicsWorld.ALL_LAYERS, out var hit));

        Assert.Equal("crate", hit.node.name);
        // The crate's top is at 3, giving 4.75; the terrain alone would give 7.75.
        Assert.Equal(8f - 3f - 0.25f, hit.distance, 2);
    }
}

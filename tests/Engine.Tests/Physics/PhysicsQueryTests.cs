/*
 * Fires rays and spheres into small scenes whose geometry is simple enough to work out the answer
 * by hand, or to ask the height field for it. Queries run right after the scene is built, with no
 * time advanced, so colliders must be visible to casts as soon as they are added. The street
 * helper supplies a stack of three targets for the mask, trigger and ignore tests; the others
 * build their own scene.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>Ray and sphere casts: where they hit, what they report, what they skip.</summary>
public class PhysicsQueryTests
{
    // The hills field has 2 m cells starting at -32: (0, 0) is a grid vertex, (3, -7.9) lies on a cell edge,
    // (1, 1) on a cell's diagonal: seams that a strict triangle test lets rays fall through.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, -7.9f)]
    [InlineData(1f, 1f)]
    [InlineData(3.3f, -7.9f)]
    [InlineData(-20.45f, 13.01f)]
    [InlineData(17.5f, 17.5f)]
    public void aRayHitsTheHeightFieldAtTheHeightTheFieldGives(float x, float z)
    {
        using var s = new PhysicsSandbox();
        var field = PhysicsSandbox.hills(33, 2f, 4f);
        var terrain = s.terrain(field);

        Assert.True(s.physics.raycast(new Vector3(x, 50, z), -Vector3.UnitY, 100f, PhysicsWorld.ALL_LAYERS, out var hit));

        Assert.Equal(field.sampleHeight(x, z), hit.point.Y, 3);
        // The ray starts at height 50 and goes straight down, so its length and the hit height
        // must add up to 50.
        Assert.Equal(50f - hit.point.Y, hit.distance, 3);
        Assert.Same(terrain, hit.node);
        Assert.IsType<HeightFieldCollider>(hit.collider);
        Assert.Null(hit.rigidbody);
    }

    [Theory]
    [InlineData(3.3f, -7.9f)]
    [InlineData(-20.45f, 13.01f)]
    [InlineData(17.5f, 16.9f)]
    public void theRayNormalOnTerrainIsTheFieldsNormal(float x, float z)
    {
        // The three points lie off the grid lines and off both diagonals of their cells: (17.5,
        // 16.9) is 0.75 by 0.45 into its cell. No seam leaves the normal open to choice.
        using var s = new PhysicsSandbox();
        var field = PhysicsSandbox.hills(33, 2f, 4f);
        s.terrain(field);

        Assert.True(s.physics.raycast(new Vector3(x, 50, z), -Vector3.UnitY, 100f, PhysicsWorld.ALL_LAYERS, out var hit));

        var expected = field.sampleNormal(x, z);
        Assert.True(Vector3.Dot(expected, hit.normal) > 0.9999f, $"normal {hit.normal} should be the field's {expected}");
    }

    /// <summary>
    /// From above, a ray at the centre meets the sensor at y = 3.5, the car at 1.5 and the ground
    /// at 0. The sensor has no Rigidbody and keeps its default layer. The caller owns the sandbox
    /// and must dispose it.
    /// </summary>
    static (PhysicsSandbox sandbox, Node ground, Node car, Node sensor) street()
    {
        var s = new PhysicsSandbox();
        var ground = s.ground();
        ground.layer = 1;
        var car = s.box("car", new Vector3(0, 1, 0), new Vector3(2, 1, 4), motion: RigidbodyMotion.KINEMATIC);
        car.layer = 2;
        var sensor = s.box("sensor", new Vector3(0, 3, 0), new Vector3(2, 1, 2), motion: null, trigger: true);
        return (s, ground, car, sensor);
    }

    [Theory]
    [InlineData(PhysicsWorld.ALL_LAYERS, false, "car")]
    [InlineData(PhysicsWorld.ALL_LAYERS, true, "sensor")]
    [InlineData(1 << 1, false, "ground")]
    [InlineData(1 << 2, false, "car")]
    [InlineData(1 << 7, false, null)]
    public void aRayDownTheStreetHitsWhatItsMaskAndTriggerSwitchAllow(int mask, bool hitTriggers, string? expected)
    {
        var (s, _, _, _) = street();
        using var _ = s;

        // The direction has length 2, so the cast must cope with one that is not normalised. With
        // triggers on, the sensor is nearest; with them off, the ray goes through it to the car;
        // mask 1 << 1 leaves only the ground.
        bool hit = s.physics.raycast(new Vector3(0.2f, 10, 0.3f), new Vector3(0, -2, 0), 20f, mask, out var h, hitTriggers: hitTriggers);

        Assert.Equal(expected != null, hit);
        if (expected != null) Assert.Equal(expected, h.node.name);
    }

    [Fact]
    public void aRayFromInsideABodyPassesOutOfItAndIgnoreSkipsAWholeBody()
    {
        var (s, ground, car, _) = street();
        using var _ = s;
        var rb = car.getComponent<Rigidbody>()!;

        // The start is the car's centre. Its own box gives no hit from within, which leaves the
        // ground 1 m below.
        Assert.True(s.physics.raycast(new Vector3(0, 1, 0), -Vector3.UnitY, 5f, PhysicsWorld.ALL_LAYERS, out var inside));
        Assert.Same(ground, inside.node);
        Assert.Equal(1f, inside.distance, 3);

        // Without the ignored body this ray would stop on the car's top at 1.5. It also crosses
        // the sensor, which the default trigger setting skips.
        Assert.True(s.physics.raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 10f, PhysicsWorld.ALL_LAYERS, out var past, ignore: rb));
        Assert.Same(ground, past.node);
        Assert.Equal(Vector3.UnitY, past.normal);
    }

    [Fact]
    public void aRayShorterThanTheGapMisses()
    {
        // At x = 5 the ray clears the car and the sensor, which reach only to x = 1, so the ground
        // exactly 10 below decides both results.
        using var s = street().sandbox;

        Assert.False(s.physics.raycast(new Vector3(5, 10, 0), -Vector3.UnitY, 9.9f, PhysicsWorld.ALL_LAYERS, out _));
        Assert.True(s.physics.raycast(new Vector3(5, 10, 0), -Vector3.UnitY, 10.1f, PhysicsWorld.ALL_LAYERS, out _));
    }

    [Fact]
    public void aHitOnAChildColliderNamesTheColliderAndTheBody()
    {
        using var s = new PhysicsSandbox();
        var car = s.box("car", new Vector3(0, 1, 0), new Vector3(2, 1, 4), motion: RigidbodyMotion.KINEMATIC);
        var roof = car.createChild("roof");
        roof.localPosition = new Vector3(0, 1, 0);
        var roofCollider = roof.addComponent<BoxCollider>();

        Assert.True(s.physics.raycast(new Vector3(0, 10, 0), -Vector3.UnitY, 20f, PhysicsWorld.ALL_LAYERS, out var hit));

        Assert.Same(roofCollider, hit.collider);
        Assert.Same(car, hit.node);
        Assert.Same(car.getComponent<Rigidbody>(), hit.rigidbody);
        // The roof's centre is at 1 + 1 = 2 and its box, left at its default size, reaches 0.5
        // higher.
        Assert.Equal(2.5f, hit.point.Y, 3);
    }

    [Fact]
    public void aSphereCastStopsWhereTheSphereTouchesAndReportsTheSurface()
    {
        using var s = new PhysicsSandbox();
        var field = PhysicsSandbox.flat(9, 2f, 0f);
        s.terrain(field);

        Assert.True(s.physics.sphereCast(0.4f, new Vector3(1.3f, 5, 0.7f), -Vector3.UnitY, 10f, PhysicsWorld.ALL_LAYERS, out var hit));

        // The distance is how far the sphere's centre travels: it stops one radius above the
        // ground, so 5 - 0.4 = 4.6. A reach of 4.5 therefore misses.
        Assert.Equal(4.6f, hit.distance, 2);
        Assert.Equal(0f, hit.point.Y, 2);
        Assert.True(Vector3.Dot(hit.normal, Vector3.UnitY) > 0.999f, $"normal {hit.normal}");
        Assert.False(s.physics.sphereCast(0.4f, new Vector3(1.3f, 5, 0.7f), -Vector3.UnitY, 4.5f, PhysicsWorld.ALL_LAYERS, out _));
    }
}

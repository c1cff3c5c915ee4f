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
    public void a_ray_hits_the_height_field_at_the_height_the_field_gives(float x, float z)
    {
        using var s = new PhysicsSandbox();
        var field = PhysicsSandbox.hills(33, 2f, 4f);
        var terrain = s.terrain(field);

        Assert.True(s.physics.raycast(new Vector3(x, 50, z), -Vector3.UnitY, 100f, PhysicsWorld.ALL_LAYERS, out var hit));

        Assert.Equal(field.sampleHeight(x, z), hit.point.Y, 3);
        Assert.Equal(50f - hit.point.Y, hit.distance, 3);
        Assert.Same(terrain, hit.node);
        Assert.IsType<HeightFieldCollider>(hit.collider);
        Assert.Null(hit.rigidbody);
    }

    [Theory]
    [InlineData(3.3f, -7.9f)]
    [InlineData(-20.45f, 13.01f)]
    [InlineData(17.5f, 16.9f)]
    public void the_ray_normal_on_terrain_is_the_fields_normal(float x, float z)
    {
        using var s = new PhysicsSandbox();
        var field = PhysicsSandbox.hills(33, 2f, 4f);
        s.terrain(field);

        Assert.True(s.physics.raycast(new Vector3(x, 50, z), -Vector3.UnitY, 100f, PhysicsWorld.ALL_LAYERS, out var hit));

        var expected = field.sampleNormal(x, z);
        Assert.True(Vector3.Dot(expected, hit.normal) > 0.9999f, $"normal {hit.normal} should be the field's {expected}");
    }
}

using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>Height fields in the world: one broad-phase entry each (<see cref="HeightFieldProxy"/>), made with their body.</summary>
public sealed partial class PhysicsWorld
{
    readonly List<HeightFieldProxy> terrains = new();

    /// <summary>Puts the body's height fields into the broad phase anew, after its shapes were rebuilt.</summary>
    internal void rebuildTerrains(PhysicsBody body)
    {
        removeTerrainsOf(body);
        foreach (var c in body.colliders)
        {
            if (c is not HeightFieldCollider { heightField: { } field } terrain) continue;
            int needed = HeightFieldProxy.triangleIdCount(field);
            if (terrain.triangleIds.count < needed)
            {
                var (first, _) = Jitter2.World.RequestId(needed);
                terrain.triangleIds = (first, needed);
            }
            var proxy = new HeightFieldProxy(body, terrain, field, terrain.node.worldMatrix, terrain.triangleIds.first);
            world.DynamicTree.AddProxy(proxy, false);
            terrains.Add(proxy);
        }
    }

    internal void removeTerrainsOf(PhysicsBody body)
    {
        for (int i = terrains.Count - 1; i >= 0; i--)
        {
            if (terrains[i].body != body) continue;
            world.DynamicTree.RemoveProxy(terrains[i]);
            terrains.RemoveAt(i);
        }
    }

    /// <summary>
    /// A pair of a height field and another entry of the broad phase, inside the step: a moving solid shape gets its
    /// contacts with the triangles below it, a trigger shape its overlap; Jitter itself is told to make nothing.
    /// </summary>
    internal bool touchTerrain(HeightFieldProxy terrain, Jitter2.Collision.IDynamicTreeProxy other)
    {
        if (other is not RigidBodyShape shape || shape.RigidBody.Tag is not PhysicsBody body || terrain.body.isRemoved) return false;
        if (!body.isMovable) return false;
        var collider = body.colliderOf(shape);
        if (!layersCollide(terrain.collider.node.layer, collider.node.layer) || isIgnored(terrain.collider, collider)) return false;
        if (collider.isTrigger)
        {
            var overlap = new Overlap(collider, terrain.body);
            if (!seen.Contains(overlap) && terrain.overlaps(shape)) seen.Add(overlap);
        }
        else if (!terrain.collider.isTrigger && body.motion == RigidbodyMotion.DYNAMIC) terrain.collide(world, shape);
        return false;
    }
}

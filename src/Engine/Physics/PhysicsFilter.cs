using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// Jitter's one broad-phase filter slot, shared by everything that decides whether two shapes may touch:
/// the layer matrix, pairs told to ignore each other, triggers (tested for overlap here, never touching), and height
/// fields (whose contacts are made here, against the triangles under the other shape).
/// Runs inside the step, on the stepping thread.
/// </summary>
internal sealed class PhysicsFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is HeightFieldProxy terrainA) return world.touchTerrain(terrainA, proxyB);
        if (proxyB is HeightFieldProxy terrainB) return world.touchTerrain(terrainB, proxyA);
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return false;
        if (a.RigidBody.Tag is not PhysicsBody bodyA || b.RigidBody.Tag is not PhysicsBody bodyB) return false;
        var colliderA = bodyA.colliderOf(a);
        var colliderB = bodyB.colliderOf(b);
        if (!world.layersCollide(colliderA.node.layer, colliderB.node.layer)) return false;
        if (world.isIgnored(colliderA, colliderB)) return false;
        if (!colliderA.isTrigger && !colliderB.isTrigger) return true;
        if (colliderA.isTrigger) world.testOverlap(colliderA, a, b);
        if (colliderB.isTrigger) world.testOverlap(colliderB, b, a);
        return false;
    }
}

using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Building the body's shapes from its colliders, and its mass properties from the solid ones.</summary>
internal sealed partial class PhysicsBody
{
    readonly List<RigidBodyShape> shapes = new();
    /// <summary>The collider of each shape, in the same order.</summary>
    readonly List<Collider> shapeOwners = new();
    public int triggerShapeCount { get; private set; }

    // Unit-density mass properties of the solid shapes, about the centre of mass: scaled to the Rigidbody's mass.
    float solidVolume;
    JSymmetricMatrix solidInertia;

    /// <summary>Principal moments of inertia in use (the diagonal in the body frame).</summary>
    public Vector3 principalInertia { get; private set; }

    public Collider colliderOf(RigidBodyShape shape)
    {
        if (colliders.Count == 1) return colliders[0];
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i] == shape) return shapeOwners[i];
        return colliders[0];
    }

    /// <summary>Rebuilds every shape from the colliders' current settings and node transforms.</summary>
    public void rebuild(List<RigidBodyShape> scratch)
    {
        if (shapes.Count > 0)
        {
            world.endContactsOf(this);
            isRebuilding = true;
            try { jbody.ClearShapes(MassInertiaUpdateMode.Preserve); }
            finally { isRebuilding = false; }
        }
        shapes.Clear();
        shapeOwners.Clear();
        triggerShapeCount = 0;

        readFrame(out var framePos, out var frameRot);
        var frame = Matrix4x4.CreateFromQuaternion(frameRot) * Matrix4x4.CreateTranslation(framePos);
        Matrix4x4.Invert(frame, out var toFrame);
        foreach (var c in colliders)
        {
            scratch.Clear();
            try { c.buildShapes(c.node.worldMatrix * toFrame, scratch); }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or TriangleMesh.DegenerateTriangleException)
            {
                world.scene.log.error($"{c.GetType().Name} on '{c.node.name}' has no usable shape: {e.Message}");
                continue;
            }
            foreach (var s in scratch)
            {
                shapes.Add(s);
                shapeOwners.Add(c);
                if (c.isTrigger) triggerShapeCount++;
            }
        }
        scratch.Clear();

        measureSolids(out var originInertia, out var firstMoment);
        Vector3 com = rigidbody == null ? Vector3.Zero
            : rigidbody.centerOfMassOverride ?? (solidVolume > 0 ? firstMoment / solidVolume : Vector3.Zero);
        centerOfMass = com;
        // Parallel axis: the inertia about the origin is the inertia about the centroid plus the volume term of the centroid.
        Vector3 centroid = solidVolume > 0 ? firstMoment / solidVolume : Vector3.Zero;
        var aboutCentroid = JSymmetricMatrix.Subtract(originInertia, parallelAxis(centroid, solidVolume));
        solidInertia = JSymmetricMatrix.Add(aboutCentroid, parallelAxis(com - centroid, solidVolume));
        if (com != Vector3.Zero)
            for (int i = 0; i < shapes.Count; i++) shapes[i] = shift(shapes[i], -com);

        moveToNode();
        if (shapes.Count > 0) jbody.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        applySurface();
        applyMotion();
        world.rebuildTerrains(this);
        isDirty = false;
        world.wakeBodiesAround(this);
    }

    /// <summary>True when every shape is a primitive or hull (no triangle soup worth querying the tree for).</summary>
    public bool isCompact
    {
        get
        {
            foreach (var c in colliders)
                if (!c.isConvex) return false;
            return shapes.Count > 0;
        }
    }

    /// <summary>The world box around all the body's shapes where the body is now.</summary>
    public JBoundingBox worldBounds()
    {
        var orientation = jbody.Orientation;
        var position = jbody.Position;
        shapes[0].CalculateBoundingBox(orientation, position, out var bounds);
        for (int i = 1; i < shapes.Count; i++)
        {
            shapes[i].CalculateBoundingBox(orientation, position, out var box);
            bounds = JBoundingBox.CreateMerged(bounds, box);
        }
        return bounds;
    }

    void measureSolids(out JSymmetricMatrix inertia, out Vector3 firstMoment)
    {
        inertia = JSymmetricMatrix.Zero;
        firstMoment = Vector3.Zero;
        solidVolume = 0;
        if (rigidbody == null) return;
        for (int i = 0; i < shapes.Count; i++)
        {
            if (shapeOwners[i].isTrigger) continue;
            shapes[i].CalculateMassInertia(out var shapeInertia, out var shapeCom, out float volume);
            inertia = JSymmetricMatrix.Add(inertia, shapeInertia);
            firstMoment += (Vector3)shapeCom * volume;
            solidVolume += volume;
        }
    }

    static JSymmetricMatrix parallelAxis(Vector3 d, float mass) =>
        new(mass * (d.Y * d.Y + d.Z * d.Z), -mass * d.X * d.Y, -mass * d.X * d.Z,
            mass * (d.X * d.X + d.Z * d.Z), -mass * d.Y * d.Z, mass * (d.X * d.X + d.Y * d.Y));

    static RigidBodyShape shift(RigidBodyShape shape, Vector3 by)
    {
        switch (shape)
        {
            case TransformedShape t:
                t.Translation += by;
                return t;
            case PointCloudShape p:
                p.Shift += by;
                p.UpdateShape();
                return p;
            default:
                return new TransformedShape(shape, by);
        }
    }

    void applySurface()
    {
        foreach (var c in colliders)
        {
            if (c.isTrigger) continue;
            jbody.Friction = c.friction;
            jbody.Restitution = c.bounciness;
            return;
        }
    }

    /// <summary>Sets Jitter's mass and inertia from the Rigidbody's mass and the solid shapes.</summary>
    public void applyMass()
    {
        if (rigidbody == null || !isMovable) return;
        float mass = rigidbody.mass;
        JSymmetricMatrix inertia;
        if (rigidbody.inertiaTensorOverride is { } d) inertia = new JSymmetricMatrix(d.X, 0, 0, d.Y, 0, d.Z);
        else if (solidVolume > 0) inertia = JSymmetricMatrix.Multiply(solidInertia, mass / solidVolume);
        else
        {
            // No solid shape: a solid ball of half a metre radius keeps the body turnable.
            float moment = 0.4f * mass * 0.25f;
            inertia = new JSymmetricMatrix(moment, 0, 0, moment, 0, moment);
        }
        principalInertia = new Vector3(inertia.M11, inertia.M22, inertia.M33);
        jbody.SetMassInertia(inertia, mass);
    }
}

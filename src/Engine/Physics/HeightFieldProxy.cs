using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A height field in Jitter's broad phase as one entry, not one shape per triangle: the whole grid is a single box in
/// the tree, so a car's shapes pair with it once instead of churning through pairs with the triangles it passes, and
/// no swept test ever runs against terrain triangles. Every query goes to the grid itself: a ray walks the cells it
/// crosses, a shape meets only the triangles under its box (Jitter's own convex test against each), a swept sphere
/// only those under its path. The triangles are the field's own two per cell, facing up, so contacts and casts meet
/// the surface <see cref="HeightField.sampleHeight"/> describes. Solid from above only, like any mesh triangle.
/// </summary>
internal sealed class HeightFieldProxy : IDynamicTreeProxy, IRayCastable
{
    /// <summary>How far apart a shape and the ground may still be for a contact to be made (it then holds before they meet).</summary>
    const float CONTACT_MARGIN = 0.02f;

    readonly HeightField field;
    readonly Matrix4x4 toWorld, toLocal;
    readonly bool isShifted;
    readonly Vector3 shift;
    readonly float lowest, highest;
    /// <summary>The first of the ids that name this field's triangles in Jitter's contacts: two per cell.</summary>
    readonly ulong firstTriangleId;

    public readonly PhysicsBody body;
    public readonly HeightFieldCollider collider;

    public HeightFieldProxy(PhysicsBody body, HeightFieldCollider collider, HeightField field, in Matrix4x4 toWorld, ulong firstTriangleId)
    {
        this.body = body;
        this.collider = collider;
        this.field = field;
        this.toWorld = toWorld;
        Matrix4x4.Invert(toWorld, out toLocal);
        this.firstTriangleId = firstTriangleId;
        // The usual terrain node is only moved, never turned or scaled: then world and grid differ by an offset.
        isShifted = Matrix4x4.Identity with { M41 = toWorld.M41, M42 = toWorld.M42, M43 = toWorld.M43 } == toWorld;
        shift = toWorld.Translation;
        lowest = float.MaxValue;
        highest = float.MinValue;
        foreach (float h in field.heights)
        {
            lowest = MathF.Min(lowest, h);
            highest = MathF.Max(highest, h);
        }
        lowest += field.origin.Y;
        highest += field.origin.Y;
        var min = field.origin with { Y = lowest };
        var max = new Vector3(field.origin.X + field.sizeX, highest, field.origin.Z + field.sizeZ);
        WorldBoundingBox = boundsInWorld(min - new Vector3(CONTACT_MARGIN), max + new Vector3(CONTACT_MARGIN));
    }

    /// <summary>Ids for the contacts of a field this size: two triangles per cell.</summary>
    public static int triangleIdCount(HeightField field) => (field.resolutionX - 1) * (field.resolutionZ - 1) * 2;

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; }

    /// <summary>The farthest a ray goes, in units of its direction; set by the world for the cast in progress.</summary>
    public float rayLimit = float.MaxValue;

    // ---- rays ----

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        Vector3 o = toGrid(origin), d = toGridDirection(direction);
        normal = JVector.Zero;
        lambda = 0f;
        // The part of the ray over the grid and within its heights.
        float t0 = 0f, t1 = rayLimit;
        float x0 = field.origin.X, z0 = field.origin.Z;
        if (!clip(o.X, d.X, x0, x0 + field.sizeX, ref t0, ref t1)) return false;
        if (!clip(o.Z, d.Z, z0, z0 + field.sizeZ, ref t0, ref t1)) return false;
        if (!clip(o.Y, d.Y, lowest - CONTACT_MARGIN, highest + CONTACT_MARGIN, ref t0, ref t1)) return false;

        // Walk the cells the ray crosses from t0 to t1, in order: the first cell with a hit has the nearest one.
        float cell = field.cellSize;
        Vector3 start = o + d * t0;
        int cx = cellIndex((start.X - x0) / cell, field.resolutionX), cz = cellIndex((start.Z - z0) / cell, field.resolutionZ);
        int stepX = d.X > 0 ? 1 : -1, stepZ = d.Z > 0 ? 1 : -1;
        float nextX = d.X != 0 ? (x0 + (cx + (stepX > 0 ? 1 : 0)) * cell - o.X) / d.X : float.MaxValue;
        float nextZ = d.Z != 0 ? (z0 + (cz + (stepZ > 0 ? 1 : 0)) * cell - o.Z) / d.Z : float.MaxValue;
        float deltaX = d.X != 0 ? cell / MathF.Abs(d.X) : float.MaxValue, deltaZ = d.Z != 0 ? cell / MathF.Abs(d.Z) : float.MaxValue;
        while (true)
        {
            if (rayCell(cx, cz, o, d, t1, out lambda, out var n))
            {
                normal = toWorldDirection(n);
                return true;
            }
            if (MathF.Min(nextX, nextZ) > t1) return false;
            if (nextX < nextZ)
            {
                cx += stepX;
                nextX += deltaX;
                if (cx < 0 || cx > field.resolutionX - 2) return false;
            }
            else
            {
                cz += stepZ;
                nextZ += deltaZ;
                if (cz < 0 || cz > field.resolutionZ - 2) return false;
            }
        }
    }

    bool rayCell(int cx, int cz, Vector3 o, Vector3 d, float limit, out float lambda, out Vector3 normal)
    {
        cellCorners(cx, cz, out var a, out var b, out var c, out var e);
        lambda = float.MaxValue;
        normal = default;
        if (TriangleSupport.rayCast(a, c, b, o, d, out float l1) && l1 <= limit) { lambda = l1; normal = faceNormal(a, c, b); }
        if (TriangleSupport.rayCast(b, c, e, o, d, out float l2) && l2 <= limit && l2 < lambda) { lambda = l2; normal = faceNormal(b, c, e); }
        return lambda != float.MaxValue;
    }

    static bool clip(float o, float d, float min, float max, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= min && o <= max;
        float a = (min - o) / d, b = (max - o) / d;
        if (a > b) (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }

    static int cellIndex(float g, int resolution) => Math.Clamp((int)MathF.Floor(g), 0, resolution - 2);

    // ---- contacts ----

    /// <summary>
    /// Makes the contacts of a solid shape with the triangles under its box (inside the step, from the broad-phase
    /// filter). Each triangle is its own feature of the contact, so a body resting across several keeps them all.
    /// </summary>
    public void collide(Jitter2.World world, RigidBodyShape shape)
    {
        var other = shape.RigidBody;
        if (!findCells(shape.WorldBoundingBox, out int ix0, out int iz0, out int ix1, out int iz1, out float bottom, out float top)) return;
        var orientation = other.Orientation;
        var position = other.Position;
        for (int iz = iz0; iz <= iz1; iz++)
            for (int ix = ix0; ix <= ix1; ix++)
            {
                cellCorners(ix, iz, out var a, out var b, out var c, out var e);
                ulong id = firstTriangleId + (ulong)((iz * (field.resolutionX - 1) + ix) * 2);
                collideTriangle(world, shape, other, orientation, position, a, c, b, id, bottom, top);
                collideTriangle(world, shape, other, orientation, position, b, c, e, id + 1, bottom, top);
            }
    }

    void collideTriangle(Jitter2.World world, RigidBodyShape shape, RigidBody other, in JQuaternion orientation, in JVector position,
        Vector3 a, Vector3 b, Vector3 c, ulong id, float bottom, float top)
    {
        // A shape wholly above the triangle does not touch it; one wholly below is under the ground, where nothing pushes.
        if (bottom > MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) + CONTACT_MARGIN || top < MathF.Min(a.Y, MathF.Min(b.Y, c.Y))) return;
        var triangle = worldTriangle(a, b, c);
        if (isAbove(shape, orientation, position, triangle, out var up)) return;
        if (!NarrowPhase.MprEpa(triangle, shape, orientation, position, out var onGround, out var onShape, out var normal, out _))
            return;
        // One-sided, as every mesh triangle: a contact pushing the shape down through the ground is dropped.
        if (JVector.Dot(normal, up) <= 0f) return;
        world.RegisterContact(id, shape.ShapeId, body.jbody, other, onGround, onShape, normal);
    }

    /// <summary>Whether a shape (a trigger's) overlaps any triangle under its box.</summary>
    public bool overlaps(RigidBodyShape shape)
    {
        var other = shape.RigidBody;
        if (!findCells(shape.WorldBoundingBox, out int ix0, out int iz0, out int ix1, out int iz1, out _, out _)) return false;
        var orientation = other.Orientation;
        var position = other.Position;
        for (int iz = iz0; iz <= iz1; iz++)
            for (int ix = ix0; ix <= ix1; ix++)
            {
                cellCorners(ix, iz, out var a, out var b, out var c, out var e);
                if (overlapsTriangle(shape, orientation, position, worldTriangle(a, c, b))) return true;
                if (overlapsTriangle(shape, orientation, position, worldTriangle(b, c, e))) return true;
            }
        return false;
    }

    static bool overlapsTriangle(RigidBodyShape shape, in JQuaternion orientation, in JVector position, in TriangleSupport triangle) =>
        !isAbove(shape, orientation, position, triangle, out _) && NarrowPhase.Overlap(triangle, shape, orientation, position);

    /// <summary>
    /// Whether the shape lies wholly above the triangle's plane, as most shapes over the ground do (a car's body on
    /// its wheels): the shape's lowest point along the normal tells, for one support call instead of a convex test.
    /// </summary>
    static bool isAbove(RigidBodyShape shape, in JQuaternion orientation, in JVector position, in TriangleSupport triangle, out JVector up)
    {
        up = JVector.Cross(triangle.b - triangle.a, triangle.c - triangle.a);
        Vector3 n = Vector3.Normalize(up);
        Quaternion turn = orientation;
        shape.SupportMap(Vector3.Transform(-n, Quaternion.Conjugate(turn)), out var lowestLocal);
        Vector3 lowest = Vector3.Transform(lowestLocal, turn) + (Vector3)position;
        return Vector3.Dot(lowest - (Vector3)triangle.a, n) > CONTACT_MARGIN;
    }

    // ---- swept spheres ----

    /// <summary>
    /// The first triangle a sphere meets moving from <paramref name="origin"/> along the unit <paramref name="direction"/>
    /// within <paramref name="maxDistance"/>: how far its centre went, the point touched and the outward normal there.
    /// </summary>
    public bool sphereCast(float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 point, out Vector3 normal)
    {
        distance = float.MaxValue;
        point = normal = default;
        Vector3 end = origin + direction * maxDistance;
        var box = new JBoundingBox(Vector3.Min(origin, end) - new Vector3(radius), Vector3.Max(origin, end) + new Vector3(radius));
        if (!findCells(box, out int ix0, out int iz0, out int ix1, out int iz1, out float bottom, out float top)) return false;
        var sphere = new SphereSupport(radius);
        JVector from = origin, sweep = direction;
        for (int iz = iz0; iz <= iz1; iz++)
            for (int ix = ix0; ix <= ix1; ix++)
            {
                cellCorners(ix, iz, out var a, out var b, out var c, out var e);
                sweepTriangle(sphere, from, sweep, a, c, b, bottom, top, ref distance, ref point, ref normal);
                sweepTriangle(sphere, from, sweep, b, c, e, bottom, top, ref distance, ref point, ref normal);
            }
        return distance <= maxDistance;
    }

    void sweepTriangle(in SphereSupport sphere, in JVector from, in JVector sweep, Vector3 a, Vector3 b, Vector3 c, float bottom, float top,
        ref float distance, ref Vector3 point, ref Vector3 normal)
    {
        if (bottom > MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) || top < MathF.Min(a.Y, MathF.Min(b.Y, c.Y))) return;
        var triangle = worldTriangle(a, b, c);
        if (!NarrowPhase.Sweep(triangle, sphere, JQuaternion.Identity, from, sweep, out var onGround, out _, out var n, out float lambda)) return;
        if (lambda >= distance) return;
        var up = JVector.Cross(triangle.b - triangle.a, triangle.c - triangle.a);
        if (lambda > 0f && JVector.Dot(n, up) <= 0f) return;
        distance = lambda;
        point = onGround;
        normal = lambda > 0f ? (Vector3)n : Vector3.Normalize(up);
    }

    /// <summary>A sphere about the origin, as a convex shape for Jitter's sweep.</summary>
    readonly struct SphereSupport(float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            float length = direction.Length();
            result = length > 1e-12f ? direction * (radius / length) : new JVector(0, radius, 0);
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }

    // ---- the grid ----

    /// <summary>
    /// The cells under a world box, and the box's lowest and highest point in grid space; false when the box misses
    /// the grid or lies wholly above or below its heights.
    /// </summary>
    bool findCells(in JBoundingBox world, out int ix0, out int iz0, out int ix1, out int iz1, out float bottom, out float top)
    {
        boundsInGrid(world, out var min, out var max);
        min -= new Vector3(CONTACT_MARGIN);
        max += new Vector3(CONTACT_MARGIN);
        bottom = min.Y;
        top = max.Y;
        ix0 = iz0 = ix1 = iz1 = 0;
        float cell = field.cellSize;
        float gx0 = (min.X - field.origin.X) / cell, gx1 = (max.X - field.origin.X) / cell;
        float gz0 = (min.Z - field.origin.Z) / cell, gz1 = (max.Z - field.origin.Z) / cell;
        int cellsX = field.resolutionX - 1, cellsZ = field.resolutionZ - 1;
        if (gx1 < 0 || gz1 < 0 || gx0 > cellsX || gz0 > cellsZ || min.Y > highest || max.Y < lowest) return false;
        ix0 = Math.Max(0, (int)MathF.Floor(gx0));
        iz0 = Math.Max(0, (int)MathF.Floor(gz0));
        ix1 = Math.Min(cellsX - 1, (int)MathF.Floor(gx1));
        iz1 = Math.Min(cellsZ - 1, (int)MathF.Floor(gz1));
        return true;
    }

    /// <summary>The four samples of a cell in grid space: a (x, z), b (x+1, z), c (x, z+1), e (x+1, z+1); split along b–c.</summary>
    void cellCorners(int ix, int iz, out Vector3 a, out Vector3 b, out Vector3 c, out Vector3 e)
    {
        a = field.vertex(ix, iz);
        b = field.vertex(ix + 1, iz);
        c = field.vertex(ix, iz + 1);
        e = field.vertex(ix + 1, iz + 1);
    }

    TriangleSupport worldTriangle(Vector3 a, Vector3 b, Vector3 c) =>
        new() { a = toWorldPoint(a), b = toWorldPoint(b), c = toWorldPoint(c) };

    static Vector3 faceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Normalize(Vector3.Cross(b - a, c - a));

    Vector3 toGrid(Vector3 p) => isShifted ? p - shift : Vector3.Transform(p, toLocal);
    Vector3 toGridDirection(Vector3 d) => isShifted ? d : Vector3.TransformNormal(d, toLocal);
    Vector3 toWorldPoint(Vector3 p) => isShifted ? p + shift : Vector3.Transform(p, toWorld);

    Vector3 toWorldDirection(Vector3 n)
    {
        if (isShifted) return n;
        // Normals go through the inverse transpose, so a stretched field still gives normals square to its surface.
        var inverseTranspose = Matrix4x4.Transpose(toLocal);
        return Vector3.Normalize(Vector3.TransformNormal(n, inverseTranspose));
    }

    void boundsInGrid(in JBoundingBox world, out Vector3 min, out Vector3 max)
    {
        if (isShifted)
        {
            min = (Vector3)world.Min - shift;
            max = (Vector3)world.Max - shift;
            return;
        }
        transformBox(world.Min, world.Max, toLocal, out min, out max);
    }

    JBoundingBox boundsInWorld(Vector3 min, Vector3 max)
    {
        transformBox(min, max, toWorld, out var a, out var b);
        return new JBoundingBox(a, b);
    }

    static void transformBox(Vector3 min, Vector3 max, in Matrix4x4 m, out Vector3 outMin, out Vector3 outMax)
    {
        outMin = new Vector3(float.MaxValue);
        outMax = new Vector3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            var p = Vector3.Transform(corner, m);
            outMin = Vector3.Min(outMin, p);
            outMax = Vector3.Max(outMax, p);
        }
    }
}

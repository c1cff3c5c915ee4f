using System.Numerics;
using Engine;

namespace Game;

public static partial class CarMeshes
{
    /// <summary>One cross-section of the lower body.</summary>
    readonly record struct Station(float z, float bottom, float top, float widthFactor);

    /// <summary>Points of a section: the floor's two edges, six up each side and the crown of the top between them.</summary>
    const int SECTION_POINTS = 15;
    /// <summary>Faces meeting at more than this are a crease (the floor's edges, the steps at the arches); less, one curved panel.</summary>
    const float BODY_CREASE_DEGREES = 50f;
    /// <summary>
    /// How much the top rises in the middle, metres: the same in every section, so a step where only the floor
    /// rises (an arch's wall) moves no point of the top.
    /// </summary>
    const float CROWN = 0.015f;
    /// <summary>Steps of each half-round wheel arch.</summary>
    const int ARCH_STEPS = 8;

    /// <summary>
    /// The lower body is lofted through cross-sections from nose to tail, shaded smooth over its curves (the
    /// shoulders, the tumble-under, the bonnet's fall to the nose) and hard at its creases. Arch edges and the step
    /// behind a pickup's cab are two sections at one place, so they come out as sharp vertical faces; nose and tail
    /// are flat panels.
    /// </summary>
    static void addLowerBody(MeshBuilder b, in CarShape s)
    {
        b.color = Color.white;
        var stations = lowerBodyStations(s);
        var rings = new Vector3[stations.Count * SECTION_POINTS];
        for (int i = 0; i < stations.Count; i++) section(s, stations[i], rings.AsSpan(i * SECTION_POINTS, SECTION_POINTS));
        MeshLibrary.addSmoothLoft(b, rings, SECTION_POINTS, BODY_CREASE_DEGREES);
        b.addFace(rings.AsSpan(0, SECTION_POINTS), Vector3.UnitZ);
        b.addFace(rings.AsSpan(rings.Length - SECTION_POINTS), -Vector3.UnitZ);
    }

    /// <summary>Sections from nose to tail (z falling).</summary>
    static List<Station> lowerBodyStations(in CarShape s)
    {
        float hl = s.halfLength, ra = s.archRadius;
        var list = new List<Station> { new(hl, s.ride + 0.10f, s.topAt(hl), 0.90f) };
        if (hl - 0.15f > s.frontAxle + ra + 0.02f) list.Add(new Station(hl - 0.15f, s.ride + 0.03f, s.topAt(hl - 0.15f), 0.98f));
        addArch(list, s, s.frontAxle);
        addBetween(list, s, s.frontAxle - ra, s.rearAxle + ra);
        addArch(list, s, s.rearAxle);
        if (-hl + 0.15f < s.rearAxle - ra - 0.02f) list.Add(new Station(-hl + 0.15f, s.ride + 0.03f, s.topAt(-hl + 0.15f), 0.98f));
        list.Add(new Station(-hl, s.ride + 0.10f, s.topAt(-hl), 0.90f));
        return list;
    }

    /// <summary>A half-round arch over one axle, with a sharp step up from the sill at each end.</summary>
    static void addArch(List<Station> list, in CarShape s, float axle)
    {
        float ra = s.archRadius;
        float front = MathF.Min(axle + ra, s.halfLength - 0.02f), rear = MathF.Max(axle - ra, -s.halfLength + 0.02f);
        list.Add(new Station(front, s.ride, s.topAt(front), 1f));
        for (int step = 0; step <= ARCH_STEPS; step++)
        {
            float angle = MathF.PI * step / ARCH_STEPS;
            float z = axle + MathF.Cos(angle) * ra;
            if (z > front || z < rear) continue;
            list.Add(new Station(z, s.wheelRadius + MathF.Sin(angle) * ra, s.topAt(z), 1f));
        }
        list.Add(new Station(rear, s.ride, s.topAt(rear), 1f));
    }

    /// <summary>Sections between the arches where the top line changes: the windscreen foot and, for a pickup, the step down into the bed.</summary>
    static void addBetween(List<Station> list, in CarShape s, float frontEnd, float rearEnd)
    {
        foreach (float z in stackalloc float[] { s.cabinFront, s.cabinRear })
        {
            if (z >= frontEnd - 0.02f || z <= rearEnd + 0.02f) continue;
            if (z == s.cabinRear && s.hasBed)
            {
                list.Add(new Station(z, s.ride, s.belt, 1f));
                list.Add(new Station(z, s.ride, s.bedFloor, 1f));
            }
            else list.Add(new Station(z, s.ride, s.topAt(z), 1f));
        }
    }

    /// <summary>
    /// A section counter-clockwise seen from the front: the floor, each side tucking under at its foot and rounding
    /// over its shoulder into a top that crowns a little in the middle.
    /// </summary>
    static void section(in CarShape s, Station st, Span<Vector3> ring)
    {
        float w = s.halfWidth * st.widthFactor, yb = st.bottom, yt = MathF.Max(st.top, st.bottom + 0.04f);
        float h = yt - yb, shoulder = MathF.Min(0.08f, h * 0.22f);
        ring[0] = new Vector3(-w * 0.93f, yb, st.z);
        ReadOnlySpan<Vector2> side =
        [
            new(0.93f, 0), new(0.975f, h * 0.12f), new(1f, h * 0.35f), new(0.995f, h - shoulder * 2.2f),
            new(0.975f, h - shoulder), new(0.93f, h - shoulder * 0.25f), new(0.84f, h),
        ];
        for (int i = 0; i < side.Length; i++) ring[1 + i] = new Vector3(w * side[i].X, yb + side[i].Y, st.z);
        ring[8] = new Vector3(0, yt + CROWN, st.z);
        // Back down the left side, the right side mirrored (all but the floor's edge, which is ring[0]).
        for (int i = 0; i < side.Length - 1; i++) ring[9 + i] = new Vector3(-w * side[side.Length - 1 - i].X, yb + side[side.Length - 1 - i].Y, st.z);
    }
}

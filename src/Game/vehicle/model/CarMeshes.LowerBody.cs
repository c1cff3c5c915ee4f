using System.Numerics;
using Engine;

namespace Game;

public static partial class CarMeshes
{
    /// <summary>One cross-section of the lower body.</summary>
    readonly record struct Station(float z, float bottom, float top, float widthFactor);

    /// <summary>
    /// The lower body is lofted through cross-sections from nose to tail. Arch edges and the step behind a pickup's
    /// cab are two sections at one place, so they come out as sharp vertical faces.
    /// </summary>
    static void addLowerBody(MeshBuilder b, in CarShape s)
    {
        b.color = Color.white;
        var stations = lowerBodyStations(s);
        Span<Vector3> ringA = stackalloc Vector3[8], ringB = stackalloc Vector3[8], quad = stackalloc Vector3[4];
        section(s, stations[0], ringA);
        b.addFace(ringA, Vector3.UnitZ);
        for (int i = 1; i < stations.Count; i++)
        {
            section(s, stations[i], ringB);
            for (int k = 0; k < 8; k++)
            {
                int k1 = (k + 1) % 8;
                // The ring turns counter-clockwise seen from the front, so this order faces out of the body.
                quad[0] = ringA[k1]; quad[1] = ringA[k]; quad[2] = ringB[k]; quad[3] = ringB[k1];
                Vector3 n = Vector3.Cross(quad[1] - quad[0], quad[2] - quad[0]) + Vector3.Cross(quad[2] - quad[0], quad[3] - quad[0]);
                if (n.LengthSquared() < 1e-10f) continue;
                b.addFace(quad, n);
            }
            ringB.CopyTo(ringA);
        }
        b.addFace(ringA, -Vector3.UnitZ);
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

    /// <summary>A half-octagon arch over one axle, with a sharp step up from the sill at each end.</summary>
    static void addArch(List<Station> list, in CarShape s, float axle)
    {
        float ra = s.archRadius;
        float front = MathF.Min(axle + ra, s.halfLength - 0.02f), rear = MathF.Max(axle - ra, -s.halfLength + 0.02f);
        list.Add(new Station(front, s.ride, s.topAt(front), 1f));
        for (int step = 0; step <= 4; step++)
        {
            float angle = MathF.PI * step / 4;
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

    /// <summary>An octagonal section with rounded shoulders, counter-clockwise seen from the front.</summary>
    static void section(in CarShape s, Station st, Span<Vector3> ring)
    {
        float w = s.halfWidth * st.widthFactor, yb = st.bottom, yt = MathF.Max(st.top, st.bottom + 0.04f);
        float h = yt - yb, shoulder = MathF.Min(0.07f, h * 0.25f);
        ring[0] = new Vector3(-w * 0.96f, yb, st.z);
        ring[1] = new Vector3(w * 0.96f, yb, st.z);
        ring[2] = new Vector3(w, yb + h * 0.3f, st.z);
        ring[3] = new Vector3(w, yt - shoulder, st.z);
        ring[4] = new Vector3(w * 0.94f, yt, st.z);
        ring[5] = new Vector3(-w * 0.94f, yt, st.z);
        ring[6] = new Vector3(-w, yt - shoulder, st.z);
        ring[7] = new Vector3(-w, yb + h * 0.3f, st.z);
    }
}

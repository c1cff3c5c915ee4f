using System.Numerics;

namespace Engine;

/// <summary>
/// A road through the land: a smooth centre line through control points (x, z), a width, and how it is dressed
/// (kerbs, lines). <see cref="layOn"/> fixes its height along the way from the terrain, smoothed so it rises and
/// falls gently; <see cref="flatten"/> then cuts the terrain to it, and <see cref="RoadMesher"/> builds its surface.
/// </summary>
public sealed class Road
{
    public string name { get; init; } = "road";
    public IReadOnlyList<Vector2> points { get; }
    /// <summary>Width of the driving surface between the kerbs, metres.</summary>
    public float width { get; init; } = 8f;
    /// <summary>A loop joins the last point back to the first.</summary>
    public bool loop { get; init; }
    public RoadKerb kerb { get; init; } = RoadKerb.CONCRETE;
    public bool centreLine { get; init; } = true;
    public bool edgeLines { get; init; } = true;
    /// <summary>Distance between centre-line stations, metres.</summary>
    public float step { get; init; } = 2f;
    /// <summary>Half-length of the height smoothing window, metres: longer gives gentler grades.</summary>
    public float smoothing { get; init; } = 30f;
    /// <summary>Shoulder over which the cut terrain blends back into the land, metres.</summary>
    public float shoulder { get; init; } = 10f;
    /// <summary>
    /// Climb evenly from the land's height at its first point to the land's at its last, whatever lies between (a
    /// ramp up a bank, a causeway): the land is cut and filled to it.
    /// </summary>
    public bool evenGrade { get; init; }

    readonly List<Vector3> stationList = new();

    /// <summary>The laid centre line (x, road height, z), a point every <see cref="step"/> metres; empty before <see cref="layOn"/>.</summary>
    public IReadOnlyList<Vector3> stations => stationList;

    public Road(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 2) throw new ArgumentException("a road needs at least two points");
        this.points = points;
    }

    /// <summary>Samples the centre line and takes its heights from the terrain, smoothed along the road.</summary>
    public void layOn(HeightField field)
    {
        var line = Spline.catmullRom(points, loop, step);
        stationList.Clear();
        if (evenGrade && !loop)
        {
            layEvenly(field, line);
            return;
        }
        var raw = new float[line.Count];
        for (int i = 0; i < line.Count; i++) raw[i] = field.sampleHeight(line[i].X, line[i].Y);
        int window = Math.Max(1, (int)(smoothing / step));
        for (int i = 0; i < line.Count; i++)
        {
            float sum = 0; int n = 0;
            for (int k = -window; k <= window; k++)
            {
                int j = i + k;
                if (loop) j = ((j % line.Count) + line.Count) % line.Count;
                else if (j < 0 || j >= line.Count) continue;
                sum += raw[j]; n++;
            }
            stationList.Add(new Vector3(line[i].X, sum / n, line[i].Y));
        }
    }

    void layEvenly(HeightField field, List<Vector2> line)
    {
        float h0 = field.sampleHeight(line[0].X, line[0].Y), h1 = field.sampleHeight(line[^1].X, line[^1].Y);
        var along = new float[line.Count];
        for (int i = 1; i < line.Count; i++) along[i] = along[i - 1] + Vector2.Distance(line[i - 1], line[i]);
        float length = MathF.Max(along[^1], 1e-3f);
        for (int i = 0; i < line.Count; i++) stationList.Add(new Vector3(line[i].X, h0 + (h1 - h0) * along[i] / length, line[i].Y));
    }

    /// <summary>
    /// Levels the terrain under the road at the road's height: flat a cell beyond the kerbs, so no grid triangle
    /// can lift through the surface, then a shoulder back to the land.
    /// </summary>
    public void flatten(HeightField field)
    {
        if (stationList.Count == 0) layOn(field);
        var path = new List<Vector3>(stationList);
        if (loop) path.Add(stationList[0]);
        else
        {
            // An open road's ends are levelled a cell further on, so the land does not lean over its last metres.
            path.Insert(0, extend(stationList[0], stationList[1], field.cellSize));
            path.Add(extend(stationList[^1], stationList[^2], field.cellSize));
        }
        TerrainGenerator.flattenCorridor(field, path, width * 0.5f + RoadMesher.KERB_WIDTH + field.cellSize, shoulder);
    }

    static Vector3 extend(Vector3 end, Vector3 inner, float by)
    {
        var d = new Vector3(end.X - inner.X, 0, end.Z - inner.Z);
        return d.LengthSquared() > 1e-8f ? end + Vector3.Normalize(d) * by : end;
    }

    /// <summary>Height of the road surface at the station nearest to (x, z).</summary>
    public float heightNear(float x, float z)
    {
        float best = float.MaxValue, h = 0;
        foreach (var s in stationList)
        {
            float d = (s.X - x) * (s.X - x) + (s.Z - z) * (s.Z - z);
            if (d < best) { best = d; h = s.Y; }
        }
        return h;
    }
}

public enum RoadKerb { NONE = 0, CONCRETE = 1, STRIPED = 2 }

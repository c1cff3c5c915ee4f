using System.Numerics;

namespace Engine;

/// <summary>
/// Where laid roads meet: for every road, which of its stations lie on another road's surface (with its kerbs). A
/// road is drawn there as plain asphalt, without kerbs or lines, so crossings and T-junctions join cleanly.
/// </summary>
public static class RoadJunctions
{
    const float CELL = 8f;

    public static List<bool[]> find(IReadOnlyList<Road> roads)
    {
        // Every station in a coarse grid, so each station only looks at the stations near it.
        var grid = new Dictionary<(int, int), List<(int road, Vector3 at)>>();
        for (int r = 0; r < roads.Count; r++)
            foreach (var s in roads[r].stations)
            {
                var key = cellOf(s);
                if (!grid.TryGetValue(key, out var list)) grid[key] = list = new();
                list.Add((r, s));
            }
        var result = new List<bool[]>(roads.Count);
        for (int r = 0; r < roads.Count; r++)
        {
            var stations = roads[r].stations;
            var inside = new bool[stations.Count];
            for (int i = 0; i < stations.Count; i++) inside[i] = onAnotherRoad(roads, grid, r, stations[i]);
            result.Add(inside);
        }
        return result;
    }

    static bool onAnotherRoad(IReadOnlyList<Road> roads, Dictionary<(int, int), List<(int road, Vector3 at)>> grid, int self, Vector3 at)
    {
        var (cx, cz) = cellOf(at);
        for (int dz = -2; dz <= 2; dz++)
            for (int dx = -2; dx <= 2; dx++)
            {
                if (!grid.TryGetValue((cx + dx, cz + dz), out var list)) continue;
                foreach (var (road, other) in list)
                {
                    if (road == self) continue;
                    float reach = roads[road].width * 0.5f + RoadMesher.KERB_WIDTH + 0.5f;
                    float d2 = (other.X - at.X) * (other.X - at.X) + (other.Z - at.Z) * (other.Z - at.Z);
                    // Stations are a step apart: within half a step of the other road's edge counts as on it.
                    float edge = reach + roads[road].step * 0.5f;
                    if (d2 <= edge * edge) return true;
                }
            }
        return false;
    }

    static (int, int) cellOf(Vector3 p) => ((int)MathF.Floor(p.X / CELL), (int)MathF.Floor(p.Z / CELL));
}

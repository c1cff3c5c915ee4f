using System.Numerics;
using Engine;

namespace Game;

/// <summary>The painted lines of a row of bays: each bay's two sides and its far end; a kerbside row its ends and its outer edge.</summary>
public static class BayLines
{
    public const float WIDTH = 0.12f;

    public static void add(MapBayRow row, List<Markings.Line> lines)
    {
        if (MapGeometry.isKerbside(row))
        {
            for (int i = 0; i < row.count; i++)
            {
                var bay = MapGeometry.bay(row, i);
                lines.Add(line(bay.corner(-1, -1), bay.corner(1, -1)));
                if (i == row.count - 1) lines.Add(line(bay.corner(-1, 1), bay.corner(1, 1)));
            }
            var first = MapGeometry.bay(row, 0);
            var last = MapGeometry.bay(row, row.count - 1);
            // The outer edge is the side away from the kerb: the bays' left (the kerb is on their right).
            lines.Add(line(first.corner(-1, -1), last.corner(-1, 1)));
            return;
        }
        foreach (var bay in MapGeometry.bays(row))
        {
            lines.Add(line(bay.corner(-1, -1), bay.corner(-1, 1)));
            lines.Add(line(bay.corner(1, -1), bay.corner(1, 1)));
            lines.Add(line(bay.corner(-1, 1), bay.corner(1, 1)));
        }
    }

    static Markings.Line line(Vector2 from, Vector2 to) => new(from, to, WIDTH);
}

using System.Numerics;

namespace Game.Tests.Modes;

/// <summary>
/// Routes on MAP_001's grid of streets (every 75 m across and along, from -150 to 150): from a point to the street
/// nearest it, along the streets, and off them to a point, so the scripted driver never cuts across a block.
/// </summary>
static class DowntownRoutes
{
    static readonly float[] streets = [-150, -75, 0, 75, 150];

    /// <summary>A street: along z at x = <c>at</c> (alongZ), or along x at z = <c>at</c>.</summary>
    readonly record struct Street(bool alongZ, float at)
    {
        public Vector3 project(Vector3 p) => alongZ ? new Vector3(at, 0, p.Z) : new Vector3(p.X, 0, at);
        public float distance(Vector3 p) => MathF.Abs((alongZ ? p.X : p.Z) - at);
        public Vector3 cross(Street other) => alongZ ? new Vector3(at, 0, other.at) : new Vector3(other.at, 0, at);
    }

    static Street nearest(Vector3 p) =>
        streets.Select(s => new Street(true, s)).Concat(streets.Select(s => new Street(false, s))).MinBy(s => s.distance(p));

    /// <summary>The points to drive through from <paramref name="from"/> to <paramref name="to"/>, ending at <paramref name="to"/>.</summary>
    public static List<Vector3> between(Vector3 from, Vector3 to)
    {
        var a = nearest(from);
        var b = nearest(to);
        var route = new List<Vector3> { a.project(from) };
        if (a.alongZ != b.alongZ) route.Add(a.cross(b));
        else if (a.at != b.at)
        {
            // Two parallel streets: across on the cross street nearest the middle of the way.
            float middle = ((a.alongZ ? from.Z : from.X) + (a.alongZ ? to.Z : to.X)) / 2;
            var across = new Street(!a.alongZ, streets.MinBy(s => MathF.Abs(s - middle)));
            route.Add(a.cross(across));
            route.Add(b.cross(across));
        }
        route.Add(b.project(to));
        route.Add(to with { Y = 0 });
        // Points closer than a car's length to the one before are dropped: they would only make it weave.
        var kept = new List<Vector3>();
        foreach (var p in route)
            if (kept.Count == 0 || Vector3.Distance(kept[^1], p) > 3f) kept.Add(p);
        if (kept[^1] != route[^1]) kept[^1] = route[^1];
        return kept;
    }
}

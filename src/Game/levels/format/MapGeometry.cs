using System.Numerics;

namespace Game;

/// <summary>
/// Where the map's named things are on the ground: headings as vectors, the bays of a car-park row, the bay of a
/// parking level, the places of parked cars. Headings are degrees from +z toward +x.
/// </summary>
public static class MapGeometry
{
    public static Vector2 forward(float yawDegrees)
    {
        float a = yawDegrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(a), MathF.Cos(a));
    }

    public static Vector2 right(float yawDegrees)
    {
        float a = yawDegrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), -MathF.Sin(a));
    }

    public static Quaternion rotation(float yawDegrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);

    public static bool isKerbside(MapBayRow row) => row.kind == "KERBSIDE";

    /// <summary>The bay at an index of a row: side by side (slanted by the row's angle) or nose to tail along a kerb.</summary>
    public static MapBay bay(MapBayRow row, int index)
    {
        var c = row.at.vector;
        float middle = index - (row.count - 1) * 0.5f;
        if (isKerbside(row))
            return new MapBay(c + forward(row.yaw) * (middle * row.bayLength), row.yaw, row.bayWidth, row.bayLength);
        float spacing = row.bayWidth / MathF.Cos(row.angle * MathF.PI / 180f);
        return new MapBay(c + right(row.yaw) * (middle * spacing), row.yaw + row.angle, row.bayWidth, row.bayLength);
    }

    public static IEnumerable<MapBay> bays(MapBayRow row)
    {
        for (int i = 0; i < row.count; i++) yield return bay(row, i);
    }

    /// <summary>The row a name points at, or null when the car park or the row does not exist.</summary>
    public static MapBayRow? row(MapContent map, string? carPark, int row)
    {
        var park = carPark == null ? null : map.carPark(carPark);
        return park != null && row >= 0 && row < park.rows.Count ? park.rows[row] : null;
    }

    /// <summary>The bay of a parking level, or null when its reference points at nothing.</summary>
    public static MapBay? target(MapContent map, MapParkTarget park)
    {
        if (park.carPark != null)
        {
            var r = row(map, park.carPark, park.row);
            return r != null && park.bay >= 0 && park.bay < r.count ? bay(r, park.bay) : null;
        }
        if (park.at is { } at && park.size is { } size) return new MapBay(at.vector, park.yaw, size.x, size.z);
        return null;
    }

    /// <summary>Where the cars of one entry stand (centre on the ground and heading); bays that do not exist are left out.</summary>
    public static IEnumerable<(Vector2 at, float yaw)> places(MapContent map, MapVehicle v)
    {
        if (v.at is { } at)
        {
            yield return (at.vector, v.yaw);
            yield break;
        }
        var r = row(map, v.carPark, v.row);
        if (r == null) yield break;
        foreach (int i in v.bays)
        {
            if (i < 0 || i >= r.count) continue;
            var b = bay(r, i);
            yield return (b.center, v.reversed ? b.yaw + 180f : b.yaw);
        }
    }
}

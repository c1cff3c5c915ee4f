/*
 * Walks the map's car parks and hands each row to checkRow, whose callback files its messages
 * under the park's entry with the row's index in front.
 */
namespace Game;

/// <summary>Car parks are named once, and each row holds real bays on the land.</summary>
public sealed class MapCarParksSound : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var parks = context.map.carParks;
        var seen = new HashSet<string>();
        for (int i = 0; i < parks.Count; i++)
        {
            var c = parks[i];
            string entry = carParkEntry(i, c);
            // A blank id never enters the set, so two unnamed parks are not also called
            // duplicates; a repeated id is filed under the later park.
            if (string.IsNullOrWhiteSpace(c.id)) problems.add(entry, "the car park has no id");
            else if (!seen.Add(c.id)) problems.add(entry, $"id '{c.id}' is used by more than one car park");
            if (c.rows.Count == 0) problems.add(entry, "the car park has no rows");
            for (int r = 0; r < c.rows.Count; r++) checkRow(context, c.rows[r], msg => problems.add(entry, $"rows[{r}] {msg}"));
        }
    }

    static void checkRow(MapCheckContext context, MapBayRow row, Action<string> problem)
    {
        if (row.count < 1 || row.count > 60) problem($"count {row.count} must be from 1 to 60");
        if (!positive(row.bayWidth) || !positive(row.bayLength)) problem($"bayWidth {row.bayWidth} and bayLength {row.bayLength} must be above 0");
        // The chain gives at most one message: a KERBSIDE row at angle 30 gets only the kerbside
        // one.
        if (row.kind != "ROW" && row.kind != "KERBSIDE") problem($"kind '{row.kind}' is not ROW or KERBSIDE");
        else if (row.kind == "KERBSIDE" && row.angle != 0) problem("a KERBSIDE row has no angle");
        else if (!(row.angle >= 0 && row.angle <= 60)) problem($"angle {row.angle} must be from 0 to 60 degrees");
        // Stops before bays are laid out for a count already reported, such as 0 or 5000.
        if (row.count < 1 || row.count > 60) return;
        // The centre's Y is the map's z; the first centre off the land ends the row's check.
        foreach (var bay in MapGeometry.bays(row))
            if (!context.onLand(new MapXZ(bay.center.X, bay.center.Y))) { problem("has bays outside the land"); return; }
    }
}

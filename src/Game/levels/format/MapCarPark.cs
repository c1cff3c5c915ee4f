namespace Game;

/// <summary>Painted parking bays in rows; levels name their bay and their parked cars by car park, row and bay.</summary>
public sealed record MapCarPark
{
    public required string id { get; init; }
    public required IReadOnlyList<MapBayRow> rows { get; init; }
}

/// <summary>
/// One row of bays. <see cref="at"/> is the middle of the row; <see cref="yaw"/> is the heading of a car parked in
/// it nose first (from the aisle into the bay). Bay 0 is at the row's left end seen along that heading. A ROW has
/// its bays side by side, slanted by <see cref="angle"/> for angled parking; a KERBSIDE row has them nose to tail
/// along a kerb on the cars' right (its lines on their left), the cars heading along the row, bay 0 at the rear.
/// </summary>
public sealed record MapBayRow(float bayWidth = 2.6f, float bayLength = 5.6f, string kind = "ROW", bool painted = true)
{
    public required MapXZ at { get; init; }
    public float yaw { get; init; }
    public required int count { get; init; }
    /// <summary>Across the car.</summary>
    public float bayWidth { get; init; } = bayWidth;
    /// <summary>Along the car.</summary>
    public float bayLength { get; init; } = bayLength;
    /// <summary>Slant of the bays from square to the aisle, degrees (ROW only).</summary>
    public float angle { get; init; }
    /// <summary>ROW or KERBSIDE.</summary>
    public string kind { get; init; } = kind;
    /// <summary>Paint the bay lines.</summary>
    public bool painted { get; init; } = painted;
}

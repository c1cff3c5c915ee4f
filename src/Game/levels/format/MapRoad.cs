namespace Game;

/// <summary>A road: a smooth centre line through its points, a width between the kerbs, and how it is dressed.</summary>
public sealed record MapRoad(
    float width = 8f, string kerb = "CONCRETE", bool centreLine = true, bool edgeLines = true, float smoothing = 30f, float step = 2f)
{
    public required string name { get; init; }
    public required IReadOnlyList<MapXZ> points { get; init; }
    public float width { get; init; } = width;
    public bool loop { get; init; }
    /// <summary>NONE, CONCRETE or STRIPED.</summary>
    public string kerb { get; init; } = kerb;
    public bool centreLine { get; init; } = centreLine;
    public bool edgeLines { get; init; } = edgeLines;
    /// <summary>Half-length of the window the road's heights are smoothed over, metres: shorter follows the land closer.</summary>
    public float smoothing { get; init; } = smoothing;
    /// <summary>Metres between the stations of its centre line: short for tight bends, long for straight streets.</summary>
    public float step { get; init; } = step;
    /// <summary>Climbs evenly from the land's height at its first point to the land's at its last (a ramp between terraces).</summary>
    public bool evenGrade { get; init; }
}

/// <summary>A levelled rectangle of ground (car park, yard, plot, quay), optionally surfaced.</summary>
public sealed record MapPad(string surface = "ASPHALT", float shoulder = 12f)
{
    public required string name { get; init; }
    public required MapXZ at { get; init; }
    public required MapXZ size { get; init; }
    public float yaw { get; init; }
    /// <summary>Height of the levelled ground; left out, the land's height at its centre.</summary>
    public float? height { get; init; }
    /// <summary>ASPHALT, CONCRETE, PAVING, GRAVEL, SAND, SNOW, or NONE (levelled, not surfaced).</summary>
    public string surface { get; init; } = surface;
    /// <summary>Metres over which the land blends back from the pad's edge.</summary>
    public float shoulder { get; init; } = shoulder;
}

/// <summary>A solid box: walls, ramps, quays, kerbs, speed bumps; with a mass it is a loose crate that falls and can be pushed.</summary>
public sealed record MapBlock(string color = "#B2AEA6")
{
    public required string name { get; init; }
    public required MapXZ at { get; init; }
    /// <summary>Height of the block's centre above the ground under it, metres.</summary>
    public float y { get; init; }
    public required MapXYZ size { get; init; }
    public float yaw { get; init; }
    /// <summary>Tilt about the block's own x axis, degrees; positive raises its +z end.</summary>
    public float pitch { get; init; }
    public string color { get; init; } = color;
    /// <summary>Loose blocks have a mass in kilograms; 0 is fixed in place.</summary>
    public float mass { get; init; }
}

/// <summary>A painted line on the ground (stop lines, hatching).</summary>
public sealed record MapLine(float width = 0.15f)
{
    public required MapXZ from { get; init; }
    public required MapXZ to { get; init; }
    public float width { get; init; } = width;
}

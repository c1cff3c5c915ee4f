namespace Game;

/// <summary>One prop placed by hand: its kind (a name the scene's prop kinds know), place, heading, size and tint.</summary>
public sealed record MapProp
{
    public required string kind { get; init; }
    public required MapXZ at { get; init; }
    public float yaw { get; init; }
    /// <summary>A uniform size factor; kinds sized in metres take <see cref="size"/> instead.</summary>
    public float? scale { get; init; }
    /// <summary>Size along x, y and z: metres for kinds sized in metres, factors for the others.</summary>
    public MapXYZ? size { get; init; }
    public string? tint { get; init; }
}

/// <summary>Props strewn at random (seeded, so the same world every time) over an area, kept clear of what is built.</summary>
public sealed record MapScatter
{
    public required IReadOnlyList<string> kinds { get; init; }
    public required int count { get; init; }
    public int seed { get; init; } = 1;
    /// <summary>Where: a rectangle (centre and extent); left out, the whole map inside its rim.</summary>
    public MapXZ? at { get; init; }
    public MapXZ? size { get; init; }
    public float scaleMin { get; init; } = 0.8f;
    public float scaleMax { get; init; } = 1.3f;
    /// <summary>Metres kept free around roads, pads, blocks, bays, props placed by hand and the points of play.</summary>
    public float clearance { get; init; } = 4f;
    /// <summary>Only where the land is at least / at most this high (snow line, shore).</summary>
    public float? minHeight { get; init; }
    public float? maxHeight { get; init; }
    public IReadOnlyList<string> tints { get; init; } = [];
}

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
    /// <summary>Metres above the ground it stands on (a ship's hull reaches below the water).</summary>
    public float lift { get; init; }
}

/// <summary>Props strewn at random (seeded, so the same world every time) over an area, kept clear of what is built.</summary>
public sealed record MapScatter(int seed = 1, float scaleMin = 0.8f, float scaleMax = 1.3f, float clearance = 4f, IReadOnlyList<string>? tints = null)
{
    public required IReadOnlyList<string> kinds { get; init; }
    public required int count { get; init; }
    public int seed { get; init; } = seed;
    /// <summary>Where: a rectangle (centre and extent); left out, the whole map inside its rim.</summary>
    public MapXZ? at { get; init; }
    public MapXZ? size { get; init; }
    public float scaleMin { get; init; } = scaleMin;
    public float scaleMax { get; init; } = scaleMax;
    /// <summary>Metres kept free around roads, pads, blocks, bays, props placed by hand and the points of play.</summary>
    public float clearance { get; init; } = clearance;
    /// <summary>Only where the land is at least / at most this high (snow line, shore).</summary>
    public float? minHeight { get; init; }
    public float? maxHeight { get; init; }
    public IReadOnlyList<string> tints { get; init; } = tints ?? [];
}

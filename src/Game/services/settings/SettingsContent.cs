namespace Game;

/// <summary>
/// What <c>content/settings.json</c> says about the settings kept on this machine: the draw distance of each choice,
/// the frame-rate caps and the range of the interface scale the page offers, and where every setting starts.
/// </summary>
public sealed record SettingsContent
{
    public const string FILE = "settings.json";
    public const int FORMAT = 1;

    public required int format { get; init; }
    /// <summary>Share of a play mode's far clipping distance, per <see cref="SettingsData.WorldDrawDistance"/> name.</summary>
    public required IReadOnlyDictionary<string, float> drawDistance { get; init; }
    /// <summary>Frames a second; 0 is no cap.</summary>
    public required IReadOnlyList<int> frameRateCaps { get; init; }
    public required SettingsScaleRange interfaceScale { get; init; }
    public required SettingsDefaults defaults { get; init; }

    /// <summary>The share of the far clipping distance for a draw-distance choice; the checks make sure each has one.</summary>
    public float drawDistanceOf(SettingsData.WorldDrawDistance choice) => drawDistance[EnumNames<SettingsData.WorldDrawDistance>.of(choice)];

    public static SettingsContent load(ContentFolder content) => content.readChecked(FILE, SettingsChecks.all);
}

public sealed record SettingsScaleRange
{
    public required float min { get; init; }
    public required float max { get; init; }
    public required float step { get; init; }
}

/// <summary>Where the settings start on a machine that has not stored them.</summary>
public sealed record SettingsDefaults
{
    public required float masterVolume { get; init; }
    public required float engineVolume { get; init; }
    public required bool music { get; init; }
    public required bool effects { get; init; }
    public required bool parkingBeeps { get; init; }
    public required bool fullscreen { get; init; }
    public required bool vsync { get; init; }
    public required int frameRateCap { get; init; }
    public required float interfaceScale { get; init; }
}

namespace Game;

/// <summary>
/// What <c>content/modes.json</c> says about the play modes: how each looks after its start (the camera's far
/// clipping distance, whether the main camera is placed over the car first, the guidance arrow's colour), which
/// map a mode played on the whole map uses, whether a timed mode counts in, and the endless run's figures.
/// </summary>
public sealed record ModesContent
{
    public const string FILE = "modes.json";
    public const int FORMAT = 1;

    public required int format { get; init; }
    /// <summary>Seconds of "3-2-1" before the clock of a mode that counts in starts to run.</summary>
    public required float countInSeconds { get; init; }
    /// <summary>How high the guidance arrow floats over the car's origin, metres.</summary>
    public required float arrowHeight { get; init; }
    public required ModesEndless endless { get; init; }
    /// <summary>One entry per play mode, by its name (LEVEL, DRIFT ...).</summary>
    public required IReadOnlyDictionary<string, ModeLook> modes { get; init; }

    /// <summary>The entry of a mode; the checks make sure every mode has one.</summary>
    public ModeLook of(GamePlayModes.Mode mode) => modes[EnumNames<GamePlayModes.Mode>.of(mode)];

    public static ModesContent load(ContentFolder content) => content.readChecked(FILE, ModesChecks.all);
}

/// <summary>The endless run's figures: which points it draws from and how long a destination may take.</summary>
public sealed record ModesEndless
{
    /// <summary>0 draws any point; k draws among the points closer than k tenths of the farthest one.</summary>
    public required int distancePreference { get; init; }
    /// <summary>Seconds allowed per 10 m of straight line to the destination.</summary>
    public required float timerFactor { get; init; }
}

/// <summary>How one mode looks once it runs.</summary>
public sealed record ModeLook
{
    /// <summary>Far clipping distance of the camera, metres; on an Android phone <see cref="farClipAndroid"/>.</summary>
    public required float farClip { get; init; }
    public required float farClipAndroid { get; init; }
    /// <summary>The main camera starts high over the car before the follow camera takes it.</summary>
    public bool placeMainCamera { get; init; }
    /// <summary>The game starts with a "3-2-1" before its clock runs.</summary>
    public bool countIn { get; init; }
    /// <summary>The guidance arrow's colour, 0-255 per channel, for a mode that shows the arrow.</summary>
    public IReadOnlyList<int>? arrowColour { get; init; }
    /// <summary>The map a mode played on a whole map uses (its file's id).</summary>
    public string? map { get; init; }
}

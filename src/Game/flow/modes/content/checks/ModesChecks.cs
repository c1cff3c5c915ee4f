namespace Game;

/// <summary>Every rule about <c>content/modes.json</c>, run in this order.</summary>
public static class ModesChecks
{
    public static readonly IContentCheck<ModesContent>[] all =
    [
        new ModesFormatKnown(),
        new ModesEveryModeListed(),
        new ModesNumbersSane(),
        new ModesArrowColoursReadable(),
        new ModesMapsNamed(),
    ];

    /// <summary>The modes that show the guidance arrow and so need its colour.</summary>
    public static readonly GamePlayModes.Mode[] guided =
        [GamePlayModes.Mode.LEVEL_CAR_BUILD, GamePlayModes.Mode.DESTINATION_SINGLE_LEVEL, GamePlayModes.Mode.DESTINATION_ENDLESS];

    /// <summary>The modes played on a whole map rather than in a level, which need to name their map.</summary>
    public static readonly GamePlayModes.Mode[] onWholeMap =
        [GamePlayModes.Mode.DESTINATION_ENDLESS, GamePlayModes.Mode.DRIFT, GamePlayModes.Mode.FREE_WORLD, GamePlayModes.Mode.TEST_DRIVE];

    /// <summary>Every real mode (NONE is no mode).</summary>
    public static IEnumerable<GamePlayModes.Mode> playable => Enum.GetValues<GamePlayModes.Mode>().Where(m => m != GamePlayModes.Mode.NONE);

    internal static bool listed(ModesContent c, GamePlayModes.Mode mode, out ModeLook look) =>
        c.modes.TryGetValue(EnumNames<GamePlayModes.Mode>.of(mode), out look!);
}

namespace Game;

/// <summary>
/// The game's ad-network accounts: AdMob ad units per platform, AdColony application and zone identifiers, Chartboost
/// application identifiers and signatures (Android, iOS, Amazon; the Amazon ones are not set up). Account
/// configuration, kept in <c>content/ads.json</c>; the AdMob adapter uses the units of the platform it runs on.
/// </summary>
public sealed record ADC_IDs
{
    public required AdMobAccount admob { get; init; }
    public required StoreApps<AdColonyApp> adColony { get; init; }
    public required StoreApps<ChartboostApp> chartboost { get; init; }
}

public sealed record AdMobAccount
{
    public required AdMobUnits android { get; init; }
    public required AdMobUnits ios { get; init; }

    /// <summary>iOS has its own units; every other platform (a desktop too) uses Android's.</summary>
    public AdMobUnits of(Engine.RuntimePlatform platform) => platform == Engine.RuntimePlatform.IOS ? ios : android;
}

public sealed record AdMobUnits
{
    public required string banner { get; init; }
    public required string interstitial { get; init; }
    public required string rewarded { get; init; }
}

/// <summary>One network's application per store the game ships to (the Amazon ones are not set up).</summary>
public sealed record StoreApps<TApp>
{
    public required TApp android { get; init; }
    public required TApp ios { get; init; }
    public required TApp amazon { get; init; }
}

public sealed record AdColonyApp
{
    public required string app { get; init; }
    public required string zone { get; init; }
}

public sealed record ChartboostApp
{
    public required string app { get; init; }
    public required string signature { get; init; }
}

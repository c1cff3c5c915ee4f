namespace Game;

/// <summary>
/// The game's ad-network accounts: AdMob ad units per platform, AdColony application and zone identifiers, Chartboost
/// application identifiers and signatures (Android, iOS, Amazon; the Amazon ones are not set up). Account
/// configuration, kept in <c>content/ads.json</c>; the AdMob adapter uses the units of the platform it runs on.
/// </summary>
public sealed record ADC_IDs
{
    public required AdMobAccount admob { get; init; }
    public required AdColonyAccount adColony { get; init; }
    public required ChartboostAccount chartboost { get; init; }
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

public sealed record AdColonyAccount
{
    public required AdColonyApp android { get; init; }
    public required AdColonyApp ios { get; init; }
    public required AdColonyApp amazon { get; init; }
}

public sealed record AdColonyApp
{
    public required string app { get; init; }
    public required string zone { get; init; }
}

public sealed record ChartboostAccount
{
    public required ChartboostApp android { get; init; }
    public required ChartboostApp ios { get; init; }
    public required ChartboostApp amazon { get; init; }
}

public sealed record ChartboostApp
{
    public required string app { get; init; }
    public required string signature { get; init; }
}

using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Game;

/// <summary>
/// The application's build state, target store, identifiers and addresses from <c>content/app.json</c>. Every address
/// must be an absolute http or https address: anything else would be handed to the operating system as something to
/// run or open.
/// </summary>
public sealed partial record AppInfoContent
{
    public const string FILE = "app.json";

    /// <summary>The shipped game is PUBLISH; a run started with --development is DEVELOPMENT whatever this says.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<AppStates.State>))]
    public required AppStates.State state { get; init; }
    [JsonConverter(typeof(JsonStringEnumConverter<Stores.Store>))]
    public required Stores.Store store { get; init; }
    public required string package { get; init; }
    public required string appleId { get; init; }
    public required string facebookPageId { get; init; }
    /// <summary>Google Play page prefix; the package identifier completes it.</summary>
    public required string urlStoreGooglePlay { get; init; }
    /// <summary>App Store page prefix; the App Store identifier completes it.</summary>
    public required string urlStoreAppStoreIos { get; init; }
    public required string urlStoreGooglePlayAllGames { get; init; }
    public required string urlStoreAppStoreIosAllGames { get; init; }
    public required string urlPromoGameGooglePlay { get; init; }
    public required string urlPromoGameAppStore { get; init; }
    public required string urlWebsite { get; init; }
    public required string urlFacebook { get; init; }
    public required string urlTwitter { get; init; }
    public required string urlGooglePlus { get; init; }
    public required string urlTumblr { get; init; }
    public required string urlPinterest { get; init; }

    public static AppInfoContent load(ContentFolder content)
    {
        var c = content.read<AppInfoContent>(FILE);
        c.validate();
        return c;
    }

    /// <summary>Throws a <see cref="ContentException"/> naming the first entry that cannot be used.</summary>
    public void validate()
    {
        // The names are checked by the reader; a number would get through it.
        if (!Enum.IsDefined(state)) fail(nameof(state), "must be DEVELOPMENT or PUBLISH, got " + (int)state);
        if (!Enum.IsDefined(store)) fail(nameof(store), "must be one of " + string.Join(", ", Enum.GetNames<Stores.Store>()) + ", got " + (int)store);
        if (!packagePattern().IsMatch(package)) fail(nameof(package), "must be a reverse-domain identifier such as com.maker.game, got '" + package + "'");
        if (!digitsPattern().IsMatch(appleId)) fail(nameof(appleId), "must be the App Store's numeric identifier, got '" + appleId + "'");
        if (string.IsNullOrWhiteSpace(facebookPageId)) fail(nameof(facebookPageId), "must not be empty");
        address(nameof(urlStoreGooglePlay), urlStoreGooglePlay);
        address(nameof(urlStoreAppStoreIos), urlStoreAppStoreIos);
        address(nameof(urlStoreGooglePlayAllGames), urlStoreGooglePlayAllGames);
        address(nameof(urlStoreAppStoreIosAllGames), urlStoreAppStoreIosAllGames);
        address(nameof(urlPromoGameGooglePlay), urlPromoGameGooglePlay);
        address(nameof(urlPromoGameAppStore), urlPromoGameAppStore);
        address(nameof(urlWebsite), urlWebsite);
        address(nameof(urlFacebook), urlFacebook);
        address(nameof(urlTwitter), urlTwitter);
        address(nameof(urlGooglePlus), urlGooglePlus);
        address(nameof(urlTumblr), urlTumblr);
        address(nameof(urlPinterest), urlPinterest);
    }

    static void address(string entry, string value)
    {
        if (!Uri.TryCreate(value, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            fail(entry, "must be an absolute http or https address, got '" + value + "'");
    }

    static void fail(string entry, string problem) => throw new ContentException(FILE, entry, problem);

    [GeneratedRegex(@"^[a-z][a-z0-9_]*(\.[a-z][a-z0-9_]*)+$")]
    private static partial Regex packagePattern();

    [GeneratedRegex(@"^[0-9]+$")]
    private static partial Regex digitsPattern();
}

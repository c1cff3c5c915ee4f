/*
 * Checks each promotion of the ads settings and adds what is wrong to the shared problem list
 * instead of throwing, so one run reports all it finds. The loop tests the id, picture and address
 * itself and passes the texts and colours to two small helpers.
 */
namespace Game;

/// <summary>
/// There is a promotion to serve, each named once, with a title, tagline and action short enough for the banner and
/// the cards, readable colours, a picture the game draws and an http or https address.
/// </summary>
public sealed class AdsPromotionsSound : IContentCheck<AdsContent>
{
    public const int TITLE_LENGTH = 24, TAGLINE_LENGTH = 72, ACTION_LENGTH = 14;

    public void check(AdsContent c, ContentProblems problems)
    {
        // LocalAdNetwork picks its next promotion modulo the count, so an empty list would divide
        // by zero there.
        if (c.promotions.Count == 0) problems.add("promotions", "is empty; the network needs one promotion to serve");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in c.promotions)
        {
            string entry = "promotions." + p.id;
            // A blank id never enters the set, so two blank ones are each reported as missing, not
            // as duplicates.
            if (string.IsNullOrWhiteSpace(p.id)) problems.add("promotions", "has a promotion without an id");
            else if (!seen.Add(p.id)) problems.add(entry, "is named twice");
            text(problems, entry + ".title", p.title, TITLE_LENGTH);
            text(problems, entry + ".tagline", p.tagline, TAGLINE_LENGTH);
            text(problems, entry + ".action", p.action, ACTION_LENGTH);
            if (!Enum.IsDefined(p.picture)) problems.add(entry + ".picture", "is no picture the game draws");
            colour(problems, entry + ".colors.background", p.colors.background);
            colour(problems, entry + ".colors.accent", p.colors.accent);
            colour(problems, entry + ".colors.text", p.colors.text);
            // Absolute parsing alone would also accept schemes such as file or mailto, hence the
            // scheme test.
            if (!Uri.TryCreate(p.url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                problems.add(entry + ".url", $"'{p.url}' is not an http or https address");
        }
    }

    /// <summary>
    /// Reports at most one problem per text. Length counts UTF-16 units: a title of 24 passes, one
    /// of 25 is reported.
    /// </summary>
    static void text(ContentProblems problems, string entry, string value, int longest)
    {
        if (string.IsNullOrWhiteSpace(value)) problems.add(entry, "is empty");
        else if (value.Length > longest) problems.add(entry, $"has {value.Length} characters; at most {longest} fit");
    }

    static void colour(ContentProblems problems, string entry, string value)
    {
        if (!HexColor.tryParse(value, out _)) problems.add(entry, $"'{value}' is not a colour (#RRGGBB)");
    }
}

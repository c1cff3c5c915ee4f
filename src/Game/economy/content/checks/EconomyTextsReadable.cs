/*
 * Checks the player-facing texts of the store, rewards, missions and social links for length and
 * characters. Headlines and descriptions are required and go through one shared helper, while the
 * short optional strings are checked in place and may be empty.
 */
namespace Game;

/// <summary>Every headline fits its row and every description a couple of lines, in characters the interface's font draws.</summary>
public sealed class EconomyTextsReadable : IContentCheck<EconomyContent>
{
    public const int LONGEST_HEADLINE = 24, LONGEST_DESCRIPTION = 90, LONGEST_VALUE = 6;

    public void check(EconomyContent c, ContentProblems problems)
    {
        for (int i = 0; i < c.store.Count; i++)
        {
            texts(c.store[i].headline, c.store[i].description, $"store[{i}]", problems);
            // An empty value passes both tests, which it must, because that is the default when
            // the field is left out.
            if (c.store[i].value.Length > LONGEST_VALUE || !plain(c.store[i].value)) problems.add($"store[{i}].value", $"must be at most {LONGEST_VALUE} plain characters");
        }
        for (int i = 0; i < c.rewards.Count; i++)
        {
            texts(c.rewards[i].headline, c.rewards[i].description, $"rewards[{i}]", problems);
            // Held to the headline's limit, and empty by default like the store's value.
            if (c.rewards[i].rewardString.Length > LONGEST_HEADLINE || !plain(c.rewards[i].rewardString)) problems.add($"rewards[{i}].rewardString", $"must be at most {LONGEST_HEADLINE} plain characters");
        }
        for (int i = 0; i < c.todayMissions.missions.Count; i++)
            texts(c.todayMissions.missions[i].headline, c.todayMissions.missions[i].description, $"todayMissions.missions[{i}]", problems);
        for (int i = 0; i < c.social.Count; i++) texts(c.social[i].headline, c.social[i].description, $"social[{i}]", problems);
    }

    static void texts(string headline, string description, string at, ContentProblems problems)
    {
        if (string.IsNullOrWhiteSpace(headline) || headline.Length > LONGEST_HEADLINE) problems.add(at + ".headline", $"must be 1 to {LONGEST_HEADLINE} characters");
        if (string.IsNullOrWhiteSpace(description) || description.Length > LONGEST_DESCRIPTION) problems.add(at + ".description", $"must be 1 to {LONGEST_DESCRIPTION} characters");
        // One problem covers both texts and names the entry, not the field, so either of them may
        // hold the character.
        if (!plain(headline) || !plain(description)) problems.add(at, "uses a character other than plain letters, digits and punctuation, which the interface's font may not draw");
    }

    /// <summary>
    /// Accepts the printable ASCII range from space to tilde: "x2" passes, while a tab, a line
    /// break or "é" fails. All is true for an empty string, so emptiness has to be tested
    /// separately.
    /// </summary>
    static bool plain(string text) => text.All(ch => ch >= ' ' && ch <= '~');
}

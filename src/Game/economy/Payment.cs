namespace Game;

/// <summary>
/// One payment of game money to the player: where it comes from, how much, and the banner that tells of it. Every
/// payment of the game is one of these, paid through <see cref="MoneyMakerManager.pay"/>.
/// </summary>
public readonly record struct Payment(Payment.Source source, int amount, string headline, string text, float notificationFade = Payment.FADE, float notificationStay = Payment.STAY)
{
    public enum Source
    {
        LEVEL_CASH = 0,
        DESTINATION_REWARD = 1,
        TODAY_MISSION = 2,
        DAILY_GIFT = 3,
        REWARD = 4,
        SOCIAL_ITEM = 5,
        REWARDED_VIDEO = 6,
    }

    public const float FADE = 0.3f, STAY = 4f;

    /// <summary>
    /// Earned in the game under way: it counts into the game's money as well, and where it is earned already shows it
    /// (the results page counts the level's cash up, the endless run flashes each reward), so it brings no banner.
    /// </summary>
    public bool isGameEarnings => source is Source.LEVEL_CASH or Source.DESTINATION_REWARD;

    /// <summary>
    /// Paid as the level ends, whose save follows within the same step and holds it together with the level's results;
    /// every other payment is saved the moment it is made.
    /// </summary>
    public bool isSavedByTheGameEnd => source == Source.LEVEL_CASH;

    static string money(int amount) => StringFormatter.getMoneyAsDollars(amount);

    public static Payment levelCash(int amount) => new(Source.LEVEL_CASH, amount, "Level cash  +" + money(amount), "");

    public static Payment destinationReward(int amount) => new(Source.DESTINATION_REWARD, amount, "Destination reached  +" + money(amount), "");

    public static Payment todayMission(int amount) =>
        new(Source.TODAY_MISSION, amount, "You found the chest!  +" + money(amount), "Today's mission is done. The next one comes in a couple of hours.");

    public static Payment dailyGift(int amount, int dayNumber) =>
        new(Source.DAILY_GIFT, amount, "Daily gift  +" + money(amount), "Day " + dayNumber + " collected. Come back tomorrow for the next one.");

    /// <summary>A reward target reached, in the words of the reward list.</summary>
    public static Payment reward(int amount, string headline) =>
        new(Source.REWARD, amount, "You won a reward!  " + money(amount), "( Reward: " + headline + " ) ", FADE, 8f);

    public static Payment socialItem(int amount, string headline) =>
        new(Source.SOCIAL_ITEM, amount, "Thanks for following us!  +" + money(amount), "( " + headline + " )");

    /// <summary>What a rewarded video pays once it has been watched to the end, in the advertising's own words.</summary>
    public static Payment rewardedVideo(int amount) =>
        new(Source.REWARDED_VIDEO, amount, "You earned " + money(amount) + " game credits", "Successfully completed video ad", 0.5f, 6f);
}

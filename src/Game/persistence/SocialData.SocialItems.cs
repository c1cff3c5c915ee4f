namespace Game;

public partial class SocialData
{
    /// <summary>The maker's links a player can follow. Member names are stored keys; names and numbers are fixed.</summary>
    public enum SocialItems
    {
        NONE = 0,
        RATE = 1,
        WEB_SITE = 2,
        PRIVACY_POLICY = 3,
        PROMO_GAME = 4,
        FACEBOOK_PAGE = 5,
        GOOGLE_PLUS_PAGE = 6,
        TWITTER = 7,
        TUMBLR = 8,
        PINTEREST = 9,
        MORE_GAMES = 10,
    }
}

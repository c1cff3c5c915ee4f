using System.Diagnostics.CodeAnalysis;

// Names kept in a case of their own, because the rest of the game (and the texts built from them) use exactly these
// spellings. Everything else follows the naming rules in .editorconfig.

// The singletons' accessor.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Game.AppInfo.Instance", Justification = "The singleton accessor's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Game.Management.Instance", Justification = "The singleton accessor's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Game.DataCenter.Instance", Justification = "The singleton accessor's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Game.UI_MainManager.Instance", Justification = "The singleton accessor's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Game.AdvertisementManager.Instance", Justification = "The singleton accessor's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Game.GameServiceManager.Instance", Justification = "The singleton accessor's name")]

// The AdMob adapter's operations on the client's objects, named as the advertising code names them.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Game.ADC_Admob.DestroyBannerAd", Justification = "The adapter's operation name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Game.ADC_Admob.DestroyInterstitialAd", Justification = "The adapter's operation name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Game.ADC_Admob.CreateAdRequest", Justification = "The adapter's operation name")]

// The application's identity and addresses, written like the constants they are once set up.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.PACKAGE", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.ENGINE_PACKAGE", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.NAME", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.COMPANY", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.VERSION", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.APPLE_ID", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.FACEBOOK_PAGE_ID", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_STORE_GOOGLE_PLAY", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_STORE_APP_STORE_IOS", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_STORE_GOOGLE_PLAY_ALL_GAMES", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_STORE_APP_STORE_IOS_ALL_GAMES", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_PROMO_GAME_GOOGLE_PLAY", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_PROMO_GAME_APP_STORE", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_WEBSITE", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_FACEBOOK", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_TWITTER", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_GOOGLE_PLUS", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_TUMBLR", Justification = "The application information's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.AppInfo.URL_PINTEREST", Justification = "The application information's name")]

// The units appended to numbers in texts.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.StringAdders.km", Justification = "The unit's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.StringAdders.sec", Justification = "The unit's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.StringAdders.kph", Justification = "The unit's name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.StringAdders.virtualCurrency", Justification = "The unit's name")]

// The nitro's hold on its car's body.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.VehicleNitro.m_rigidbody", Justification = "The nitro's field as the rest of the game names it")]

// The park indicator's node shown while the car is not parked, named as the scene names it.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.UI_GamePlayPart_ParkIndicator.NotParked", Justification = "The display part's field name")]

// The endless run's field for its map's destination points, named as the modes' other scene fields are.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Game.GPM_DestinationEndless.map01_destinationPointsParent", Justification = "The play mode's field name")]

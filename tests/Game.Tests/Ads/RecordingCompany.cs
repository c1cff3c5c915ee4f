/*
 * Records which ad calls an AdvertisementManager makes on its companies, as lines of text a test
 * can compare. RecordedAds builds the manager with its eligibility, its controller and one
 * RecordingCompany per kind, then activates the node; from then on each request adds a line to the
 * list of the company it reached.
 */
namespace Game.Tests.Ads;

/// <summary>A company that only writes down what it is asked, in order ("VIDEO True", "preload INTERSTITIAL" …).</summary>
sealed class RecordingCompany : AdvertisementVideoCompany
{
    public readonly List<string> calls = new();

    /// <summary>
    /// A bool is written as "True" or "False" with a capital, so expected lines must read "BANNER
    /// True".
    /// </summary>
    public override void showBanner(bool show) => calls.Add("BANNER " + show);
    public override void showInterstitial(bool show) => calls.Add("INTERSTITIAL " + show);
    public override void showVideo(bool show) => calls.Add("VIDEO " + show);
    public override void showAppWall(bool show) => calls.Add("APP_WALL " + show);
    public override void preLoadInterstitial() => calls.Add("preload INTERSTITIAL");
    public override void preLoadVideo() => calls.Add("preload VIDEO");
    public override void preLoadAppWall() => calls.Add("preload APP_WALL");
}

/// <summary>An advertising manager in an empty development game with recording companies, as the builder wires the real one.</summary>
sealed class RecordedAds
{
    public readonly AdvertisementManager manager;
    public readonly AdvertisementController controller;
    public readonly Dictionary<Advertisements.Company, RecordingCompany> companies = new();

    public RecordedAds(TestGame game, params Advertisements.Company[] used)
    {
        // This is set on the shared AppInfo instance and not put back here, so it outlasts this
        // object.
        AppInfo.Instance.state = AppStates.State.DEVELOPMENT;
        var node = game.scene.createNode("AdvertisementManager");
        // The node stays inactive while it is wired, so that activation at the end finds the
        // controller, the eligibility and the companies all in place.
        node.setActive(false);
        manager = node.addComponent<AdvertisementManager>();
        manager.eligibility = node.addComponent(new Eligibility { isTest = true });
        controller = node.createChild("Controller").addComponent(new AdvertisementController
        {
            rules = new AdShowRules { homeInterstitial = 15, pauseInterstitial = 5, gameEndAd = 2, gameEndVideo = 6 },
        });
        manager.advertisementController = controller;
        manager.companiesParentObjectUsed = node.createChild("Used");
        // With no kinds given, ADMOB and CHARTBOOST are used. A kind given twice would get two
        // nodes, but the dictionary keeps only the second.
        foreach (var kind in used.Length > 0 ? used : [Advertisements.Company.ADMOB, Advertisements.Company.CHARTBOOST])
            companies[kind] = manager.companiesParentObjectUsed.createChild(kind.ToString()).addComponent(new RecordingCompany { company = kind });
        node.setActive(true);
    }

    /// <summary>
    /// Throws KeyNotFoundException if kinds were given without ADMOB.
    /// </summary>
    public List<string> admob => companies[Advertisements.Company.ADMOB].calls;
}

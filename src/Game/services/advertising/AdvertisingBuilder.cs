using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Builds advertising: the ad layer over the interface, the local ad network serving the promotions of
/// <c>content/ads.json</c> on it, and "AdvertisementManager" with its controller and the companies in use (AdMob on
/// the local network; AdColony and Chartboost, which do nothing; the video rotation of AdMob and AdColony). Their
/// switches run them on a phone with its store and, in test mode, in a development run on the desktop; a published
/// desktop build has no ads.
/// </summary>
public static class AdvertisingBuilder
{
    public static AdvertisementManager build(SceneBuild build, UserInterface ui, AppInfo appInfo)
    {
        var content = AdsContent.load(build.content);
        var overlay = AdOverlayBuilder.build(ui.root.node);
        var network = build.scene.system<LocalAdNetwork>();
        network.configure(content, overlay, developmentFill: appInfo.state == AppStates.State.DEVELOPMENT);

        var node = build.root.createChild("AdvertisementManager");
        var manager = node.addComponent<AdvertisementManager>();
        manager.eligibility = node.addComponent(switches());
        manager.advertisementController = node.createChild("AdvertisementController").addComponent(new AdvertisementController { rules = content.showEvery });
        var used = node.createChild("CompaniesUsed");
        manager.companiesParentObjectUsed = used;

        var admob = company(used, new ADC_Admob { client = network, ids = content.ids }, Advertisements.Company.ADMOB);
        var adColony = company(used, new ADC_AdColony(), Advertisements.Company.ADCOLONY);
        company(used, new ADC_Chartboost(), Advertisements.Company.CHARTBOOST);
        company(used, new ADC_VideoCombo { videoAdCompaniesList = [admob, adColony] }, Advertisements.Company.VIDEO_COMBO);
        return manager;
    }

    /// <summary>
    /// The player's way to a rewarded video: a button that asks the rotation for one, in a slot of its size that
    /// shows it only where there are ads. The caller places the slot (the button's parent).
    /// </summary>
    public static Button button(Node parent, string name, Vector2 size)
    {
        var slot = WidgetFactory.container(parent, name + "Slot", size);
        var b = UiKit.menuButton(slot.node, name, "WATCH  +" + StringFormatter.getMoneyAsDollars(Prices.VIDEO_ADS), Icons.ARROW_RIGHT, size);
        slot.node.addComponent(new ShownWithAds { target = b.node });
        return b.on(new BtnAdvertisement { company = Advertisements.Company.VIDEO_COMBO, type = Advertisements.Type.VIDEO, isShow = true });
    }

    static T company<T>(Node used, T company, Advertisements.Company kind) where T : AdvertisementCompany
    {
        var node = used.createChild(typeof(T).Name);
        company.company = kind;
        company.eligibility = node.addComponent(switches());
        return node.addComponent(company);
    }

    /// <summary>Every phone platform and store, and test mode, which only a development run honours.</summary>
    static Eligibility switches() => new() { isTest = true };
}

using Engine;

namespace Game;

/// <summary>
/// The one door to advertising: it owns the companies in use (the children of <see cref="companiesParentObjectUsed"/>,
/// in child order) and passes every request to the company named in it. Sets itself up at creation, only when its
/// eligibility allows (a phone with its store, or test mode in a development run); an ineligible manager sets
/// nothing up and ignores every request.
/// </summary>
public class AdvertisementManager : IndividualManager
{
    public AdvertisementController? advertisementController;
    public Node? companiesParentObjectUsed;
    public List<AdvertisementCompany> advertisementCompanyList = new();

    /// <summary>The registered manager; else the first in the scene; else a new node "AdvertisementManager" carrying one.</summary>
    public static AdvertisementManager Instance => Singleton<AdvertisementManager>.instance("AdvertisementManager");

    public static bool isActive => Singleton<AdvertisementManager>.isRegistered;

    public override void onCreated()
    {
        if (!Singleton<AdvertisementManager>.register(this)) return;
        checkEligibility();
        if (!isEligible())
        {
            log("Manager is not eligible for the platform");
            return;
        }
        setUp();
    }

    void setUp()
    {
        advertisementCompanyList = new List<AdvertisementCompany>();
        if (companiesParentObjectUsed != null)
            foreach (var child in companiesParentObjectUsed.children)
            {
                var company = child.getComponent<AdvertisementCompany>();
                if (company == null) continue;
                company.checkEligibility();
                company.subscribeEvents();
                company.setUpInitialsAwake();
                company.setUpPreloadsAwake();
                advertisementCompanyList.Add(company);
            }
        advertisementController?.setUpInitials();
        advertisementController?.subscribeEvents();
    }

    public override void onActivated()
    {
        if (!isEligible()) return;
        foreach (var company in advertisementCompanyList) company.setUpPreloadsAfterOnEnable();
    }

    public override void onStarted()
    {
        if (!isEligible()) return;
        foreach (var company in advertisementCompanyList)
        {
            company.setUpInitialsStart();
            company.setUpPreloadsStart();
        }
    }

    public void showAd(Advertisements.Company company, Advertisements.Type type, bool show)
    {
        if (!isEligible()) return;
        getAdvertisementCompany(company)?.showAd(type, show);
    }

    public AdvertisementCompany? getAdvertisementCompany(Advertisements.Company company)
    {
        foreach (var c in advertisementCompanyList)
            if (c.company == company) return c;
        log("NULL advertisement company: " + company + ". Please add it to USED list");
        return null;
    }

    public void destroyAllAds()
    {
        foreach (var c in advertisementCompanyList) c.destroyAllAds();
    }
}

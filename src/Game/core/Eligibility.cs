namespace Game;

/// <summary>
/// Platform and store switches that decide whether a component runs. Test mode makes everything eligible, but only
/// in a development build: a published build clears it.
/// </summary>
public class Eligibility : Loggable
{
    public bool isTest;
    public bool isPlatformAndroidEligible = true;
    public bool isPlatformIOSEligible = true;
    public bool isStoreAppleEligible = true;
    public bool isStoreGoogleEligible = true;
    public bool isStoreAmazonEligible = true;
    /// <summary>The class that asked last; names the lines of this check.</summary>
    public string classNameForDebug = "";

    public bool isEligible(string classNameForDebug)
    {
        this.classNameForDebug = classNameForDebug;
        var app = AppInfo.Instance;
        var store = app.store;
        bool result = false;

        if (isPlatformIOSEligible && Device.isDeviceIos())
        {
            log("Device is iOS, checking store...");
            if (store == Stores.Store.APP_STORE)
            {
                result = isStoreAppleEligible;
                if (!result) log("Device is iOS, Store is " + store + ", but developer decided this will not be used in " + store);
            }
            else
            {
                log("Store is set to: " + store);
                result = false;
            }
        }

        if (isPlatformAndroidEligible && Device.isDeviceAndroid())
        {
            log("Device is Android, checking store...");
            if (store is Stores.Store.GOOGLE_PLAY or Stores.Store.AMAZON_APPS)
            {
                bool storeFlag = store == Stores.Store.GOOGLE_PLAY ? isStoreGoogleEligible : isStoreAmazonEligible;
                if (storeFlag) result = true;
                else log("Device is Android, Store is " + store + ", but developer decided this will not be used in " + store);
            }
            else
            {
                log("Device is Android, Store is " + store + "This store is not checked, acting due to Google Play, it is eligible");
                result = true;
            }
        }

        if (app.state == AppStates.State.PUBLISH)
        {
            log("State is Publish, Turning off Test Mode ( isTest )");
            isTest = false;
        }
        else if (isTest)
        {
            log("TEST MODE ON");
            return true;
        }
        return result;
    }

    /// <summary>Every line of a check names the class it was made for, whatever name the caller passes.</summary>
    public override void logWithName(string name, string info) =>
        base.logWithName("Eligibility ( " + classNameForDebug + " )", info);
}

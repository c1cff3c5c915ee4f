namespace Game;

/// <summary>
/// A rewarded video from whichever company has one ready, trying the companies in a rotating order: each request
/// tries every company at most once, starting where the last request left off, so the company that served the last
/// video is tried last next time. When none has one, the player is told there is no video.
/// </summary>
public class ADC_VideoCombo : AdvertisementCompany
{
    public List<AdvertisementVideoCompany> videoAdCompaniesList = new();
    public int nextVideoCompanyIndex;
    public int triedCompaniesNumber;

    public override void preLoadVideo()
    {
        foreach (var c in videoAdCompaniesList) c.preLoadVideo();
    }

    public override void showVideo(bool show)
    {
        if (videoAdCompaniesList.Count == 0) return;
        triedCompaniesNumber++;
        var candidate = videoAdCompaniesList[nextVideoCompanyIndex];
        log("Trying video company: " + candidate.GetType().Name + " ( Try Number: " + triedCompaniesNumber + " )");
        if (!show) return;
        if (candidate.isVideoAdReceived)
        {
            candidate.showVideo(true);
            advance();
            triedCompaniesNumber = 0;
            return;
        }
        advance();
        if (triedCompaniesNumber < videoAdCompaniesList.Count)
        {
            log("No video found, trying next vide company...");
            showVideo(true);
        }
        else
        {
            triedCompaniesNumber = 0;
            log("Tried all video companies, no video found");
            videoAdCompaniesList[nextVideoCompanyIndex].notifyNoAvailableVideo();
        }
    }

    void advance() => nextVideoCompanyIndex = (nextVideoCompanyIndex + 1) % videoAdCompaniesList.Count;
}

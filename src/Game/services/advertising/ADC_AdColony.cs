namespace Game;

/// <summary>AdColony: not used by this game. It loads and shows nothing, so it never has a video ready.</summary>
public class ADC_AdColony : AdvertisementVideoCompany
{
}

namespace Game;

/// <summary>Chartboost: not used by this game; its app wall and every other operation do nothing.</summary>
public class ADC_Chartboost : AdvertisementVideoCompany
{
}

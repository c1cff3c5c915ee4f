namespace Game;

/// <summary>The driving aids of a car (ABS, traction and stability control). The game applies none of them.</summary>
public class CarSettingChecksManager : CarSettingManager
{
    public CarSettingChecksManager() => type = CarSettingsData.CarSettings.CHECK;
}

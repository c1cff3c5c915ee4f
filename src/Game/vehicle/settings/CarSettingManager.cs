namespace Game;

/// <summary>Base of a car's setting managers.</summary>
public class CarSettingManager : Loggable
{
    public bool inUse = true;
    public CarSettingsData.CarSettings type = CarSettingsData.CarSettings.LEVEL;

    public virtual void setUpInitials(Car car) { }
}

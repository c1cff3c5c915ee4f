namespace Game;

/// <summary>A one-time purchase that gives one car a feature (nitro, damage repair); once bought, it stays.</summary>
public class CarSettingAddOn : CarSettingComponent
{
    public CarSettingsData.CarSettingAddOns carSettingAddOn;
    public bool unlocked;

    public override void setUpInitials()
    {
        setUpromDatabase();
        doFunctionality();
    }

    public void setUpromDatabase()
    {
        if (car != null) unlocked = DataCenter.Instance.carSettingsData.getCarSettingAddOn(car.carID, carSettingAddOn);
    }

    public void updateDatabase(bool isUnlocked)
    {
        if (car != null) DataCenter.Instance.carSettingsData.setCarSettingAddOn(car.carID, carSettingAddOn, isUnlocked, true);
    }

    /// <summary>Unlocks without telling the panels; the add-on manager's <see cref="CarSettingAddOnsManager.unlockAddOn"/> is the way the game unlocks.</summary>
    public void unlock()
    {
        updateDatabase(true);
        unlocked = true;
        doFunctionality();
    }

    public virtual void doFunctionality() { }

    public override void log(string info) => logWithName((car != null ? car.carID.ToString() : GetType().Name) + ", " + carSettingAddOn, info);
}

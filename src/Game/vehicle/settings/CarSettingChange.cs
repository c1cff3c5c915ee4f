namespace Game;

/// <summary>
/// A free visual choice of a car (its paint, its tyres) among a list of variants, by index: −1 until the player first
/// chooses. The choice is stored per car, applied to the model at start and at once on every change.
/// </summary>
public class CarSettingChange : CarSettingComponent
{
    public CarSettingsData.CarSettingChanges carSettingChange;
    public int index = -1;

    public override void setUpInitials()
    {
        setUpFromDatabase();
        setUpInitialsContinue();
        if (index >= 0 && index < getIndexCount()) applyValuesToVehicle();
    }

    public void setUpFromDatabase()
    {
        if (car != null) index = DataCenter.Instance.carSettingsData.getCarSettingChange(car.carID, carSettingChange);
    }

    public void updateDatabase(int newIndex)
    {
        if (car != null) DataCenter.Instance.carSettingsData.setCarSettingChange(car.carID, carSettingChange, newIndex, true);
    }

    /// <summary>Selects a variant, shows it and saves it; an index outside the list changes nothing.</summary>
    public void change(int newIndex)
    {
        if (newIndex < 0 || newIndex >= getIndexCount())
        {
            log("Index out of array: " + newIndex);
            return;
        }
        index = newIndex;
        applyValuesToVehicle();
        updateDatabase(newIndex);
    }

    public virtual void setUpInitialsContinue() { }
    public virtual void applyValuesToVehicle() { }
    public virtual int getIndexCount() => 0;

    public override void log(string info) => logWithName((car != null ? car.carID.ToString() : GetType().Name) + ", " + carSettingChange, info);
}

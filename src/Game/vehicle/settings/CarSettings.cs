namespace Game;

/// <summary>
/// The holder of a car's four setting managers. Setting it up loads every stored upgrade level, paint, tyre and
/// add-on of the car and applies it: the levels to the vehicle controller, the paint and tyres to the model, the
/// add-ons to the features they switch on.
/// </summary>
public class CarSettings : CarComponent
{
    public CarSettingLevelsManager? carSettingLevelsManager;
    public CarSettingChecksManager? carSettingChecksManager;
    public CarSettingChangesManager? carSettingChangesManager;
    public CarSettingAddOnsManager? carSettingAddOnsManager;

    public override void setUpInitialsContinue()
    {
        if (car == null) return;
        carSettingLevelsManager?.setUpInitials(car);
        carSettingChecksManager?.setUpInitials(car);
        carSettingChangesManager?.setUpInitials(car);
        carSettingAddOnsManager?.setUpInitials(car);
    }
}

namespace Game;

/// <summary>
/// The holder of a car's setting managers. Setting it up loads every stored level of the car and writes it into
/// the car's vehicle controller.
/// </summary>
public class CarSettings : CarComponent
{
    public CarSettingLevelsManager? carSettingLevelsManager;
    public CarSettingChecksManager? carSettingChecksManager;

    public override void setUpInitialsContinue()
    {
        if (car == null) return;
        carSettingLevelsManager?.setUpInitials(car);
        carSettingChecksManager?.setUpInitials(car);
    }
}

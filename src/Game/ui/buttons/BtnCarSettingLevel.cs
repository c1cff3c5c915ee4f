using Engine;

namespace Game;

/// <summary>
/// Buys the next level of one upgrade line of the car on show: its price through the purchase gate, the level in
/// the same save. A line already at its top is refused before any money is taken, with the "maxed" notice.
/// </summary>
public class BtnCarSettingLevel : Component
{
    public CarSettingsData.CarSettingLevels carSettingLevel;

    public override void onClicked()
    {
        var game = Management.Instance.game;
        var levels = game?.garageManager?.carSelected?.carSettings?.carSettingLevelsManager;
        var line = levels?.getCarSettingLevel(carSettingLevel);
        if (levels == null || line == null) return;
        // At the top the request only tells the player so; nothing is charged.
        if (line.level >= line.getMaxLevel())
        {
            levels.increaseCarSettingLevel(carSettingLevel);
            return;
        }
        game!.purchaseManager?.makePurchase(line.getCost(), () => levels.increaseCarSettingLevel(carSettingLevel));
    }
}

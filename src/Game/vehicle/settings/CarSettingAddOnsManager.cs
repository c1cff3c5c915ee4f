/*
 * Setup fills the list from the parent's children, and lookups scan it by add-on type. Unlocking
 * has the add-on store and apply its own state before the event is raised, so listeners already
 * read it as unlocked.
 */
using Engine;

namespace Game;

/// <summary>A car's add-ons, found on the children of <see cref="carSettingAddOnsParent"/> in child order.</summary>
public class CarSettingAddOnsManager : CarSettingManager
{
    /// <summary>
    /// Static, so it serves the managers of all cars; handlers get no argument saying which car or
    /// add-on changed.
    /// </summary>
    static readonly SceneEvent<Action> unlockedEvent = new();

    /// <summary>Raised after an add-on is unlocked; the add-on panel redraws on it.</summary>
    public static event Action? onCarSettingAddOnUnLocked { add => unlockedEvent.add(value); remove => unlockedEvent.remove(value); }

    public Node? carSettingAddOnsParent;
    public List<CarSettingAddOn> carSettingAddOnsList = new();

    public CarSettingAddOnsManager() => type = CarSettingsData.CarSettings.ADD_ON;

    public override void setUpInitials(Car car) => carSettingAddOnsList = setUpChildren<CarSettingAddOn>(carSettingAddOnsParent, car);

    public CarSettingAddOn? getCarSettingAddOn(CarSettingsData.CarSettingAddOns type)
    {
        // The first match wins if two children carry the same type; before setup the list is empty
        // and this ends in null.
        foreach (var addOn in carSettingAddOnsList)
            if (addOn.carSettingAddOn == type) return addOn;
        log("NULL car setting addon: " + type + ". Please check car setting addon list, add the car setting addon to list");
        return null;
    }

    public void unlockAddOn(CarSettingsData.CarSettingAddOns carSettingAddOn)
    {
        var addOn = getCarSettingAddOn(carSettingAddOn);
        // The lookup has already logged the miss; nothing is stored and no event is raised.
        if (addOn == null) return;
        addOn.unlock();
        unlockedEvent.handlers?.Invoke();
    }
}

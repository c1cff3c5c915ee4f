using Engine;

namespace Game;

/// <summary>A car's paint and tyre choices, found on the children of <see cref="carSettingChangesParent"/> in child order.</summary>
public class CarSettingChangesManager : CarSettingManager
{
    static readonly SceneEvent<Action> changed = new();

    /// <summary>Raised after every change request.</summary>
    public static event Action? onCarSettingChange { add => changed.add(value); remove => changed.remove(value); }

    public Node? carSettingChangesParent;
    public List<CarSettingChange> carSettingChangesList = new();

    public CarSettingChangesManager() => type = CarSettingsData.CarSettings.CHANGE;

    public override void setUpInitials(Car car) => carSettingChangesList = setUpChildren<CarSettingChange>(carSettingChangesParent, car);

    public CarSettingChange? getCarSettingChange(CarSettingsData.CarSettingChanges type)
    {
        foreach (var change in carSettingChangesList)
            if (change.carSettingChange == type) return change;
        log("NULL car setting change: " + type + ". Please check car setting change list, add the car setting change to list");
        return null;
    }

    public void change(CarSettingsData.CarSettingChanges carSettingChange, int newIndex)
    {
        getCarSettingChange(carSettingChange)?.change(newIndex);
        changed.handlers?.Invoke();
    }

    /// <summary>The next variant, round to the first after the last; the first when nothing is chosen yet.</summary>
    public void changeNext(CarSettingsData.CarSettingChanges carSettingChange)
    {
        var c = getCarSettingChange(carSettingChange);
        if (c == null) return;
        int count = c.getIndexCount();
        if (count == 0) return;
        change(carSettingChange, c.index < 0 || c.index + 1 >= count ? 0 : c.index + 1);
    }

    /// <summary>The previous variant, round to the last before the first; the first when nothing is chosen yet.</summary>
    public void changePrevious(CarSettingsData.CarSettingChanges carSettingChange)
    {
        var c = getCarSettingChange(carSettingChange);
        if (c == null) return;
        int count = c.getIndexCount();
        if (count == 0) return;
        change(carSettingChange, c.index < 0 ? 0 : c.index - 1 < 0 ? count - 1 : c.index - 1);
    }
}

using Engine;

namespace Game;

/// <summary>Base of a car's setting managers.</summary>
public class CarSettingManager : Loggable
{
    public bool inUse = true;
    public CarSettingsData.CarSettings type = CarSettingsData.CarSettings.LEVEL;

    public virtual void setUpInitials(Car car) { }

    /// <summary>The settings of one kind on the children of <paramref name="parent"/>, in child order, each given the car and set up.</summary>
    protected static List<T> setUpChildren<T>(Node? parent, Car car) where T : CarSettingComponent
    {
        var list = new List<T>();
        if (parent == null) return list;
        foreach (var child in parent.children)
        {
            var setting = child.getComponent<T>();
            if (setting == null) continue;
            setting.car = car;
            setting.setUpInitials();
            list.Add(setting);
        }
        return list;
    }
}

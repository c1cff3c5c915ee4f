using Engine;

namespace Game;

/// <summary>A car's six upgrade lines, found on the children of <see cref="carSettingLevelsParent"/> in child order.</summary>
public class CarSettingLevelsManager : CarSettingManager
{
    static readonly SceneEvent<Action> increased = new();

    /// <summary>Raised after every upgrade request, also one refused because the line is maxed.</summary>
    public static event Action? onCarSettingLevelIncreased { add => increased.add(value); remove => increased.remove(value); }

    public Node? carSettingLevelsParent;
    public List<CarSettingLevel> carSettingLevelsList = new();

    public override void setUpInitials(Car car) => setUpCarSettingLevels(car);

    void setUpCarSettingLevels(Car car) => carSettingLevelsList = setUpChildren<CarSettingLevel>(carSettingLevelsParent, car);

    public CarSettingLevel? getCarSettingLevel(CarSettingsData.CarSettingLevels type)
    {
        foreach (var line in carSettingLevelsList)
            if (line.carSettingLevel == type) return line;
        log("NULL car setting level: " + type + ". Please check car setting level list, add the car setting level to list");
        return null;
    }

    public void increaseCarSettingLevel(CarSettingsData.CarSettingLevels carSettingLevel)
    {
        getCarSettingLevel(carSettingLevel)?.increaseLevel();
        increased.handlers?.Invoke();
    }
}

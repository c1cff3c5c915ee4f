namespace Game;

/// <summary>An upgrade the player pays for must not make the car worse: each table holds values of 0 or more that never fall.</summary>
public sealed class CarTuningTablesRise : CarEntryCheck
{
    protected override void checkCar(CarEntry car, Action<string> problem)
    {
        foreach (var (name, line) in car.tuning.lines())
        {
            for (int i = 0; i < line.values.Count; i++)
            {
                float v = line.values[i];
                if (!(v >= 0) || !float.IsFinite(v)) { problem($"tuning.{name}.values[{i}] {v} must be 0 or more"); break; }
                if (i > 0 && v < line.values[i - 1]) { problem($"tuning.{name}.values[{i}] {v} is lower than the level before ({line.values[i - 1]})"); break; }
            }
        }
    }
}

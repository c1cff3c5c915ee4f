namespace Game;

/// <summary>Base of every priced setting of a car: its owner and its price rule.</summary>
public class CarSettingComponent : Loggable
{
    public bool inUse = true;
    public Car? car;
    public int baseCost = 1;
    public float costMultiplier = 1;

    public virtual void setUpInitials() { }

    /// <summary>Base × multiplier in single precision, truncated toward zero.</summary>
    public virtual int getCost() => (int)(baseCost * costMultiplier);

    public override void log(string info) => logWithName(car != null ? car.carID.ToString() : GetType().Name, info);
}

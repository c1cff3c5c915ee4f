namespace Game;

/// <summary>Base of the per-car components (info, settings, build): switched off with <see cref="inUse"/>, owned by one <see cref="Car"/>.</summary>
public class CarComponent : Loggable
{
    public bool inUse = true;
    public Car? car;

    public void setUpInitials(Car owner)
    {
        car = owner;
        setUpInitialsContinue();
    }

    public virtual void setUpInitialsContinue() { }

    public override void log(string info) => logWithName(car != null ? car.carID.ToString() : GetType().Name, info);
}

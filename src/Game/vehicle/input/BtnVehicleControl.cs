namespace Game;

/// <summary>
/// Base of every on-screen driving control: a widget-bound component that is held or not each frame and writes its
/// requests into <see cref="VehicleInput"/>. Active only while a game with the driving controls runs.
/// </summary>
public class BtnVehicleControl : Loggable
{
    public bool isActive;
    public bool isPressing;

    protected static VehicleInput? vehicleInput => Management.Instance.gamePlay?.vehicleInput;

    public virtual void setUpInitials() { }
    public virtual void setUpBeforeRun() { }
    public virtual void updateControl() { }
    public virtual void click() { }
    public virtual void pressingUpdate() { }
    public virtual void notPressingUpdate() { }
    public virtual void resetContinue() { }

    public override void onPressed(bool pressed) => isPressing = pressed;
    public override void onClicked() => click();

    public override void onFrame()
    {
        if (!isActive) return;
        updateControl();
        if (isPressing) pressingUpdate();
        else notPressingUpdate();
    }

    public void reset()
    {
        isActive = false;
        isPressing = false;
        notPressingUpdate();
        resetContinue();
    }
}

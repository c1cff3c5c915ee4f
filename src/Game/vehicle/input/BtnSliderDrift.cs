using Engine;

namespace Game;

/// <summary>A drift slider: records whether it is held; it applies nothing to the car.</summary>
public class BtnSliderDrift : Component
{
    public enum Type { DRIVE_SLIP = 0, TC_RATIO = 1 }

    public Slider? slider;
    public Type type;
    public bool isPressing;

    public override void onPressed(bool pressed) => isPressing = pressed;
}

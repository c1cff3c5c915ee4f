using Vehicles;

namespace Game;

/// <summary>
/// Turns the on-screen driving controls into the selected car's inputs. Each control writes raw requests (steer,
/// gas, gas-slider position, brake, gear); once a frame the manager ramps and combines them into steering, throttle
/// and brake and writes them into the vehicle controller of <see cref="VehicleManagerAdapter.selectedVehicle"/>.
/// The play mode sets <see cref="motorType"/> and switches the manager on (on a mobile device; elsewhere the
/// keyboard input drives); the steering scheme and the hand come from the settings before each game.
/// </summary>
public partial class VehicleInput : InputGamePlayManager
{
    public enum MotorType { NONE = 0, USER_CONTROLLED = 1, GAS_SLIDER = 2, NON_STOP = 3 }
    public enum GearType { AUTO = 0, MANUAL = 1 }

    public SettingsData.VehicleControl vehicleControl = SettingsData.VehicleControl.ARROW;
    public SettingsData.HandMain handMain = SettingsData.HandMain.RIGHT;
    public MotorType motorType = MotorType.GAS_SLIDER;
    public GearType gearType = GearType.MANUAL;
    public BtnVehicleControl[] btnVehicleControls = [];

    public float previousMotorInput;
    public bool isSliderGoingUp;
    public bool isDirectionChanged;
    public bool gearForward = true;
    public float gearFactor = 1f;

    public float steerSpeed = 3f;
    public float steerInput;
    public float steerInputFinal;
    public bool isButtonLeftPressing, isButtonRightPressing;

    public float motorSpeed = 3f;
    public float motorInput;
    public float motorInputFinal;
    public float tmpMotorInputFinal;
    public bool isButtonGasPressing;
    public bool isButtonReversePressing;

    public float brakeInput;
    public float breakInputFinal;
    public bool isButtonBreakPressing;

    /// <summary>The car the controls drive: the one the garage's adapter selected.</summary>
    public VehicleController? selectedVehicle => Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle;

    public override void setUpInitials()
    {
        foreach (var control in btnVehicleControls) control.setUpInitials();
    }

    public override void setUpBeforeRun()
    {
        var settings = DataCenter.Instance.settingData;
        vehicleControl = settings.vehicleControl;
        handMain = settings.handMain;
        foreach (var control in btnVehicleControls)
        {
            control.reset();
            control.setUpBeforeRun();
            control.isActive = true;
        }
    }

    public override void reset()
    {
        base.reset();
        motorInput = motorInputFinal = previousMotorInput = 0f;
        steerInput = steerInputFinal = 0f;
        brakeInput = breakInputFinal = 0f;
        isButtonGasPressing = isButtonReversePressing = isSliderGoingUp = isDirectionChanged = false;
        isButtonLeftPressing = isButtonRightPressing = isButtonBreakPressing = false;
        gearForward = true;
    }

    // The entry points of the controls.
    public void setMotorEngine(float value) => motorInput = value;
    public void setSteerWheel(float value) => steerInput = value;
    public void setHandBrake(float value) => brakeInput = value;

    public override void updateManager()
    {
        if (vehicleControl == SettingsData.VehicleControl.ARROW) updateArrowControl();
        else updateWheelControl();
        updateBreak();
        updateMotor();
        updateFinalCalculations();
    }

    public void updateWheelControl() => steerInputFinal = steerInput;

    public void updateArrowControl()
    {
        if (!isButtonLeftPressing && !isButtonRightPressing) steerInput = 0f;
        steerInputFinal = ramp(steerInputFinal, steerInput, steerSpeed, time.deltaTime);
    }

    public void updateBreak() => breakInputFinal = isButtonBreakPressing ? brakeInput : 0f;

    /// <summary>
    /// Toward the request at the rate while one is held (within −1..1); back toward 0 at twice the rate when let go,
    /// snapping to 0 once inside ±0.1.
    /// </summary>
    public static float ramp(float value, float request, float rate, float dt)
    {
        if (request != 0f) return Math.Clamp(value + rate * dt * request, -1f, 1f);
        if (value == 0f) return 0f;
        float step = 2f * rate * dt;
        if (value > 0f) { value -= step; return value < 0.1f ? 0f : value; }
        value += step;
        return value > -0.1f ? 0f : value;
    }

    public void updateFinalCalculations()
    {
        tmpMotorInputFinal = gearForward ? motorInputFinal : -motorInputFinal;
        var car = selectedVehicle;
        if (car == null) return;
        car.brakeInput = breakInputFinal;
        car.throttleInput = tmpMotorInputFinal;
        car.steerInput = steerInputFinal;
    }

    /// <summary>Drive or reverse; the gear button shows which.</summary>
    public void setGear(bool forward) => gearForward = forward;
}
